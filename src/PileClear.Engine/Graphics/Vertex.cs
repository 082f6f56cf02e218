namespace PileClear.Engine.Graphics;

/// <summary>A corner of a flat triangle. Its uv runs from (0, 0) at the picture's bottom-left to (1, 1).</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);
