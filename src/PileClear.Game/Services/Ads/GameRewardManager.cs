namespace PileClear.Game.Services.Ads;

// STUB
public sealed class GameRewardManager
{
    public static GameRewardManager Instance { get; private set; } = null!;

    public static void Setup() => Instance = new GameRewardManager();

    public IDisposable? SafeTryToShow(Action<AdShowType> callback, string? showId, AdFrom from, bool report)
    {
        callback(AdShowType.NoShow);
        return null;
    }
}
