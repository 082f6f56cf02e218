namespace PileClear.Game.Level.State;

// STUB
public sealed class ClickCountDataManager
{
    public static ClickCountDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new ClickCountDataManager();

    public float MatchResult() => 0;

    public void clear() { }
}
