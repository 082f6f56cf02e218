using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Economy.LevelOffer;

/// <summary>Joins the level-offer chain to start-up, won levels, the main page and the wallet.</summary>
public static class SLevelOfferHandler
{
    private const int LevelsToUnlock = 9;
    private const int DaysToUnlock = 1;

    private static bool _mainPagePrepared;

    private static SLevelOfferDataManager Chain => SLevelOfferDataManager.Instance;

    /// <summary>Two calendar days after the install, for a player past level 9.</summary>
    public static bool CanBeUnlock() =>
        StoreRoot.Inst.Common.LiveDays > DaysToUnlock && StoreRoot.Inst.GameLife.LastFinishedLevel > LevelsToUnlock;

    public static void HandleStartup()
    {
        if (!Chain.IsUnlocked() && CanBeUnlock())
        {
            Chain.Unlock();
        }
        else
        {
            Chain.Reload(callback: true);
        }

        Chain.RequestOnline();
    }

    public static void HandleLevelPass(int level)
    {
        if (!Chain.IsUnlocked() && CanBeUnlock())
        {
            Chain.Unlock();
            Chain.RequestOnline();
        }
    }

    /// <summary>Whether the main page should pop the chain up: only at its first preparation on the day's first start.</summary>
    public static bool HandleMainPagePrepare()
    {
        if (_mainPagePrepared)
        {
            return false;
        }

        _mainPagePrepared = true;
        return StoreRoot.Inst.Common is { LiveDays: > 0, TodayOpenGameCount: 0 } && Chain.IsOnline();
    }

    public static bool TryClaim(int level)
    {
        if (Chain.GetItemInfo(level) is not { State: LevelOfferItemState.CanBeClaim } info)
        {
            return false;
        }

        RealDispatchReward(info.Config);
        return true;
    }

    public static void RealDispatchReward(ConfLevelOffer reward)
    {
        var claimed = false;

        // The step is marked in the save that credits it, so that a crash can neither pay twice nor lose the step.
        UserWalletDataManager.Instance.Transact(() =>
        {
            claimed = Chain.TryClaim(reward.ID, out _);
            if (claimed)
            {
                UserWalletDataManager.Instance.AddGameItemsFromLevelOffer(
                    reward.Goods, reward.Price == SLevelOfferDataManager.FreePrice, notifyChange: true);
            }
        });
        if (!claimed)
        {
            return;
        }

        Messager.Dispatch(MessageCmd.OnLevelOfferRewarded, reward.ID);
        if (reward.ID + 1 == Chain.GetLevelCount())
        {
            Chain.DoOffline(callback: true);
        }
    }
}
