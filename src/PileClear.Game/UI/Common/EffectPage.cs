namespace PileClear.Game.UI.Common;

/// <summary>The page that screen effects play on. It is open for the whole run and takes no input.</summary>
public sealed class EffectPage : GamePage<EffectUI>
{
    /// <summary>The name by which the page manager knows the effects' parent.</summary>
    public const string ParentName = "WorldEffectParent";

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
    }

    public override void AddEvent() => UIManager.Instance.AddTransform(ParentName, View.Content);

    public override void RemoveEvent() => UIManager.Instance.RemoveTransform(ParentName);
}
