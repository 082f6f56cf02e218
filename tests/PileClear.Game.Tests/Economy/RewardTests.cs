/*
 * Exercises the rewards outside the pass and the shop: the level offer chain, the daily sign-in,
 * level and star chests, and the piggy bank. Each test seeds a record and a clock, drives the game
 * inside Launch and hands plain values out to be asserted. Days are counted from one fixed install
 * time, and later launches on the same device continue from its store. Several tests decode the
 * saved file beside the live store, because a reward and the state that marks it as given must be
 * saved together.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.DailyBonus;
using PileClear.Game.Economy.DailyBonus.Pages;
using PileClear.Game.Economy.LevelOffer;
using PileClear.Game.Economy.PiggyBank;
using PileClear.Game.Economy.PiggyBank.Pages;
using PileClear.Engine.Resources;
using PileClear.Game.UI.Pages;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;

namespace PileClear.Game.Tests.Economy;

[PlaysLong]
public sealed class RewardTests
{
    /// <summary>
    /// Day 0 for all the day counts here. Player writes it into the record, and tests place the
    /// clock at whole days from it, so AddDays(3) is live day 3.
    /// </summary>
    private static readonly DateTime Installed = new(2027, 1, 1, 9, 0, 0);

    /// <summary>
    /// Step 1 is refused while step 0 is open, then steps 0 to 9 are taken in turn and the chain
    /// goes offline. It must stay so an hour later on the same date and offer step 0 again one
    /// minute after midnight.
    /// </summary>
    [Fact]
    public void The_level_offer_chain_is_taken_in_order_and_after_its_last_step_rests_until_a_start_after_midnight()
    {
        using var device = new TestDevice(record: Player(12), options: new DriverOptions { Now = Installed.AddDays(2) });
        var (outOfTurn, saved, offline, messages) = device.Launch(static game =>
        {
            game.Started();
            var chain = SLevelOfferDataManager.Instance;
            var outOfTurn = SLevelOfferHandler.TryClaim(1);
            Assert.True(SLevelOfferHandler.TryClaim(0));
            // Decoded straight after the first claim, so the step must have been saved by the
            // claim itself.
            var saved = StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load()).SLevelOffer.LastClaimedLevel;
            var messages = new List<string>();
            // The listeners are added after step 0 has been claimed, so they hear from step 1 on.
            // Only the last two messages are compared, which fixes their order: the reward first,
            // then the end of the chain.
            Messager.Add<int>(MessageCmd.OnLevelOfferRewarded, step => messages.Add($"rewarded {step}"));
            Messager.Add(MessageCmd.OnLevelOfferOffline, () => messages.Add("offline"));
            for (var step = 1; step < chain.GetLevelCount(); step++)
            {
                Assert.True(SLevelOfferHandler.TryClaim(step));
            }

            return (outOfTurn, saved, !chain.IsOnline(), messages.TakeLast(2).ToArray());
        });

        Assert.Equal((false, 0, true), (outOfTurn, saved, offline));
        Assert.Equal(["rewarded 9", "offline"], messages);

        device.Now += TimeSpan.FromHours(1);
        // The null test only joins the driver's calls and the question into one expression; the
        // answer is IsOnline.
        Assert.False(device.Launch(static game => game.Started().Wait(1) is not null && SLevelOfferDataManager.Instance.IsOnline()));
        // Cuts the time back to midnight before adding a day and a minute, which gives 00:01 of
        // the next date whatever the hour was.
        device.Now = device.Now.Date.AddDays(1).AddMinutes(1);
        Assert.True(device.Launch(static game => game.Started().Wait(1) is not null
            && SLevelOfferDataManager.Instance.GetItemInfo(0)?.State == LevelOfferItemState.CanBeClaim));
    }

    /// <summary>
    /// Level 12 one day after the install is too early, though the same level opens the chain on
    /// day 2 in the test above. A record with only level 9 finished stays locked even with the
    /// clock at day 3.
    /// </summary>
    [Fact]
    public void The_chain_does_not_open_for_a_player_too_new_or_too_early()
    {
        using var device = new TestDevice(record: Player(12), options: new DriverOptions { Now = Installed.AddDays(1) });
        Assert.False(device.Launch(static game => game.Started().Wait(1) is not null && SLevelOfferDataManager.Instance.IsUnlocked()));
        device.Options = device.Options with { Record = """{"GameLife":{"LastFinishedLevel":9}}""" };
        device.Now += TimeSpan.FromDays(2);
        Assert.False(device.Launch(static game => game.Started().Wait(1) is not null && SLevelOfferDataManager.Instance.IsUnlocked()));
    }

    /// <summary>
    /// Each entry of signedIn is the day count shown at that launch, or 0 when no page came up. Day
    /// 2 is still too early, a second launch on day 3 gives 0, the gap from 3 to 5 starts again at
    /// 1, and the eighth day in a row follows 7 with 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 4, 5 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 3, 5 }, new[] { 1, 1 })]
    [InlineData(new[] { 2, 3, 3 }, new[] { 0, 1, 0 })]
    [InlineData(new[] { 3, 4, 5, 6, 7, 8, 9, 10 }, new[] { 1, 2, 3, 4, 5, 6, 7, 1 })]
    public void Each_day_signs_in_once_and_a_missed_day_or_a_full_week_starts_again(int[] liveDays, int[] signedIn)
    {
        using var device = new TestDevice(record: Player(12));
        var days = new List<int>();
        foreach (var day in liveDays)
        {
            // Two hours after the install's time of day, so the launch falls well inside the
            // intended date.
            device.Now = Installed.AddDays(day).AddHours(2);
            days.Add(device.Launch(static game =>
            {
                // The main screen signs in as it opens and shows the day's page; a later request in the same run
                // never signs in again.
                var shown = game.Started().TryUntil(static () => UIManager.Instance.IsOpen(UIType.DailyReward), 3);
                Assert.False(DailyBonusDataHandler.RequestDailySignIn(out _));
                // The stored count alone would repeat the last sign-in on a day without one, so 0
                // is returned unless the page was seen.
                return shown ? StoreRoot.Inst.DailyBonus.ContinueDayCount : 0;
            }));
        }

        Assert.Equal(signedIn, days);
    }

    [Fact]
    public void The_days_reward_is_saved_with_the_sign_in_so_a_kill_before_its_page_loses_neither()
    {
        using var device = new TestDevice(record: Player(12), options: new DriverOptions { Now = Installed.AddDays(3) });
        device.Launch(static game =>
        {
            // Killed in the frame of the sign-in, before the day's page has had its turn.
            game.Until(static () => StoreRoot.Inst?.DailyBonus.LastTouchLiveDay == 3, what: "the sign-in");
            // Makes sure the kill really falls between the sign-in and its page; otherwise the
            // test would prove nothing about that gap.
            Assert.False(UIManager.Instance.IsOpen(UIType.DailyReward));
            game.Kill();
        });

        // The 20 coins are there after the relaunch, and three seconds pass without the page,
        // because the day is already signed in.
        var (coins, again) = device.Launch(static game => game.Started() is not null
            ? (StoreRoot.Inst.GameLife.UserCoin, game.TryUntil(static () => UIManager.Instance.IsOpen(UIType.DailyReward), 3))
            : default);
        Assert.Equal((20, false), (coins, again));
    }

    /// <summary>
    /// The 20 coins are in the wallet when the page appears and still 20 after the claim, in memory
    /// and in the file. The claim only presents the reward; crediting it there as well would give
    /// 40.
    /// </summary>
    [Fact]
    public void The_days_reward_is_credited_once_from_the_sign_in_to_the_claim_of_its_page()
    {
        using var device = new TestDevice(record: Player(12), options: new DriverOptions { Now = Installed.AddDays(3) });
        var (shown, claimed, saved) = device.Launch(static game =>
        {
            game.Started().Until(UIType.DailyReward);
            var shown = StoreRoot.Inst.GameLife.UserCoin;
            var view = UIManager.Instance.GetPage<DailyRewardPage>(UIType.DailyReward)!.View;
            // The page brings its buttons in over time, so each click waits for its button to
            // become active.
            game.Until(() => view.OpenButton.Owner.IsActive, 5).Click(view.OpenButton)
                .Until(() => view.ClaimButton.Owner.IsActive || view.ClaimButtonNormal.Owner.IsActive, 5);
            // Either of two claim buttons can be the one on show, so the active one is chosen at
            // the moment of the click.
            game.Click(view.ClaimButton.Owner.IsActive ? view.ClaimButton : view.ClaimButtonNormal)
                .Until(static () => !UIManager.Instance.IsOpen(UIType.DailyReward), 5);
            return (shown, StoreRoot.Inst.GameLife.UserCoin,
                StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load()).GameLife.UserCoin);
        });

        Assert.Equal((20, 20, 20), (shown, claimed, saved));
    }

    [Fact]
    public void The_days_title_stays_over_the_opening_gift_and_the_page_is_gone_once_claimed()
    {
        using var device = new TestDevice(record: Player(12), options: new DriverOptions { Now = Installed.AddDays(3) });
        var (title, cells, alive, lid) = device.Launch(static game =>
        {
            game.Started().Until(UIType.DailyReward);
            var page = UIManager.Instance.GetPage<DailyRewardPage>(UIType.DailyReward)!;
            var view = page.View;
            game.Until(() => view.OpenButton.Owner.IsActive, 5);
            // Read before the gift is opened: the title is visible while the area with the reward
            // is still hidden.
            var (title, cells) = (view.Title.Owner.IsActive, view.GiftArea.Owner.IsActive);
            game.Click(view.OpenButton).Until(() => view.ClaimButton.Owner.IsActive || view.ClaimButtonNormal.Owner.IsActive, 5);
            game.Click(view.ClaimButton.Owner.IsActive ? view.ClaimButton : view.ClaimButtonNormal)
                .Until(static () => !UIManager.Instance.IsOpen(UIType.DailyReward), 5).Frames();

            // Shown again in the same run, the gift comes up shut, not with the lid the last opening left raised.
            DailyBonusDataHandler.OpenDailyReward(new DailyBonusResp(1, DailyBonusDataManager.Instance.GetRewardByContinueDay(1)));
            var again = UIManager.Instance.GetPage<DailyRewardPage>(UIType.DailyReward)!.View;
            game.Until(() => again.OpenButton.Owner.IsActive, 5);
            // The first page must no longer be alive, and the lid of the newly opened gift must
            // stand at an angle of zero.
            return (title, cells, page.IsAlive(), again.BoxTop.Transform.LocalEulerAngles.Z);
        });

        Assert.Equal((true, false, false), (title, cells, alive));
        Assert.Equal(0, lid, 0.01f);
    }

    [Fact]
    public void Every_daily_reward_event_names_the_day_being_shown()
    {
        // The second day of a cycle whose first day was signed in yesterday.
        var record = Player(12)[..^1] + ""","DailyBonus":{"ContinueDayCount":1,"LastTouchLiveDay":3}}""";
        // The record's last sign-in is day 3 and the clock stands at day 4, so the streak goes
        // from 1 to 2 and the events must carry a 2.
        using var device = new TestDevice(record: record, options: new DriverOptions { Now = Installed.AddDays(4) });
        device.Launch(static game =>
        {
            game.Started().Until(UIType.DailyReward);
            var view = UIManager.Instance.GetPage<DailyRewardPage>(UIType.DailyReward)!.View;
            game.Until(() => view.OpenButton.Owner.IsActive, 5).Click(view.OpenButton)
                .Until(() => view.ClaimButton.Owner.IsActive || view.ClaimButtonNormal.Owner.IsActive, 5);
            game.Click(view.ClaimButton.Owner.IsActive ? view.ClaimButton : view.ClaimButtonNormal)
                .Until(static () => !UIManager.Instance.IsOpen(UIType.DailyReward), 5);
        });

        // Only these keys carry a day as their value; other pairs of the same events are left out
        // of the comparison.
        string[] dayKeys = ["show", "show_reward", "clk_open", "btn_show", "clk_claim", "clk_ad"];
        // The shared prefix takes in both the page's events and those of its reward part, in the
        // order of the journal.
        var days = Analytics.Journal.Read(device.Folder)
            .Where(static line => line.Name.StartsWith("dlg_dailyreward"))
            .SelectMany(line => line.Pairs.Where(pair => dayKeys.Contains(pair.Key)).Select(pair => $"{line.Name} {pair.Key} {pair.Value}"))
            .ToArray();
        Assert.Equal(["dlg_dailyreward show 2", "dlg_dailyreward show_reward 2", "dlg_dailyreward clk_open 2"], days[..3]);
        Assert.Contains("dlg_dailyreward_reward show 2", days);
        Assert.Equal("dlg_dailyreward_reward clk_claim 2", days[^1]);
        // The space before the 2 matters, since without it a value such as 12 would pass as well.
        Assert.All(days, static day => Assert.EndsWith(" 2", day));
    }

    /// <summary>
    /// Samples two animations at fixed moments. The waits add up, so the first set looks at 0.2,
    /// 0.5 and 0.9 seconds after the ad button has gone, the second at 0.5, 0.9 and 1.2 seconds
    /// after the claim button has gone.
    /// </summary>
    [Fact]
    public void The_doubled_count_rises_into_place_and_the_claim_lifts_the_count_away_for_a_second_before_closing()
    {
        using var device = new TestDevice(record: Player(12), options: new DriverOptions { Now = Installed.AddDays(3) });
        var (doubling, claiming) = device.Launch(static game =>
        {
            game.Started().Until(UIType.DailyReward);
            var view = UIManager.Instance.GetPage<DailyRewardPage>(UIType.DailyReward)!.View;
            var count = view.ClaimCount;
            game.Until(() => view.OpenButton.Owner.IsActive, 5).Click(view.OpenButton)
                .Until(() => view.ClaimAdButton.Owner.IsActive, 5);

            // The video is watched to its end; its button goes as the reward doubles.
            game.Click(view.ClaimAdButton).Wait(6).Click("DeviceClose").Until(() => !view.ClaimAdButton.Owner.IsActive, 2);
            // ToArray runs the waits at once and in order. Left lazy, they would only happen after
            // the claim below and measure the wrong animation.
            var doubling = new[] { 0.2f, 0.3f, 0.4f }.Select(step => game.Wait(step) is not null ? (count.Text, count.Alpha) : default).ToArray();

            // The claim button's disappearance is the zero point for the three samples that
            // follow.
            game.Click(view.ClaimButton).Until(() => !view.ClaimButton.Owner.IsActive, 1);
            var claiming = new[] { 0.5f, 0.4f, 0.3f }.Select(step => game.Wait(step) is not null
                ? (count.Rect.AnchoredPosition.Y, count.Alpha, UIManager.Instance.IsOpen(UIType.DailyReward))
                : default).ToArray();
            return (doubling, claiming);
        });

        // A quarter second of the single count, then it fades for half a second under the double one.
        Assert.Equal(("x20", 1f), doubling[0]);
        Assert.Equal("x20", doubling[1].Text);
        Assert.InRange(doubling[1].Alpha, 0.05f, 0.95f);
        Assert.Equal(("x40", 1f), doubling[2]);

        // Half way the count is on its way up and fading; the page closes when the second is over.
        Assert.InRange(claiming[0].Y, -200f, 180f);
        Assert.InRange(claiming[0].Alpha, 0.05f, 0.95f);
        // At 0.9 seconds the page must still be open; at 1.2 it has closed, with the count at its
        // final height and fully faded.
        Assert.True(claiming[1].Item3);
        Assert.Equal((200f, 0f, false), claiming[2]);
    }

    /// <summary>
    /// Compares what is loaded at three moments: while the page is open, after it has closed, and
    /// after it has been opened again. Both the atlas and the page's template must go and come
    /// back.
    /// </summary>
    [Fact]
    public void The_days_page_lets_go_of_its_atlas_and_of_what_nothing_holds_when_it_closes()
    {
        using var device = new TestDevice(record: Player(12), options: new DriverOptions { Now = Installed.AddDays(3) });
        var (open, closed, reopened) = device.Launch(static game =>
        {
            game.Started().Until(UIType.DailyReward);
            var page = UIManager.Instance.GetPage<DailyRewardPage>(UIType.DailyReward)!;
            // The template path is noted while the page exists, because it is still needed to ask
            // about the template after the page has gone.
            var (view, template) = (page.View, page.Info.TemplatePath);
            game.Until(() => view.OpenButton.Owner.IsActive, 5);
            var open = Loaded(template);
            game.Click(view.OpenButton)
                .Until(() => view.ClaimButton.Owner.IsActive || view.ClaimButtonNormal.Owner.IsActive, 5)
                .Click(view.ClaimButton.Owner.IsActive ? view.ClaimButton : view.ClaimButtonNormal)
                .Until(static () => !UIManager.Instance.IsOpen(UIType.DailyReward), 5).Frames();
            var closed = Loaded(template);

            // Made anew on its next opening, with its gift drawn again from the atlas.
            DailyBonusDataHandler.OpenDailyReward(new DailyBonusResp(3, DailyBonusDataManager.Instance.GetRewardByContinueDay(3)));
            // Looks the page up again on every check, since the view held above belongs to the
            // page that was closed.
            game.Until(() => UIManager.Instance.GetPage<DailyRewardPage>(UIType.DailyReward)!.View.OpenButton.Owner.IsActive, 5);
            return (open, closed, Loaded(template));
        });

        Assert.Equal([(true, true), (false, false), (true, true)], [open, closed, reopened]);

        // The collection and the wait for finalizers come first, so that objects nothing refers to
        // are really gone. Otherwise the answer would depend on when the collector last happened
        // to run.
        static (bool Atlas, bool Page) Loaded(string template)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return (Assets.IsLoaded("Atlas/Daily"), Assets.IsLoaded(template));
        }
    }

    /// <summary>
    /// Progress counts the levels since the last chest, and max is the distance between two chests.
    /// Level 5 is 2 past the chest at 3, with the next one at 6. Level 53 is 4 of 5 on the way to
    /// 54, and on 54 itself the chest is due and progress is back at 0.
    /// </summary>
    [Theory]
    [InlineData(3, true, 3, 0)]
    [InlineData(5, false, 3, 2)]
    [InlineData(50, false, 5, 1)]
    [InlineData(53, false, 5, 4)]
    [InlineData(54, true, 5, 0)]
    [InlineData(61, false, 5, 2)]
    public void A_level_knows_its_place_on_the_way_to_the_next_chest(int level, bool chest, int max, int progress)
    {
        using var device = new TestDevice(record: Player(12));
        var found = device.Launch(game => game.Started() is not null
            && LevelChestDataManager.Instance.GetLevelChestProgress(level, out var m, out var p) == chest
            && (m, p) == (max, progress));
        Assert.True(found);
    }

    /// <summary>
    /// Forty claims turn 2,300 stars into 300, so a chest costs 50 and the rest must survive. Each
    /// claim also has to draw a next reward that differs from the one just given.
    /// </summary>
    [Fact]
    public void A_star_chest_keeps_the_surplus_stars_always_draws_a_next_reward_and_saves_both()
    {
        using var device = new TestDevice(record: """{"GameLife":{"LastFinishedLevel":20},"StarChest":{"StarsCount":2300,"Reward":{"Type":"Coin","Count":100}}}""");
        var (stars, coins, draws) = device.Launch(static game =>
        {
            game.Started();
            var distinct = new HashSet<(PropsType, int)>();
            for (var chest = 0; chest < 40; chest++)
            {
                // Read before the claim, because the claim replaces the waiting reward with the
                // next one.
                var before = StarChestDataManager.Instance.GetStarReward()!;
                StarChestDataManager.Instance.Claim(out var next);
                Assert.NotNull(next);
                Assert.NotEqual((before.Type, before.Count), (next.Type, next.Count));
                distinct.Add((next.Type, next.Count));
            }

            var saved = StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load());
            // The draws vary, so the wallet is only checked for having gained something, while the
            // stars are compared exactly.
            return (saved.StarChest.StarsCount, saved.GameLife.UserCoin > 0, distinct.Count);
        });

        Assert.Equal((300, true), (stars, coins));
        // Without this lower bound, a draw that merely swapped between two rewards would pass the
        // check on neighbours.
        Assert.True(draws >= 5);
    }

    /// <summary>
    /// The chest holds two hints in both cases, with 0 or 25 coins beside them. The callback must
    /// not depend on coins being there, and a second tap on confirm must not run it again.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(25, 1)]
    public void A_chests_callback_runs_once_on_confirm_with_or_without_coins(int coins, int calls)
    {
        using var device = new TestDevice(record: Player(12));
        var called = device.Launch(game =>
        {
            game.Started();
            var called = 0;
            ChestManager.OpenChest(Vector3.Zero, ChestType.Team,
                new ChestReward(coins, new() { [PropsType.Hint] = 2 }), () => called++, withTopRect: false);
            game.Until(UIType.ChestOpenEffect).Wait(5);
            var confirm = UIManager.Instance.GetPage<Game.Economy.Chests.Pages.ChestOpenEffectPage>(UIType.ChestOpenEffect)!
                .View.ConfirmButton;
            game.Click(confirm).Click(confirm).Wait(8);
            // If the page is still open, the texts on screen go into the failure message to show
            // where it got stuck.
            Assert.False(UIManager.Instance.IsOpen(UIType.ChestOpenEffect), string.Join(" ", game.Texts()));
            return called;
        });

        Assert.Equal(calls, called);
    }

    /// <summary>
    /// One coin below 300 the bank can't be broken and keeps its 299. From 300 on the whole content
    /// moves to the wallet, so 600 pays 600 and leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(299, false, 299, 0)]
    [InlineData(300, true, 0, 300)]
    [InlineData(600, true, 0, 600)]
    public void The_piggy_bank_breaks_into_the_wallet_from_300_coins(int bank, bool breaks, int left, int gained)
    {
        using var device = new TestDevice(record: $$$"""{"GameLife":{"LastFinishedLevel":12,"UserCoin":0},"PiggyBank":{"CoinNumber":{{{bank}}}}}""");
        var (shown, after, coins) = device.Launch(static game =>
        {
            game.Started().Open(UIType.PiggyBank, "main").Until(UIType.PiggyBank);
            // TryClick reports whether the button could be pressed, so its result also tells if
            // the bank offered to break.
            var shown = game.TryClick("BuyButton");
            game.Wait(4);
            return (shown, PiggyBankDataManager.Instance.CoinNumber, StoreRoot.Inst.GameLife.UserCoin);
        });

        Assert.Equal((breaks, left, gained), (shown, after, coins));
    }

    /// <summary>
    /// The page opens on 350 coins, enough to break the bank, which is then emptied before the tap.
    /// The tap must look at the bank afresh: no opening page, no coins, and the collect button in
    /// place of the buy button.
    /// </summary>
    [Fact]
    public void A_bank_emptied_behind_its_open_page_stays_shut_and_the_page_shows_it_as_it_is()
    {
        using var device = new TestDevice(record: """{"GameLife":{"LastFinishedLevel":12,"UserCoin":0},"PiggyBank":{"CoinNumber":350}}""");
        var (open, collect, opened, coins) = device.Launch(static game =>
        {
            game.Started().Open(UIType.PiggyBank, "main").Until(UIType.PiggyBank);
            game.Do(() => PiggyBankDataManager.Instance.ResetCoinNumber()).Click("BuyButton").Wait(1);
            return (game.Sees("BuyButton"), game.Sees("CollectBtn"), UIManager.Instance.IsOpen(UIType.PiggyBankOpen),
                StoreRoot.Inst.GameLife.UserCoin);
        });

        Assert.Equal((false, true, false, 0), (open, collect, opened, coins));
    }

    /// <summary>
    /// Both cases add 50 coins. From 250 to 300 they drop in with ten sounds within about 1.3
    /// seconds; at 600 the bank is full and the coins rattle off with seven sounds in about 3.
    /// </summary>
    [Theory]
    [InlineData(250, "PiggyGetCoin", 10, 1.3f)]
    [InlineData(600, "PiggyLose", 7, 3.0f)]
    public void Coins_drop_into_the_bank_with_a_sound_each_or_rattle_off_a_full_one(int start, string sound, int sounds, float length)
    {
        using var device = new TestDevice(finishedLevels: 12);
        var (heard, doneAfter) = device.Launch(game =>
        {
            game.Started();
            var heard = new List<string>();
            // Notes every clip played from here on, so the comparison below also fails on a sound
            // that does not belong to the drop.
            game.Stage.Mixer.Played += (clip, _) => heard.Add(clip.Name);
            var drop = new PiggyBankAnimPage();
            // A done of -1 means the callback never ran, which falls outside the expected range
            // and fails the test.
            var (begun, done) = (0f, -1f);
            game.Do(() =>
            {
                Canvas.CreateScreen("Coin drop", 3000).With(drop);
                begun = Time.Now;
                // Takes the count before, the count after and the action for the end. The wait of
                // 3.5 seconds outlasts the longer of the two animations.
                drop.Prepare([start, start + 50, (Action)(() => done = Time.Now - begun)]);
            }).Wait(3.5f);
            return (heard, done);
        });

        Assert.Equal(Enumerable.Repeat(sound, sounds), heard);
        Assert.InRange(doneAfter, length, length + 0.1f);
    }

    /// <summary>
    /// Three dollar signs make triple braces the placeholders, so the single and double braces of
    /// the JSON stay as they are. The s format writes the install time in sortable form,
    /// 2027-01-01T09:00:00.
    /// </summary>
    private static string Player(int finished) =>
        $$$"""{"GameLife":{"LastFinishedLevel":{{{finished}}}},"Common":{"InstallTime":"{{{Installed:s}}}","IsFirstSession":false}}""";
}
