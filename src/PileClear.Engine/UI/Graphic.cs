using PileClear.Engine.Graphics;

namespace PileClear.Engine.UI;

/// <summary>A widget that its canvas draws and that catches the pointer.</summary>
public abstract class Graphic : Widget, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle catches the pointer, however faint the graphic is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// How far inside the rectangle the pointer is caught; negative to make a small thing easier to hit.
    /// </summary>
    public Insets RaycastPadding { get; set; }

    /// <summary>
    /// The part of the node's plane that is drawn on; the graphic is skipped while that is out of sight.
    /// </summary>
    protected internal virtual Rect DrawnArea => Rect.Area;

    /// <param name="tint">The graphic's colour, faded by the groups above it.</param>
    protected internal abstract void Draw(DrawList list, Color tint);
}
