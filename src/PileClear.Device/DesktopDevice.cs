using PileClear.Device.AbTest;
using PileClear.Device.Ads;
using PileClear.Device.Consent;
using PileClear.Device.Identity;
using PileClear.Device.Notifications;
using PileClear.Device.Support;
using PileClear.Device.Analytics;
using PileClear.Device.Facts;

namespace PileClear.Device;

/// <summary>Puts desktop stand-ins in the place of the phone's native classes.</summary>
public static class DesktopDevice
{
    public static DeviceOptions Options { get; private set; } = new();

    /// <summary>Call it on a new stage, before the game's scene is built.</summary>
    public static void Install(DeviceOptions options)
    {
        Options = options;
        DeviceFacts.Install();
        AbTestStore.Install();
        AnalyticsJournal.Install();
        CrashReports.Install();
        SocialNetwork.Install();
        RunMark.Install();
        AdSdk.Install();
        ConsentDialog.Install();
        DeviceIdentity.Install();
        SupportDesk.Install();
        LocalNotifications.Install();
    }
}
