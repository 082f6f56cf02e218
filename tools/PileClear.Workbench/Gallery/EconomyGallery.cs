using PileClear.Content.Sprites;
using PileClear.Engine.UI;
using PileClear.Content.Tables.Kinds;
using System.Numerics;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.DailyBonus;
using PileClear.Game.Economy.LevelOffer;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.Pass.Pages;
using PileClear.Game.Economy.PiggyBank.Pages;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.Shop.Cells;
using PileClear.Game.UI.Effects.Flights;
using PileClear.Game.UI.Pages;
using PileClear.Game.UI.Themes;
using static PileClear.Game.UI.Themes.Theme;

namespace PileClear.Workbench.Gallery;

/// <summary>The pages of the wallet, lives, shop, offers, chests, daily bonus and season pass, in their states.</summary>
internal sealed class EconomyGallery : IGallerySection
{
    private static readonly long Now = (long)(DriverOptions.DefaultNow - DateTime.UnixEpoch).TotalSeconds;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(Player($$$"""{"GameLife":{"LastFinishedLevel":12,"UserCoin":1240},"UserHp":{"HP":2,"StartRecoveryTime":{{{Now - 655}}}},"PiggyBank":{"CoinNumber":350}}"""))
            .Shot("LifeRecover", game => game.Home().Open(UIType.LifeRecover, null, null, true, "main").Wait(1))
            .Shot("FreeLives", game => game.Do(() => UIManager.Instance.ClosePage(UIType.LifeRecover))
                .Do(() => LifeRecoverPageManager.OnFreeLivesBtnClick(null, null, true, "main")).Wait(1))
            .Shot("PiggyBank", game => game.Do(() => UIManager.Instance.ClosePage(UIType.FreeLives)).Open(UIType.PiggyBank, "main").Wait(1))
            .Shot("PiggyBankOpen", game => game.Click("BuyButton").Wait(1.2f)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12},"PiggyBank":{"CoinNumber":150}}"""))
            .Shot("PiggyBank-filling", game => game.Home().Open(UIType.PiggyBank, "main").Wait(1)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12},"PiggyBank":{"CoinNumber":600}}"""))
            .Shot("PiggyBank-full", game => game.Home().Open(UIType.PiggyBank, "main").Wait(1)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12},"UserHp":{"HP":5}}"""))
            .Shot("FreeLives-full", game => game.Home()
                .Do(() => LifeRecoverPageManager.OpenLifeDialog(null, null, true, "main")).Wait(1)),
        new PageEntry(Player(Veteran))
            .Shot("Shop", game => game.Home().Open(UIType.Shop, ShopFromType.home).Wait(1.5f))
            .Shot("Shop-scrolled", game => game.Drag(540, 500, 540, 1700, 0.4f).Wait(1))
            .Shot("RewardConfirmDialog", game => game.Do(() => ShopHandler.DoBuyGoods(7)).Wait(1))
            .Shot("Shop-taken", game => game.Do(() => UIManager.Instance.ClosePage(UIType.RewardConfirmDialog))
                .Do(() => { ShopHandler.DoBuyGoods(1); ShopDataManager.Instance.AdGoodsNumToday = 0; }).Wait(1.5f)),
        // No video is ready: the video cell waits for one, then a toast says that none came.
        new PageEntry(Player(Veteran) with { NoFill = true })
            .Shot("Shop-video-wait", game => game.Home().Open(UIType.Shop, ShopFromType.home).Wait(1.5f)
                .Click(VideoCell().Button).Wait(1))
            .Shot("Shop-video-none", game => game.Wait(9.6f)),
        new PageEntry(Player(Veteran))
            .Shot("BuyBoosterItemPanel", game => game.Home().Open(UIType.BuyBoosterItemPanel, PropsType.Magnet).Wait(1)),
        new PageEntry(Player(Veteran))
            .Shot("SpecialOfferBundle", game => game.Home().Open(UIType.SpecialOfferBundle).Wait(1)),
        new PageEntry(Player(Veteran.Replace("\"Common\"", $$$"""
            "SpecialOffer":{"OnlineType":1,"StartTime":{{{Now - 200000}}},"EndTime":{{{Now - 27200}}},"RecentShowedType":1},"Common"
            """)))
            .Shot("SpecialOfferAds", game => game.Home().Open(UIType.SpecialOfferAds).Wait(1)),
        new PageEntry(Player(Veteran))
            .Shot("ChestOpenEffect", game => game.Home()
                .Do(() => ChestManager.OpenLevelChest(new Vector3(2, 100, -6), null, withCoinAnim: true)).Wait(4.5f))
            .Shot("StarChestOpenEffect", game => game.Click("ConfirmButton").Wait(1.5f).Do(() =>
                StarChestDataManager.OpenStarChest(new Vector3(-4, 100, 8), new StarReward(PropsType.Coin, 100),
                    new StarReward(PropsType.Buff, 3600), null)).Wait(1.5f))
            .Shot("StarChestOpenEffect-next", game => game.Click("ConfirmButton").Wait(0.9f)),
        new PageEntry(Player(Veteran))
            .Shot("ChestOpenEffect-team", game => game.Home().Do(() => ChestManager.OpenChest(
                new Vector3(0, 100, 0), ChestType.Team,
                new ChestReward(250, new() { [PropsType.Hint] = 5, [PropsType.Freeze] = 5 }), null, false)).Wait(3)),
        new PageEntry(Player(Veteran))
            .Shot("DailyReward", game => game.Home().Do(() => OpenDay(3)).Wait(1))
            .Shot("DailyReward-moving", game => game.Wait(1.6f))
            .Shot("DailyReward-gift", game => game.Wait(1))
            .Shot("DailyReward-opened", game => game.Click("OpenButton").Wait(2.5f))
            .Shot("DailyReward-doubling", game => game.Click("ClaimAdButton").Wait(VideoSeconds).Click("DeviceClose").Wait(0.5f))
            .Shot("DailyReward-claiming", game => game.Wait(1).Click("ClaimButton").Wait(0.5f)),
        new PageEntry(Player(Veteran))
            .Shot("DailyReward-day7", game => game.Home().Do(() => OpenDay(7)).Wait(4)),
        new PageEntry(Player(Veteran.Replace("\"Common\"", $$$"""
            "SLevelOffer":{"IsUnlocked":true,"StartTimestamp":{{{Now - 90000}}},"LastClaimedLevel":1},"Common"
            """)))
            .Shot("LevelOffer", game => game.Home().Open(UIType.LevelOffer).Wait(1.5f))
            .Shot("LevelOffer-claiming", game => game.Do(() => SLevelOfferHandler.TryClaim(2)).Wait(0.6f))
            .Shot("LevelOffer-claimed", game => game.Wait(2)),
        new PageEntry(Player(Veteran))
            .Shot("PassDetail", game => game.Home().Do(() => PassDataHandler.GainKeysFromLevel(3)).Open(UIType.PassDetail).Wait(6))
            .Shot("PassDetail-claimed", game => game.Do(() => PassDataHandler.ClickClaim(1, PassType.Free)).Open(UIType.PassDetail).Wait(1))
            .Shot("GoldPassPurchase", game => game.Do(() => PassDataHandler.OpenPurchaseGoldPage("goldpass")).Wait(1))
            .Shot("PassDetail-gold", game => game.Click("BuyButtonBtn").Wait(2))
            .Shot("PassDetail-tip", game => game.Do(() => UIManager.Instance.GetPage<PassDetailPage>(UIType.PassDetail)!.Owner
                .AllBelow<PassRewardItem>().First(cell => !cell.RewardNum.Owner.ActiveSelf).ShowTips()).Wait(0.3f))
            .Shot("PassReward", game => game.Do(() => UIManager.Instance.ClosePage(UIType.PassDetail)).Wait(0.5f).Open(UIType.PassReward,
                new List<PassRewardData> { new(PropsType.Coin, 300), new(PropsType.Hint, 2), new(PropsType.Buff, 7200) }).Wait(1)),
        new PageEntry(Player(Veteran))
            .Shot("PassDetail-passing", game => game.Home().Do(() => PassDataHandler.GainKeysFromLevel(PassDataManager.Instance.GetLevelKeysNum(1)))
                .Do(() => UIManager.Instance.OpenPage(UIType.PassDetail)).Wait(2.7f))
            .Shot("PassDetail-reached", game => game.Wait(0.8f)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12}}"""))
            .Shot("economy-lives-full.png", game => game.Home())
            .Shot("economy-lives-counting.png", game => game.Do(() => UserHpDataManager.Instance.TryConsumeHp(3)).Wait(1.2f))
            .Shot("economy-lives-hearts.png", game => game.Do(() =>
            {
                UserHpDataManager.Instance.AddUIPresentationData();
                UserHpDataManager.Instance.AddHp(3);
                HPLifeEffectManager.Instance.PlayHPLifeAnim(false, 3, [new Vector3(0, 100, -4), HPLifeEffectManager.Instance.EndPos], 3002);
            }).Wait(0.75f))
            .Shot("economy-lives-infinite.png", game => game.Wait(2).Do(() => UserHpDataManager.Instance.AddInfiniteBuf(5400, true)).Wait(1.2f)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12}}"""))
            .Shot("LivesView-noteam.png", game => game.Home().Do(() => ShowLivesView(view => view.Prepare([]))).Wait(1))
            .Shot("LivesView-loading.png", game => game.Do(() => _livesView!.UpdateStatus(true, false)).Wait(0.5f))
            .Shot("LivesView-error.png", game => game.Do(() => _livesView!.OnListRequestFailed()).Wait(0.5f)),
        new PageEntry(Player(TeamMate))
            .Shot("LivesView.png", game => game.Home().Do(() => ShowLivesView(view => view.Prepare([]))).Wait(1)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12}}"""))
            .Shot("PiggyBankAnim.png", game => game.Home().Do(() => ShowCoinDrop(250)).Wait(1.45f))
            .Shot("PiggyBankAnim-full.png", game => game.Do(() => ShowCoinDrop(600)).Wait(1.8f)),
    ];

    // The device's rewarded video shows its close control after this long.
    private const float VideoSeconds = 5.5f;

    private static LivesView? _livesView;
    private static PiggyBankAnimPage? _coinDrop;

    /// <summary>The team's lives on a screen of their own over the home tab, as a main page would host them.</summary>
    private static void ShowLivesView(Action<LivesView> prepare)
    {
        var main = UIManager.Instance.GetPage<PileClear.Game.Main.Page.MainPage>(UIType.MainUI)!;
        _livesView = new LivesView();
        Canvas.CreateScreen("Lives view", 3000).With(Wallpaper(Tone.Neutral), _livesView);
        _livesView.Init(main, main.BaseUI);
        _livesView.AddEvent();
        prepare(_livesView);
    }

    private static void ShowCoinDrop(int start)
    {
        _coinDrop?.Clear();
        _coinDrop?.Owner.FindAbove<Canvas>()?.Owner.Destroy();
        _coinDrop = new PiggyBankAnimPage();
        Canvas.CreateScreen("Coin drop", 3000).With(Fill(Color.Black.WithAlpha(0.6f)).Stretched(), _coinDrop);
        _coinDrop.Prepare([start, start + 50, null]);
    }

    /// <summary>In a team, with two lives sent by team mates and one short of full.</summary>
    private const string TeamMate = """
        {"GameLife":{"LastFinishedLevel":12},"UserHp":{"HP":4},"UserTeam":{"ReceivedLifeDataArr":[{"id":"a1","name":"Mia"},{"id":"a2","name":"Kenji"}]}}
        """;

    private static void OpenDay(int day) => DailyBonusDataHandler.OpenDailyReward(
        new DailyBonusResp(day, DailyBonusDataManager.Instance.GetRewardByContinueDay(day)));

    /// <summary>Past level 12, installed days ago, with banners seen: every offer of the shop can show.</summary>
    private const string Veteran =
        """{"GameLife":{"LastFinishedLevel":12,"UserCoin":1240},"Common":{"InstallTime":"2026-12-30T09:00:00","IsFirstSession":false,"HasAdShowed":true}}""";

    private static DriverOptions Player(string record) => new() { Record = record };

    private static ShopAdItem VideoCell() =>
        UIManager.Instance.GetPage<ShopPage>(UIType.Shop)!.View.ShopContentGo.Items.OfType<ShopAdItem>().Single();
}
