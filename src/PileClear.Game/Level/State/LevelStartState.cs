namespace PileClear.Game.Level.State;

// STUB
public sealed class LevelStartState
{
    public int Level { get; set; }

    public int LevelPairCount { get; set; }

    public int SavedScore { get; set; }

    public float LevelRemainTime { get; set; }
}
