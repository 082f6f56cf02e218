/*
 * Polls the first finger once a frame and drives the toy it holds. OnFrame picks a toy through
 * ClickedMatchWidget when the touch begins, moves it through AdjustTouchPositionToWorld while the
 * touch lasts, and ends in HandleTargetRelease, which works out the throw. _touchableRect, in
 * screen coordinates, bounds these moves: it narrows to the toy's size on a press and goes back to
 * _basicScreenEdgeRect on release. Init must run before the component starts, because OnStarted
 * calls RecalculateEdges, which reads the walls and fetches the camera that picking relies on.
 */
using PileClear.Engine.Physics;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Edges;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Touch;

/// <summary>
/// Turns the first finger into presses, holds and releases of toys. The toy under the finger is picked by a ray, or
/// when the ray meets none, by the nearest toy around the finger's point on the floor.
/// </summary>
public sealed class InputController : Component
{
    /// <summary>
    /// Returning true rejects the toy: ClickedMatchWidget then reports none, and the press picks up
    /// nothing.
    /// </summary>
    public delegate bool InputClickFilter(MatchWidget item);

    public enum TargetState
    {
        Click = 0,
        Move = 1,
        None = 2,
    }

    public const float CAPSULE_RADIUS = 0.5f;
    /// <summary>
    /// TouchSlab spans half of this on either side of y = 0, so a ray from above enters it at y =
    /// 4, the height at which a held toy is steered.
    /// </summary>
    public const float HEIGHT_LIMIT = 8;
    public const float CloseToCollector = 3;
    private const float PickReach = 100;

    /// <summary>
    /// Reaches 50 up and down from the ground point, so the fallback search in effect ignores how
    /// high a toy lies.
    /// </summary>
    public static readonly Vector3 CAPSULE_HALF_LENGTH = new(0, 50, 0);

    private static readonly int PickMask = ~(1 << MatchWidget.LayerIgnoreRaycast | 1 << CollectorView.LayerOutCollider);
    private static readonly Bounds TouchSlab = new(new Vector3(-50, -HEIGHT_LIMIT / 2, -50), new Vector3(50, HEIGHT_LIMIT / 2, 50));
    private static readonly Bounds Floor = new(new Vector3(-50, 0, -50), new Vector3(50, 0, 50));

    private TargetState _targetState = TargetState.None;
    private MatchWidget? _target;
    private GameEdges _gameEdges = null!;
    private CollectorView _collector = null!;
    private Camera _mainCamera = null!;
    private Rect _touchableRect;
    private Rect _basicScreenEdgeRect;
    private Vector3 _edgeWorldLeftTop;
    private Vector3 _edgeWorldRightBottom;
    private bool _touchEnable = true;
    private bool _dragEnable = true;
    private InputClickFilter? _clickFilter;
    private AndroidWorldTouchScreen _touchScreen = null!;
    private int _activeTouchId;
    private Vector2 _onPressMousePosition;
    private Vector2 _lastMousePosition;
    private bool _hasLastMousePositionFlag;

    public Vector3 onGroundPos;

    public Rect BasicScreenEdgeRect => _basicScreenEdgeRect;

    /// <summary>The toy in the hand, if any.</summary>
    public MatchWidget? Target => _target;

    public bool IsTouchEnabled => _touchEnable;

    public void Init(GameEdges edges, CollectorView collector)
    {
        (_gameEdges, _collector) = (edges, collector);
        _touchScreen = new AndroidWorldTouchScreen();
        _touchScreen.Setup();
    }

    /// <summary>
    /// While off, OnFrame leaves before reading the finger, so a toy already in the hand stays
    /// held; if the finger is gone when touch comes back, the toy is released without speed.
    /// </summary>
    public void SetTouchEnable(bool enable) => _touchEnable = enable;

    public void SetDragEnable(bool enable) => _dragEnable = enable;

    public void SetInputClickFilter(InputClickFilter? filter) => _clickFilter = filter;

