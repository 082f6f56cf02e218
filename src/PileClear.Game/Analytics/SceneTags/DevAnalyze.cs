/*
 * Keeps a stack of scene tags whose current entry is mirrored in SceneTag and written to the crash
 * reporter. Tag changes go through MakeCurrent, and both they and the notes on ads, pages and
 * pausing end in Note, which drops them until HandleCrashReportSetup has marked the reporter
 * available. SetUserData has no such gate, so HandleGameManagerSetupEnd writes its keys directly.
 * Send is independent of the tags and passes named events to the game analytics under its own
 * switch, Enable.
 */
using PileClear.Game.Analytics.Client;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Foundation.Days;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Analytics.SceneTags;

/// <summary>Gives crash reports their context: a stack of scene tags and a few other custom keys.</summary>
public static class DevAnalyze
{
    private const string TryToShow = "try_to_show";

    // The bottom entry is the screen; those above it are the pages and steps shown over it.
    private static readonly List<SceneTag> Tags = [SceneTag.None];
    /// <summary>
    /// Volatile, so a change made on one thread is seen by Note on another. While it is false,
    /// notes are dropped rather than queued.
    /// </summary>
    private static volatile bool _crashReportAvailable;

    /// <summary>Whether developer events are sent.</summary>
    public static bool Enable { get; set; } = true;

    public static bool EnableLogCustomInfo { get; set; } = true;
    public static SceneTag SceneTag { get; private set; }

    /// <summary>
    /// Replaces entry 0 only: tags above it stay on the stack, although the new screen tag becomes
    /// the current one.
    /// </summary>
    public static void SetBasicSceneTag(SceneTag tag) => MakeCurrent(Tags[0] = tag);

    public static void SetProSceneTag(SceneTag tag)
    {
        Tags.Add(tag);
        MakeCurrent(tag);
    }

    /// <summary>Replaces the top tag as an advertisement proceeds; never the screen's own.</summary>
    public static void SetAdSceneTag(SceneTag tag)
    {
        if (Tags.Count > 1)
        {
            MakeCurrent(Tags[^1] = tag);
        }
    }

    public static void BackToLastSceneTag()
    {
        // The bottom entry is never removed, so Tags[^1] below is always valid, and a surplus call
        // merely makes the screen's tag current again.
        if (Tags.Count > 1)
        {
            Tags.RemoveAt(Tags.Count - 1);
        }

        MakeCurrent(Tags[^1]);
    }

    public static void SetCrashSceneTag() => Note("SceneTag", (int)SceneTag);

    public static void HandleCrashReportSetup(bool available)
    {
        if (EnableLogCustomInfo)
        {
            _crashReportAvailable = available;
            // Note dropped the tags set before this point, so the current one is written now. If
            // available is false, this writes nothing.
            SetCrashSceneTag();
        }
    }

    public static void HandleAppPaused(bool paused) => Note("paused", paused);

    public static void HandleWorldVisible(bool visible) => Note("is_world", visible);

    public static void HandleRewardTryToShow() => Note("reward", TryToShow);

    public static void HandleRewardOnShow(string? network) => Note("reward", OrUnknown(network));

    public static void HandleRewardOnClose() => Note("reward", AnlDefine.EmptyValue);

    public static void HandleInterTryToShow() => Note("inter", TryToShow);

    public static void HandleInterOnShow(string? network) => Note("inter", OrUnknown(network));

    public static void HandleInterOnClose() => Note("inter", AnlDefine.EmptyValue);

    public static void HandlePageOpen(string page) => Note("page", page);

    public static void HandleGameManagerSetupEnd(float seconds)
    {
        var common = StoreRoot.Inst.Common;
        var isFirst = EnvDataManager.Instance.IsFirstSession;
        // Only the first session measures the launch; later sessions report the stored time under
        // "stime".
        if (isFirst)
        {
            common.FirstLaunchCostTime = AnlDefine.Milliseconds(seconds);
        }

        SetUserData("dlevel", DeviceDefine.GetDeviceLevel());
        SetUserData("day", common.LiveDays);
        SetUserData("first", isFirst);
        SetUserData("stime", common.FirstLaunchCostTime);
    }

    public static void SetUserData(string key, object value) => CrashReporter.SetCustomKey(key, $"{value}");

    /// <summary>Sends a developer event, with the version that the player first installed.</summary>
    public static void Send(string name, Dictionary<string, object?>? pairs = null)
    {
        if (!Enable)
        {
            return;
        }

        pairs ??= [];
        // Without a store the event still goes out, only without "install_v". A dictionary passed
        // by the caller is modified here, and an entry it already has under that key is
        // overwritten.
        if (StoreRoot.Inst is { } record)
        {
            pairs["install_v"] = record.Common.InstallVersion;
        }

        GameAnalytics.SendEvent(name, pairs, AnalyticsPlatform.Game);
    }

    private static string OrUnknown(string? network) => string.IsNullOrEmpty(network) ? "unknown" : network;

    private static void MakeCurrent(SceneTag tag)
    {
        SceneTag = tag;
        SetCrashSceneTag();
    }

    private static void Note(string key, object value)
    {
        if (EnableLogCustomInfo && _crashReportAvailable)
        {
            SetUserData(key, value);
        }
    }
}
