namespace PileClear.Desktop.Rendering;

/// <summary>The pixels of a window that show the game's screen, counted from the bottom-left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Scale => (float)Height / Screen.Height;

    /// <summary>What takes a pixel position to the range 0 to 2.</summary>
    internal Vector2 PixelSize => new(2f / Width, 2f / Height);

    /// <summary>The largest screen-shaped area in the middle of a window.</summary>
    public static Letterbox Within(int width, int height)
    {
        var tall = Math.Max(1, Math.Min(height, (int)MathF.Round(width / Screen.Aspect)));
        var wide = Math.Max(1, Math.Min(width, (int)MathF.Round(tall * Screen.Aspect)));
        return new Letterbox((width - wide) / 2, (height - tall) / 2, wide, tall);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;
}
