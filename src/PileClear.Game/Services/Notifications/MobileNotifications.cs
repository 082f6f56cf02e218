/*
 * Gives the game a single shared object that forwards scheduling and cancelling to the Android
 * service. It adds no checks or state of its own.
 */
using PileClear.Game.Services.Notifications.ServicePlatforms;

namespace PileClear.Game.Services.Notifications;

/// <summary>The game's way to the device's notification service.</summary>
public sealed class MobileNotifications
{
    private static MobileNotifications? _instance;

    private readonly AndroidNotificationService _service = new();

    /// <summary>
    /// Built on the first call and reused after that. GetInstance goes through here too, so either
    /// may be called first.
    /// </summary>
    public static MobileNotifications Create() => _instance ??= new MobileNotifications();

    public static MobileNotifications GetInstance() => Create();

    public void ScheduleNotification(LocalNotification notification) => _service.ScheduleNotification(notification);

    /// <param name="id"><see cref="LocalNotification.IDAll"/> cancels every one.</param>
    public void CancelNotification(int id) => _service.CancelNotification(id);
}
