namespace PileClear.Engine.UI;

/// <summary>A component that sizes or places nodes, and knows whether anything has changed since it last did.</summary>
public abstract class LayoutDriver : Widget
{
    private (int Content, Vector2 Size)? _laidOut;

    internal bool IsStale => _laidOut != (Transform.ContentRevision, Rect.Size);

    internal void MarkFresh() => _laidOut = (Transform.ContentRevision, Rect.Size);

    protected override void OnEnabled()
    {
        _laidOut = null;
        Stage.Current.Layouts.Drivers.Add(this);
    }

    protected override void OnDisabled() => Stage.Current.Layouts.Drivers.Remove(this);

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            (setting, _laidOut) = (value, null);
        }
    }
}
