using PileClear.Game.Economy.Pass;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Analytics.Events;

/// <summary>Reports the season pass once a run, as the home tab first finds it.</summary>
public static class GoldPassAnalyze
{
    private static bool _sent;

    public static void OnGoldPassDisable()
    {
        if (TakeTurn())
        {
            GoldPassStatus.GoldPassOpen(false);
        }
    }

    public static void OnGoldPassEnable()
    {
        if (!TakeTurn())
        {
            return;
        }

        var pass = PassDataManager.Instance;
        var isGold = StoreRoot.Inst.Pass.HasByPass;
        pass.GetCurrentLevelProgress(out var progress, out _);
        pass.GetCurrentLevelId(out var stageFree, out var stageGold);
        pass.GetLastClaimedId(out var claimedFree, out var claimedGold);
        GoldPassStatus.GoldPassOpen(true, isGold, progress, stageFree, claimedFree, isGold ? stageGold : 0, claimedGold);
    }

    private static bool TakeTurn() => !Interlocked.Exchange(ref _sent, true);
}
