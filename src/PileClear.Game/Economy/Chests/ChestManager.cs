using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Records;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Chests;

/// <summary>Opens chests on the chest page. The page credits nothing: its callers have done so.</summary>
public static class ChestManager
{
    private const int FlightOrder = 3002;

    /// <summary>Credits the chest of the last finished level, then shows it.</summary>
    public static void OpenLevelChest(Vector3 animStartPos, Action? callback, bool withCoinAnim)
    {
        var reward = LevelChestDataManager.Instance.GenerateLevelChestReward(StoreRoot.Inst.GameLife.LastFinishedLevel);
        UserWalletDataManager.Instance.Transact(() =>
        {
            StoreRoot.Inst.GameLife.OpenedLevelChestCount++;
            UserWalletDataManager.Instance.AddGameItemCountFromChest(ChestType.Level, reward, notifyChange: true);
        });
        AnlDlgChest.Claim(ChestType.Level);
        if (withCoinAnim)
        {
            OpenChest(animStartPos, ChestType.Level, reward, callback, withTopRect: false);
        }
        else
        {
            OpenChestWithoutCoinAnim(animStartPos, ChestType.Level, reward, callback);
        }
    }

    /// <summary>Shows a chest; on confirm its coins fly, and the callback runs when they land or at once without coins.</summary>
    public static void OpenChest(Vector3 animStartPos, ChestType type, ChestReward reward, Action? callback, bool withTopRect)
    {
        UIManager.Instance.OpenPage(UIType.ChestOpenEffect, type, reward, null, (Action)EndAction, animStartPos);

        void EndAction()
        {
            if (reward.Coin <= 0)
            {
                callback?.Invoke();
            }
            else if (withTopRect)
            {
                CoinEffectManager.Instance.PlayCoinAnimWithTopRect(reward.Coin, null, FlightOrder, callback);
            }
            else
            {
                CoinEffectManager.Instance.PlayCoinAnim(reward.Coin, null, FlightOrder, callback);
            }
        }
    }

    public static void OpenChestWithoutCoinAnim(Vector3 animStartPos, ChestType type, ChestReward reward, Action? callback) =>
        UIManager.Instance.OpenPage(UIType.ChestOpenEffect, type, reward, null, callback, animStartPos);
}
