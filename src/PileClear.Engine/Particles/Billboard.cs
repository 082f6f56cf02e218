namespace PileClear.Engine.Particles;

/// <summary>One sprite that needs no canvas and has a sorting order of its own.</summary>
public sealed class Billboard(Sprite sprite, float width) : FlatRenderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the sprite that lies at the object's position, from (0, 0) at its bottom-left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(DrawList list)
    {
        var magnification = width / sprite.Size.X;
        var size = sprite.Size * magnification;
        Span<Vertex> corners = stackalloc Vertex[Particle.Corners];
        new Particle((new Vector2(0.5f) - Pivot) * size, size, 0, Color.White).Write(corners);
        list.AddTriangles(corners, sprite, ArtToWorld, Color, magnification);
    }
}
