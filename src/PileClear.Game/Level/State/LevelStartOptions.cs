using PileClear.Game.Level.Roles;

namespace PileClear.Game.Level.State;

/// <summary>What a start of a level asks for.</summary>
public sealed class LevelStartOptions(int level)
{
    public int Level { get; } = level;

    /// <summary>The same level again, with its full time.</summary>
    public bool IsRestart { get; init; }

    public bool PlayTransitionAnim { get; init; }
    public bool HasMagnet { get; init; }
    public bool HasClock { get; init; }

    /// <summary>The level's node on the map may bring a visitor.</summary>
    public bool HasRandomRole { get; init; }

    /// <summary>The visitor drawn when a new level is set up.</summary>
    public LevelRole GeneratedRole { get; set; }
}
