using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Online.Client;

namespace PileClear.Game.Economy.Pass;

/// <summary>Joins the season pass to won levels, the wallet, analytics, the game service and the pages.</summary>
public static class PassDataHandler
{
    public const string FreeSource = "goldpass_free";
    public const string GoldSource = "goldpass_purchase";

    // An absence this long, either way on the clock, is worth asking the service for the time.
    private static readonly TimeSpan AbsenceToAsk = TimeSpan.FromHours(1);

    private static int _lastAddKeyCountFromLevel;
    private static DateTime _recentActiveDateTime;

    private static PassDataManager Pass => PassDataManager.Instance;

    /// <summary>A won level's keys; none before the pass opens, or once every level is passed.</summary>
    public static void GainKeysFromLevel(int keyCount)
    {
        if (!Pass.PassIsEnable())
        {
            return;
        }

        if (!Pass.HasInit())
        {
            Pass.Init();
        }

        if (Pass.HasCollectedAll())
        {
            return;
        }

        Pass.GainKeys(keyCount);
        _lastAddKeyCountFromLevel = keyCount;
    }

    public static int GetLastAddKeyCountFromLevel() => _lastAddKeyCountFromLevel;

    public static void ClearLastAddKeyCountFromLevel() => _lastAddKeyCountFromLevel = 0;

    /// <summary>A player's claim. The mark and the goods reach the disk in one save; a full season then closes.</summary>
    public static void ClickClaim(int level, PassType type)
    {
        UserWalletDataManager.Instance.Transact(() =>
        {
            Pass.ClickClaim(level, type);
            UserWalletDataManager.Instance.AddGameItemsFromPass(
                Pass.GetPassReward(level, type), type == PassType.Gold ? GoldSource : FreeSource);
        });
        Messager.Dispatch(MessageCmd.OnPassRewardClaim);
        AnlScrGoldpass.ClkReward(type == PassType.Gold ? "purchase" : "free", level);
        if (Pass.HasClaimedAll())
        {
            Pass.OnPassFinished(isExpired: false);
        }
    }

    public static void ClaimAll(List<PassRewardData> reward) =>
        UserWalletDataManager.Instance.AddGameItemsFromPass(reward, PassDataManager.AllRewardSource);

    public static void OpenPurchaseGoldPage(string from)
    {
        if (Pass.HasBuyGoldPass())
        {
            return;
        }

        AnlScrGoldpass.ClkActivate(from);
        AnlDlgGoldPass.From = from;
        UIManager.Instance.OpenPage(UIType.GoldPassPurchase);
    }

    public static void DoBuyGoldSuccess()
    {
        AnlDlgGoldPass.ClkPurchase("success");
        Messager.Dispatch(MessageCmd.OnPassGoldBuySuccess);
    }

    public static void PassShow() =>
        AnlScrGoldpass.Show(Pass.GetCurrentLevel(), Pass.HasBuyGoldPass() ? "purchase" : "free", Pass.GetRemainDay());

    public static void AppPause(bool pauseStatus)
    {
        var now = Clock.Now;
        if (pauseStatus)
        {
            _recentActiveDateTime = now;
            return;
        }

        var span = now - _recentActiveDateTime;
        _recentActiveDateTime = now;
        if (span.Duration() >= AbsenceToAsk)
        {
            RequestTimeUpdate();
        }
    }

    public static void RequestTimeUpdate()
    {
        if (!Pass.HasInit())
        {
            return;
        }

        _recentActiveDateTime = Clock.Now;
        MatchApiManager.Instance.UserInfo(_ =>
        {
            Pass.UpdatePassTime();
            Messager.Dispatch(MessageCmd.OnPassDetailPageClosed);
        }, out _);
    }
}
