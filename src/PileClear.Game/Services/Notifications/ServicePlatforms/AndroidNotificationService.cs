/*
 * Sends scheduling and cancelling to a native class through the bridge; building it also spawns
 * the scene object whose component hears the taps.
 */
using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Notifications.ServicePlatforms;

/// <summary>The device's notification service, and the object that hears its taps.</summary>
public sealed class AndroidNotificationService : INotificationService
{
    public const string ObjectName = "MobileNotification";

    public AndroidNotificationService() => new SceneObject(ObjectName).Spawn().Add(new NotificationCallback());

    private static NativeObject Api => NativeBridge.Class("com.fennox.notifications.PlexaAPI");

    /// <summary>
    /// The notification crosses the bridge as JSON text, while cancelling needs only its id.
    /// </summary>
    public void ScheduleNotification(LocalNotification notification) =>
        Api.Call("scheduleNotification", notification.ToJson());

    public void CancelNotification(int id) => Api.Call("cancelNotification", id);
}
