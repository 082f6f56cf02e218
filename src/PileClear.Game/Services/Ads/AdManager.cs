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
}
