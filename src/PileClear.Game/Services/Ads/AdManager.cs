/*
 * Starts the ad SDK and decides when each placement is loaded. Init hands over the attribution,
 * install time and settings; the SDK's success answer then builds the listeners and loads at once.
 * On a low-level device the loading also waits for the game's set-up, which SoftLoadAd reports, so
 * whichever of the two comes last does it. Banner and interstitial are held back while LiveDays is
 * 0 and are loaded after the day-crossing message.
 */
using System.Collections;
using System.Globalization;
using PileClear.Engine.Files;
using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Services.Ads.Sdk;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Services.Ads;

/// <summary>
/// Starts the ad SDK, loads the three placements, and runs the interstitial and rewarded-video shows with what
/// analytics and crash reports hear of them.
/// </summary>
public sealed partial class AdManager
{
    public const string Banner = "banner01";
    public const string Inter = "inter01";
    public const string Reward = "reward01";

    private const string Tag = "[AdManager]";
    private const string FirstInstallKey = "ad_first_install";
    private const string MediaSourceKey = "media_source";
    private const string InstallTimeFormat = "yyyyMMdd HH:mm:ss";
    private const int BannerSizeDp = 60;

    private bool isTablet;
    private bool initialized;
    /// <summary>
    /// Set by LoadAd and SoftLoadAd alike; it keeps SoftLoadAd from loading again what is already
    /// under way.
    /// </summary>
    private bool isLoadAdCalled;
    private bool isGameSetupEnd;
    private int bannerSize;
    /// <summary>
    /// True from a start with LiveDays at 0 until OnCrossDay has seen the day change.
    /// </summary>
    private bool isDay0;

    private AdListener? bannerAdListener;

    public static AdManager Instance { get; private set; } = null!;

    private static CommonData Common => StoreRoot.Inst.Common;

    /// <summary>
    /// Has to run before anything uses Instance, which is null until then. Instance is assigned
    /// before Init, so code reached from Init can already find it.
    /// </summary>
    public static void Create(bool isDebug, bool hasAfData)
    {
        Instance = new AdManager();
        Instance.Init(isDebug, hasAfData);
    }

    /// <summary>
    /// None, Unknown and any value without an arm give "unknown", so a new AdFrom member needs its
    /// own arm to be told apart in reports.
    /// </summary>
    public static string IntFromToStrPosition(AdFrom from) => from switch
    {
        AdFrom.FreeCoinShop => "free_coin_shop",
        AdFrom.LevelRevive => "level_revive",
        AdFrom.StarBonus => "star_bonus",
        AdFrom.LevelPass => "level_pass",
        AdFrom.LevelPauseRestart => "level_pause_restart",
        AdFrom.LevelBoosterClose => "level_booster_close",
        AdFrom.LevelPauseHome => "level_pause_home",
        AdFrom.LevelFailClose => "level_fail_close",
        AdFrom.LevelFailRestart => "level_fail_restart",
        AdFrom.LevelPlay => "level_play",
        AdFrom.LuckyWheel => "lucky_wheel",
        AdFrom.DailyReward => "daily_reward",
        AdFrom.PkResult => "pk_result",
        AdFrom.FreeCoinLevel => "free_coin_level",
        AdFrom.RestoreHealthMain => "restore_health_main",
        AdFrom.RestoreHealthStart => "restore_health_start",
        AdFrom.RestoreHealthRestart => "restore_health_restart",
        AdFrom.RestoreHealthRetry => "restore_health_retry",
        _ => "unknown",
    };

    /// <summary>Slow devices load their advertisements only once the game has been set up.</summary>
    public bool ShouldDelayAdLoad() => DeviceDefine.GetDeviceLevel() == DeviceLevel.Low;

    /// <summary>
    /// False on the install day, when LiveDays is 0. The rewarded video has no such gate and is
    /// loaded from the first day.
    /// </summary>
    public bool IsBannerAndInterUnlocked() => Common.LiveDays > 0;

    public bool HasAdShowed() => Common.HasAdShowed;

    public void SetAdShowed() => Common.HasAdShowed = true;

    public void ShowBanner()
    {
        Log.Info($"{Tag} Try To Show Banner {Banner}");
        VorlixAd.Get().ShowBannerAD(Banner, Banner, BannerPosition.BOTTOM, 0, false);
    }

    public void HideBanner()
    {
        Log.Info($"{Tag} Hide Banner {Banner}");
        VorlixAd.Get().HideBanner(Banner);
    }

    public void LoadRewardAd() => VorlixAd.Get().Load(Reward);

    /// <summary>
    /// Loads in steps to spread the work: banner after 0.5 seconds, interstitial after 2, rewarded
    /// video after 3.5. With LiveDays at 0 only the video is loaded, after 1.5 seconds. As an
    /// iterator it does nothing until a routine runs it.
    /// </summary>
    public IEnumerator SoftLoadAd()
    {
        // Set before the early exit, so that when the SDK is not ready yet, OnInitSuccess sees the
        // finished set-up and loads by itself.
        isGameSetupEnd = true;
        if (isLoadAdCalled || !initialized)
        {
            yield break;
        }

        isLoadAdCalled = true;
        if (IsBannerAndInterUnlocked())
        {
            yield return Wait.Seconds(0.5f);
            VorlixAd.Get().Load(Banner);
            yield return Wait.Seconds(1.5f);
            VorlixAd.Get().Load(Inter);
        }

        yield return Wait.Seconds(1.5f);
        VorlixAd.Get().Load(Reward);
    }

