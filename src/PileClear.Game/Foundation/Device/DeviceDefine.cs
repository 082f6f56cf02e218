using PileClear.Game.Services.Native;

namespace PileClear.Game.Foundation.Device;

/// <summary>The facts of the device, read once at the start of the launch.</summary>
public static class DeviceDefine
{
    private const int MinAmplitude = 1;
    private const int MaxAmplitude = 255;

    private static int _version;
    private static DeviceLevel _level;
    private static bool _isNotch;
    private static int _notchHeight;

    public static void Init()
    {
        _version = AndroidNativeBridge.GetSDKVersion();
        _level = (DeviceLevel)Math.Clamp(
            AndroidNativeBridge.GetDeviceLevelNative(), (int)DeviceLevel.Low, (int)DeviceLevel.Height);
        AndroidNativeBridge.InitNotch(out _isNotch, out _notchHeight);
        AndroidNativeBridge.InitVibrate();
    }

    public static DeviceLevel GetDeviceLevel() => _level;

    public static bool IsHighLevelDevice() => _level == DeviceLevel.Height;

    public static int GetSDKVersion() => _version;

    public static bool IsNotchScreen() => _isNotch;

    /// <summary>In pixels; 0 without a cut-out.</summary>
    public static int GetNotchHeight() => _notchHeight;

    /// <summary>Whether the screen's diagonal is at least seven inches.</summary>
    public static bool IsTablet() => Screen.Size.Length() / Screen.Dpi >= 7;

    public static void Vibrate(long ms, int amplitude) =>
        AndroidNativeBridge.Vibrate(ms, Math.Clamp(amplitude, MinAmplitude, MaxAmplitude));
}
