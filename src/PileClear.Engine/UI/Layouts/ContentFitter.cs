namespace PileClear.Engine.UI;

/// <summary>Sizes its node to what the group, label or image on it prefers.</summary>
public sealed class ContentFitter : LayoutDriver
{
    public bool FitWidth { get; set => Change(ref field, value); }
    public bool FitHeight { get; set => Change(ref field, value); }

    internal void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitWidth : FitHeight)
        {
            Rect.SetSize(axis, Layout.Measure(Rect, axis).Preferred);
        }
    }
}
