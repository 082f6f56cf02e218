namespace PileClear.Game.Services.Ads;

// STUB
public sealed class GameBannerManager
{
    public static GameBannerManager Instance { get; private set; } = null!;

    public static void Setup() => Instance = new GameBannerManager();

    public void TryToShow()
    {
    }

    public static void Hide()
    {
    }
}
