namespace PileClear.Game.Main.PopUps;

/// <summary>One page that waits to greet the player on the main screen.</summary>
public sealed class MainPopUpsAction
{
    /// <summary>Shows the entry; as a rule it opens the page of <see cref="Type"/>.</summary>
    public Action? Action { get; init; }

    /// <summary>The page the entry stands for: a newer entry of the same page replaces it.</summary>
    public UIType Type { get; init; }

    public PopUpPriority Priority { get; init; } = PopUpPriority.Medium;

    /// <summary>Whether closing the page shows the next entry.</summary>
    public bool IsPopUpNext { get; init; } = true;
}
