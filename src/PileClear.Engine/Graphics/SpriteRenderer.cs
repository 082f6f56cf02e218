namespace PileClear.Engine.Graphics;

/// <summary>Draws a sprite outside any canvas, flat in its transform's xy plane.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, IFadeable
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How many units of the sprite make one local unit; the default shows it at its natural size.</summary>
    public float PixelsPerUnit { get; set; } = 80;

    /// <summary>The point of the sprite that lies on the transform, from (0, 0) at the bottom-left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        var size = Sprite.Size / PixelsPerUnit;
        list.AddTriangles(
            [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0)],
            Sprite, Transform.LocalToWorld, Color, 1 / PixelsPerUnit, Blend);

        Vertex Corner(float u, float v) =>
            new(new Vector3((new Vector2(u, v) - Pivot) * size, 0), new Vector2(u, v), Color.White);
    }
}
