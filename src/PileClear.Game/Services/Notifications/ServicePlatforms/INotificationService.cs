namespace PileClear.Game.Services.Notifications.ServicePlatforms;

/// <summary>What the notification package asks of a platform: scheduling and cancelling.</summary>
public interface INotificationService
{
    void ScheduleNotification(LocalNotification notification);

    void CancelNotification(int id);
}
