/*
 * Gates interstitials before AdManager is asked for one. TryToShow first tests the origin, no-ads,
 * install day and level, then the time since the last interstitial; a refusal answers false before
 * the method returns. Otherwise it announces the offer and hands the request to
 * AdManager.ShowInterAd, returning a token with which the caller can drop the answer.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Ads.Sdk;

namespace PileClear.Game.Services.Ads;

/// <summary>Whether an interstitial may be tried: never from the pages that break off a level, never with no-ads.</summary>
public sealed class GameInterManager
{
    /// <summary>
    /// The last finished level must be above this: 4 is refused, 5 passes.
    /// </summary>
    private const int LevelsBeforeInterstitial = 4;

    private static readonly HashSet<AdFrom> SkippedFrom =
    [
        AdFrom.LevelPauseRestart, AdFrom.LevelBoosterClose, AdFrom.LevelPauseHome, AdFrom.LevelFailClose,
        AdFrom.LevelFailRestart,
    ];

    /// <summary>
    /// Shared by the refusals, whose answer has already been given, so disposing it has nothing to
    /// cancel.
    /// </summary>
    private static readonly SimpleDisposable Nothing = new();

    public static GameInterManager Instance { get; private set; } = null!;

    public static void Setup() => Instance = new GameInterManager();

    /// <summary>Answers true once an interstitial has been shown and closed, else false.</summary>
    public IDisposable TryToShow(Action<bool>? action, string? showId, AdFrom showFrom, string positon)
    {
        var common = StoreRoot.Inst.Common;
        if (SkippedFrom.Contains(showFrom) || common.IsNoAdBought || common.LiveDays == 0
            || StoreRoot.Inst.GameLife.LastFinishedLevel <= LevelsBeforeInterstitial)
        {
            action?.Invoke(false);
            return Nothing;
        }

        if (!AdManager.Instance.GetIsInterAdTimeAllowed())
        {
            Log.Info($"[AdManager] Inter Not Allowed(Debug set or Time limit) {AdManager.Inter}");
            action?.Invoke(false);
            return Nothing;
        }

        // Settled here so that the offer and the show carry the same id.
        showId ??= VorlixAd.Get().CreateAdShowId();
        AdShowTiming.Show(AdOffer.Interstitial(showId, positon));
        var token = new SimpleDisposable();
        AdManager.Instance.ShowInterAd(showId, showFrom, shown =>
        {
            // Disposing the token drops only the answer; the show itself goes on.
            if (!token.IsDisposed)
            {
                token.Dispose();
                action?.Invoke(shown);
            }
        }, fireTryToShow: true);
        return token;
    }
}
