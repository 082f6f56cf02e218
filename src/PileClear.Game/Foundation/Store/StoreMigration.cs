using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Foundation.Store;

/// <summary>Brings a record saved by an older version up to date, one version at a time.</summary>
public static class StoreMigration
{
    private const int LastLevelBeforePass = 9;
    private const float RunawayLevelSeconds = 7200;
    private const float MendedLevelSeconds = 1800;

    /// <summary>Each step under the version it starts from, one for every version.</summary>
    private static readonly (int From, Action<StoreRoot> Update)[] Steps =
    [
        (1, UpdateV1_V2), (2, UpdateV2_V3), (3, UpdateV3_v4), (4, UpdateV4_v5), (5, UpdateV5_v6), (6, UpdateV6_V7),
        (7, UpdateV7_V8), (8, UpdateV8_V9), (9, UpdateV9_V10), (10, UpdateV10_V11),
    ];

    /// <summary>Changes the record in memory. A record without a version is a fresh one and is left alone.</summary>
    public static void Run(StoreRoot root)
    {
        foreach (var step in Steps.Where(step => root.Version > 0 && step.From >= root.Version))
        {
            step.Update(root);
        }
    }

    private static void UpdateV1_V2(StoreRoot root) => root.GameLife.LastFinishedLevel++;

    // These versions changed nothing that an older record needs converted: it reads as it stands.
    private static void UpdateV2_V3(StoreRoot root)
    {
    }

    private static void UpdateV4_v5(StoreRoot root)
    {
    }

    private static void UpdateV9_V10(StoreRoot root)
    {
    }

    private static void UpdateV3_v4(StoreRoot root) => root.UserTeam.IsOldTamidUser |= root.UserTeam.Uid != null;

    private static void UpdateV5_v6(StoreRoot root)
    {
        if (root.GameLife.LastFinishedLevel > LastLevelBeforePass)
        {
            root.Pass.Version = PassData.OldTableVersion;
        }
    }

    private static void UpdateV6_V7(StoreRoot root) =>
        DevilLevelTimePatch.CheckNeedFix(root.TQLevelAnl, root.InGamePlaying);

    private static void UpdateV7_V8(StoreRoot root)
    {
        root.GameLife.HasPropsUnlock = root.InGamePlaying.HasPropsUnlock ?? [];
        root.InGamePlaying.HasPropsUnlock = null;
    }

    private static void UpdateV8_V9(StoreRoot root)
    {
        var pk = root.Pk;
        pk.PkRewardDict = [];
        foreach (var (slot, reward) in new[] { (3, pk.Reward3), (8, pk.Reward8) })
        {
            if (reward != null)
            {
                pk.PkRewardDict[slot] = reward;
            }
        }
    }

    private static void UpdateV10_V11(StoreRoot root)
    {
        var level = root.InGamePlaying;
        if (Math.Max(level.LevelTotalTime, level.LevelRemainTime) >= RunawayLevelSeconds)
        {
            level.LevelTotalTime = level.LevelRemainTime = MendedLevelSeconds;
        }
    }
}
