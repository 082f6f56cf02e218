namespace PileClear.Engine.Scene;

/// <summary>The screen as the game sees it, whatever the window's size. The origin is at the bottom-left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const int Dpi = 420;
    public const float Aspect = (float)Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Area = new(0, 0, Width, Height);
}
