/*
 * Turns the touches of one finger into enter, exit, down, up, click, drag and scroll calls. Follow
 * takes each touch: a Began presses, moves aim and then drag, and the end or a cancel releases.
 * Aim sets Hit, from which the targets of a press, a scroll and a click are chosen, so it has to
 * run before them. One PointerEvent serves all these calls, so a value left in it is seen by the
 * next handler.
 */
using PileClear.Engine.Input;

namespace PileClear.Engine.UI;

/// <summary>Follows one finger from press to release and tells the handlers on its way.</summary>
internal sealed class PointerTracker(EventSystem events, int finger)
{
    // A mouse reports its release apart from its last move; a move this recent still counts as the release's own.
    private const int FlickFrames = 2;

    private readonly PointerEvent _event = new() { Finger = finger };
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private Vector2 _lastMove;
    private int _lastMoveFrame;

    /// <summary>Whether the present press began on a device overlay.</summary>
    public bool IsOnOverlay { get; private set; }

    public void Follow(in Touch touch)
    {
        (_event.Position, _event.Delta) = (touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
        {
            Press();
        }
        else if (touch.Phase == TouchPhase.Canceled || !(events.Enabled || IsOnOverlay))
        {
            _event.Delta = default;
            Release(click: false);
        }
        else if (touch.Phase != TouchPhase.Stationary)
        {
            Aim(touch.Position);
            Drag();
            if (touch.Phase == TouchPhase.Ended)
            {
                // A release in frame 102 after a move in frame 100 reports that move, so a flick
                // keeps its speed; in frame 103 it reports zero.
                _event.Delta = Time.FrameCount - _lastMoveFrame <= FlickFrames ? _lastMove : default;
                Release(click: true);
            }
        }
    }

    /// <summary>Finds what lies under a point, and tells the nodes that the pointer has left and entered.</summary>
    public void Aim(Vector2 position)
    {
        _event.Position = position;
        var hit = _event.Hit = events.TargetAt(position);
        // Runs backwards because nodes are removed on the way; with no hit, all of them are left.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            if (_hovered[i] is var left && hit?.Transform.IsWithin(left.Transform) != true)
            {
                _hovered.RemoveAt(i);
                Handlers.Send<IPointerExitHandler>(left, _event, static (to, e) => to.OnPointerExit(e));
            }
        }

        // Climbs only to the first node already told, so moving between two children of a panel
        // does not enter the panel again.
        for (var node = hit; node is not null && !_hovered.Contains(node); node = node.Transform.Parent?.Owner)
        {
            _hovered.Add(node);
            Handlers.Send<IPointerEnterHandler>(node, _event, static (to, e) => to.OnPointerEnter(e));
        }
    }

    public void Scroll(Vector2 position, Vector2 notches)
    {
        Aim(position);
        _event.ScrollDelta = notches;
        var target = Handlers.Nearest<IScrollHandler>(_event.Hit);
        Handlers.Send<IScrollHandler>(target, _event, static (to, e) => to.OnScroll(e));
        _event.ScrollDelta = default;
    }

    private void Press()
    {
        IsOnOverlay = events.IsOverlayAt(_event.Position);
        Aim(_event.Position);
        InputSystem.Current.NotePress(_event.Hit);
        (_event.PressPosition, _event.CanClick, _lastMove) = (_event.Position, true, default);
        _clickable = Handlers.Nearest<IPointerClickHandler>(_event.Hit);
        // A node that handles clicks but not presses still counts as pressed, so its up handlers
        // hear the release.
        _pressed = Handlers.Nearest<IPointerDownHandler>(_event.Hit) ?? _clickable;
        // Set before the down call, so a down handler can replace it and OnPotentialDrag goes to
        // the new target.
        _event.DragTarget = Handlers.Nearest<IDragHandler>(_event.Hit);
        Handlers.Send<IPointerDownHandler>(_pressed, _event, static (to, e) => to.OnPointerDown(e));
        SendDrag(static (to, e) => to.OnPotentialDrag(e));
    }

    private void Drag()
    {
        if (_event.DragTarget is null || _event.Delta == default)
        {
            return;
        }

        (_lastMove, _lastMoveFrame) = (_event.Delta, Time.FrameCount);
        if (!_event.IsDragging && Vector2.Distance(_event.Position, _event.PressPosition) >= events.DragThreshold)
        {
            _event.IsDragging = true;
            // A button inside a dragged list loses its press and its click here, while a slider,
            // which takes both press and drag, keeps its press.
            if (_pressed != _event.DragTarget)
            {
                _event.CanClick = false;
                LetGo();
            }

            SendDrag(static (to, e) => to.OnBeginDrag(e));
        }

        if (_event.IsDragging)
        {
            SendDrag(static (to, e) => to.OnDrag(e));
        }
    }

    private void Release(bool click)
    {
        LetGo();
        // Press and release must share their nearest click handler; if both are null, Send does
        // nothing.
        if (click && _event.CanClick && _clickable == Handlers.Nearest<IPointerClickHandler>(_event.Hit))
        {
            Handlers.Send<IPointerClickHandler>(_clickable, _event, static (to, e) => to.OnPointerClick(e));
        }

        if (_event.IsDragging)
        {
            SendDrag(static (to, e) => to.OnEndDrag(e));
        }

        (_clickable, _event.DragTarget, _event.IsDragging, _event.CanClick) = (null, null, false, false);
    }

    private void LetGo()
    {
        Handlers.Send<IPointerUpHandler>(_pressed, _event, static (to, e) => to.OnPointerUp(e));
        // Cleared so that the up call is not repeated at the release when a drag has already let
        // go.
        _pressed = null;
    }

    private void SendDrag(Action<IDragHandler, PointerEvent> call) => Handlers.Send(_event.DragTarget, _event, call);
}
