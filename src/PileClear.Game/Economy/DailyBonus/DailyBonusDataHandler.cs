using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Wallet;

namespace PileClear.Game.Economy.DailyBonus;

/// <summary>The daily bonus as the main page and its page use it.</summary>
public static class DailyBonusDataHandler
{
    public const string Source = "daily_reward";
    public const string DoubledSource = "ad_daily_reward";

    /// <summary>
    /// Signs in for the day and credits the day's reward in the same save, so that quitting before the page shows
    /// can lose neither; the page then only presents it.
    /// </summary>
    public static bool RequestDailySignIn(out DailyBonusResp? resp)
    {
        resp = null;
        var signedIn = false;
        var day = 0;
        UserWalletDataManager.Instance.Transact(() =>
        {
            if (DailyBonusDataManager.Instance.SignInGame(out day))
            {
                signedIn = true;
                ClaimDailyBonus(DailyBonusDataManager.Instance.GetRewardByContinueDay(day), Source);
            }
        });
        if (signedIn)
        {
            resp = new DailyBonusResp(day, DailyBonusDataManager.Instance.GetRewardByContinueDay(day));
        }

        return signedIn;
    }

    /// <summary>The turn of the day's pop-up: the reward is already credited, so the page only shows it.</summary>
    public static void OpenDailyReward(DailyBonusResp resp) => UIManager.Instance.OpenPage(UIType.DailyReward, resp);

    public static void ClaimDailyBonus(ConfDailyBonus? reward, string anlSource)
    {
        if (reward is null)
        {
            return;
        }

        if (reward.Type == PropsType.Buff)
        {
            // The counter keeps the old lives until the page has shown the gift.
            UserHpDataManager.Instance.AddUIPresentationData();
        }

        UserWalletDataManager.Instance.AddGameItemCountFromDailyBonus(reward, anlSource);
    }
}
