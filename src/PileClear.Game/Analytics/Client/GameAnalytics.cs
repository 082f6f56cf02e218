/*
 * Fronts the device's analytics library for the rest of the game. Init must come first: it chooses
 * the platform object and, in debug mode, a tracer that sees events before the library does. An
 * event then runs through BeginTransaction, the AddEventPair methods and Send, linked by the id;
 * SendEvent does all of that in one call. Most members reach the library through Platform, which
 * throws AnalyticsNotInitialized if Init has not run.
 */
namespace PileClear.Game.Analytics.Client;

/// <summary>The analytics client: an event is opened by name, given its pairs, and sent once.</summary>
public static class GameAnalytics
{
    private static AnalyticsBase? _platform;
    private static AnalyticsEventTracer? _tracer;

    /// <summary>The id that the maker's back end knows this player by, once the library has fetched it.</summary>
    public static string? ObrantId { get; private set; }

    private static AnalyticsBase Platform => _platform ?? throw new AnalyticsNotInitialized();

    public static void Init(AnalyticsSettings settings)
    {
        AnalyticsLog.SetDebug(settings.IsDebug);
        // Without debug there is no tracer, and each check falls away through the null-conditional
        // calls.
        _tracer = settings.IsDebug ? new AnalyticsEventTracer(settings.ExceptionWhenError) : null;
        _platform = new AnalyticsAndroidImpl();
        // Has to follow the assignment of the platform; before it, GetAfConversionData would
        // return empty text and the listener would skip it.
        AFConversionDataListener.Init(GetAfConversionData());
    }

    public static long BeginTransaction(string name)
    {
        // The library gives out the id, so it is called before the tracer, which files the event
        // under the same id.
        var id = Platform.BeginTransaction(name);
        _tracer?.Begin(id, name);
        return id;
    }

    /// <summary>An absent or empty text is left out of the event.</summary>
    public static void AddEventPairString(long id, string key, string? value)
    {
        // The tracer is shown the pair even when the text is empty and the library does not get
        // it.
        var platform = Traced(id, key, value ?? "");
        if (!string.IsNullOrEmpty(value))
        {
            platform.AddEventPairString(id, key, value);
        }
    }

    public static void AddEventPairInt(long id, string key, int value) =>
        Traced(id, key, value).AddEventPairInt(id, key, value);

    public static void AddEventPairFloat(long id, string key, float value) =>
        Traced(id, key, value).AddEventPairFloat(id, key, value);

    public static void AddEventPairDouble(long id, string key, double value) =>
        Traced(id, key, value).AddEventPairDouble(id, key, value);

    public static void AddEventPairBool(long id, string key, bool value) =>
        Traced(id, key, value).AddEventPairBool(id, key, value);

    public static void Send(long id, AnalyticsPlatform mask)
    {
        // Read before the mask is tested, so that use before Init throws even when there is
        // nowhere to send.
        var platform = Platform;
        if (mask > 0)
        {
            _tracer?.Send(id, mask);
            platform.Send(id, mask);
        }
    }

    /// <summary>One whole event. Values that are absent, or neither text, number nor flag, are skipped.</summary>
    public static void SendEvent(string name, IEnumerable<KeyValuePair<string, object?>> pairs, AnalyticsPlatform mask)
    {
        // Read only for its exception: without it, a call before Init with an empty mask would
        // return quietly.
        _ = Platform;
        if (mask == AnalyticsPlatform.None)
        {
            return;
        }

        var id = BeginTransaction(name);
        foreach (var (key, value) in pairs)
        {
            // The type picks the native method. Null matches no case, nor do other types such as
            // decimal, and those pairs are left out.
            switch (value)
            {
                case string text: AddEventPairString(id, key, text); break;
                case double number: AddEventPairDouble(id, key, number); break;
                case float number: AddEventPairFloat(id, key, number); break;
                // Keeps the low 32 bits, as the library's whole-number pair takes an int:
                // 3000000000 is sent as -1294967296.
                case long number: AddEventPairInt(id, key, unchecked((int)number)); break;
                case int number: AddEventPairInt(id, key, number); break;
                case bool flag: AddEventPairBool(id, key, flag); break;
            }
        }

        Send(id, mask);
    }

    public static void SetUserProperty(string name, string? value)
    {
        // The tracer goes first, so a check that throws stops the property from reaching the
        // library.
        _tracer?.SetUserProperty(name, value);
        Platform.SetUserProperty(name, value);
    }

    public static void SetEventProperty(string name, string? value) => Platform.SetEventProperty(name, value);

    public static void SetTAMID(string tamid) => Platform.SetTAMID(tamid);

    public static string GetUUID() => Platform.GetUUID();

    /// <summary>What the attribution service knows of this install, as a JSON object; empty when nothing.</summary>
    public static string GetAfConversionData()
    {
        // Unlike its neighbours, this gives empty text instead of throwing before Init.
        var data = _platform?.GetAfConversionData() ?? "";
        AnalyticsLog.Log($"GetAfConversionData : {data}");
        return data;
    }

    /// <summary>
    /// Called by AnalyticsPlexaHelper when the library's message arrives; ObrantId is null until
    /// then.
    /// </summary>
    public static void FetchObrantId(string id)
    {
        ObrantId = id;
        AnalyticsLog.Log($"fetch obrantId = {id}");
    }

    /// <summary>
    /// Shows the pair to the tracer, then hands back the platform for the real call. A check that
    /// throws therefore keeps the pair from the library.
    /// </summary>
    private static AnalyticsBase Traced<T>(long id, string key, T value) where T : notnull
    {
        _tracer?.Add(id, key, value);
        return Platform;
    }
}
