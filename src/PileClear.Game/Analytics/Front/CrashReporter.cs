using PileClear.Engine.Bridge;

namespace PileClear.Game.Analytics.Front;

/// <summary>The device's crash-reporting service.</summary>
internal static class CrashReporter
{
    private static NativeObject Native => NativeBridge.Class("CrashReporter");

    /// <summary>Asks whether the service can run here. The answer may come on any thread.</summary>
    public static void CheckDependencies(Action<bool> answer) => Native.Call("checkDependencies", answer);

    public static void SetLogLevel(string level) => Native.Call("setLogLevel", level);

    /// <summary>Starts the service's default instance and gives its name.</summary>
    public static string DefaultInstance() => Native.Call<string>("defaultInstance");

    public static void SetUserId(string id) => Native.Call("setUserId", id);

    public static void SetCustomKey(string key, string value) => Native.Call("setCustomKey", key, value);

    public static void RecordException(string message) => Native.Call("recordException", message);
}
