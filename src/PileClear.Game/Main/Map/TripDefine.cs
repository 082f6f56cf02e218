namespace PileClear.Game.Main.Map;

/// <summary>The constants of the level map.</summary>
public static class TripDefine
{
    public const int LevelCountEachMapTile = 10;

    public const string NpcPrefabPath = "Prefab/UI/Level/NPC";

    public const string PrefMapTileA = "Prefab/UI/Level/Split1_MainTripItemAutunm";
    public const string PrefMapTileB = "Prefab/UI/Level/Split2_MainTripItemAutunm";
    public const string PrefMapTileC = "Prefab/UI/Level/Split1_MainTripItemSpring";
    public const string PrefMapTileD = "Prefab/UI/Level/Split2_MainTripItemSpring";
    public const string PrefMapTileE = "Prefab/UI/Level/Split1_MainTripItemSummer";
    public const string PrefMapTileF = "Prefab/UI/Level/Split2_MainTripItemSummer";
    public const string PrefMapTileG = "Prefab/UI/Level/Split1_MainTripItemWinter";
    public const string PrefMapTileH = "Prefab/UI/Level/Split2_MainTripItemWinter";

    /// <summary>The tile templates by tile kind: autumn, summer, spring and winter, two halves each.</summary>
    public static readonly IReadOnlyList<string> PrefMapArray =
        [PrefMapTileA, PrefMapTileB, PrefMapTileE, PrefMapTileF, PrefMapTileC, PrefMapTileD, PrefMapTileG, PrefMapTileH];

    public const float MapTileSizeRatio = 1.7777778f;

    /// <summary>The height that the tile templates are laid out for.</summary>
    public const float StandardHeight = 1920;

    public const int RolePeriodLevelCount = 40;
}
