/*
 * Lets vibrations through to the device only while a switch, copied from the saved settings, is
 * on. Create has to run, with the store ready, before Instance is used. Playing goes by the copy,
 * but the analytics code reads the saved setting, so the two differ after a change that was not to
 * be saved.
 */
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Launch;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Foundation.Vibration;

/// <summary>Haptic feedback, while the player's switch is on. Times are in milliseconds, amplitudes 1 to 255.</summary>
public sealed class VibrateManager
{
    public const int ShortVibrateTime = 7;
    public const int LongVibrateTime = 60;
    public const int LowVibrateAmplitude = 80;
    public const int HighVibrateAmplitude = 150;

    private VibrateManager() => LoadConfig();

    public static VibrateManager Instance { get; private set; } = null!;

    public bool IsVibrateOn { get; private set; }

    public static void Create() => Instance = new VibrateManager();

    public void LoadConfig() => IsVibrateOn = StoreRoot.Inst.Settings.IsVibrateOn;

    public void SetVibrateState(bool on, bool changeSetting)
    {
        // Without changeSetting the new state lasts only until LoadConfig reads the setting again.
        if (on != IsVibrateOn && changeSetting)
        {
            StoreRoot.Inst.Settings.IsVibrateOn = on;
        }

        IsVibrateOn = on;
    }

    public void PlayVibrate(long ms, int amplitude)
    {
        if (IsVibrateOn)
        {
            DeviceDefine.Vibrate(ms, amplitude);
        }
    }

    public void PlayVibrateDelay(long ms, int amplitude, float delay)
    {
        // Checked when the call is made, not when the delay ends.
        if (IsVibrateOn)
        {
            GameManager.Instance.After(delay, () => DeviceDefine.Vibrate(ms, amplitude));
        }
    }

    /// <summary>For analytics: "1" when the saved switch is on, otherwise "0".</summary>
    public string GetVibrateCode() => StoreRoot.Inst.Settings.IsVibrateOn ? "1" : "0";
}
