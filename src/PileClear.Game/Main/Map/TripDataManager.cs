/*
 * Builds the records that tell the map what each level's node shows. Init reads the unlock levels
 * and the visitor rhythm from the tables once, and Create must have run before Instance is used.
 * The public methods read the last finished level and pass it to Fill, which works out one record;
 * new lists and refreshed ones therefore follow the same rules.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Foundation.Records;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Main.Map;

/// <summary>Works out the map's node records from the last finished level and the tables.</summary>
public sealed class TripDataManager
{
    private HashSet<int> _unlockLevelSet = [];
    private int _roleLevelStartPoint;
    private int _roleLevelPeriod;

    public static TripDataManager Instance { get; private set; } = null!;

    public static void Create()
    {
        Instance = new TripDataManager();
        Instance.Init();
    }

    public void Init()
    {
        _unlockLevelSet = [.. ConfLevelPro.Data.Keys];
        var (start, period) = (ConfLevelRole.Get(0), ConfLevelRole.Get(1));
        // The pattern also rejects a missing row 1. A period of 0 would make the remainder in
        // HasRandomRole divide by zero.
        if (start is null || period is not { Level: > 0 })
        {
            throw new InvalidDataException("The visitor table needs its first level in row 0 and a period above 0 in row 1");
        }

        (_roleLevelStartPoint, _roleLevelPeriod) = (start.Level, period.Level);
    }

    public TripLevelInfo GetTripLevelInfo(int level)
    {
        var info = new TripLevelInfo();
        Fill(info, level, FinishedLevel());
        return info;
    }

    /// <summary>New records for the levels from the first up to, not including, the end.</summary>
    public List<TripLevelInfo> GetTripLevelInfos(int startLevel, int endLevel)
    {
        var finished = FinishedLevel();
        // A range that ends before it starts would give a negative capacity, which List refuses;
        // with 0 the result is just empty.
        var infos = new List<TripLevelInfo>(Math.Max(endLevel - startLevel, 0));
        for (var level = startLevel; level < endLevel; level++)
        {
            var info = new TripLevelInfo();
            Fill(info, level, finished);
            infos.Add(info);
        }

        return infos;
    }

    /// <summary>Rewrites the records of a list made for the same range, so that scrolling allocates nothing.</summary>
    public void RefreshTripLevelInfos(int startLevel, int endLevel, List<TripLevelInfo>? dirtyList)
    {
        // Records are matched to levels by index alone, so a list of another length cannot belong
        // to this range.
        if (dirtyList is null || dirtyList.Count != endLevel - startLevel)
        {
            throw new InvalidOperationException("dirty list count not match");
        }

        var finished = FinishedLevel();
        for (var i = 0; i < dirtyList.Count; i++)
        {
            Fill(dirtyList[i], startLevel + i, finished);
        }
    }

    /// <summary>
    /// With a start of 50 and a period of 40, levels 50, 90 and 130 have a visitor. The first test
    /// is needed because level 10 gives -40, whose remainder is 0 too.
    /// </summary>
    public bool HasRandomRole(int level) =>
        level - _roleLevelStartPoint >= 0 && (level - _roleLevelStartPoint) % _roleLevelPeriod == 0;

    /// <summary>The items that passing a level unlocks, in the order of its row.</summary>
    public List<GameWidgets.ObjInfo> GetLevelUnlockObjInfos(int level) =>
        WorldManager.Instance.GameWidgets.GetLevelUnlockObjInfos(level);

    private static int FinishedLevel() => StoreRoot.Inst.GameLife.LastFinishedLevel;

    private void Fill(TripLevelInfo info, int level, int finished)
    {
        var unlocks = _unlockLevelSet.Contains(level);
        // With 12 levels finished, levels up to 12 are passed, 13 is current and 14 onwards are
        // not reached.
        var state = level < finished + 1 ? TripLevelState.Passed
            : level > finished + 1 ? TripLevelState.NotReach
            : TripLevelState.Current;
        // The house follows from the unlock: a level with a row in ConfLevelPro gets icon 1,
        // others 0.
        info.Reset(level, unlocks, LevelChestDataManager.Instance.HasLevelChest(level), state, unlocks ? 1 : 0,
            HasRandomRole(level));
    }
}
