using PileClear.Engine.Bridge;

namespace PileClear.Device.Facts;

/// <summary>
/// What the desktop says it is: a phone of the top tier with the machine's memory, without a cut-out or a motor to
/// vibrate.
/// </summary>
internal static class DeviceFacts
{
    private const int SdkLevel = 34;
    private const int TopTier = 3;

    public static void Install()
    {
        NativeBridge.Class("android.os.Build$VERSION").Define("SDK_INT", () => SdkLevel);
        NativeBridge.Class("com.vorlix.pelmokit.util.MatchAndroidUtil")
            .Define("GetDeviceLevel", (bool _) => TopTier)
            .Define("GetDeviceTotalMemory", () => DesktopDevice.Options.MemoryBytes)
            .Define("GetLocaleCountry", () => Application.Country)
            .Define("GetDeviceVibrateAndSoundSetting", int[] () => [1, 1]);
        NativeBridge.Class("com.vorlix.pelmokit.util.NotchUtils")
            .Define("isNotch", () => false)
            .Define("getNotchSize", () => 0);

        var vibrator = NativeBridge.Class("com.vorlix.quadrel.vibration.Vibrate");
        vibrator.Define("newInstance", () => vibrator)
            .Define("hasAmplitudeControl", () => true)
            .Define("oneVibrate", (long _, int _) => { });
    }
}
