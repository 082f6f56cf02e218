/*
 * Reports the season pass at most once a run. The enabled and disabled entry points share one
 * flag, so whichever is called first takes the turn and later calls of either return without
 * effect. The one that wins fills the fields of GoldPassStatus before it calls GoldPassOpen.
 */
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
            Fill(false, 0, 0, 0, 0, 0);
            GoldPassStatus.GoldPassOpen(false);
        }
    }

    public static void OnGoldPassEnable()
    {
        // The turn is spent before the pass is read, so a failed read is not tried again in this
        // run.
        if (!TakeTurn())
        {
            return;
        }

        var pass = PassDataManager.Instance;
        // The report is the pass's own once a run; a pass that cannot be read drops it rather than the caller's work.
        try
        {
            var isGold = StoreRoot.Inst.Pass.HasByPass;
            pass.GetCurrentLevelProgress(out var progress, out _);
            pass.GetCurrentLevelId(out var stageFree, out var stageGold);
            pass.GetLastClaimedId(out var claimedFree, out var claimedGold);
            // Without the bought pass the gold stage is reported as 0. Filling comes after all
            // reads, so an exception from one leaves the fields untouched.
            Fill(isGold, progress, stageFree, claimedFree, isGold ? stageGold : 0, claimedGold);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Warning($"[GoldPassAnalyze] the pass could not be read, so its status is not sent: {failure.Message}");
            return;
        }

        GoldPassStatus.GoldPassOpen(true);
    }

    private static void Fill(bool isGold, int progress, int stageFree, int claimedFree, int stageGold, int claimedGold)
    {
        GoldPassStatus.GoldPassActive = isGold ? "1" : "0";
        GoldPassStatus.LatestProcess = Text(progress);
        (GoldPassStatus.LatestStageFree, GoldPassStatus.LatestClaimedFree) = (Text(stageFree), Text(claimedFree));
        (GoldPassStatus.LatestStageGold, GoldPassStatus.LatestClaimedGold) = (Text(stageGold), Text(claimedGold));
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Exchange sets the flag and returns its old value in one step, so of two threads just one
    /// sees false and wins.
    /// </summary>
    private static bool TakeTurn() => !Interlocked.Exchange(ref _sent, true);
}
