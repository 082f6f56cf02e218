using PileClear.Game.Services.Native;
using PileClear.Game.World.Edges;
using PileClear.Game.World.Touch;

namespace PileClear.Game.Foundation.Device;

/// <summary>Sets the engine up for the device's tier.</summary>
public static class LauncherDefine
{
    private const float DragThresholdShare = 0.05f;
    private const long SmallMemoryBytes = 3072L << 20;

    public static GraphicsTier Graphics { get; private set; } = GraphicsTier.Of(DeviceLevel.Height);

    /// <summary>The share of the screen's width that is drawn: 1 until a lower tier reduces the resolution.</summary>
    public static float ResolutionScale { get; private set; } = 1;

    public static void Init()
    {
        SetGraphic();
        SetPixelDragThreshold();
        WorldTouchScreenDefine.Setup();
    }

    /// <summary>While the toys are poured, a slow frame slows the game down rather than piling up physics.</summary>
    public static void SetupTimeParamPreferPerformance() =>
        Time.LongestFrame = Time.PhysicsStep * Graphics.SpawningSteps;

    public static void SetupTimeParamNormal() => Time.LongestFrame = Time.PhysicsStep * Graphics.NormalSteps;

    /// <summary>Chooses the frame rate by the device's memory instead of its tier.</summary>
    public static void FpsReset() => Graphics = Graphics with
    {
        FrameRate = AndroidNativeBridge.GetDeviceMemoryNative() <= SmallMemoryBytes ? 30 : 60,
    };

    private static void SetGraphic()
    {
        Graphics = GraphicsTier.Of(DeviceDefine.GetDeviceLevel());
        if (Graphics.ReducesResolution)
        {
            SetScreenResolution();
        }

        PhysicsDefine.Setup(DeviceDefine.GetDeviceLevel());
    }

    // The window keeps drawing at its real size on the desktop; what a lower tier changes is the scale that the
    // banner's layout and the analytics read.
    private static void SetScreenResolution() => ResolutionScale = Graphics.ResolutionScale(Screen.Width);

    private static void SetPixelDragThreshold() =>
        EventSystem.Current.DragThreshold = (int)(DragThresholdShare * Math.Min(Screen.Width, Screen.Height));
}
