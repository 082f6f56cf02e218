using PileClear.Engine.UI;
using PileClear.Game.Foundation.Splash;
using PileClear.Game.UI.Pages;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

// The pages.
public sealed partial class Driver
{
    private static IReadOnlyList<BasePage> OpenPages => UIManager.Instance?.OpenPages ?? [];

    private bool IsSplashUp => Stage.Root.Owner.FindBelow<StartUp>() is not null;

    /// <summary>Waits until the splash has gone.</summary>
    public Driver Started() => Until(() => !IsSplashUp, what: "the splash to close");

    /// <summary>Waits until a page is open and takes input: neither still moving in nor wholly covered.</summary>
    [ScriptWord("until")]
    public Driver Until(UIType page) => Until(() => TakesInput(page), what: $"{page} to take input");

    public bool TakesInput(UIType page) =>
        OpenPages.FirstOrDefault(open => open.Info.UIType == page) is { IsClosing: false } open && IsWithinReach(open);

    /// <summary>
    /// Opens a page as the game's own code would, for a picture of one that is far to reach by playing.
    /// </summary>
    public Driver Open(UIType page, params object?[] args) =>
        Started().Do(() => UIManager.Instance.OpenPage(page, args)).Until(page);

    /// <summary>The open pages, from back to front.</summary>
    public UIType[] Pages() => [.. OpenPages.Select(page => page.Info.UIType)];

    [ScriptWord("show pages")]
    public string ShowPages() => string.Join(' ', Pages());

    private bool IsWithinReach(BasePage page)
    {
        if (Stage.IsInBackground || !EventSystem.Current.Enabled || !page.BaseUI.Canvas.IsShown || IsSplashUp)
        {
            return false;
        }

        var targets = page.Owner.AllBelow<Widget>()
            .FindAll(widget => widget is Control or Graphic { RaycastTarget: true } && Sight.IsVisible(widget.Owner));
        return targets.Count == 0 || Sight.AimAt(targets.Select(target => target.Owner)) is not null;
    }
}
