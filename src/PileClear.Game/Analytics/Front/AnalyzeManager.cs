/*
 * Brings up the analytics, attribution, crash-reporting and social services, and forwards events
 * and properties to GameAnalytics. Create must run before Instance is used; Init then registers
 * callbacks that finish the work as answers arrive. The attribution answer is saved in the
 * preferences, where later launches find the media source. Crash reporting waits for its own
 * check, and its user id also waits for the tamid.
 */
using PileClear.Engine.Files;
using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Online.Countries;
using PileClear.Game.Services.Identity;

namespace PileClear.Game.Analytics.Front;

/// <summary>Starts the analytics services, works out the install's media source and passes exceptions on.</summary>
public sealed class AnalyzeManager
{
    private const string MediaSourceKey = "af_media_source";

    /// <summary>
    /// Dropped after the first answer. An action set later would wait for another answer, so look
    /// at AfCallbackFinish before setting one.
    /// </summary>
    private Action? _afCallback;
    /// <summary>
    /// Volatile because the answer to the dependency check may come on any thread, while the update
    /// and log handlers read it.
    /// </summary>
    private volatile bool _crashReportAvailable;
    private bool _crashUserIdSet;
    private string _tamid = "";

    public static AnalyzeManager Instance { get; private set; } = null!;

    /// <summary>Whether the attribution service has answered.</summary>
    public bool AfCallbackFinish { get; private set; }

    public static void Create(bool isDebug)
    {
        Instance = new AnalyzeManager();
        Instance.Init(isDebug);
    }

    public static void SendEvent(string name, Dictionary<string, object?> parameters, AnalyticsPlatform mask) =>
        GameAnalytics.SendEvent(name, parameters, mask);

    public static void SetUserProperty(string key, string? value) => GameAnalytics.SetUserProperty(key, value);

    public static void SetEventProperty(string key, string? value) => GameAnalytics.SetEventProperty(key, value);

    public static string GetUUID() => GameAnalytics.GetUUID();

    /// <summary>
    /// The saved source wins over the listener's data. "none" means that no answer has come yet,
    /// while "unknown" means that one came but named no source.
    /// </summary>
    public static string GetFixedMediaSource() => Preferences.Has(MediaSourceKey)
        ? Preferences.GetString(MediaSourceKey)
        : AFConversionDataListener.GetData() is { } data ? MediaSourceOf(data) : "none";

    /// <summary>Sets the one action to run when the attribution service first answers.</summary>
    public void SetAfCallback(Action callback) => _afCallback = callback;

    /// <summary>
    /// A missing or null "media_source" falls back to "af_status": with only af_status "Organic"
    /// the result is "Organic", and null data gives "unknown".
    /// </summary>
    private static string MediaSourceOf(Dictionary<string, object?>? data) =>
        (data?.GetValueOrDefault("media_source") ?? data?.GetValueOrDefault("af_status"))?.ToString() ?? "unknown";

    private void Init(bool isDebug)
    {
        GameAnalytics.Init(new AnalyticsSettings().SetDebug(isDebug).EnableExceptionWhenError(true));
        AFConversionDataListener.SetListener(AfConversationCallback);
        CrashReporter.CheckDependencies(OnCrashReportChecked);
        SocialSdk.Start();
        SetUserProperty("abTestLanguage", CountryDataManager.GetLangCode(Application.Language));
        GameTamidManager.GetTamid(tamid => GameAnalytics.SetTAMID(_tamid = tamid));
        Messager.Add(MessageCmd.OnUpdate, SetTamidForCrashReport);
        Log.Written += OnReceiveLogMessage;
    }

    private void AfConversationCallback(Dictionary<string, object?>? data)
    {
        // Set before the callback runs, so that the callback already sees the answer as finished.
        AfCallbackFinish = true;
        _afCallback?.Invoke();
        _afCallback = null;

        var source = MediaSourceOf(data);
        Preferences.Set(MediaSourceKey, source);
        Preferences.Save();
        SetUserProperty("media_source", source);
    }

    private void OnCrashReportChecked(bool available)
    {
        if (available)
        {
            CrashReporter.SetLogLevel("debug");
            // DefaultInstance also starts the service, so the flag goes up only after it returns,
            // and no exception is recorded before that.
            _crashReportAvailable = CrashReporter.DefaultInstance() != "impossible";
        }

        DevAnalyze.HandleCrashReportSetup(available);
    }

    private void SetTamidForCrashReport()
    {
        // The check's answer and the tamid can arrive in either order, so each update tests for
        // both until the id has been handed over once.
        if (!_crashUserIdSet && _crashReportAvailable && _tamid != "")
        {
            _crashUserIdSet = true;
            CrashReporter.SetUserId(_tamid);
        }
    }

    private void OnReceiveLogMessage(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception || !_crashReportAvailable)
        {
            return;
        }

        // A report that cannot be made must not raise another exception from inside the log.
        try
        {
            CrashReporter.RecordException($"Msg:{entry.Message},Stack:{entry.Exception?.StackTrace}");
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }
    }
}
