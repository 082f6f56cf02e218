/*
 * Plays the lives system through whole game launches on a TestDevice, whose clock and stored
 * record carry over from one launch to the next. Lives are taken and given through
 * UserHpDataManager, the dialogs are driven by taps, and the results come back out of the launch
 * to be compared. GetHp(false) reads the real count, GetHp(true) the one being presented. Where a
 * payment matters, the store file is decoded again, so the check covers what a relaunch would
 * find.
 */
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Lives.Pages;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;
using PileClear.Game.UI.Effects.Flights;
using PileClear.Game.UI.Pages;
using PileClear.Game.UI.Themes;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Top;
using PileClear.Content.Texts;

namespace PileClear.Game.Tests.Economy;

public sealed class LivesTests
{
    /// <summary>
    /// Five lives less three leaves two. Two half hours pass while the game is closed, which makes
    /// four, and the refill brings the count to five for 100 of the 250 coins.
    /// </summary>
    [Fact]
    public void Lives_fall_come_back_every_half_hour_across_a_relaunch_and_are_bought_back_once_for_100_coins()
    {
        using var device = new TestDevice(finishedLevels: 5, record: """{"GameLife":{"UserCoin":250}}""");
        device.Launch(static game => game.Started().Do(() =>
        {
            Assert.True(UserHpDataManager.Instance.TryConsumeHp(1));
            Assert.True(UserHpDataManager.Instance.TryConsumeHp(1));
            Assert.True(UserHpDataManager.Instance.TryConsumeHp(1));
        }));

        // The clock moves between the launches, so the lives must be worked out from the stored
        // time. The minute over the hour keeps the second half hour clearly finished.
        device.Now += TimeSpan.FromMinutes(61);
        var (afterAnHour, coins, refilled) = device.Launch(static game =>
        {
            game.Started().Wait(1);
            var afterAnHour = UserHpDataManager.Instance.GetHp(false);
            game.Do(() => LifeRecoverPageManager.OpenLifeDialog(null, null, true, "main")).Until(UIType.LifeRecover);

            // The refill button says what it does and what it costs.
            Assert.Contains("Refill", game.Texts());
            Assert.Contains($"{LifeRecoverPage.RecoverCoinCost}", game.Texts());

            // Two taps before the page has gone: the second must not pay again.
            var button = Refill();
            // Both clicks use the button fetched beforehand, because looking it up again would
            // fail if the page had closed after the first.
            game.Click(button).Click(button).Wait(2);

            // What a crash would leave: the payment and the lives in one save.
            var saved = StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load());
            return (afterAnHour, saved.GameLife.UserCoin, saved.UserHp.HP);
        });

