using PileClear.Engine.UI;
using PileClear.Game.Level.Transition;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.PopUps;
using PileClear.Game.UI.Pages;
using PileClear.Workbench.Scripting;

namespace PileClear.Workbench.Driving;

// Getting back to the home tab, as a player who wants to play on and buys nothing.
public sealed partial class Driver
{
    // What a player taps to get a page out of the way without buying: closing it, or going on; never a video or a price.
    private static readonly string[] WaysOut = ["Close", "Claim", "Confirm", "Continue", "Next", "Ok"];
    private static readonly string[] Costs = ["Double", "Video", "Buy", "Ad", "Coin", "Watch"];

    // Where the general way out would lead back in, or there is none: a lost level is given up, and the giving up
    // confirmed; the invitation to the team quest is put off; the day's gift is opened and taken without a video.
    private static readonly Dictionary<UIType, string[]> PageWaysOut = new()
    {
        [UIType.LevelRevive] = ["GiveUp"],
        [UIType.LevelReviveConfirm] = ["Sure"],
        [UIType.JoinTeamQuestDialog] = ["QuestLater"],
        [UIType.DailyReward] = ["OpenButton", "ClaimButtonNormal", "ClaimButton", "Close"],
    };

    // Pages that belong to the home screen itself; the level's display stays open under it after a win.
    private static readonly UIType[] HomeLayers =
        [UIType.MainUI, UIType.TopRect, UIType.TopRectAnim, UIType.Effect, UIType.TransitionLevel, UIType.WorldPanel];

    private const float IdleSeconds = 1;

    // The close control of the device's own full-screen sheets: an advertisement once its countdown has run, a form.
    private const string DeviceClose = "DeviceClose";

    /// <summary>
    /// Clicks through the splash, results, advertisements and pop-ups, buying nothing, until the home tab is idle:
    /// current, taking input, with nothing over it and nothing on its way. What lies under the opaque main page is
    /// out of sight, and does not count.
    /// </summary>
    [ScriptWord("home")]
    public Driver Home() => Started().Until(ClearedToHome, what: "the home tab to be idle");

    public bool IsHomeIdle() =>
        TakesInput(UIType.MainUI) && MainPage.IsCurrentIndexLevel()
        && UIManager.Instance.GetPage<MainPage>(UIType.MainUI)?.View.LevelView.IsChainPlaying == false
        && Pages().SkipWhile(page => page != UIType.MainUI).All(HomeLayers.Contains)
        && !MainPopUpsManager.Instance.IsShowingNext
        && !(UIManager.Instance.GetPage<TransitionLevelPage>(UIType.TransitionLevel)?.IsCovering ?? false);

    private bool ClearedToHome()
    {
        if (IsHomeIdle())
        {
            // Queued pages come a moment after the request; idle means they had that moment and did not come.
            return TryUntil(() => !IsHomeIdle(), IdleSeconds) ? false : IsHomeIdle();
        }

        // A sheet of the device lies over every page and takes every touch, so it goes first. An advertisement shows
        // its close control only when its countdown has run; until then there is nothing to tap but to wait.
        if (Sight.AimAt(Sight.Find(DeviceClose)) is { } close)
        {
            Tap(close);
            return false;
        }

        foreach (var page in OpenPages.Reverse().TakeWhile(page => page.Info.UIType != UIType.MainUI)
                     .Where(page => !HomeLayers.Contains(page.Info.UIType)))
        {
            if (page.IsClosing || !IsWithinReach(page))
            {
                continue;
            }

            var buttons = page.Owner.AllBelow<Button>().FindAll(button =>
                Sight.IsVisible(button.Owner) && !Costs.Any(cost => button.Owner.Name.Contains(cost)));
            var words = PageWaysOut.GetValueOrDefault(page.Info.UIType) ?? WaysOut;
            var way = words.SelectMany(word => buttons.Where(button => button.Owner.Name.StartsWith(word)))
                .Select(button => Sight.AimAt([button.Owner])).FirstOrDefault(point => point is not null);
            if (way is { } point)
            {
                Tap(point);
                return false;
            }
        }

        if (TakesInput(UIType.MainUI) && !MainPage.IsCurrentIndexLevel())
        {
            TryClick(MainUI.HomeTabName);
        }

        return false;
    }
}
