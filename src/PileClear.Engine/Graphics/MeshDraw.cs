using PileClear.Engine.Modelling;

namespace PileClear.Engine.Graphics;

/// <summary>One mesh as a camera sees it.</summary>
/// <param name="ToView">From the mesh to <see cref="Camera.WorldToView">view space</see>.</param>
/// <param name="Box">The mesh's bounds in view space.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 ToView, Bounds Box, Color Color, float Gloss)
{
    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }
    public bool CastsShadow { get; init; }
    public bool ReceivesShadow { get; init; }

    /// <summary>The part of the screen that the mesh and its outline may touch.</summary>
    public Rect Area => new Rect(Box.Min.Xy(), Box.Size.Xy()).Inset(new Insets(-OutlineWidth));
}
