namespace PileClear.Engine.UI;

/// <summary>
/// Overrides the room that its node asks a layout for. A negative number leaves that answer as it is.
/// </summary>
public sealed class LayoutElement : Widget
{
    /// <summary>Whether the parent's group leaves this node alone.</summary>
    public bool Ignore { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); } = -1;
    public float MinHeight { get; set => Change(ref field, value); } = -1;
    public float PreferredWidth { get; set => Change(ref field, value); } = -1;
    public float PreferredHeight { get; set => Change(ref field, value); } = -1;
    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;
    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    internal LayoutSize Along(Axis axis) => axis == Axis.Horizontal
        ? new LayoutSize(MinWidth, PreferredWidth, FlexibleWidth)
        : new LayoutSize(MinHeight, PreferredHeight, FlexibleHeight);

    protected override void OnEnabled() => Layout.Invalidate(Transform);

    protected override void OnDisabled() => Layout.Invalidate(Transform);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
        {
            Layout.Invalidate(Transform);
        }
    }
}
