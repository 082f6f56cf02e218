namespace PileClear.Game.Services.Ads;

// STUB
public sealed class GameInterManager
{
    public static GameInterManager Instance { get; private set; } = null!;

    public static void Setup() => Instance = new GameInterManager();

    // The in-level codes never show an advert, and answer at once.
    public IDisposable? TryToShow(Action<bool>? result, string? showId, AdFrom from, string? position)
    {
        result?.Invoke(false);
        return null;
    }
}
