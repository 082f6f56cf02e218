namespace PileClear.Game.Foundation.Cameras;

/// <summary>On a very tall screen, widens the cameras' view so that the world keeps its width.</summary>
public sealed class Aspector(params Camera[] cameras) : Component
{
    /// <summary>The cameras' size on a screen of the reference shape.</summary>
    public const float ReferenceCameraSize = 12;

    public static readonly Vector2 ReferenceResolution = new(1080, 1920);

    /// <summary>Whether the UI scales by the screen's width rather than its height.</summary>
    public static bool IsMatchWidth { get; private set; }

    public void UpdateAspect(Vector2 screen)
    {
        var (aspect, reference) = (screen.Y / screen.X, ReferenceResolution.Y / ReferenceResolution.X);
        IsMatchWidth = aspect > reference;
        foreach (var camera in cameras)
        {
            camera.Size = IsMatchWidth ? aspect / reference * ReferenceCameraSize : ReferenceCameraSize;
        }

        Log.Info($"[Aspect]: ScreenWidth:{screen.X}, ScreenHeight:{screen.Y} AspectRatio:{aspect}");
    }

    protected override void OnCreated() => UpdateAspect(Screen.Size);
}
