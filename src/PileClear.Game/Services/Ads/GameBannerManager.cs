using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Services.Ads.Sdk;

namespace PileClear.Game.Services.Ads;

/// <summary>
/// When the banner shows: not with no-ads bought, not on the install day and not before the fifth level. Its showing
/// mark is its own belief; it does not learn of a banner that the SDK failed to show.
/// </summary>
public sealed class GameBannerManager
{
    private const int LevelsBeforeBanner = 4;

    private int bannerSizeDP;
    private int bannerHeightPx;
    private int bannerHeightUI;
    private float bannerWorldHeight;
    private bool isShowing;
    private bool isNoAd;
    private Routine? delayShowTask;

    public static GameBannerManager Instance { get; private set; } = null!;

    /// <summary>The banner's height in world units, for the arena to keep clear.</summary>
    public float BannerWorldHeight => bannerWorldHeight;

    /// <summary>The banner's height in UI units.</summary>
    public int BannerHeightUI => bannerHeightUI;

    private bool IsAllowed => !isNoAd && StoreRoot.Inst.Common.LiveDays > 0
        && StoreRoot.Inst.GameLife.LastFinishedLevel > LevelsBeforeBanner;

    public static void Setup()
    {
        Instance = new GameBannerManager();
        Instance.Init();
    }

    public void TryToShow()
    {
        if (IsAllowed && !isShowing)
        {
            CancelDelayedShow();
            isShowing = true;
            AdManager.Instance.ShowBanner();
        }
    }

    public void TryToShowDelay(float seconds)
    {
        if (IsAllowed && !isShowing)
        {
            CancelDelayedShow();
            delayShowTask = CoroutineProxy.Instance.WaitForSeconds(seconds, () =>
            {
                delayShowTask = null;
                TryToShow();
            });
        }
    }

    public void Hide()
    {
        CancelDelayedShow();
        isShowing = false;
        AdManager.Instance.HideBanner();
    }

    private void Init()
    {
        bannerSizeDP = 60;
        isNoAd = StoreRoot.Inst.Common.IsNoAdBought;
        bannerHeightPx = (int)(VorlixAd.Get().GetBannerSizePixel(AdManager.Banner) * LauncherDefine.ResolutionScale + 0.8f);
        bannerHeightUI = DeviceUtil.Px2UI(bannerHeightPx, !Aspector.IsMatchWidth);
        bannerWorldHeight = DeviceUtil.Pixel2WorldSize(null, bannerHeightPx, true);
        Messager.Add(MessageCmd.OnRemoveAds, OnRemoveAds);
        Messager.Add(MessageCmd.OnWorldFinish, OnWorldFinish);
        Log.Info($"[AdManager] Banner of {bannerSizeDP} dp is {bannerHeightPx} px");
    }

    private void CancelDelayedShow()
    {
        delayShowTask?.Stop();
        delayShowTask = null;
    }

    private void OnRemoveAds()
    {
        isNoAd = true;
        if (isShowing)
        {
            Hide();
        }
    }

    private void OnWorldFinish()
    {
        CancelDelayedShow();
        if (isShowing)
        {
            Hide();
        }
    }
}
