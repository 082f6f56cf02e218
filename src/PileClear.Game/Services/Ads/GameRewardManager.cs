/*
 * Wraps AdManager.ShowRewardAd so that a page can go away while its video is pending: disposing
 * the returned token drops the outcome but does not stop the video, and the first outcome disposes
 * the token itself.
 */
namespace PileClear.Game.Services.Ads;

/// <summary>A rewarded video whose caller may drop the answer.</summary>
public sealed class GameRewardManager
{
    public static GameRewardManager Instance { get; private set; } = null!;

    public static void Setup() => Instance = new GameRewardManager();

    public IDisposable SafeTryToShow(Action<AdShowType>? action, string? showId, AdFrom from, bool sendTryToShow)
    {
        var token = new SimpleDisposable();
        AdManager.Instance.ShowRewardAd(outcome =>
        {
            if (!token.IsDisposed)
            {
                token.Dispose();
                action?.Invoke(outcome);
            }
        }, showId, from, sendTryToShow);
        return token;
    }
}
