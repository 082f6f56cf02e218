/*
 * Sends events about the application as a whole: leaving the foreground, fetching experiment
 * values, launch timings, the device and its frame rates. The launch, device and frame rate events
 * take their facts as arguments and send at once. The background event goes through static fields
 * that GotoBackground fills just before the send, with a status taken from the flag the two main
 * page calls keep.
 */
namespace PileClear.Game.Analytics.Events;

/// <summary>The application leaving the foreground.</summary>
public static class BackgroundEnter
{
    private static readonly AnalyticsEvent Event = new("background_enter");

    public static string? Status { get; set; }
    public static int? DurationMs { get; set; }

    public static void Level(int level) => Event.Send(("status", Status), ("duration_ms", DurationMs), ("level", level));
}

/// <summary>Knows whether the player left from the main screen or from a level.</summary>
public static class AnlAppBackground
{
    /// <summary>
    /// Starts as true, so leaving before either page call has run is reported as "main".
    /// </summary>
    private static bool _isMainPageOpen = true;

    public static void OnMainPageOpen() => _isMainPageOpen = true;

    public static void OnMainPageClose() => _isMainPageOpen = false;

    /// <summary>
    /// The cast cuts off fractions of a millisecond, so 1.5 seconds becomes 1500. Both fields are
    /// set before Level is called because Level reads them.
    /// </summary>
    public static void GotoBackground(float seconds)
    {
        (BackgroundEnter.DurationMs, BackgroundEnter.Status) =
            (AnlDefine.Milliseconds(seconds), _isMainPageOpen ? "main" : "level");
        BackgroundEnter.Level(AnlDefine.CurrentLevel);
    }
}

/// <summary>The experiment values being fetched; <see cref="User"/> is 0 on the first launch, else 1.</summary>
public static class AbTestLoad
{
    private static readonly AnalyticsEvent Event = new("ab_test_load");

    /// <summary>
    /// Read at the moment of each send, so it must be set before the first request call; until then
    /// 0 goes out.
    /// </summary>
    public static int User { get; set; }

    public static void RequestStart(int user) => Event.Send(("request_start", user), ("user", User));

    public static void RequestSuccess(long ms) => Event.Send(("request_success", ms), ("user", User));

    public static void RequestError(long ms) => Event.Send(("request_error", ms), ("user", User));
}

/// <summary>How long each stage of the launch took, in milliseconds.</summary>
public static class ActAppLaunch
{
    private static readonly AnalyticsEvent Event = new("perf_app_launch");

    /// <summary>
    /// Seven longs stand in a row and the keys follow another order, so swapped arguments would
    /// compile and mislabel the timings. For example, beforeSceneLoad goes out as engine,
    /// codeLoaded as assemble and mainSincePpEnd as pp_main.
    /// </summary>
    public static void Send(
        bool isFirst, long awake, long sceneLoaded, long codeLoaded, long splashShown, long beforeSceneLoad, long
        ppShown, long mainSincePpEnd) => Event.Send(
        ("is_first", isFirst), ("engine", beforeSceneLoad), ("splash_pp", ppShown), ("pp_main", mainSincePpEnd),
        ("awake", awake), ("scene", sceneLoaded), ("assemble", codeLoaded), ("splash", splashShown));
}

/// <summary>The device's hardware and its history of crashes.</summary>
public static class AnlPerfDeviceStatus
{
    private static readonly AnalyticsEvent Event = new("perf_status");

    /// <summary>
    /// The shadow flag is turned into text here and goes out as "True" or "False", while
    /// multiRender and didCrash go out as "1" or "0".
    /// </summary>
    public static void Send(
        long rate, string cpu, int cpuHz, bool supportsShadow, int gpuMem, int sysMem, bool multiRender, bool
        didCrash, int crash, int dlevel) => Event.Send(
        ("rate", rate), ("cpu", cpu), ("cpu_hz", cpuHz), ("shadow", supportsShadow.ToString()), ("gpumem", gpuMem),
        ("sysmem", sysMem), ("mrend", multiRender), ("didcrash", didCrash), ("crash", crash), ("dlevel", dlevel));
}

/// <summary>Whether the device reads compressed textures.</summary>
public static class AnlPerfSupTex
{
    private static readonly AnalyticsEvent Event = new("perf_sup_tex");

    public static void Send(bool astc) => Event.Send("astc", astc);
}

/// <summary>The frame rate while a level's toys pour in.</summary>
public static class AnlPerfLevelStartFps
{
    private static readonly AnalyticsEvent Event = new("perf_levelstart_fps");

    /// <summary>
    /// The rates are formatted here because a bare float would follow the device's culture; 59.94
    /// reads 59.94 everywhere, and 60 reads 60.
    /// </summary>
    public static void Send(int level, int timeMs, bool isNew, string status, float fps, float minFps, float maxFps) => Event.Send(
        ("level", level), ("time", timeMs), ("is_new", isNew), ("status", status),
        ("fps", AnlDefine.GeneralForm(fps, invariant: true)), ("min_fps", AnlDefine.GeneralForm(minFps, invariant: true)),
        ("max_fps", AnlDefine.GeneralForm(maxFps, invariant: true)));
}

/// <summary>The frame rate over a whole level.</summary>
public static class AnlPerfFrameRate
{
    private static readonly AnalyticsEvent Event = new("perf_level_fps");

    /// <summary>
    /// Two decimals are kept even for a whole rate, so 60 goes out as 60.00, unlike in the level
    /// start event.
    /// </summary>
    public static void SendLevel(int level, float fps, int targetFps) =>
        Event.Send(("level", level), ("fps", AnlDefine.TwoDecimals(fps, invariant: true)), ("target", targetFps));
}
