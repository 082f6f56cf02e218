namespace PileClear.Game.Services.Ads;

// STUB
public sealed class GameInterManager
{
    public static GameInterManager Instance { get; private set; } = null!;

    public static void Setup() => Instance = new GameInterManager();

    public IDisposable? TryToShow(Action<bool>? result, string? showId, int showFrom, string? position)
    {
        result?.Invoke(false);
        return null;
    }
}
