/*
 * Plays the shop on a simulated device and checks what each purchase pays, when goods can be
 * bought again and what reaches the save. Each test builds a TestDevice over a JSON save and
 * launches it with a callback that drives the game, buying through ShopHandler, ShopDataManager or
 * clicks on the page. The save carries over from one launch to the next, and moving device.Now
 * between launches stands for hours or days away. The game's state sits in singletons such as
 * StoreRoot.Inst, so a callback reads what it needs and returns it for the assertions.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.Shop.Cells;
using PileClear.Game.Economy.Shop.Pages;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Page;
using PileClear.Game.World.Zone;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Economy;

public sealed class ShopTests
{
    /// <summary>
    /// Goods ids as DoBuyGoods and IsCanBuy take them. The tests expect the first to pay 20 coins,
    /// the second 30 for each video and the third 300, once.
    /// </summary>
    private const int FreeRow = 1;
    private const int VideoRow = 2;
    private const int CoinPack = 3;
    /// <summary>
    /// Compared with whole texts on the screen, so it must match the message letter for letter.
    /// </summary>
    private const string AdFailed = "No video is available right now. Please try again later.";

    /// <summary>
    /// Past level 12, a week after the install, with banners seen and today's daily reward already taken, so that
    /// the coins counted are the shop's alone.
    /// </summary>
    private const string Veteran =
        """{"GameLife":{"LastFinishedLevel":12,"UserCoin":0},"Common":{"InstallTime":"2026-12-29T09:00:00","IsFirstSession":false,"HasAdShowed":true},"DailyBonus":{"ContinueDayCount":1,"LastTouchLiveDay":7}}""";

    [Fact]
    public void Free_coins_come_back_only_after_six_hours_and_a_kill_keeps_the_wait()
    {
        using var device = new TestDevice(record: Veteran);
        device.Launch(static game =>
        {
            game.Started();
            ShopHandler.DoBuyGoods(FreeRow);
            // Falls inside the wait the first purchase began, so it must pay nothing: 20 coins,
            // not 40.
            ShopHandler.DoBuyGoods(FreeRow);
            Assert.Equal(20, StoreRoot.Inst.GameLife.UserCoin);
            // The wait must already be in the save at this point, since the next launch has only
            // the save to learn it from.
            game.Kill();
        });

        // Five seconds short of the six hours, so the first check comes too early and the ten
        // seconds waited after it cross the limit.
        device.Now += TimeSpan.FromHours(6) - TimeSpan.FromSeconds(5);
        var (early, late) = device.Launch(static game =>
        {
            game.Started();
            var early = ShopDataManager.Instance.IsCanBuy(FreeRow);
            game.Wait(10);
            return (early, ShopDataManager.Instance.IsCanBuy(FreeRow));
        });

        Assert.Equal((false, true), (early, late));
    }

    [Fact]
    public void The_free_coins_countdown_goes_on_after_the_shop_tab_was_out_of_reach()
    {
        using var device = new TestDevice(record: Veteran);
        var (before, after) = device.Launch(static game =>
        {
            game.Home().Click("ShopTab").Wait(1);
            ShopHandler.DoBuyGoods(FreeRow);

            // On the home tab the shop is two pages away, and its list is switched off until it is near again.
            game.Wait(1).Click(MainUI.HomeTabName).Wait(1).Click("ShopTab").Wait(1);
            // The cell is looked up after the return to the shop, so its text is read from the
            // list as it stands once switched on again.
            var cell = UIManager.Instance.GetPage<MainPage>(UIType.MainUI)!.View.ShopContent.Transform
                .FindDeep("ShopList")!.Owner.Get<ShopContent>().Items.OfType<ShopFreeItem>().Single();
            var before = cell.TimeText.Text;
            game.Wait(2);
            return (before, cell.TimeText.Text);
        });

        // Only hours and minutes are compared, as a few seconds of the six hours have gone by in
        // the waits above.
        Assert.StartsWith("5:59:", before);
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void Ten_videos_a_day_pay_each_and_the_count_returns_on_the_next_day()
    {
        using var device = new TestDevice(record: Veteran);
        var (coins, left, blocked) = device.Launch(static game =>
        {
            game.Started();
            // Eleven rounds are one more than the daily ten, so the last must add nothing: 10
            // times 30 gives the 300 expected below.
            for (var video = 0; video < 11; video++)
            {
                ShopHandler.DoBuyGoods(VideoRow);
                game.Wait(6).Tap(970, 1810).Wait(2);
            }

            return (StoreRoot.Inst.GameLife.UserCoin, ShopDataManager.Instance.AdGoodsNumToday,
                ShopDataManager.Instance.IsCanBuy(VideoRow));
        });

        // Date drops the time of day, so this is nine in the morning of the next calendar day,
        // whatever the hour the first launch ended.
        device.Now = device.Now.Date.AddDays(1).AddHours(9);
        // The null test only serves to run the start and the wait before the count is read in one
        // expression. Its other branch gives 0, which would fail the assertion of 10.
        var tomorrow = device.Launch(static game => game.Started().Wait(1) is not null
            ? ShopDataManager.Instance.AdGoodsNumToday : 0);

        Assert.Equal((300, 0, false), (coins, left, blocked));
        Assert.Equal(10, tomorrow);
    }

    [Fact]
    public void A_video_watched_while_the_shop_list_is_rebuilt_still_pays()
    {
        using var device = new TestDevice(record: Veteran);
        var coins = device.Launch(static game =>
        {
            game.Started().Wait(3).Open(UIType.Shop, ShopFromType.home).Until(UIType.Shop);
            // Taken before the rebuild, so the video is started from a cell of the old list.
            var cell = UIManager.Instance.GetPage<ShopPage>(UIType.Shop)!.View.ShopContentGo.Items
                .OfType<Game.Economy.Shop.Cells.ShopAdItem>().Single();
            game.Click(cell.Button).Wait(1);
            // Rebuilds the list between the tap and the end of the video. The reward must
            // therefore not depend on the tapped cell still being in the list.
            UIManager.Instance.GetPage<ShopPage>(UIType.Shop)!.View.ShopContentGo.RefreshItems();
            game.Wait(5).Tap(970, 1810).Wait(1);
            return StoreRoot.Inst.GameLife.UserCoin;
        });

        Assert.Equal(30, coins);
    }

    [Fact]
    public void A_video_tapped_when_none_can_be_had_shows_its_wait_then_says_so_and_can_be_tapped_again()
    {
        // With NoFill no video can be had, which leads the tap into the failure path.
        using var device = new TestDevice(record: Veteran, options: new() { NoFill = true });
        device.Launch(static game =>
        {
            game.Started().Wait(3).Open(UIType.Shop, ShopFromType.home).Until(UIType.Shop);
            var cell = UIManager.Instance.GetPage<ShopPage>(UIType.Shop)!.View.ShopContentGo.Items
                .OfType<ShopAdItem>().Single();
            // While it waits, a spinner stands in for the button's icon and word.
            var (icon, word) = (cell.Button.Image!.Owner, cell.Button.Label.Owner);
            game.Click(cell.Button).Wait(1);
            Assert.Equal((false, false), (icon.IsActive, word.IsActive));
            Assert.DoesNotContain(AdFailed, game.Texts());

            // Long enough for the wait to run out, whereas the one second above was not.
            game.Wait(10);
            Assert.Equal((true, true), (icon.IsActive, word.IsActive));
            Assert.Contains(AdFailed, game.Texts());
            // A failed try must neither pay coins nor use up one of the day's ten videos.
            Assert.Equal((0, 10), (StoreRoot.Inst.GameLife.UserCoin, ShopDataManager.Instance.AdGoodsNumToday));

            // The button must go back into its waiting state, which shows that the failure did not
            // leave it locked.
            game.Click(cell.Button).Wait(1);
            Assert.Equal((false, false), (icon.IsActive, word.IsActive));
        });
    }

    [Fact]
    public void A_pack_is_given_once_and_its_mark_is_saved_with_its_coins()
    {
        using var device = new TestDevice(record: Veteran);
        var (onDisk, shownAgain) = device.Launch(static game =>
        {
            game.Started().Open(UIType.Shop, ShopFromType.home).Wait(1);
            ShopHandler.DoBuyGoods(CoinPack);
            // The pack is already marked as bought, so the coins must stay at 300 and not reach
            // 600.
            ShopHandler.DoBuyGoods(CoinPack);
            // Decodes the file itself while the game still runs. StoreRoot.Inst would show the
            // coins even if nothing had been written yet.
            var saved = StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load());
            return ((saved.GameLife.UserCoin, saved.Shop.LimitGoods.Contains(CoinPack)),
                ShopDataManager.Instance.IsAvailable(CoinPack));
        });

        Assert.Equal((300, true), onDisk);
        Assert.False(shownAgain);
    }

    [Fact]
    public void The_offer_turns_from_bundle_to_no_ads_after_48_hours_and_a_bought_bundle_is_saved_as_bought()
    {
        using var device = new TestDevice(record: Veteran);
        var first = device.Launch(static game =>
        {
            game.Started();
            // Read before the purchase, which turns the current type to TypeNone.
            var type = SpecialOfferDataManager.Instance.CurrentOnlineType;
            ShopDataManager.Instance.Buy(SpecialOfferDef.ConfigIdBundle);
            var saved = StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load());
            Assert.True(saved.SpecialOffer.IsBundleBought);
            Assert.Equal(SpecialOfferDef.TypeNone, SpecialOfferDataManager.Instance.CurrentOnlineType);
            return type;
        });

        device.Now += TimeSpan.FromHours(1);
        var second = device.Launch(static game => game.Started().Wait(1) is not null
            ? (SpecialOfferDataManager.Instance.CurrentOnlineType, SpecialOfferDataManager.Instance.CurrentRemainTime)
            : default);

        device.Now += TimeSpan.FromHours(48);
        var third = device.Launch(static game => game.Started().Wait(1) is not null
            ? SpecialOfferDataManager.Instance.CurrentOnlineType : -1);

        Assert.Equal(SpecialOfferDef.TypeBundle, first);
        Assert.Equal(SpecialOfferDef.TypeNoAds, second.CurrentOnlineType);
        // 48 hours are 172800 seconds, with ten allowed for the start. As an hour has passed since
        // the purchase, the no-ads time must run from this second launch; counted from the
        // purchase it would be near 169200.
        Assert.InRange(second.CurrentRemainTime, 172790, 172800);
        // Once the 48 hours of the no-ads offer are over the bundle comes round again, even though
        // it was bought before.
        Assert.Equal(SpecialOfferDef.TypeBundle, third);
    }

    /// <summary>
    /// Three magnets cost 190 coins. The first two rows pay exactly that from either pause state,
    /// and the third is one coin short, so it buys nothing and leads to the shop.
    /// </summary>
    [Theory]
    [InlineData(true, 190, 0, 3)]
    [InlineData(false, 190, 0, 3)]
    [InlineData(true, 189, 189, 0)]
    public void Buying_magnets_takes_their_price_once_and_leaves_the_level_as_paused_as_it_was(
        bool pausedBefore, int coins, int coinsAfter, int magnets)
    {
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON stay as text.
        using var device = new TestDevice(record: $$$"""{"GameLife":{"LastFinishedLevel":12,"UserCoin":{{{coins}}},"GoodsMagnet":0}}""");
        var (left, bought, paused, tag, shop) = device.Launch(game =>
        {
            game.Started();
            WorldManager.Instance.InitWorld(WorldManager.GameType.Level);
            LevelWorldDataManager.Instance.SetPaused(pausedBefore, false);
            var tagBefore = DevAnalyze.SceneTag;
            game.Open(UIType.BuyBoosterItemPanel, PropsType.Magnet).Until(UIType.BuyBoosterItemPanel);
            var buy = UIManager.Instance.GetPage<BuyBoosterItemPage>(UIType.BuyBoosterItemPanel)!.View.BuyBtn;
            // The second click follows at once and must have no effect. After the first no coins
            // are left, so if it counted it would show up as an opened shop.
            game.Click(buy).Click(buy).Wait(1);
            var shop = UIManager.Instance.IsOpen(UIType.Shop);
            // The pause flag is compared only after all pages are closed, and the shop has to be
            // looked for before that.
            game.Do(() => UIManager.Instance.CloseAll()).Wait(1);
            return (StoreRoot.Inst.GameLife.UserCoin, StoreRoot.Inst.GameLife.GoodsMagnet,
                LevelWorldDataManager.Instance.UIIsPaused, DevAnalyze.SceneTag == tagBefore, shop);
        });

        Assert.Equal((coinsAfter, magnets, pausedBefore), (left, bought, paused));
        Assert.Equal(coins < 190, shop);

        // A purchase closes the page, which gives the crash reports their earlier scene back.
        Assert.True(tag || shop);
    }

    /// <summary>
    /// Units are not padded with zeros and hours do not roll over into days: 21545 is 5 hours, 59
    /// minutes and 5 seconds, and 108000 stays at 30 hours.
    /// </summary>
    [Theory]
    [InlineData(0, "0:0:0")]
    [InlineData(21545, "5:59:5")]
    [InlineData(108000, "30:0:0")]
    public void The_free_cell_counts_down_in_whole_units(int seconds, string text) =>
        Assert.Equal(text, Game.Economy.Shop.Cells.ShopFreeItem.FormatTime(TimeSpan.FromSeconds(seconds)));
}
