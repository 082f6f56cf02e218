using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.Economy.PiggyBank;

/// <summary>Opens the piggy bank.</summary>
public static class PiggyBankHandler
{
    /// <summary>Why the bank could not be opened: it holds fewer coins than it opens at.</summary>
    public const string TooFewCoins = "too_few_coins";

    private const int CoinItemId = (int)PropsType.Coin;

    public static void DoBuySuccess()
    {
        var coins = PiggyBankDataManager.Instance.CoinNumber;
        PiggyBankDataManager.Instance.ResetCoinNumber();
        UserWalletDataManager.Instance.AddGameItemCountFromShop(
            [new ConfigIdCount(CoinItemId, coins)], ShopReason.PaidSuccess, notifyChange: false);
        AnlDlgBundle.Show(true, CoinItemId);
        Messager.Dispatch(MessageCmd.OnPiggyBankBuySuccess, coins);
    }

    /// <summary>Tells the bank's page that the bank stays shut, and why.</summary>
    public static void DoBuyFail(string reason) => Messager.Dispatch(MessageCmd.OnPiggyBankBuyFail, reason);
}