    private void Init(bool isDebug, bool hasAfData)
    {
        isTablet = DeviceDefine.IsTablet();
        var (campaign, mediaSource, _) = hasAfData ? ReadAttribution() : ("", "", "");
        if (hasAfData)
        {
            AdImpressionGrt.Init(mediaSource, isDebug);
            AdImpressionGrt.SetMediaSource(mediaSource);
        }
        else
        {
            AdImpressionGrt.Init(null, isDebug);
            // Without attribution data the settings below carry an empty campaign. Once the data
            // arrives, this callback reads it, which also stores the media source and sends the
            // campaign request.
            AnalyzeManager.Instance.SetAfCallback(() => AdImpressionGrt.SetMediaSource(ReadAttribution().MediaSource));
        }

        var settings = new VorlixAdSettings()
            .SetProductionId(PlatformDefine.ProductionId)
            .SetAppStoreUrl("", "")
            .SetDebug(isDebug).SetShowLog(isDebug).SetTestMode(isDebug)
            .SetUuid(AnalyzeManager.GetUUID())
            .SetInitListener(new AdInitListener(OnInitSuccess, onError: null))
            .SetCampaignId(campaign)
            .SetInstallTime(FirstInstallTime())
            .SetStatsAdImpression(true)
            .SetAppStoreUrl("", "");
        AnrOpt.OptAdPlatformAndroid();
        AndroidAnalyzeDelegateHelper.SetAdImpressionEventCountryUS();
        VorlixAd.Get().Init(settings);
        bannerSize = BannerSizeDp;
        VorlixAd.Get().SetBannerSize(Banner, bannerSize);

        // Only a start on the install day needs the message; on later days LoadAd or SoftLoadAd
        // loads the banner and interstitial.
        isDay0 = Common.LiveDays == 0;
        if (isDay0)
        {
            Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
        }
    }

    /// <summary>Reads the campaign from the attribution data, remembers its media source and tells the SDK.</summary>
    private static (string Campaign, string MediaSource, string AfStatus) ReadAttribution()
    {
        var data = AFConversionDataListener.GetData();
        // The first key that holds text wins: with no "campaign_id" but an "af_c_id" of "42", the
        // campaign is "42"; with neither it is empty.
        var campaign = Text(data, "campaign_id") ?? Text(data, "af_c_id") ?? "";
        var mediaSource = Text(data, "media_source");
        var afStatus = Text(data, "af_status") ?? "";
        if (data is not null)
        {
            // Data without a media source is remembered as the text "null", while the SDK gets an
            // empty string. With no data at all the remembered value stays as it was.
            Preferences.Set(MediaSourceKey, mediaSource ?? "null");
        }

        VorlixAd.Get().RequestForCampaign(mediaSource ?? "", campaign, afStatus);
        return (campaign, mediaSource ?? "", afStatus);

        // Null data, a missing key and a value that is not a string all give null, so the callers'
        // fallbacks cover each case.
        static string? Text(Dictionary<string, object?>? data, string key) => data?.GetValueOrDefault(key) as string;
    }

    /// <summary>
    /// When the game first started the SDK, as it remembers. The hours are on a 24-hour clock, which also reads the
    /// 12-hour values written before.
    /// </summary>
    private static DateTime FirstInstallTime()
    {
        // Missing or unreadable text fails the exact parse; the current time is then stored and
        // returned, and later starts read that same value. The invariant culture keeps the text
        // independent of the device's language.
        if (DateTime.TryParseExact(Preferences.GetString(FirstInstallKey), InstallTimeFormat,
                CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored))
        {
            return stored;
        }

        var now = Clock.Now;
        Preferences.Set(FirstInstallKey, now.ToString(InstallTimeFormat, CultureInfo.InvariantCulture));
        return now;
    }

    /// <summary>
    /// The listeners are built and initialized is set before any load begins. On a low-level device
    /// whose game set-up is unfinished nothing is loaded here, and SoftLoadAd does it later.
    /// </summary>
    private void OnInitSuccess()
    {
        InitBanner();
        InitInter();
        InitReward();
        initialized = true;
        if (!ShouldDelayAdLoad() || isGameSetupEnd)
        {
            LoadAd();
        }
    }

    /// <summary>
    /// Asks for everything in one go, without the waits of SoftLoadAd.
    /// </summary>
    private void LoadAd()
    {
        isLoadAdCalled = true;
        if (IsBannerAndInterUnlocked())
        {
            VorlixAd.Get().Load(Banner);
            VorlixAd.Get().Load(Inter);
        }

        VorlixAd.Get().Load(Reward);
    }

    private void InitBanner()
    {
        Log.Info(string.Format("{0} Is tablet {1}", Tag, isTablet));
        Log.Info($"{Tag} Init Banner {Banner}");
        // Listens only until the first banner shows: the callback detaches the listener and sets
        // the mark, and once the mark is set no listener is attached here.
        if (!HasAdShowed())
        {
            bannerAdListener = new AdListener(onShow: _ =>
            {
                VorlixAd.Get().SetADListener(Banner, null);
                SetAdShowed();
            });
            VorlixAd.Get().SetADListener(Banner, bannerAdListener);
        }
    }

    /// <summary>
    /// LiveDays decides, not the day count in the message. A message that comes while LiveDays is
    /// still 0 changes nothing and leaves the subscription in place for the next one.
    /// </summary>
    private void OnCrossDay(int days)
    {
        if (!isDay0 || Common.LiveDays <= 0)
        {
            return;
        }

        isDay0 = false;
        Messager.Remove<int>(MessageCmd.OnCrossDay, OnCrossDay);
        // The rewarded video is left out because the normal loading covers it on the install day
        // too.
        VorlixAd.Get().After(2, () =>
        {
            VorlixAd.Get().Load(Banner);
            VorlixAd.Get().Load(Inter);
        });
    }
}
