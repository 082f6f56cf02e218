namespace PileClear.Game.Services.Notifications;

// STUB
public sealed class NotificationManager
{
    public static NotificationManager Instance { get; private set; } = null!;

    public static void Create(DateTime now) => Instance = new NotificationManager();

    public void DoApplicationPause(bool paused)
    {
    }
}
