using Newtonsoft.Json;

namespace PileClear.Game.Analytics.Client;

/// <summary>Holds what the attribution service says about where this install came from.</summary>
public static class AFConversionDataListener
{
    private static Dictionary<string, object?>? _data;
    private static Action<Dictionary<string, object?>?>? _listener;

    /// <summary>Why the service last failed to say, if it has.</summary>
    public static string? Failure { get; private set; }

    public static void Init(string text)
    {
        AnalyticsPlexaHelper.Create();
        SetupAfSuccessData(text);
    }

    public static Dictionary<string, object?>? GetData() => _data;

    /// <summary>The listener also gets data that arrived before it.</summary>
    public static void SetListener(Action<Dictionary<string, object?>?> listener)
    {
        _listener = listener;
        if (_data is { Count: > 0 })
        {
            listener(_data);
        }
    }

    public static void SetupAfSuccessData(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        try
        {
            _data = JsonConvert.DeserializeObject<Dictionary<string, object?>>(text);
            _listener?.Invoke(_data);
        }
        catch (Exception exception)
        {
            AnalyticsLog.LogError(exception.ToString());
        }
    }

    public static void SetupAfFailData(string text) => Failure = text;
}
