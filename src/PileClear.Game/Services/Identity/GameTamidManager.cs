namespace PileClear.Game.Services.Identity;

// STUB
public sealed class GameTamidManager
{
    public static GameTamidManager Instance { get; private set; } = null!;

    public static void Create(bool isDebug) => Instance = new GameTamidManager();

    public static string? GetTamid() => null;

    public static void GetTamid(Action<string> callback) { }
}
