/*
 * Tests the offer to go on after time has run out, paid with coins or with a video. Each test
 * opens LevelRevive with a ReviveType that decides which buttons show, clicks through, and then
 * reads the wallet, the saved flags or the open pages. Many clicks are doubled on purpose, because
 * a second click during an animation must not pay, show a video or ask again. The show id test
 * reads the analytics journal after the run instead.
 */
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Revive;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Level.Pages;

public sealed class ReviveTests : IDisposable
{
    // How long the device's stand-in video plays before it may be closed.
    private const float VideoSeconds = 5;

    private readonly TestDevice _device = new(finishedLevels: 12);

    public void Dispose() => _device.Dispose();

    [Fact]
    public void A_double_click_revives_for_coins_once_and_too_few_coins_leave_the_offer_open() =>
        _device.Launch(static game =>
        {
            game.Started();
            StoreRoot.Inst.GameLife.UserCoin = 60;
            game.Open(UIType.LevelRevive, LevelRevivePage.ReviveType.Coin);
            Assert.True(game.Sees("BottomAreaBtn"));

            // Short of coins, the shop opens over the offer, and closing it leaves the offer as it was.
            game.Click("CoinBtn").Until(UIType.Shop);
            Assert.Equal(60, UserWalletDataManager.Instance.GetCoinsCount());
            game.Click(UIManager.Instance.GetPage<ShopPage>(UIType.Shop)!.View.CloseButtonBtn).Until(UIType.LevelRevive);
            Assert.False(UIManager.Instance.IsOpen(UIType.Shop));

            StoreRoot.Inst.GameLife.UserCoin = 250;
            game.Click("CoinBtn").Click("CoinBtn").Wait(0.6f);
            // A revive costs 100 coins, so 250 become 150. A second charge would leave 50.
            Assert.Equal(150, UserWalletDataManager.Instance.GetCoinsCount());
            Assert.False(UIManager.Instance.IsOpen(UIType.LevelRevive));
        });

    [Fact]
    public void The_coin_video_on_the_first_revive_page_of_a_run_is_offered_and_asked_for_under_one_show_id()
    {
        _device.Launch(static game =>
        {
            game.Started();
            StoreRoot.Inst.GameLife.UserCoin = 40;
            game.Open(UIType.LevelRevive, LevelRevivePage.ReviveType.Coin).Wait(1);
            game.Click("BottomAreaBtn").Wait(1);
        });

        // The journal is read from the device's folder once the run has ended. The last entry of a
        // kind is taken, as earlier ones may belong to other moments of the run.
        var lines = Analytics.Journal.Read(_device.Folder).ToList();
        var offered = lines.Last(line => line.Name == "ad_show_timing").Pairs;
        // The dialog logs under this name for more than one event, so the key clk_coin_ad picks
        // out the click on the coin video.
        var asked = lines.Last(line => line.Name == "dlg_revive" && line.Pairs.ContainsKey("clk_coin_ad")).Pairs;
        Assert.Equal("free_coin_level", offered["position"]);
        // Checked before the comparison, because two empty ids would pass as equal.
        Assert.False(string.IsNullOrEmpty(asked.GetValueOrDefault("ad_show_id")));
        Assert.Equal(offered["ad_show_id"], asked["ad_show_id"]);
    }

    [Fact]
    public void Giving_up_asks_once_and_staying_brings_back_the_same_offer() => _device.Launch(static game =>
    {
        game.Started();
        game.Open(UIType.LevelRevive, LevelRevivePage.ReviveType.AdAndCoin);
        // With the free video on offer, the coin buttons stay hidden.
        Assert.False(game.Sees("TopCoinViewBtn") || game.Sees("BottomAreaBtn") || game.Sees("CoinBtn"));

        game.Click("GiveUpBtn").Click("GiveUpBtn").Until(UIType.LevelReviveConfirm);
        game.Click("CancelBtn").Until(UIType.LevelRevive);
        Assert.True(game.Sees("AdFreeBtn"));
        Assert.False(UIManager.Instance.IsOpen(UIType.LevelReviveConfirm));
    });

    [Fact]
    public void A_watched_video_revives_once_and_spends_the_day_s_free_revive() => _device.Launch(static game =>
    {
        game.Started();
        game.Open(UIType.LevelRevive, LevelRevivePage.ReviveType.AdAndCoin);
        // Six seconds pass, one more than the video lasts, so that its close button works when it
        // is clicked.
        game.Click("AdFreeBtn").Click("AdFreeBtn").Wait(VideoSeconds + 1).Click("DeviceClose").Wait(1);
        Assert.True(StoreRoot.Inst.GameLife.FreeReviveUsed);
        // The page can still be fetched after closing, and its count shows that the second click
        // started no further video.
        Assert.Equal(1, UIManager.Instance.GetPage<LevelRevivePage>(UIType.LevelRevive)!.ReviveVideosShown);
        Assert.False(UIManager.Instance.IsOpen(UIType.LevelRevive));
    });

    [Fact]
    public void A_video_that_never_comes_ends_its_wait_with_a_notice_and_can_be_asked_for_again()
    {
        // This device never supplies a video, so the test makes its own instead of using the
        // shared field.
        using var device = new TestDevice(finishedLevels: 12, options: new DriverOptions { NoFill = true });
        device.Launch(static game =>
        {
            game.Started();
            game.Open(UIType.LevelRevive, LevelRevivePage.ReviveType.AdAndCoin);
            game.Click("AdFreeBtn").Click("AdFreeBtn").Wait(1);
            var button = UIManager.Instance.GetPage<LevelRevivePage>(UIType.LevelRevive)!.View.AdFreeBtn;
            // While the wait lasts, the button is covered and takes no clicks.
            Assert.True(game.Sees("FreeHiderImg"));
            Assert.False(button.Interactable);

            game.Wait(10);
            Assert.False(game.Sees("FreeHiderImg"));
            Assert.Contains(game.Texts(), text => text.Contains("video"));
            game.Click("AdFreeBtn").Wait(1);
            Assert.True(game.Sees("FreeHiderImg"));
            // No video was watched, so the free revive of the day must still be there.
            Assert.False(StoreRoot.Inst.GameLife.FreeReviveUsed);
        });
    }

    [Fact]
    public void Holding_the_peek_button_hides_the_dialog_and_its_darkness_until_it_is_let_go() => _device.Launch(static game =>
    {
        game.Started();
        game.Open(UIType.LevelRevive, LevelRevivePage.ReviveType.Coin).Wait(1);
        var view = UIManager.Instance.GetPage<LevelRevivePage>(UIType.LevelRevive)!.View;
        var point = view.LongPressBtnBtn.Transform.Position;
        // Turns the button's place in the world into screen pixels: 80 to a unit, counted from the
        // middle of the screen, with Z as the height. A button at X = 2 lies 160 pixels right of
        // the middle. The press is held until Release.
        game.Press(new Vector2(point.X * 80 + Screen.Width / 2, point.Z * 80 + Screen.Height / 2)).Wait(0.5f);
        Assert.False(game.Sees("Out of time!"));
        Assert.Equal(0, view.BlackImage!.Alpha);
        game.Release().Wait(0.1f);
        Assert.True(game.Sees("Out of time!"));
        // The darkness must return to its full strength, not merely become visible again.
        Assert.Equal(BaseUI.BackdropAlpha, view.BlackImage.Alpha);
    });
}
