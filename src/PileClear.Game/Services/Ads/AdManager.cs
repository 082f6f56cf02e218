using System.Collections;

namespace PileClear.Game.Services.Ads;

// STUB
public sealed class AdManager
{
    public static AdManager Instance { get; private set; } = null!;

    public static void Create(bool isDebug, bool afCallbackFinish) => Instance = new AdManager();

    public bool ShouldDelayAdLoad() => false;

    public IEnumerator SoftLoadAd()
    {
        yield break;
    }

    public static string IntFromToStrPosition(AdFrom from) => "unknown";

    public void IsRewardValid(Action<bool> callback, AdFrom from) => callback(false);

    public void IsRewardReady(Action<bool>? callback, string? showId, AdFrom from) => callback?.Invoke(false);

    public void ShowRewardAd(Action<AdShowType> callback, string? showId, AdFrom from, bool report) =>
        callback(AdShowType.NoShow);

    public void SendRewardTryToShow(AdFrom from)
    {
    }
}
