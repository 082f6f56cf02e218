/*
 * Checks the main page with its tabs: when they appear, how a swipe or drag picks a page, what a
 * return from a level restores, and what runs or is reported along the way. Tests act through the
 * Driver inside Launch and read the result from static values of MainPage, the scroll view, the
 * poll controllers or the journal. Page indexes and scroll positions belong together: the level
 * page rests at 0.5 and the team page at 0.75, so neighbours lie 0.25 apart. Page turns are
 * animated, which is why a wait comes between a gesture and its assert.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Client;
using PileClear.Game.Tests.Analytics;
using PileClear.Game.Tests.Online;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Main;

[PlaysLong]
public sealed class MainPageTests
{
    [Fact]
    public void A_new_player_sees_one_start_button_and_the_tabs_and_shortcuts_come_after_level_three()
    {
        using var device = new TestDevice(finishedLevels: 0);
        device.Launch(static game =>
        {
            game.Home();
            Assert.False(game.Sees("PageTabs"));
            Assert.True(game.Sees(MainUI.StartButton) && !game.Sees("AddIcon2"));

            // The coin counter is no shortcut yet.
            game.Click("TopCoinView").Wait(0.5f);
            Assert.Equal(MainPage.PAGE_LEVEL_INDEX, MainScreen.Page.PageScrollView.PageIndex);
            game.Click(MainUI.StartButton).Until(() => MainScreen.IsStartingALevel, 1);
            // The progress is written straight into the store and read back by the second launch
            // on the same device, which is how the page gets past level three without playing.
            StoreRoot.Inst.GameLife.LastFinishedLevel = 3;
        });

        device.Launch(static game =>
        {
            game.Home();
            Assert.True(game.Sees("PageTabs") && game.Sees("AddIcon2"));
            // The tab layout has to replace the single start button: its button and the dark band
            // are both gone, or two controls would start a level.
            Assert.False(MainScreen.Page.View.HomeBtn.Owner.IsActive || game.Sees("BlackMask"));

            // The plus beside the lives leads to them as well as the counter does.
            game.Click("AddIcon2").Until(UIType.FreeLives).Do(() => UIManager.Instance.ClosePage(UIType.FreeLives))
                .Until(UIType.MainUI);

            // The chosen home tab plays; another tab only moves.
            game.Click(MainUI.HomeTabName).Until(() => MainScreen.IsStartingALevel, 1).LeaveBoosterChoice();
            // The same click that left the page alone in the first launch now has to lead to the
            // shop.
            game.Click("TopCoinView").Wait(0.5f);
            Assert.Equal(MainPage.PAGE_SHOP_INDEX, MainPage.LastPageIndex);
            Assert.True(game.Sees("ShopTitle"));
        });
    }

    [Fact]
    public void A_swipe_turns_one_page_even_when_the_mouse_stood_still_for_its_release_but_a_rested_drag_snaps_back()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game =>
        {
            game.Home();
            var scroll = MainScreen.Page.PageScrollView;

            // A short flick to the left, released after one still frame.
            game.Press(new Vector2(700, 1000)).MoveTo(new Vector2(560, 1000), 0.1f).Frames(1).Release().Wait(0.5f);
            Assert.Equal(MainPage.PAGE_TEAM_INDEX, MainPage.LastPageIndex);
            Assert.Equal(0.75f, scroll.NormalizedScrollPos, 0.001f);

            // The same movement, but held still for a moment before the release, stays on the nearest page.
            game.Press(new Vector2(700, 1000)).MoveTo(new Vector2(560, 1000), 0.1f).Wait(0.3f).Release().Wait(0.5f);
            // The drag began on the team page, so an unchanged index means it snapped back; taken
            // as a flick, the movement would have asked for the page after it.
            Assert.Equal(MainPage.PAGE_TEAM_INDEX, MainPage.LastPageIndex);

            game.Press(new Vector2(300, 1000)).MoveTo(new Vector2(440, 1000), 0.1f).Frames(1).Release().Wait(0.5f);
            Assert.Equal(MainPage.PAGE_LEVEL_INDEX, MainPage.LastPageIndex);
            Assert.Equal(0.5f, scroll.NormalizedScrollPos, 0.001f);
        });
    }

    [Fact]
    public void A_drag_ends_on_the_nearest_page_or_one_further_and_a_move_of_a_page_or_more_takes_the_same_time()
    {
        using var device = new TestDevice(finishedLevels: 6);
        var found = device.Launch(static game =>
        {
            game.Home();
            var scroll = MainScreen.Page.PageScrollView;
            (float Position, Vector2 Movement)[] drags = [(0.55f, new(-5, 1)), (0.55f, Vector2.Zero), (0.625f, Vector2.Zero), (0.55f, new(1, 5))];
            // Pages lie 0.25 apart, so 0.55 is nearest to page 2 at 0.5. The sideways movement
            // (-5, 1) carries it one further to 3, while no movement, or the mainly upright (1,
            // 5), leaves it at 2. The position 0.625 is exactly halfway, 0.625 / 0.25 = 2.5, and
            // goes to 2.
            var targets = drags.Select(drag =>
            {
                // The target depends on where the view stands as well as on the movement, so the
                // position is set anew before each question.
                scroll.NormalizedScrollPos = drag.Position;
                return scroll.TargetAfterDrag(drag.Movement);
            }).ToArray();
            scroll.NormalizedScrollPos = 0;
            // From position 0, page 4 and page 1 both take 0.2, since a distance of one page or
            // more costs the full time.
            var (across, one) = (scroll.MoveDuration(4), scroll.MoveDuration(1));
            scroll.NormalizedScrollPos = 0.2f;
            // From 0.2 to page 1 at 0.25 is 0.05, a fifth of a page, so the move takes a fifth of
            // 0.2, which is 0.04.
            return (targets, across, one, rest: scroll.MoveDuration(1));
        });

        Assert.Equal([3, 2, 2, 2], found.targets);
        Assert.Equal((0.2f, 0.2f), (found.across, found.one));
        Assert.Equal(0.04f, found.rest, 0.0001f);
    }

    [Fact]
    public void Returning_to_the_main_page_shows_the_tab_it_showed_before_without_entering_it_again()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game =>
        {
            game.Home().Click("TeamTab").Wait(0.5f);
            // ShowFrom is remembered before the return and compared after it; an unchanged value
            // is the sign that the level tab was not entered a second time.
            var tag = PileClear.Game.Main.Home.LevelView.ShowFrom;
            game.ReturnFromLevel().Until(UIType.MainUI).Wait(0.5f);
            Assert.Equal(MainPage.PAGE_TEAM_INDEX, MainPage.LastPageIndex);
            Assert.Equal(0.75f, MainScreen.Page.PageScrollView.NormalizedScrollPos, 0.001f);
            Assert.Equal(tag, PileClear.Game.Main.Home.LevelView.ShowFrom);
        });
    }

    [Fact]
    public void The_team_pollers_run_while_the_main_page_is_open_and_the_team_s_call_for_lives_only_with_a_team()
    {
        using var device = new TestDevice(record: OnlineSteps.Veteran);
        var seen = device.Launch(static game =>
        {
            game.SignedIn();
            // The pollers are sampled at four moments, and the strings are compared together after
            // the launch: signed in without a team, with one, inside a level, and back home. The
            // sample inside the level has to be empty, and the last has to equal the second, so
            // that leaving a level restarts what entering it stopped.
            var before = Polls();
            game.Found("Pile Pals");
            var withTeam = Polls();
            game.Click(MainUI.HomeTabName).Wait(0.5f).Play();
            var inLevel = Polls();
            game.Solve().Home();
            return (before, withTeam, inLevel, after: Polls());
        });

        Assert.Equal(("main lives", "main lives team", "", "main lives team"),
            (seen.before, seen.withTeam, seen.inLevel, seen.after));

        static string Polls()
        {
            var client = MatchApiManager.Instance;
            // A poller that does not run gives null, and OfType drops it, so the text names the
            // running ones in a fixed order: the first two alone read "main lives".
            return string.Join(' ', new[]
            {
                client.ChatPollController.IsOnMainPage ? "main" : null,
                client.ReceivedLifePollController.IsPolling ? "lives" : null,
                client.ChatPollController.IsTeamLifeHelpPolling ? "team" : null,
            }.OfType<string>());
        }
    }

    [Fact]
    public void The_tabs_report_where_the_player_came_from_and_the_shop_only_when_a_word_is_pending()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game => game.Home().Click("ShopTab").Wait(0.5f).Click("TeamTab").Wait(0.5f)
            .Click("ShopTab").Wait(0.5f).Click(MainUI.HomeTabName).Wait(0.5f));

        // A show of the home tab is recognised by a scr_main line with one pair, and a show of the
        // shop by its show key. Each line kept here needs show_from as well, because the indexer
        // below throws on a missing key.
        var reports = Journal.Read(device.Folder)
            .Where(line => line.Name == "scr_main" && line.Pairs.Count == 1 || line.Name == "dlg_shop" && line.Pairs.ContainsKey("show"))
            .Select(line => $"{line.Name} {line.Pairs["show_from"]}");

        // The launch shows the home tab once; the shop reports "main" from the home tab, and nothing from teams.
        Assert.Equal(["scr_main launch", "dlg_shop main", "scr_main shop"], reports);
    }
}
