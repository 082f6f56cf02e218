using PileClear.Engine.Input;

namespace PileClear.Engine.UI;

/// <summary>
/// Turns touches into the pointer events of the UI, and answers what lies under a point of the screen.
/// </summary>
public sealed class EventSystem
{
    private readonly Dictionary<int, PointerTracker> _pointers = [];

    public static EventSystem Current => Stage.Current.Input.Events;

    /// <summary>While off, only device overlays get events, and any other press in progress is cancelled.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How far a press moves, in screen units, before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The topmost node that catches a pointer at a point, whether or not it would get events now.</summary>
    public SceneObject? HitTest(Vector2 screenPoint) => Cast(screenPoint).Node;

    /// <summary>
    /// The node that a press at a point would reach; none while input is off or that node only shields.
    /// </summary>
    public SceneObject? TargetAt(Vector2 screenPoint) =>
        Cast(screenPoint) is ({ } node, var by) && (Enabled || by!.IsOverlay) && CanvasGroup.Admits(node) ? node : null;

    /// <summary>Whether a click at a point would reach the node, or the control that the node is a part of.</summary>
    public bool Reaches(SceneObject node, Vector2 screenPoint) =>
        TargetAt(screenPoint) is { } hit && (hit.Transform.IsWithin(node.Transform)
            || (Handlers.Nearest<IPointerClickHandler>(hit) is { } control
                && control == Handlers.Nearest<IPointerClickHandler>(node)));

    public bool IsPointerOverUI(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    internal bool IsOverlayAt(Vector2 screenPoint) => Cast(screenPoint).By is { IsOverlay: true };

    /// <summary>Sends the events of one touch; true when the touch belongs to a device overlay alone.</summary>
    internal bool Follow(in Touch touch)
    {
        var pointer = Pointer(touch.Finger);
        pointer.Follow(touch);
        return pointer.IsOnOverlay;
    }

    internal void Hover(Vector2 position) => Pointer(0).Aim(position);

    internal void Scroll(Vector2 position, Vector2 notches) => Pointer(0).Scroll(position, notches);

    private static (SceneObject? Node, Raycaster? By) Cast(Vector2 point)
    {
        var drawables = Stage.Current.Drawables.InOrder();
        for (var i = drawables.Length - 1; i >= 0; i--)
        {
            if (drawables[i] is Canvas { DrawsItself: true } canvas && canvas.IsShown
                && canvas.Owner.Running<Raycaster>() is { } raycaster && raycaster.Cast(point) is { } node)
            {
                return (node, raycaster);
            }
        }

        return default;
    }

    private PointerTracker Pointer(int finger) =>
        _pointers.TryGetValue(finger, out var pointer) ? pointer : _pointers[finger] = new PointerTracker(this, finger);
}
