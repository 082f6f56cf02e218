using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Foundation.Store;

/// <summary>Turns a level in progress that an old version kept as item names into ids and counts.</summary>
public static class InGamePlayingDataUpgradeLogic
{
    /// <param name="idsByNames">The catalogue's ids of those names that it knows.</param>
    public static void DoUpgradeIfNeed(Func<HashSet<string>, IEnumerable<int>> idsByNames)
    {
        var level = StoreRoot.Inst.InGamePlaying;
        if (level.InitGameObjNameList is not { Count: > 0 } initialNames)
        {
            return;
        }

        level.LevelTotalCount = initialNames.Count;
        level.LiveObjIdList = level.LiveGameObjNameList is { } liveNames ? [.. idsByNames(liveNames)] : [];
        level.LiveObjCountList = level.LiveObjIdList.ConvertAll(_ => 1);
        level.InitGameObjNameList = level.LiveGameObjNameList = null;
    }
}
