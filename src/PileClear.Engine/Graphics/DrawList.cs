namespace PileClear.Engine.Graphics;

public enum BlendMode
{
    Normal,
    Additive,
}

/// <summary>All that one frame shows, in the order in which it is to be drawn.</summary>
// STUB
public sealed class DrawList
{
    public void Clear()
    {
    }

    /// <summary>Adds flat triangles, three corners each, drawn from both sides by the camera of their height.</summary>
    /// <param name="picture">What they show; none for plain colour.</param>
    /// <param name="magnification">How many local units one unit of the picture covers, so it stays sharp.</param>
    public void AddTriangles(
        ReadOnlySpan<Vertex> corners, Picture? picture, in Matrix4x4 toWorld, Color tint,
        float magnification = 1, BlendMode blend = BlendMode.Normal)
    {
    }

    /// <summary>Cuts what follows to a rectangle of the screen, within any clip that already holds.</summary>
    public void PushClip(Rect screenArea, float cornerRadius = 0)
    {
    }

    public void PopClip()
    {
    }
}
