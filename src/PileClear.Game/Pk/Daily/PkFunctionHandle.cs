using PileClear.Game.Economy.Wallet;
using PileClear.Game.Pk.World;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Pk.Daily;

/// <summary>Joins the versus day to the wallet and the pages.</summary>
public static class PkFunctionHandle
{
    public const int ChancesPrice = 50;

    /// <summary>Three chances for 50 coins; false, and nothing spent, when the coins are short.</summary>
    public static bool TryBuyDailyChances()
    {
        if (!UserWalletDataManager.Instance.TryConsumeCoin(ChancesPrice, "pvp_chance", true, true))
        {
            return false;
        }

        PkFunctionDataManager.Instance.OnBuyChances();
        return true;
    }

    public static void OnClickPlay()
    {
        UIManager.Instance.OpenPage(UIType.PkSearching);
        UIManager.Instance.ClosePage(UIType.MainUI);
    }

    /// <summary>Records a finished match and credits its coins and its chest.</summary>
    public static void OnRecordPkComplete(PkCompleteState state)
    {
        PkFunctionDataManager.Instance.RecordPkComplete(state, out var reward, out var coins);
        if (coins > 0)
        {
            UserWalletDataManager.Instance.AddCoinFromPkCommonReward(coins);
        }

        if (reward is not null)
        {
            UserWalletDataManager.Instance.AddGameItemsFromPk(reward.Reward, true);
        }
    }

    public static void OnChestRewardClaimed() => PkFunctionDataManager.Instance.OnChestRewardClaimed();
}
