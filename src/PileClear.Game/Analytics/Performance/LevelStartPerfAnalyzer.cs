namespace PileClear.Game.Analytics.Performance;

// STUB
public sealed class LevelStartPerfAnalyzer
{
    public static LevelStartPerfAnalyzer Instance { get; private set; } = null!;

    public static void Setup(SceneObject go) => Instance = new LevelStartPerfAnalyzer();
}
