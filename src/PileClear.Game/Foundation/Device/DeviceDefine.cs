using PileClear.Game.Services.Native;

namespace PileClear.Game.Foundation.Device;

/// <summary>The facts of the device, read once at the start of the launch.</summary>
public static class DeviceDefine
{
    private const int MinAmplitude = 1;
    private const int MaxAmplitude = 255;
    private const float TabletInches = 7;

    private static DeviceAndroid _deviceImpl = null!;

    /// <summary>What the game asks of the device it runs on.</summary>
    public interface IDeviceImpl
    {
        DeviceLevel GetDeviceLevelImpl();

        int GetSDKVersionImpl();

        bool IsNotchScreenImpl();

        /// <summary>In pixels; 0 without a cut-out.</summary>
        int GetNotchHeightImpl();

        bool IsTabletImpl();

        void VibrateImpl(long ms, int amplitude);
    }

    public static void Init() => _deviceImpl = new DeviceAndroid();

    public static DeviceLevel GetDeviceLevel() => _deviceImpl.GetDeviceLevelImpl();

    public static bool IsHighLevelDevice() => GetDeviceLevel() == DeviceLevel.Height;

    public static int GetSDKVersion() => _deviceImpl.GetSDKVersionImpl();

    public static bool IsNotchScreen() => _deviceImpl.IsNotchScreenImpl();

    /// <summary>In pixels; 0 without a cut-out.</summary>
    public static int GetNotchHeight() => _deviceImpl.GetNotchHeightImpl();

    /// <summary>Whether the screen's diagonal is at least seven inches.</summary>
    public static bool IsTablet() => _deviceImpl.IsTabletImpl();

    public static void Vibrate(long ms, int amplitude) =>
        _deviceImpl.VibrateImpl(ms, Math.Clamp(amplitude, MinAmplitude, MaxAmplitude));

    /// <summary>The device as the native utility classes describe it, asked once when it is made.</summary>
    public sealed class DeviceAndroid : IDeviceImpl
    {
        private readonly int _version;
        private readonly DeviceLevel _level;
        private readonly bool _isNotch;
        private readonly int _notchHeight;
        private readonly bool _isTablet;

        public DeviceAndroid()
        {
            _version = AndroidNativeBridge.GetSDKVersion();
            _level = ToLevel(AndroidNativeBridge.GetDeviceLevelNative());
            AndroidNativeBridge.InitNotch(out _isNotch, out var height);
            _notchHeight = _isNotch ? height : 0;

            // A density of 0 makes the diagonal endless, which counts as a tablet.
            _isTablet = Screen.Size.Length() / Screen.Dpi >= TabletInches;
            AndroidNativeBridge.InitVibrate();
        }

        /// <summary>The native tier: below 2 is low, 2 is middling, above 2 is the top.</summary>
        public static DeviceLevel ToLevel(int native) => native switch
        {
            < 2 => DeviceLevel.Low,
            2 => DeviceLevel.Mid,
            _ => DeviceLevel.Height,
        };

        public DeviceLevel GetDeviceLevelImpl() => _level;

        public int GetSDKVersionImpl() => _version;

        public bool IsNotchScreenImpl() => _isNotch;

        public int GetNotchHeightImpl() => _notchHeight;

        public bool IsTabletImpl() => _isTablet;

        public void VibrateImpl(long ms, int amplitude) => AndroidNativeBridge.Vibrate(ms, amplitude);
    }
}
