/*
 * Turns the native message about a tapped notification into JSON and hands it to one static
 * handler; starting the component starts the native listener.
 */
using Newtonsoft.Json.Linq;
using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Notifications.ServicePlatforms;

/// <summary>Hears which notification the player tapped to come back.</summary>
public sealed class NotificationCallback : Component, IMessageReceiver
{
    /// <summary>
    /// Begins as a no-op, so a tap reported before Set is dropped instead of failing on null.
    /// </summary>
    private static Action<JObject> _callback = _ => { };

    public static void Set(Action<JObject> callback) => _callback = callback;

    public void OnMessage(string method, string text)
    {
        if (method == "OnNewNotification")
        {
            _callback(JObject.Parse(text));
        }
    }

    protected override void OnCreated() => Owner.Name = AndroidNotificationService.ObjectName;

    protected override void OnStarted() =>
        NativeBridge.Class("com.fennox.notifications.PlexaAPI").Call("startListenerNotificationEvent");
}
