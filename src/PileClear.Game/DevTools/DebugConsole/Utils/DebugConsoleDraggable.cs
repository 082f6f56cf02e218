/*
 * Moves a pop-up with the pointer and parks it against a screen edge. Setting Target only notes
 * where to start; the first late frame snaps it to an edge, and later ones snap it again when its
 * size changes while no slide runs. A drag stops a running slide and adds the pointer's deltas;
 * letting go starts a routine that glides to the nearest edge. OnPosUpdate reports the resting
 * point, not the steps of a drag or slide.
 */
using System.Collections;

namespace PileClear.Game.DevTools.DebugConsole.Utils;

/// <summary>Lets a pop-up be dragged, and slides it to the nearest edge of the screen when it is let go.</summary>
public sealed class DebugConsoleDraggable : Widget, IDragHandler
{
    public const float HalfValue = 0.5f;
    public const float AttachMoveSpeed = 4;
    public const float LerpMoveStart = 0;
    public const float LerpMoveEnd = 1;

    private RectTransform? _rect;
    private Routine? _moving;
    private Vector3 _startPos;
    private Vector2 _lastSize;
    private bool _placed;

    public event Action<Vector2>? OnPosUpdate;

    /// <summary>The node that moves: the pop-up, whose middle is its position in screen pixels.</summary>
    public RectTransform? Target
    {
        get => _rect;
        set
        {
            _rect = value;
            if (value is not null)
            {
                (value.AnchorMin, value.AnchorMax, value.Pivot) = (Anchor.BottomLeft, Anchor.BottomLeft, Anchor.Center);
                _startPos = new Vector3(value.AnchoredPosition, 0);
                _lastSize = value.Size;
            }
        }
    }

    public Vector2 Position => _rect?.AnchoredPosition ?? Vector2.Zero;

    public bool IsMoving => _moving is { IsRunning: true };

    /// <summary>The point of an edge nearest to a position, where the whole rectangle still shows.</summary>
    public static Vector3 GetNearestEdgePos(RectTransform rect, Vector3 position) =>
        GetNearestEdgePos(rect.Size, new Vector2(position.X, position.Y));

    /// <summary>
    /// For a 100 by 60 pop-up at (200, 900) on a 1080 by 1920 screen, dx is 200 and dy is 900, so
    /// it goes to the left edge at (50, 900). A tie between dx and dy goes to the top or bottom.
    /// </summary>
    public static Vector3 GetNearestEdgePos(Vector2 size, Vector2 p)
    {
        var (halfWidth, halfHeight) = (size.X * HalfValue, size.Y * HalfValue);
        var (w, h) = ((float)Screen.Width, (float)Screen.Height);
        // The first p.X keeps its sign, so a middle dragged past the left edge gives a negative
        // dx, which beats dy, as that cannot be negative.
        var dx = MathF.Min(p.X, MathF.Abs(p.X - w));
        var dy = MathF.Min(MathF.Abs(p.Y), MathF.Abs(p.Y - h));
        if (dx < dy)
        {
            var x = p.X < MathF.Abs(p.X - w) ? halfWidth : w - halfWidth;
            return new Vector3(x, Clamp(p.Y, halfHeight, h - halfHeight), 0);
        }

        var y = MathF.Abs(p.Y) < MathF.Abs(p.Y - h) ? halfHeight : h - halfHeight;
        return new Vector3(Clamp(p.X, halfWidth, w - halfWidth), y, 0);
    }

    /// <summary>
    /// Call it after Target is set, since that setter takes the start position from the target
    /// itself.
    /// </summary>
    public void SetupPos(Vector2 position)
    {
        _startPos = new Vector3(position, 0);
        if (_rect is not null)
        {
            StopMoving();
            Snap(_startPos);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => StopMoving();

    public void OnDrag(PointerEvent pointer)
    {
        if (_rect is not null)
        {
            _rect.AnchoredPosition += pointer.Delta;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_rect is null)
        {
            return;
        }

        var target = GetNearestEdgePos(_rect, new Vector3(_rect.AnchoredPosition, 0));
        // Listeners hear the end point before the slide begins, so during the slide Position still
        // differs from what they were told.
        OnPosUpdate?.Invoke(new Vector2(target.X, target.Y));
        StopMoving();
        _moving = StartRoutine(MoveToPosAnimation(target));
    }

    public IEnumerator MoveToPosAnimation(Vector3 target)
    {
        var start = new Vector3(Position, 0);
        for (var t = LerpMoveStart; t < LerpMoveEnd;)
        {
            // At speed 4 the slide lasts a quarter of a second, and unscaled time keeps it running
            // while the game's time is stopped. The clamp below makes the last step land on the
            // target even when t overshoots 1.
            t += Time.UnscaledDeltaTime * AttachMoveSpeed;
            var share = Math.Clamp(t, LerpMoveStart, LerpMoveEnd);
            var now = start + (target - start) * share;
            _rect!.AnchoredPosition = new Vector2(now.X, now.Y);
            yield return null;
        }
    }

    protected override void OnLateFrame()
    {
        if (_rect is null)
        {
            return;
        }

        if (!_placed)
        {
            _placed = true;
            Snap(_startPos);
        }
        else if (_rect.Size != _lastSize && !IsMoving)
        {
            Snap(new Vector3(_rect.AnchoredPosition, 0));
        }

        _lastSize = _rect.Size;
    }

    /// <summary>
    /// The low bound is applied last, so a pop-up larger than the screen, where low exceeds high,
    /// gets low; Math.Clamp would throw there.
    /// </summary>
    private static float Clamp(float value, float low, float high) => MathF.Max(low, MathF.Min(value, high));

    /// <summary>
    /// Needs a target. It records the size it worked with, so that the next late frame does not
    /// take the same size for a change.
    /// </summary>
    private void Snap(Vector3 from)
    {
        var edge = GetNearestEdgePos(_rect!, from);
        _rect!.AnchoredPosition = new Vector2(edge.X, edge.Y);
        _lastSize = _rect.Size;
        OnPosUpdate?.Invoke(_rect.AnchoredPosition);
    }

    private void StopMoving()
    {
        _moving?.Stop();
        _moving = null;
    }
}
