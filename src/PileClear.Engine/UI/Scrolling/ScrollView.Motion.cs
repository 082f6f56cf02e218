namespace PileClear.Engine.UI;

// Dragging, the wheel, coasting and springing back.
public partial class ScrollView : IDragHandler, IScrollHandler
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float SlowestSpeed = 8;
    private const float CatchSpeed = 400;
    private const float SpeedResponse = 25;
    private const float SpringRate = 14;
    private const float Stretchiness = 0.55f;
    private const float DefaultWheelStep = 220;

    [Transient]
    private PointerEvent? _drag;

    private float _grabbedPoint;
    private double _grabbedOffset;
    private double _lastFrameOffset;
    private double? _wheelTarget;
    private float? _wheelStep;

    /// <summary>Whether the content coasts on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The distance of one notch. Unless set, a sideways view ignores the wheel.</summary>
    public float WheelStep
    {
        get => _wheelStep ?? (Axis == Axis.Vertical ? DefaultWheelStep : 0);
        set => _wheelStep = value;
    }

    /// <summary>The growth of the offset, in units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>Also false once a drag has ended elsewhere, after a handler gave it a new target.</summary>
    public bool IsDragging => _drag is { IsDragging: true };

    public void OnPotentialDrag(PointerEvent pointer)
    {
        if (Accepts(pointer))
        {
            // A press that catches a flying list is not meant for the row that happens to be under it.
            pointer.CanClick &= MathF.Abs(Velocity) < CatchSpeed;
            (Velocity, _wheelTarget) = (0, null);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (OuterTaker(pointer) is { } outer)
        {
            pointer.DragTarget = outer;
            Handlers.Send<IDragHandler>(outer, pointer, static (to, e) => to.OnBeginDrag(e));
        }
        else if (Accepts(pointer))
        {
            StopMovement();
            (_drag, pointer.CanClick) = (pointer, false);
            (_grabbedPoint, _grabbedOffset) = (PointOf(pointer.Position - pointer.Delta), Offset);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer == _drag && Accepts(pointer))
        {
            var wanted = _grabbedOffset + PointOf(pointer.Position) - _grabbedPoint;
            var past = Elastic ? (wanted - Limit(wanted)) * Stretchiness : 0;
            MoveTo(Limit(wanted) + past / (1 + Math.Abs(past) / MathF.Max(ViewLength, 1)));
        }
    }

    public void OnEndDrag(PointerEvent pointer) => _drag = pointer == _drag ? null : _drag;

    public void OnScroll(PointerEvent pointer)
    {
        var turn = pointer.ScrollDelta;
        var notches = Axis == Axis.Vertical ? -turn.Y * Sign : turn.X - turn.Y;
        if (Accepts(pointer) && !IsDragging && notches * WheelStep != 0)
        {
            var target = Limit((_wheelTarget ?? Offset) + notches * WheelStep);
            StopMovement();
            _wheelTarget = target;
        }
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (!IsDragging)
        {
            _drag = null;
            MoveTo(_travel is { IsPlaying: true } ? Offset : Coast(seconds));
        }
        else if (seconds > 0)
        {
            var speed = Inertia ? (float)(Offset - _lastFrameOffset) / seconds : 0;
            Velocity = float.Lerp(speed, Velocity, MathF.Exp(-SpeedResponse * seconds));
        }

        _lastFrameOffset = Offset;
    }

    protected override void OnDisabled()
    {
        _drag = null;
        StopMovement();
    }

    private static double Approach(double from, double to, float seconds) =>
        Math.Abs(to - from) < 0.5 ? to : to + (from - to) * MathF.Exp(-SpringRate * seconds);

    private double Coast(float seconds)
    {
        if (_wheelTarget is { } target)
        {
            _wheelTarget = Offset == target ? null : target;
            return Approach(Offset, target, seconds);
        }

        var offset = Offset + Velocity * seconds;
        var inside = Limit(offset);
        Velocity *= offset == inside ? MathF.Pow(SpeedKeptPerSecond, seconds) : MathF.Exp(-2 * SpringRate * seconds);
        Velocity = MathF.Abs(Velocity) < SlowestSpeed ? 0 : Velocity;
        return Elastic ? Approach(offset, inside, seconds) : inside;
    }

    private float PointOf(Vector2 screenPoint) => Rect.ScreenToLocal(screenPoint).Along(Axis) * Sign;

    /// <summary>Who further out gets a drag across this view, unless a component beside it does the routing.</summary>
    private SceneObject? OuterTaker(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isAcross = way.X > way.Y != (Axis == Axis.Horizontal);
        return isAcross && pointer.DragTarget == Owner && Owner.Components.OfType<IDragHandler>().Count() == 1
            ? Handlers.Nearest<IDragHandler>(Transform.Parent?.Owner)
            : null;
    }
}