    /// <summary>
    /// Works out the floor area that a held toy may reach from the walls as they stand now; the far wall moves when a
    /// world is set up, so this follows every such move.
    /// </summary>
    public void RecalculateEdges()
    {
        _mainCamera = Camera.World!;
        var padding = GameEdges.paddingSize;

        // The sides are the walls' inner faces. The far edge is the far wall's own z brought in by the camera's tilt:
        // seen on the slab above the floor in which a held toy moves, that lands at about the wall's inner face.
        _edgeWorldLeftTop = new Vector3(
            _gameEdges.left.Transform.Position.X + padding / 2, 0,
            _gameEdges.top.Transform.Position.Z / CameraManager.ZScaleForWorldUI);
        _edgeWorldRightBottom = new Vector3(
            _gameEdges.right.Transform.Position.X - padding / 2, 0, _gameEdges.down.Position.Z + 1.2f + 1);
        var a = ScreenOf(_edgeWorldLeftTop);
        var c = ScreenOf(_edgeWorldRightBottom);
        _basicScreenEdgeRect = new Rect(a.X, c.Y, c.X - a.X, a.Y - c.Y);
        _touchableRect = _basicScreenEdgeRect;
    }

    /// <summary>The finger's point on the slab that a held toy moves in.</summary>
    public Vector3 AdjustTouchPositionToWorld(Vector2 touchPos)
    {
        // A finger beyond the walls is pulled back to the rect's border, so the toy stops there.
        var clamped = Vector2.Clamp(touchPos, _touchableRect.Min, _touchableRect.Max);
        return _mainCamera.ScreenPointToRay(clamped).Enter(TouchSlab) ?? Vector3.Zero;
    }

    /// <summary>The toy under a screen point, and where the pick met it.</summary>
    public MatchWidget? ClickedMatchWidget(Vector2 pos, out Vector3 hitPos)
    {
        hitPos = Vector3.Zero;
        var ray = _mainCamera.ScreenPointToRay(pos);
        var physics = PhysicsWorld.Current;
        MatchWidget? item;
        // A hit settles the pick even when its collider belongs to no toy and the result is null;
        // the capsule search runs only when the ray hits nothing.
        if (physics.Raycast(ray, PickReach, PickMask) is { } hit)
        {
            item = ItemOf(hit.Collider);
            hitPos = hit.Point;
        }
        else
        {
            if (ray.Enter(Floor) is not { } ground)
            {
                return null;
            }

            onGroundPos = ground;
            // MinBy gives null when the search finds nothing. Height counts in the distance: a
            // collider 2 straight above the point scores 4 and loses to one 0.4 to the side, which
            // scores 0.16.
            var near = physics.OverlapCapsule(ground - CAPSULE_HALF_LENGTH, ground + CAPSULE_HALF_LENGTH, CAPSULE_RADIUS, PickMask)
                .MinBy(collider => Vector3.DistanceSquared(collider.Transform.Position, ground));
            item = near is null ? null : ItemOf(near);
            hitPos = ground;
        }

        return item is not null && _clickFilter?.Invoke(item) == true ? null : item;
    }

    protected override void OnStarted()
    {
        RecalculateEdges();
        (_activeTouchId, _targetState, _hasLastMousePositionFlag) = (0, TargetState.None, false);
    }

