namespace PileClear.Engine.Graphics;

public enum PatchKind
{
    Triangles,
    Meshes,
}

/// <summary>A corner of a flat triangle on the screen, with a premultiplied <see cref="Color.Packed"/>.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, uint Rgba);

/// <summary>One step of a draw list: a run of its corners or of its page meshes, lying within an area.</summary>
public readonly record struct Patch(PatchKind Kind, int First, int Count, Rect Area, Clip Clip)
{
    public Picture? Picture { get; init; }

    /// <summary>How many screen units one unit of the picture covers.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Fades a run of meshes as one picture.</summary>
    public float Opacity { get; init; } = 1;
}
