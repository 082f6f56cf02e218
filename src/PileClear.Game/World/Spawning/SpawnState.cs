using PileClear.Content.Tables.Reading;
using PileClear.Content.Toys;
using PileClear.Game.World.Zone;

namespace PileClear.Game.World.Spawning;

/// <summary>What the spawner needs to fill the arena for a level or a versus match.</summary>
public class SpawnState
{
    public WorldManager.GameType GameType { get; set; }
    public int Level { get; set; }
    public int LevelPairCount { get; set; }

    /// <summary>In order of preference; empty means any theme.</summary>
    public List<WidgetTheme>? Themes { get; set; }

    public Dictionary<WidgetSize, int> SizeDict { get; set; } = [];

    /// <summary>The look-alike groups wanted; the pick may lower it.</summary>
    public int SimilarNum { get; set; }

    /// <summary>From -1 (the two of a pair far apart) to 1 (close together).</summary>
    public float Dispersion { get; set; }

    public ConfigIdCount[] SpecialItems { get; set; } = [];
    public ConfigIdCount[] GiftBox { get; set; } = [];

    /// <summary>The match ids still alive in a level left half done; none for a new level.</summary>
    public List<int>? SavedItemIds { get; set; }

    public List<int> SavedItemCounts { get; set; } = [];
    public bool SavedNewLevelFlag { get; set; }
}

/// <summary>How a new toy's body behaves while it falls in.</summary>
public enum BodySpawnTimeStyle
{
    GuideLevel = 0,
    SlowUpDown = 1,
    None = 2,
}
