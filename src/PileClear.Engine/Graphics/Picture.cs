using SkiaSharp;

namespace PileClear.Engine.Graphics;

/// <summary>
/// Vector art that never changes, such as a sprite or a line of text. It is painted into the renderer's atlas when
/// first drawn, at the window's real scale; a headless run never paints it. Equal pictures share one place there.
/// </summary>
public abstract class Picture
{
    /// <summary>The natural size, in screen units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether the picture may be moved by under a pixel to keep it crisp, as suits lettering.</summary>
    public virtual bool SnapsToPixels => true;

    /// <summary>Paints from (0, 0) at the top-left to <see cref="Size"/> at the bottom-right.</summary>
    public abstract void Paint(SKCanvas canvas);
}
