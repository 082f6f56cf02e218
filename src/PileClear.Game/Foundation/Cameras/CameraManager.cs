namespace PileClear.Game.Foundation.Cameras;

/// <summary>The two cameras, and the fixed geometry of the one that looks into the arena.</summary>
public sealed class CameraManager
{
    /// <summary>The world camera's downward tilt, in degrees.</summary>
    public const float Angle = 65;

    public const float AngleSin = 0.90630776f;
    public const float AngleCos = 0.42261827f;

    /// <summary>The stretch that makes a flat thing lying on the floor look undistorted.</summary>
    public const float ZScaleForWorldUI = 1 / AngleSin;

    /// <summary>The scale that every toy is spawned at.</summary>
    public const float WidgetAdaptScale = 1.05f;

    /// <summary>Where the world camera stands.</summary>
    public static readonly Vector3 Position = new(0, 65, -29.5f);

    private CameraManager(float size, Camera main, Camera ui) => (Size, Main, UI) = (size, main, ui);

    public static CameraManager Instance { get; private set; } = null!;

    /// <summary>The world camera's size on a screen of the reference shape.</summary>
    public static float SizeStandard { get; private set; }

    /// <summary>The world camera's size on this screen.</summary>
    public float Size { get; }

    public Camera Main { get; }

    public Camera UI { get; }

    public static void Setup(float standarSize, float camSize, Camera main, Camera ui)
    {
        SizeStandard = standarSize;
        Instance = new CameraManager(camSize, main, ui);
    }
}
