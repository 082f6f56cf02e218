using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Roles;
using PileClear.Game.World.Spawning;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Level.State;

/// <summary>What a level is spawned and timed from: a new level, a restart or a resumed one.</summary>
public sealed class LevelStartState : SpawnState
{
    public LevelStartState() => GameType = WorldManager.GameType.Level;

    public bool IsRestoredGame { get; set; }

    /// <summary>The pairs cleared before the level was left.</summary>
    public int SavedScore { get; set; }

    public float LevelTotalTime { get; set; }
    public float LevelRemainTime { get; set; }
    public int SavedStar { get; set; }
    public Dictionary<int, float> FailDifficulty { get; set; } = [];
    public float[] ComboTimes { get; set; } = [];
    public bool IsUnLimitTime { get; set; }
    public LevelRole Role { get; set; }
    public LevelType LevelType { get; set; }

    /// <summary>The visitor has been this attempt already, so a resumed level does not bring it again.</summary>
    public bool RoleProcessed { get; set; }

    /// <summary>
    /// The saved level had lost its last pair but not yet been settled; it spawns nothing and counts as won.
    /// </summary>
    public bool IsClearedBeforeResume { get; set; }
}
