using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Roles;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Level.State;

// STUB
public sealed class LevelStartState : SpawnState
{
    public int SavedScore { get; set; }

    public float LevelRemainTime { get; set; }

    public bool IsUnLimitTime { get; set; }

    public bool RoleProcessed { get; set; }

    public LevelRole Role { get; set; }

    public LevelType LevelType { get; set; }
}
