using PileClear.Engine.UI;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.PopUps;
using PileClear.Game.UI.Pages;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

// Getting back to the home tab, as a player who wants to play on and buys nothing.
public sealed partial class Driver
{
    // What a player taps to get a page out of the way without buying: closing it, or going on.
    private static readonly string[] WaysOut =
        ["CloseBtn", "CloseButton", "ContinueBtn", "NextBtn", "ClaimBtn", "ConfirmBtn", "OkBtn", "HomeBtn"];

    // Pages that belong to the home screen itself.
    private static readonly UIType[] HomeLayers = [UIType.MainUI, UIType.TopRect, UIType.TopRectAnim, UIType.Effect];

    private const float IdleSeconds = 1;

    /// <summary>
    /// Clicks through the splash, results, advertisements and pop-ups, buying nothing, until the home tab is idle:
    /// current, taking input, with nothing over it and nothing on its way.
    /// </summary>
    [ScriptWord("home")]
    public Driver Home() => Started().Until(ClearedToHome, what: "the home tab to be idle");

    public bool IsHomeIdle() =>
        TakesInput(UIType.MainUI) && MainPage.IsCurrentIndexLevel()
        && UIManager.Instance.GetPage<MainPage>(UIType.MainUI)?.View.LevelView.IsChainPlaying == false
        && Pages().All(HomeLayers.Contains) && MainPopUpsManager.Instance.PopUpsCount() == 0;

    private bool ClearedToHome()
    {
        if (IsHomeIdle())
        {
            // Queued pages come a moment after the request; idle means they had that moment and did not come.
            return TryUntil(() => !IsHomeIdle(), IdleSeconds) ? false : IsHomeIdle();
        }

        if (OpenPages.LastOrDefault(page => !HomeLayers.Contains(page.Info.UIType)) is { IsClosing: false } top
            && IsWithinReach(top))
        {
            foreach (var name in WaysOut)
            {
                if (top.Owner.AllBelow<Button>().Find(button => button.Owner.Name == name && Sight.IsVisible(button.Owner))
                    is { } way && Sight.AimAt([way.Owner]) is { } point)
                {
                    Tap(point);
                    break;
                }
            }
        }

        if (TakesInput(UIType.MainUI) && !MainPage.IsCurrentIndexLevel())
        {
            TryClick("HomeTab");
        }

        return false;
    }
}
