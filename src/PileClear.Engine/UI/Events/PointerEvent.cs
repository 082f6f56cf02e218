namespace PileClear.Engine.UI;

public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>
/// What one pointer is doing. A handler may rewrite it and pass it to other handlers itself: the button and the
/// movement are put back when it returns, while a new drag target holds for the rest of the drag.
/// </summary>
public sealed class PointerEvent
{
    public int Finger { get; init; }
    public PointerButton Button { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The turn of the wheel, in notches.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The topmost node under the pointer.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The node that gets the drag events of this press.</summary>
    public SceneObject? DragTarget { get; set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether the release may still count as a click.</summary>
    public bool CanClick { get; set; }
}
