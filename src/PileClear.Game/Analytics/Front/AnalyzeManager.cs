using PileClear.Game.Analytics.Client;

namespace PileClear.Game.Analytics.Front;

// STUB
public sealed class AnalyzeManager
{
    public static AnalyzeManager Instance { get; private set; } = null!;

    public static void Create(bool isDebug) => Instance = new AnalyzeManager();

    public bool AfCallbackFinish { get; }

    public static string GetUUID() => "";

    public static string GetFixedMediaSource() => "none";

    public static void SendEvent(string name, Dictionary<string, object?> parameters, AnalyticsPlatform mask)
    {
    }

    public static void SetUserProperty(string key, string value)
    {
    }

    public static void SetEventProperty(string key, string value)
    {
    }
}
