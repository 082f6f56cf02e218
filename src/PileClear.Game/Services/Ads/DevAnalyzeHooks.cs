using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Analytics.SceneTags;

namespace PileClear.Game.Services.Ads;

/// <summary>What crash reports and analytics hear of a full-screen advertisement as it goes.</summary>
internal static class DevAnalyzeHooks
{
    public static void RewardShown(string network)
    {
        DevAnalyze.HandleRewardOnShow(network);
        TQLevelAnlHandler.HandleAdShow();
    }

    public static void RewardCompleted(string network, string placement) => AnalyzeManager.SendEvent(
        "app_rc_recevied", new() { ["platform"] = network, ["placementId"] = placement }, AnalyticsPlatform.Game);

    // The video's tag is popped once, when its outcome is handed on, and not here as well.
    public static void RewardClosed()
    {
        DevAnalyze.HandleRewardOnClose();
        TQLevelAnlHandler.HandleAdClosed();
    }

    public static void InterShown(string network)
    {
        DevAnalyze.HandleInterOnShow(network);
        TQLevelAnlHandler.HandleAdShow();
        TQOnlineAnlHandler.HandleAdShow();
    }

    public static void InterClosed()
    {
        DevAnalyze.HandleInterOnClose();
        TQLevelAnlHandler.HandleAdClosed();
        TQOnlineAnlHandler.HandleAdClose();
    }
}
