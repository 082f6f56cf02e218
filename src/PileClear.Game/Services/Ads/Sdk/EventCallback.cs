/*
 * Turns the ad SDK's text messages into calls on the game's listeners. VorlixAdAndroid gets an
 * object from Of or Shared, stores a listener or callback on it and sends its name to the device;
 * OnMessage then picks the handler by method name. Yes-or-no questions are matched by number: Add
 * hands one out, the device returns it with the answer, and Answer looks it up. The static
 * Registry lets later calls find the same object until Forget removes it.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>
/// Takes the ad SDK's answers, which come as text messages to a scene object: one object for each placement, and a
/// shared one for the SDK as a whole.
/// </summary>
public sealed class EventCallback : Component, IMessageReceiver
{
    public const string TAG = "EventCallback";
    /// <summary>The start of every callback object's name; the device's library answers to that name.</summary>
    public const string ObjectPrefix = "EventCallback_";
    public const string ListenerName = "EventCallback_Listener";
    public const string EventNameJsonKey = "eventNameKey";
    public const string EventPropertyKey = "EventPropertyKey";
    public const string EventPropertyValue = "EventPropertyValue";

    /// <summary>
    /// Keyed by the bare placement id, or by ListenerName for the shared object, not by the
    /// prefixed scene name.
    /// </summary>
    private static readonly Dictionary<string, EventCallback> Registry = [];

    /// <summary>
    /// Pending questions by number. The two kinds count apart, so number 1 may wait in both tables
    /// at once.
    /// </summary>
    private readonly Dictionary<int, Action<bool>?> _isValidCallbacks = new(4);
    private readonly Dictionary<int, Action<bool>?> _isReadyCallbacks = new(4);
    private int _isValidCallbackIndex;
    private int _isReadyCallbackIndex;

    public string? placementId { get; private set; }
    public IInitListener? initListener { get; set; }
    public IADListener? iadListener { get; set; }
    public Action<double>? ltvListener { get; set; }
    public Action<AdImpressionData>? adImpressionListener { get; set; }

    public static string ObjectNameOf(string placementId) => ObjectPrefix + placementId;

    /// <summary>The placement's object, made the first time it is needed.</summary>
    public static EventCallback Of(string placementId) => Get(placementId, ObjectNameOf(placementId));

    public static EventCallback Shared() => Get(ListenerName, ListenerName);

    /// <summary>Makes sure that the shared object exists, for the SDK to send its events to.</summary>
    public static string GetEventListenerNotifyName() => Shared().Owner.Name;

    /// <summary>Drops a placement's object, and with it the answers that it still waits for.</summary>
    public static void Forget(string placementId)
    {
        // Takes the entry out before destroying the object, so the next Of builds a fresh one with
        // empty tables and no listener. An unknown id does nothing.
        if (Registry.Remove(placementId, out var callback))
        {
            callback.Owner.Destroy();
        }
    }

    public int AddIsValid(Action<bool>? callback) => Add(_isValidCallbacks, ref _isValidCallbackIndex, callback);

    public int AddIsReady(Action<bool>? callback) => Add(_isReadyCallbacks, ref _isReadyCallbackIndex, callback);

    /// <summary>
    /// The method names are a contract with the device and are matched exactly; a name without a
    /// case is only logged.
    /// </summary>
    public void OnMessage(string method, string text)
    {
        switch (method)
        {
            case "OnADLoaded": iadListener?.OnADLoaded(text); break;
            case "OnADShow": iadListener?.OnADShow(text); break;
            case "OnADClick": iadListener?.OnADClick(text); break;
            case "OnADClose": iadListener?.OnADClose(text); break;
            case "OnRewardedVideoCompleted": iadListener?.OnRewardedVideoCompleted(text); break;
            case "OnError": OnError(text); break;
            case "IsValid": Answer(_isValidCallbacks, text); break;
            case "IsReady": Answer(_isReadyCallbacks, text); break;
            case "OnInitSuccess": initListener?.OnSuccess(); break;
            case "OnInitError": OnInitError(text); break;
            case "GetCurrentLtv": GetCurrentLtv(text); break;
            case "OnAdImpression": OnAdImpression(text); break;
            case "SendEvent": SendEvent(text); break;
            case "SetEventProperty": SetEventProperty(text); break;
            default: AdLog.Log("{0} has no answer {1}", TAG, method); break;
        }
    }

    private static EventCallback Get(string key, string name)
    {
        // A destroyed object can still be registered if something other than Forget removed it, so
        // it is replaced. Its listeners and pending answers do not carry over.
        if (!Registry.TryGetValue(key, out var callback) || callback.IsDestroyed)
        {
            callback = new SceneObject(name).Spawn().Add(new EventCallback { placementId = key });
            Registry[key] = callback;
        }

        return callback;
    }

    private static int Add(Dictionary<int, Action<bool>?> pending, ref int index, Action<bool>? callback)
    {
        // Counts up before storing, so the first number is 1. A null callback takes a number too,
        // because the question goes to the device either way.
        pending[++index] = callback;
        return index;
    }

    private static void Answer(Dictionary<int, Action<bool>?> pending, string text)
    {
        // Expects the answer, one space and the number: "true 3" calls callback 3 with true.
        var parts = text.Split(' ');
        var answer = bool.Parse(parts[0]);
        // Removes before calling, so a repeated number finds nothing and the callback may ask a
        // new question while it runs.
        if (pending.Remove(int.Parse(parts[1], CultureInfo.InvariantCulture), out var callback))
        {
            callback?.Invoke(answer);
        }
    }

    private void OnError(string text)
    {
        if (iadListener is null)
        {
            return;
        }

        var json = JObject.Parse(text);
        // A missing code becomes empty text, which int.Parse refuses with a FormatException; a
        // missing platform or msg is passed on as empty text.
        var code = int.Parse((string?)json["code"] ?? "", CultureInfo.InvariantCulture);
        iadListener.OnError((string?)json["platform"] ?? "", new AdError(code, (string?)json["msg"] ?? ""));
    }

    private void OnInitError(string text)
    {
        if (initListener is null)
        {
            return;
        }

        AdLog.Log("EventCallbackOnInitError {0}", text);
        var (code, message) = (0, "null");
        if (text != "")
        {
            var parts = text.Split(':');
            // "1001:adsdk init fail" gives 1001 and "adsdk init fail". When the first part is no
            // number, TryParse leaves code at 0 and the listener is still told.
            if (!int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out code))
            {
                Log.Warning($"{TAG}: the start error \"{text}\" has no number");
            }

            message = parts.Length > 1 ? parts[1] : "null";
        }

        initListener.OnError(new AdError(code, message));
    }

    private void GetCurrentLtv(string text)
    {
        // Clears the slot before the call, so one request gets one answer, and a callback that
        // asks again does not have its new request wiped.
        var listener = ltvListener;
        ltvListener = null;
        listener?.Invoke(double.Parse(text, CultureInfo.InvariantCulture));
    }

    private void OnAdImpression(string text)
    {
        var json = JObject.Parse(text);
        // Built before the listener is checked, so a message without Platform or Ecpm throws even
        // when nobody listens. A Platform that is present but not known becomes UNKNOWN instead.
        var impression = new AdImpressionData
        {
            PlacementId = (string?)json["PlacementId"],
            Position = (string?)json["Position"],
            Platform = AdPlatform.FromName((string?)json["Platform"] ?? throw new FormatException("no Platform")),
            AdUnitId = (string?)json["AdUnitId"],
            AdType = (string?)json["AdType"],
            Ecpm = (double?)json["Ecpm"] ?? throw new FormatException("no Ecpm"),
            SecondaryNetwork = (string?)json["SecondaryNetwork"],
            SecondaryAdUnitId = (string?)json["SecondaryAdUnitId"],
        };
        adImpressionListener?.Invoke(impression);
    }

    private static void SendEvent(string? text)
    {
        if (!AdEventHelper.IsActive())
        {
            return;
        }

        if (text is null)
        {
            AdLog.Log("EventCallback SendEvent error: eventJson is null");
            return;
        }

        // The event name travels among the parameters and is taken out of them:
        // {"eventNameKey":"x","a":1} is sent as event x with only a. A missing name becomes empty
        // text.
        var parameters = JsonConvert.DeserializeObject<Dictionary<string, object?>>(text) ?? [];
        var name = $"{parameters.GetValueOrDefault(EventNameJsonKey)}";
        parameters.Remove(EventNameJsonKey);
        AdEventHelper.SendEvent(name, parameters);
    }

    private static void SetEventProperty(string text)
    {
        if (!AdEventHelper.IsActive())
        {
            return;
        }

        if (text == "")
        {
            AdLog.Log("EventCallback SetEventProperty error: propertyJson is null");
            return;
        }

        // Interpolation turns a missing key or value into empty text, so the listener does not get
        // null from here.
        var json = JObject.Parse(text);
        AdEventHelper.SetEventProperty($"{json[EventPropertyKey]}", $"{json[EventPropertyValue]}");
    }
}
