/*
 * Holds the contracts by which ad news reaches the game, with two static helpers beside them.
 * EventCallback calls the two listener types from the device's messages and hands the SDK's
 * analytics events to AdEventHelper, which keeps one IEventListener at a time. AdLog is this
 * layer's log, on until the settings say otherwise.
 */
namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>Hears what becomes of one placement. The platform is the name of the network that served it.</summary>
public abstract class IADListener
{
    public virtual void OnADLoaded(string platform)
    {
    }

    /// <summary>
    /// Abstract where the others have empty bodies, so a subclass must decide what to do on
    /// failure.
    /// </summary>
    public abstract void OnError(string platform, AdError error);

    public virtual void OnADShow(string platform)
    {
    }

    public virtual void OnADClick(string platform)
    {
    }

    public virtual void OnADClose(string platform)
    {
    }

    public virtual void OnRewardedVideoCompleted(string platform)
    {
    }
}

public interface IInitListener
{
    void OnSuccess();

    void OnError(AdError error);
}

/// <summary>Takes the analytics events that the ad SDK itself raises.</summary>
public interface IEventListener
{
    void SendEvent(string eventName, Dictionary<string, object?> parameters);

    void SetEventProperty(string key, string? value);
}

public static class AdEventHelper
{
    private static IEventListener? _listener;

    /// <summary>
    /// Replaces the former listener; after null, events are dropped.
    /// </summary>
    public static void SetEventListener(IEventListener? listener) => _listener = listener;

    public static bool IsActive() => _listener is not null;

    public static void SendEvent(string eventName, Dictionary<string, object?> parameters) =>
        _listener?.SendEvent(eventName, parameters);

    public static void SetEventProperty(string key, string? value) => _listener?.SetEventProperty(key, value);
}

public static class AdLog
{
    public const string TAG = "ADSDK";

    private static bool _isDebug = true;

    public static void SetLog(bool on) => _isDebug = on;

    public static void Log(string format, params object?[] arguments)
    {
        if (_isDebug)
        {
            // The name is qualified because a bare Log would mean this method.
            Engine.Scene.Log.Info($"[{TAG}]: {string.Format(format, arguments)}");
        }
    }
}
