namespace PileClear.Game.Analytics.Levels;

// STUB
public sealed class TQLevelAnlManager
{
    public static TQLevelAnlManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new TQLevelAnlManager();
}
