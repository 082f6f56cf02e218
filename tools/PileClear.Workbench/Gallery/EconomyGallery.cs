using PileClear.Game.Economy.Lives;
using PileClear.Game.UI.Pages;

namespace PileClear.Workbench.Gallery;

/// <summary>The pages of the wallet, lives, shop, offers, chests, daily bonus and season pass, in their states.</summary>
internal sealed class EconomyGallery : IGallerySection
{
    private static readonly long Now = (long)(DriverOptions.DefaultNow - DateTime.UnixEpoch).TotalSeconds;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(Player($$$"""{"GameLife":{"LastFinishedLevel":12,"UserCoin":1240},"UserHp":{"HP":2,"StartRecoveryTime":{{{Now - 655}}}},"PiggyBank":{"CoinNumber":350}}"""))
            .Shot("LifeRecover", game => game.Started().Open(UIType.LifeRecover, null, null, true, "main").Wait(1))
            .Shot("FreeLives", game => game.Do(() => UIManager.Instance.CloseAll())
                .Do(() => LifeRecoverPageManager.OnFreeLivesBtnClick(null, null, true, "main")).Wait(1))
            .Shot("PiggyBank", game => game.Do(() => UIManager.Instance.CloseAll()).Open(UIType.PiggyBank, "main").Wait(1))
            .Shot("PiggyBankOpen", game => game.Click("BuyButton").Wait(1.2f)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12},"PiggyBank":{"CoinNumber":150}}"""))
            .Shot("PiggyBank-filling", game => game.Started().Open(UIType.PiggyBank, "main").Wait(1)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12},"PiggyBank":{"CoinNumber":600}}"""))
            .Shot("PiggyBank-full", game => game.Started().Open(UIType.PiggyBank, "main").Wait(1)),
        new PageEntry(Player("""{"GameLife":{"LastFinishedLevel":12},"UserHp":{"HP":5}}"""))
            .Shot("FreeLives-full", game => game.Started()
                .Do(() => LifeRecoverPageManager.OpenLifeDialog(null, null, true, "main")).Wait(1)),
    ];

    private static DriverOptions Player(string record) => new() { Record = record };
}
