namespace PileClear.Engine.UI;

/// <summary>Cuts its node's children to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class RectMask : Widget
{
    public float CornerRadius { get; set; }

    /// <summary>How far inside the rectangle the cut runs; negative to let children reach out on a side.</summary>
    public Insets Padding { get; set; }

    internal Rect Area => Rect.Area.Inset(Padding);
}
