namespace PileClear.Game.Services.Ads;

// STUB
public sealed class GameInterManager
{
    public static GameInterManager Instance { get; private set; } = null!;

    public static void Setup() => Instance = new GameInterManager();
}
