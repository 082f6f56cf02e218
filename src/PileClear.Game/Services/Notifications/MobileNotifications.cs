using Newtonsoft.Json.Linq;
using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Notifications;

public interface INotificationService
{
    void ScheduleNotification(LocalNotification notification);

    void CancelNotification(int id);
}

/// <summary>The game's way to the device's notification service.</summary>
public sealed class MobileNotifications
{
    private static MobileNotifications? _instance;

    private readonly AndroidNotificationService _service = new();

    public static MobileNotifications Create() => _instance ??= new MobileNotifications();

    public static MobileNotifications GetInstance() => Create();

    public void ScheduleNotification(LocalNotification notification) => _service.ScheduleNotification(notification);

    /// <param name="id"><see cref="LocalNotification.IDAll"/> cancels every one.</param>
    public void CancelNotification(int id) => _service.CancelNotification(id);
}

public sealed class AndroidNotificationService : INotificationService
{
    public const string ObjectName = "MobileNotification";

    public AndroidNotificationService() => new SceneObject(ObjectName).Spawn().Add(new NotificationCallback());

    private static NativeObject Api => NativeBridge.Class("com.fennox.notifications.PlexaAPI");

    public void ScheduleNotification(LocalNotification notification) =>
        Api.Call("scheduleNotification", notification.ToJson());

    public void CancelNotification(int id) => Api.Call("cancelNotification", id);
}

/// <summary>Hears which notification the player tapped to come back.</summary>
public sealed class NotificationCallback : Component, IMessageReceiver
{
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
