namespace PileClear.Game.Main.Map;

/// <summary>What the map shows on one level's node. It is worked out from the progress, never saved.</summary>
public sealed class TripLevelInfo
{
    public TripLevelState LevelState;

    public TripLevelInfo()
    {
    }

    public TripLevelInfo(
        int level, bool canUnlockWidgets, bool hasLevelChest, TripLevelState levelState, int houseIcon,
        bool hasRandomRole) => Reset(level, canUnlockWidgets, hasLevelChest, levelState, houseIcon, hasRandomRole);

    /// <summary>No node has a lucky wheel.</summary>
    public static bool HasLuckyWheel => false;

    public int Level { get; private set; }
    public bool CanUnlockWidgets { get; private set; }
    public bool HasLevelChest { get; private set; }

    /// <summary>1 when a house stands on the node, else 0.</summary>
    public int HouseIcon { get; private set; }

    public bool HasRandomRole { get; private set; }

    public void Reset(
        int level, bool canUnlockWidgets, bool hasLevelChest, TripLevelState levelState, int houseIcon,
        bool hasRandomVisitNpc) =>
        (Level, CanUnlockWidgets, HasLevelChest, LevelState, HouseIcon, HasRandomRole) =
        (level, canUnlockWidgets, hasLevelChest, levelState, houseIcon, hasRandomVisitNpc);
}
