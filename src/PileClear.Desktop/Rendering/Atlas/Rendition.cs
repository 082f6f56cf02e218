namespace PileClear.Desktop.Rendering.Atlas;

/// <summary>Where a painted picture lies in a texture.</summary>
/// <param name="Origin">The texture coordinates of the picture's bottom-left corner.</param>
/// <param name="Span">From there to its top-right corner.</param>
/// <param name="Extent">Its size in pixels.</param>
internal readonly record struct Region(uint Texture, Vector2 Origin, Vector2 Span, Vector2 Extent, bool IsOpaque);

/// <summary>A picture at one size, which has been asked for and may have been painted.</summary>
internal sealed class Rendition(int step)
{
    /// <summary>Sizes go in steps, this many to a doubling; step 0 is the natural size at the window's scale.</summary>
    public const int StepsPerDoubling = 4;

    private int _wantedSince;

    public int Step => step;
    public float Zoom => MathF.Pow(2, (float)step / StepsPerDoubling);
    public Region? Region { get; set; }
    public int LastUsed { get; set; } = int.MinValue;

    /// <summary>Where its painting, rim and all, lies in the shared texture, if it lies there.</summary>
    public (int X, int Y, int Width, int Height) Spot { get; set; }

    /// <summary>Whether this frame is about to paint it.</summary>
    public bool IsForeseen { get; set; }

    /// <summary>Its painting, made before the frame asks for it, until the frame sends it to the texture.</summary>
    public Painting? Ahead { get; set; }

    /// <summary>The smallest step that is sharp at a zoom.</summary>
    public static int StepFor(float zoom) =>
        (int)MathF.Ceiling(MathF.Log2(Math.Clamp(zoom, 1 / 64f, 16)) * StepsPerDoubling - 0.1f);

    /// <summary>Notes that this size is wanted, and tells for how many frames in a row it has been.</summary>
    public int Want(int frame)
    {
        _wantedSince = LastUsed < frame - 1 ? frame : _wantedSince;
        LastUsed = frame;
        return frame - _wantedSince;
    }
}
