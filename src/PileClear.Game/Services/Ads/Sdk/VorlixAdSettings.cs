/*
 * Collects the options that VorlixAd.Init checks and VorlixAdAndroid.Init copies to the native
 * settings class. Callers chain the setters, each of which runs its assignment through Chain, and
 * then pass the object to VorlixAd.Init. The values are copied during that call, so a setter used
 * afterwards does not reach the native side by itself.
 */
namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>An experiment value that the ad SDK is told about.</summary>
public sealed record AdABTestKey(string Value);

/// <summary>What the ad SDK is started with. Each setter returns the same settings, so that they chain.</summary>
public sealed class VorlixAdSettings
{
    /// <summary>
    /// Record keys compare by their text, so two keys with the same Value share one entry.
    /// </summary>
    private readonly Dictionary<AdABTestKey, int> _abTestValues = [];
    private bool _isDebug;
    private bool _isTestMode;
    private bool _isShowLog;
    private bool _isStatsAdImpression;
    private IInitListener? _initListener;
    private string? _productionId;
    private string? _uuid;
    private string? _campaignId;
    /// <summary>
    /// Must be in the zone of Clock.Zone, since VorlixAdAndroid measures it from an epoch in that
    /// zone.
    /// </summary>
    private DateTime _installTime;

    public List<string> TestDeviceIds { get; } = new(5);
    public string? AppStoreUrl { get; private set; }
    public string? AppStoreId { get; private set; }

    public VorlixAdSettings SetDebug(bool on) => Chain(() => _isDebug = on);
    public VorlixAdSettings SetTestMode(bool on) => Chain(() => _isTestMode = on);
    public VorlixAdSettings SetShowLog(bool on) => Chain(() => _isShowLog = on);
    public VorlixAdSettings SetStatsAdImpression(bool on) => Chain(() => _isStatsAdImpression = on);
    public VorlixAdSettings SetInitListener(IInitListener? listener) => Chain(() => _initListener = listener);
    public VorlixAdSettings SetProductionId(string? id) => Chain(() => _productionId = id);
    public VorlixAdSettings SetUuid(string? uuid) => Chain(() => _uuid = uuid);
    public VorlixAdSettings SetCampaignId(string? id) => Chain(() => _campaignId = id);
    public VorlixAdSettings SetInstallTime(DateTime localTime) => Chain(() => _installTime = localTime);
    public VorlixAdSettings SetAppStoreUrl(string? url, string? id) => Chain(() => (AppStoreUrl, AppStoreId) = (url, id));

    public bool IsDebug() => _isDebug;
    public bool IsTestMode() => _isTestMode;
    public bool IsShowLog() => _isShowLog;
    public bool IsForceLocal() => false;
    public bool IsStatsAdImpression() => _isStatsAdImpression;
    /// <summary>
    /// With null here, VorlixAd.Init clears an event listener that was set before it.
    /// </summary>
    public IEventListener? GetEventListener() => null;
    public IInitListener? GetInitListener() => _initListener;
    public string? GetProductionId() => _productionId;
    public string? GetUuid() => _uuid;
    public string? GetCampaignId() => _campaignId;
    public string? GetMediaSource() => null;
    public string? GetAfStatus() => null;
    public DateTime GetInstallTime() => _installTime;
    /// <summary>
    /// Hands out the live dictionary, so an entry added through it appears in the JSON below.
    /// </summary>
    public Dictionary<AdABTestKey, int> GetABTestValues() => _abTestValues;

    /// <summary>
    /// Swaps each key for its text, because the record itself would be written in its ToString form
    /// as the property name. Key a with value 1 gives {"a":1}.
    /// </summary>
    public string GetABTestValuesJsonString() =>
        Newtonsoft.Json.JsonConvert.SerializeObject(_abTestValues.ToDictionary(pair => pair.Key.Value, pair => pair.Value));

    private VorlixAdSettings Chain(Action set)
    {
        set();
        return this;
    }
}