        Assert.Equal(4, afterAnHour);
        Assert.Equal((150, 5), (coins, refilled));
    }

    /// <summary>
    /// The price must depend on the lives at the moment of the tap, not on those at the opening of
    /// the dialog. One life is missing when it opens and none when the button is pressed, so all
    /// 250 coins stay.
    /// </summary>
    [Fact]
    public void A_refill_when_lives_are_full_by_then_costs_nothing()
    {
        using var device = new TestDevice(finishedLevels: 5, record: """{"GameLife":{"UserCoin":250}}""");
        var coins = device.Launch(static game =>
        {
            game.Started().Do(() => UserHpDataManager.Instance.TryConsumeHp(1))
                .Do(() => LifeRecoverPageManager.OpenLifeDialog(null, null, true, "main")).Until(UIType.LifeRecover);

            // The life comes back while the dialog is up, just before the tap lands.
            game.Do(() => UserHpDataManager.Instance.AddHp(1)).TryClick("CoinRecover");
            game.Wait(1);
            return StoreRoot.Inst.GameLife.UserCoin;
        });

        Assert.Equal(250, coins);
    }

    /// <summary>
    /// Two of five lives are taken and one is earned, hence four. The wait of six seconds lets the
    /// video run out before the tap that leaves it.
    /// </summary>
    [Fact]
    public void A_video_watched_to_its_end_gives_one_life_and_closes_the_free_lives_dialog()
    {
        using var device = new TestDevice(finishedLevels: 5);
        var (lives, open) = device.Launch(static game =>
        {
            game.Started().Wait(3).Do(() => UserHpDataManager.Instance.TryConsumeHp(2))
                .Do(() => LifeRecoverPageManager.OnFreeLivesBtnClick(null, null, true, "main")).Until(UIType.FreeLives);
            // Taken while the dialog is open, since the page lookup gives nothing to click once it
            // has closed.
            var watch = UIManager.Instance.GetPage<FreeLivesPage>(UIType.FreeLives)!.View.WatchAdBtn;
            game.Click(watch).Wait(6).Tap(970, 1810).Wait(2);
            return (UserHpDataManager.Instance.GetHp(false), UIManager.Instance.IsOpen(UIType.FreeLives));
        });

        Assert.Equal((4, false), (lives, open));
    }

    /// <summary>
    /// The presentation copy is added after two lives are taken and before they are given back, so
    /// the presented count may lag behind the real one until the copy ends. If the flying hearts
    /// failed to end it, GetHp(true) would not agree with the real five after three seconds.
    /// </summary>
    [Fact]
    public void Hearts_that_land_after_the_counter_has_left_still_end_the_presentation_copy()
    {
        using var device = new TestDevice(finishedLevels: 5);
        var (shown, saved) = device.Launch(static game =>
        {
            game.Started().Do(() =>
            {
                UserHpDataManager.Instance.TryConsumeHp(2);
                UserHpDataManager.Instance.AddUIPresentationData();
                UserHpDataManager.Instance.AddHp(2);
                HPLifeEffectManager.Instance.PlayHPLifeAnim(false, 2, null, 3002);
            }).Wait(3);
            return (UserHpDataManager.Instance.GetHp(true), UserHpDataManager.Instance.GetHp(false));
        });

        Assert.Equal((5, 5), (shown, saved));
    }

    /// <summary>
    /// One life short of five shows 4 and a countdown from 30:00. The pattern also accepts 29:50 to
    /// 29:59, because a second and a half passes before the text is read.
    /// </summary>
    [Fact]
    public void The_top_bar_counts_down_to_the_next_life_and_reads_full_when_it_comes()
    {
        using var device = new TestDevice(finishedLevels: 12);
        var (counting, full) = device.Launch(static game =>
        {
            game.Home().Do(() => UserHpDataManager.Instance.TryConsumeHp(1)).Wait(1.5f);
            var counter = TopBar().HpView;
            var counting = (counter.NumberText.Text, counter.TimeText.Text);
            // Moves the clock on by one full recovery time. The wait after it gives the counter
            // time to refresh before the same two texts are read again.
            game.Now += TimeSpan.FromSeconds(UserHpDataManager.HpRecoveryTime);
            game.Wait(1.5f);
            return (counting, (counter.NumberText.Text, counter.TimeText.Text));
        });

        Assert.Equal("4", counting.Item1);
        Assert.Matches(@"^(30:00|29:5\d)$", counting.Item2);
        Assert.Equal(("5", "Full"), full);
    }

    /// <summary>
    /// With two of five lives taken there is room for Mia's, which makes four and leaves only
    /// Kenji's row. The failure is then raised by hand, and the network text must appear.
    /// </summary>
    [Fact]
    public void The_team_lives_view_lists_the_sent_lives_takes_one_and_says_when_they_cannot_be_fetched()
    {
        using var device = new TestDevice(finishedLevels: 12, record: """
            {"UserTeam":{"ReceivedLifeDataArr":[{"id":"a1","name":"Mia"},{"id":"a2","name":"Kenji"}]}}
            """);
        var (rows, left, lives, failed) = device.Launch(static game =>
        {
            game.Home().Do(() => UserHpDataManager.Instance.TryConsumeHp(2));
            var main = UIManager.Instance.GetPage<MainPage>(UIType.MainUI)!;
            var view = new LivesView();
            game.Do(() =>
            {
                // The view is put on a canvas of its own before Init, AddEvent and Prepare run,
                // and borrows the main page's BaseUI as its host.
                Canvas.CreateScreen("Team lives", 3000).With(view);
                view.Init(main, main.BaseUI);
                view.AddEvent();
                view.Prepare([]);
            }).Wait(0.5f);
            var rows = game.Texts().Where(text => text is "Mia" or "Kenji").Count();
            // The row is found by the name in its data, so the test doesn't depend on the order of
            // the list.
            game.Click(view.Owner.AllBelow<ItemReceivedLife>().First(row => row.Data.name == "Mia").GetButton).Wait(1);
            var left = view.Rows.Select(row => row.name).ToArray();
            var lives = UserHpDataManager.Instance.GetHp(false);
            game.Do(view.OnListRequestFailed).Wait(0.5f);
            return (rows, left, lives, game.Texts().Contains(Theme.Say(TextKey.NetworkError)));
        });

        Assert.Equal(2, rows);
        Assert.Equal(["Kenji"], left);
        Assert.Equal(4, lives);
        Assert.True(failed);
    }

    /// <summary>
    /// Works only while the top bar is open; otherwise the lookup gives null and the access throws.
    /// </summary>
    private static TopRectUI TopBar() => UIManager.Instance.GetPage<TopRectPage>(UIType.TopRect)!.View;

    private static ToneButton Refill() =>
        UIManager.Instance.GetPage<LifeRecoverPage>(UIType.LifeRecover)!.View.CoinRecover;

    /// <summary>
    /// Minutes lead without a padding zero below an hour, so 59 reads 0:59. From 3600 on the hours
    /// lead and the minutes take two digits: 11107 is 3 hours, 5 minutes and 7 seconds, hence
    /// 3:05:07.
    /// </summary>
    [Theory]
    [InlineData(59, "0:59")]
    [InlineData(600, "10:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(11107, "3:05:07")]
    [InlineData(36000, "10:00:00")]
    public void The_counter_shows_minutes_below_an_hour_and_hours_from_an_hour(long seconds, string text) =>
        Assert.Equal(text, HpView.RemainTimeText(seconds));
}
