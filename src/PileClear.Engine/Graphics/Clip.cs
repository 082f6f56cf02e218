namespace PileClear.Engine.Graphics;

/// <summary>The rounded rectangle of the screen outside which nothing is drawn.</summary>
public readonly record struct Clip(Rect Area, float Radius)
{
    /// <summary>A little more than the screen, so that the softened edge lies out of sight.</summary>
    public static readonly Clip None = new(Screen.Area.Inset(new Insets(-8)), 0);

    /// <summary>What both leave. One radius has to serve, so the corners stay round where the shape is kept.</summary>
    public Clip Narrowed(Rect area, float radius)
    {
        var both = Area.Intersect(area);
        var keepsOwnShape = Vector2.Distance(both.Size, Area.Size) < Radius;
        var rounding = keepsOwnShape ? MathF.Max(Radius, radius) : radius;
        return new Clip(both, MathF.Min(rounding, MathF.Min(both.Width, both.Height) / 2));
    }
}
