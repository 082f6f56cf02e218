/*
 * Wraps native Java classes in typed static methods. Most calls go straight through, while a few
 * unpack arrays or fill in a default. Vibration alone keeps state: InitVibrate must run before the
 * vibration calls have any effect.
 */
using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Native;

/// <summary>The game's calls to the device's native utility classes. What they throw reaches the caller.</summary>
public static class AndroidNativeBridge
{
    private static NativeObject? _vibrator;

    private static NativeObject Util => NativeBridge.Class("com.vorlix.pelmokit.util.MatchAndroidUtil");

    public static void StartFeedback(string? tamid, string? matchUserId, string? channel, bool debug) =>
        Util.Call("StartFeedback", tamid, matchUserId, channel, debug);

    /// <summary>Tells whether the mail composer opened.</summary>
    public static bool SendEmail(string mailTo, string title, string body, string attachment) =>
        NativeBridge.Class("com.vorlix.pelmokit.util.EmailUtil").Call<bool>("mailTo", mailTo, title, body, attachment);

    public static int GetSDKVersion() => NativeBridge.Class("android.os.Build$VERSION").Call<int>("SDK_INT");

    public static void GetLaunchTimeInfo(out bool isFirst, out long appOnCreateTime, out long ppShowTime)
    {
        // The array is read by position: { 1, 500, 800 } gives isFirst true, appOnCreateTime 500
        // and ppShowTime 800. Fewer than three elements would throw.
        var info = Util.Call<long[]>("GetAppLaunchTimeInfo");
        (isFirst, appOnCreateTime, ppShowTime) = (info[0] == 1, info[1], info[2]);
    }

    public static string GetLocaleCountryNative() => Util.Call<string>("GetLocaleCountry");

    public static int GetDeviceLevelNative() => Util.Call<int>("GetDeviceLevel", false);

    /// <summary>In bytes.</summary>
    public static long GetDeviceMemoryNative() => Util.Call<long>("GetDeviceTotalMemory");

    public static bool DidCrashOnPrevious() => Util.Call<bool>("DidCrashOnPrevious");

    public static void CopyToClipBoard(string s) => Util.Call("CopyTextToClipboard", s);

    public static void InitNotch(out bool isNotch, out int height)
    {
        var notch = NativeBridge.Class("com.vorlix.pelmokit.util.NotchUtils");
        isNotch = notch.Call<bool>("isNotch");
        // The size is asked for only when there is a notch; otherwise the height is 0.
        height = isNotch ? notch.Call<int>("getNotchSize") : 0;
    }

    /// <summary>
    /// Creates the vibrator once; further calls keep the same object.
    /// </summary>
    public static void InitVibrate() =>
        _vibrator ??= NativeBridge.Class("com.vorlix.quadrel.vibration.Vibrate").Call<NativeObject>("newInstance");

    /// <summary>
    /// False also when InitVibrate has not run.
    /// </summary>
    public static bool HasAmplitudeControl() => _vibrator?.Call<bool>("hasAmplitudeControl") ?? false;

    /// <summary>
    /// A device without amplitude control gets 1 whatever was asked: Vibrate(50, 200) then sends 50
    /// and 1.
    /// </summary>
    public static void Vibrate(long times, int amplitude) =>
        _vibrator?.Call("oneVibrate", times, HasAmplitudeControl() ? amplitude : 1);

    public static void GetVibrateAndSoundSetting(out bool vibrate, out bool sound)
    {
        // Any value above zero counts as on, so { 2, 0 } gives vibrate true and sound false.
        var settings = Util.Call<int[]>("GetDeviceVibrateAndSoundSetting");
        (vibrate, sound) = (settings[0] > 0, settings[1] > 0);
    }
}