    protected override void OnFrame()
    {
        if (!_touchEnable)
        {
            return;
        }

        if (!_touchScreen.GetTouch0(out var touch, out var touchId))
        {
            // The finger vanished without an end phase, so the toy is let go where it was last
            // held, with no throw.
            if (_activeTouchId != 0)
            {
                HandleTargetRelease(_lastMousePosition, normal: false);
                _activeTouchId = 0;
            }

            return;
        }

        _activeTouchId = touchId;
        if (touch.PhaseBegan())
        {
            _onPressMousePosition = touch.GetPos();
            _hasLastMousePositionFlag = false;
            // A press over the UI or on no toy leaves the state at None, so sliding onto a toy
            // later in the same touch picks up nothing.
            if (EventSystem.Current.IsPointerOverUI(_onPressMousePosition)
                || ClickedMatchWidget(_onPressMousePosition, out var hitPos) is not { } item)
            {
                _targetState = TargetState.None;
                return;
            }

            (_target, _targetState) = (item, TargetState.Click);
            _collector.TryRemove(item);
            // The full rect must be back before OnPress, whose second argument is clamped by it;
            // the narrower rect has to wait for the size that OnPress returns.
            _touchableRect = _basicScreenEdgeRect;
            var size = item.OnPress(hitPos, AdjustTouchPositionToWorld(_onPressMousePosition));
            RecalculateTouchRect(size + 0.01f);
        }
        else if (touch.PhaseEnded())
        {
            HandleTargetRelease(touch.GetPos(), normal: true);
            _activeTouchId = 0;
            return;
        }
        else if (touch.PhaseNone())
        {
            HandleTargetRelease(_lastMousePosition, normal: false);
            _activeTouchId = 0;
            return;
        }

        // A new press falls through to here as well, so the toy moves in the very frame it is
        // picked. The alive check covers a toy destroyed while in the hand.
        if (_targetState != TargetState.None && _target.IsAlive())
        {
            var point = _dragEnable ? touch.GetPos() : _onPressMousePosition;
            (_lastMousePosition, _hasLastMousePositionFlag) = (point, true);
            _target.OnMoving2(AdjustTouchPositionToWorld(point));
            _targetState = TargetState.Move;
        }
    }

    /// <summary>Keeps a larger toy further from the walls.</summary>
    private void RecalculateTouchRect(float size)
    {
        // The caller has already added 0.01, so a toy of size 0.5 keeps 0.52 from the side and far
        // edges; the near edge moves by a fixed 0.1.
        size += 0.01f;
        var a = ScreenOf(new Vector3(_edgeWorldLeftTop.X + size, 0, _edgeWorldLeftTop.Z - size));
        var c = ScreenOf(new Vector3(_edgeWorldRightBottom.X - size, 0, _edgeWorldRightBottom.Z + 0.1f));
        _touchableRect = new Rect(a.X, c.Y, c.X - a.X, a.Y - c.Y);
    }

    private void HandleTargetRelease(Vector2 mousePos, bool normal)
    {
        _targetState = TargetState.None;
        if (_target is not { } target)
        {
            return;
        }

        _touchableRect = _basicScreenEdgeRect;
        var at = AdjustTouchPositionToWorld(mousePos);
        var basin = _collector.Transform.Position;
        var close = Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(basin.X, basin.Z)) < CloseToCollector;
        if (close && target.IsAlive())
        {
            target.SetVelocity(Vector3.Zero);
        }

        var previous = _hasLastMousePositionFlag && _dragEnable ? _lastMousePosition : _onPressMousePosition;
        // A third of the finger's speed over the slab: 0.1 moved in a frame of 0.02 seconds is 5 a
        // second, and the toy leaves with 1.65. The lower limit on the frame time avoids a
        // division by zero.
        var velocity = normal
            ? (at - AdjustTouchPositionToWorld(previous)) / MathF.Max(Time.DeltaTime, 1e-4f) * 0.33f
            : Vector3.Zero;
        _hasLastMousePositionFlag = false;
        if (target.IsAlive())
        {
            target.OnReleased2(velocity, at, close, basin, _dragEnable);
        }

        _target = null;
    }

    /// <summary>
    /// The collider sits on a child of the toy, so the component is looked up on the parent; a
    /// collider without a parent gives null.
    /// </summary>
    private static MatchWidget? ItemOf(Collider collider) => collider.Transform.Parent?.Owner.TryGet<MatchWidget>();

    private Vector2 ScreenOf(Vector3 world) => _mainCamera.WorldToScreenPoint(world).Xy();
}
