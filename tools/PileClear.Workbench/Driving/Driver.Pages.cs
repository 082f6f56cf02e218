using PileClear.Game.Foundation.Splash;
using PileClear.Game.UI.Pages;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

// The pages.
public sealed partial class Driver
{
    /// <summary>Waits until the splash has gone.</summary>
    public Driver Started() => Until(() => Stage.Root.Owner.FindBelow<StartUp>() is null, what: "the splash to close");

    /// <summary>The open pages, from back to front.</summary>
    // STUB
    public UIType[] Pages() => [];

    [ScriptWord("show pages")]
    public string ShowPages() => string.Join(' ', Pages());
}
