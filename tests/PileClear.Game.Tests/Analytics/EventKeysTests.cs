/*
 * Checks analytics events by their recorded form: which keys an event carries, in which order, and
 * with which values. The Sent fixture plays one launch, calls the wrappers in a fixed order and
 * reads the journal once; the table test and the wrapper test then only search its Lines. The
 * order of those calls matters, because builders keep static state between sends and the
 * assertions pick a first, last or next-to-last line. The versus tab test stands apart, with a
 * device and launch of its own.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Roles;
using PileClear.Game.Main.Tabs;

namespace PileClear.Game.Tests.Analytics;

/// <summary>
/// Each event's keys, in the order its receivers read them. One launch sends every builder that carries context, and
/// each row checks one recorded event against the keys it must have.
/// </summary>
public sealed class EventKeysTests(EventKeysTests.Sent sent) : IClassFixture<EventKeysTests.Sent>
{
    /// <summary>
    /// A row gives an event name, one key that tells its line apart from others of that name, and
    /// the full key list. For example, lives_get is sent once with get_unlimited and once with
    /// get_amount, so the second column picks the line. That key must also stand in the list, or
    /// the row cannot pass.
    /// </summary>
    public static TheoryData<string, string, string[]> Events => new()
    {
        { "u_status", "level_progress", ["coin_amount", "hint_amount", "magnet_amount", "ice_amount", "clock_amount",
            "star_amount", "media_source", "living_days", "screen_w", "screen_h", "resolution", "team_joined",
            "lives_storage", "paid_amount", "device_level", "level_progress", "sound_status", "vibration_status"] },
        { "level_start", "level_id", ["level_round", "time", "amount", "difficulty", "difficulty_ratio", "scatter",
            "coin_num", "prop_hint_num", "prop_ice_num", "prop_magnet_num", "prop_clock_num", "restart_daily_num",
            "round_daily_num", "life_num", "status", "role", "reward", "level_id"] },
        { "level_end", "level_id", ["level_round", "count", "object_remain", "time_remain_ms", "difficulty",
            "difficulty_ratio", "scatter", "coin_cost_num", "revive_num", "prop_hint_num", "prop_ice_num",
            "prop_magnet_num", "prop_clock_num", "restart_daily_num", "round_daily_num", "status", "duration_ms",
            "level_id", "role", "reward"] },
        { "match", "level_id", ["level_round", "count", "duration_ms", "combo_grade", "object_name", "status", "level_id"] },
        { "prop_cost", "level_id", ["level_round", "count", "type", "level_id"] },
        { "coin_cost", "cost_num", ["level_round", "count", "cost_num", "type", "level_id"] },
        { "dlg_level_start", "show", ["show_from", "show"] },
        { "dlg_level_start", "clk_start", ["clk_start", "magnet_status", "clock_status"] },
        { "dlg_level_start", "close", ["close"] },
        { "dlg_prop_buy", "show", ["show"] },
        { "dlg_prop_buy", "clk_prop", ["status", "clk_prop"] },
        { "dlg_revive", "show", ["type", "show", "coin_amount"] },
        { "dlg_revive", "clk_revive", ["clk_revive", "level_id", "ad_show_id", "placement", "placement_type", "position"] },
        { "dlg_review_redeem", "clk_revive", ["clk_revive"] },
        { "dlg_star", "claim_bouns", ["bouns_level", "star_gain", "type", "claim_bouns"] },
        { "goldpass_status", "goldpass_open", ["goldpass_open", "goldpass_activate", "latest_process",
            "latest_stage_free", "latest_claimed_free", "latest_stage_gold", "latest_claimed_gold"] },
        { "background_enter", "status", ["status", "duration_ms", "level"] },
        { "level_pass", "pause", ["pause", "level_id", "level_round", "count", "object_remain",
            "proportion_of_click_match"] },
        { "level_pass", "resume", ["resume", "level_id", "level_round", "count", "object_remain"] },
        { "scr_level", "clk_prop", ["clk_prop", "status"] },
        { "dlg_revive", "clk_coin_ad", ["clk_coin_ad", "level_id", "ad_show_id", "placement", "placement_type",
            "position"] },
        { "ad_show_timing", "ad_show_id", ["ad_show_id", "placement", "placement_type", "position"] },
        { "ab_test_load", "request_success", ["request_success", "user"] },
        { "perf_app_launch", "is_first", ["is_first", "engine", "splash_pp", "pp_main", "awake", "scene", "assemble",
            "splash"] },
        { "perf_status", "rate", ["rate", "cpu", "cpu_hz", "shadow", "gpumem", "sysmem", "mrend", "didcrash", "crash",
            "dlevel"] },
        { "perf_levelstart_fps", "level", ["level", "time", "is_new", "status", "fps", "min_fps", "max_fps"] },
        { "perf_level_fps", "level", ["level", "fps", "target"] },
        { "coin_get", "get_amount", ["level", "source", "get_amount"] },
        { "prop_get", "type", ["get_amount", "level", "source", "type"] },
        { "lives_get", "get_unlimited", ["source", "get_unlimited"] },
        { "lives_get", "get_amount", ["source", "get_amount"] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_carries_its_keys_in_their_order(string name, string action, string[] keys)
    {
        // A launch can send an event of the same name by itself, perf_status for one, so the last
        // match is taken. Last throws when no line fits, which is how a missing event fails.
        var line = sent.Lines.Last(line => line.Name == name && line.Pairs.ContainsKey(action));
        // The comparison is ordered and exact, so a key left over from an earlier send fails it as
        // surely as a missing or misplaced one. The dlg_level_start row for close, for instance,
        // allows only close, though show_from and clk_start went out just before.
        Assert.Equal(keys, line.Pairs.Keys);
        Assert.Equal(12, line.Mask);
    }

    [Fact]
    public void A_field_filled_by_one_wrapper_is_sent_with_what_it_was_given_and_a_cleared_one_is_left_out()
    {
        // Takes the earliest matching line, while the table test takes the latest.
        Dictionary<string, string> First(string name, string action) => sent.Lines.First(line => line.Name == name && line.Pairs.ContainsKey(action)).Pairs;

        // isRestart: false is reported as the word enter, and the level 5 goes into show.
        Assert.Equal(("enter", "5"), (First("dlg_level_start", "show")["show_from"], First("dlg_level_start", "show")["show"]));
        Assert.Equal(("fail", "magnet"), (First("dlg_prop_buy", "clk_prop")["status"], First("dlg_prop_buy", "clk_prop")["clk_prop"]));
        // isFree: true is reported as the type ad, while the click carries the word it was given.
        Assert.Equal(("ad", "coin"), (First("dlg_revive", "show")["type"], First("dlg_revive", "clk_revive")["clk_revive"]));
        // HandleCoinCost runs in Sent before the level builders are filled, and round and count
        // are expected as 0; the amount and the word create are passed through.
        Assert.Equal(("0", "0", "200", "create"),
            (First("coin_cost", "cost_num")["level_round"], First("coin_cost", "cost_num")["count"],
                First("coin_cost", "cost_num")["cost_num"], First("coin_cost", "cost_num")["type"]));

        // A context value stays in force for later events of its builder until someone changes it.
        var starts = sent.Lines.Where(line => line.Name == "level_start").ToList();
        // The two newest level_start lines come from the two LevelId calls in Sent. Only the role
        // was changed between them, from Angel to Devil, so the word goes from angel to evil while
        // status stays fail.
        Assert.Equal(("fail", "fail", "angel", "evil"),
            (starts[^2].Pairs["status"], starts[^1].Pairs["status"], starts[^2].Pairs["role"], starts[^1].Pairs["role"]));
        // isReward: true gives the type bouns, factor 3 goes into claim_bouns and starCount 12
        // into star_gain.
        Assert.Equal(("bouns", "3", "12"),
            (First("dlg_star", "claim_bouns")["type"], First("dlg_star", "claim_bouns")["claim_bouns"],
                First("dlg_star", "claim_bouns")["star_gain"]));
    }

    [Fact]
    public void The_versus_tab_reports_todays_wins_and_the_match_that_its_play_button_would_start()
    {
        using var device = new TestDevice(finishedLevels: 6);
        // The win count is set before the tab is opened, since the show event has to carry it; the
        // play button then gives the tap event.
        device.Launch(static game => game.Home().Do(static () => StoreRoot.Inst.Pk.DailyWinCount = 2)
            .Click("LifeTab").Wait(1).Click(MainPkView.PlayButtonName).Wait(0.5f));

        var tab = Journal.Read(device.Folder).Where(line => line.Name == "scr_pk").Select(line => line.Pairs).ToList();
        var (shown, tapped) = (tab.First(pairs => pairs.ContainsKey("show_from")), tab.Last(pairs => pairs.ContainsKey("clk_play")));
        Assert.Equal(["show_from", "win_times", "unlock_status", "remain_time"], shown.Keys);
        Assert.Equal(("main", "2", "unlock"), (shown["show_from"], shown["win_times"], shown["unlock_status"]));
        // The tap must not repeat show_from or unlock_status from the show event sent before it.
        Assert.Equal(["clk_play", "win_times", "remain_time"], tapped.Keys);
        Assert.Equal(("3", "2"), (tapped["clk_play"], tapped["win_times"]));
    }

    /// <summary>One launch of a player on level 8 who calls each wrapper once.</summary>
    public sealed class Sent : IDisposable
    {
        private readonly TestDevice _device = new(finishedLevels: 7);

        public Sent()
        {
            _device.Launch(static game => game.Started().Do(static () =>
            {
                AnlDlgLevelStart.Show(5, isRestart: false);
                AnlDlgLevelStart.ClickStart(5, magnetSelected: true, clockSelected: false);
                AnlDlgLevelStart.Close(5);
                AnlDlgBuyProp.Show(PropsType.Magnet);
                AnlDlgBuyProp.ClickProp(PropsType.Magnet, success: false);
                AnlDlgRevive.Show(isFree: true);
                // The offer fills the four ad keys, ad_show_id to position, which
                // AdShowTiming.Show below sends on their own.
                AnlDlgRevive.ClickRevive("coin", AdOffer.Video("show-1", "level_revive"));
                AnlDlgReviewRedeem.ClickRevive("ad");
                AnlDlgStar.Claim(isReward: true, factor: 3, starCount: 12);
                AnlAppBackground.GotoBackground(2.5f);
                TQLevelAnlHandler.HandleCoinCost(200, "create");
                GoldPassAnalyze.OnGoldPassDisable();
                LevelPass.Pause(8, 1, 3, 9, 0.5f);
                // Sent after Pause, so its row also shows that proportion_of_click_match is gone:
                // six keys are expected there and five here.
                LevelPass.Resume(8, 1, 3, 9);
                ScrLevel.ClkProp("hint", "2");
                AnlDlgRevive.ClickCoinAd("fill", AdOffer.Video("show-2", "free_coin_level"));
                AdShowTiming.Show(AdOffer.Video("show-3", "star_bonus"));
                AbTestLoad.RequestSuccess(420);
                ActAppLaunch.Send(isFirst: true, 10, 20, 30, 40, 50, 60, 70);
                AnlPerfDeviceStatus.Send(5, "X64", 3000, true, 2048, 16384, false, false, 0, 3);
                AnlPerfLevelStartFps.Send(8, 900, true, "normal", 58.5f, 40, 60);
                AnlPerfFrameRate.SendLevel(8, 59.75f, 60);
                // One wrapper feeds two events: the coin type goes out as coin_get, the clock as
                // prop_get with an added type key.
                PropItemAnalyze.SendPropGet(PropsType.Coin, 50, "daily");
                PropItemAnalyze.SendPropGet(PropsType.Clock, 2, "chest");
                // isInfinite chooses the key: true gives get_unlimited, false gives get_amount,
                // both under lives_get.
                AnlHpLife.Get(isInfinite: true, 1800, "chest");
                AnlHpLife.Get(isInfinite: false, 1, "lifes");

                // The level builders, filled as the per-level accounting fills them.
                (LevelStart.LevelRound, LevelStart.Time, LevelStart.Amount, LevelStart.Difficulty) = (1, 90, 12, 2);
                (LevelStart.DifficultyRatio, LevelStart.Scatter, LevelStart.CoinNum) = (0.5f, 1.25f, 300);
                (LevelStart.PropHintNum, LevelStart.PropIceNum, LevelStart.PropMagnetNum, LevelStart.PropClockNum) = (1, 2, 3, 4);
                (LevelStart.RestartDailyNum, LevelStart.RoundDailyNum, LevelStart.LifeNum) = (0, 1, 5);
                (LevelStart.Status, LevelStart.Role, LevelStart.Reward) = ("fail", LevelStart.RoleWord(LevelRole.Angel), "add_time");
                // Assigning the fields only stores them; the LevelId call sends the event with
                // what they hold at that moment.
                LevelStart.LevelId(8);
                LevelStart.Role = LevelStart.RoleWord(LevelRole.Devil);
                LevelStart.LevelId(8);
                (LevelEnd.LevelRound, LevelEnd.Count, LevelEnd.ObjectRemain, LevelEnd.TimeRemainMs) = (1, 3, 9, 4000);
                (LevelEnd.Difficulty, LevelEnd.DifficultyRatio, LevelEnd.Scatter) = (2, 0.5f, 1.25f);
                (LevelEnd.CoinCostNum, LevelEnd.ReviveNum, LevelEnd.PropHintNum, LevelEnd.PropIceNum) = (100, 1, 0, 1);
                (LevelEnd.PropMagnetNum, LevelEnd.PropClockNum, LevelEnd.RestartDailyNum, LevelEnd.RoundDailyNum) = (0, 0, 0, 1);
                (LevelEnd.Status, LevelEnd.DurationMs, LevelEnd.Role, LevelEnd.Reward) = ("fail", 61000, "none", "none");
                // The level id is given last here, yet the level_end row expects it before role
                // and reward, so the order of keys is the builder's and not that of the
                // assignments.
                LevelEnd.LevelId(8);
                (Match.LevelRound, Match.Count, Match.DurationMs, Match.ComboGrade) = (1, 2, 800, 1);
                (Match.ObjectName, Match.Status) = ("Duck", "success");
                Match.LevelId(8);
                (PropCost.LevelRound, PropCost.Count, PropCost.Type) = (1, 2, "hint");
                PropCost.LevelId(8);
            }));
            Lines = Journal.Read(_device.Folder);
        }

        public List<(string Name, int Mask, Dictionary<string, string> Pairs)> Lines { get; }

        public void Dispose() => _device.Dispose();
    }
}
