using PileClear.Content.Toys;
using PileClear.Engine.Particles;
using PileClear.Engine.Physics;

namespace PileClear.Game.World.Items;

/// <summary>
/// One toy of the arena. Its root is moved by tweens and by the finger; its first child, the mesh, carries the body
/// that physics moves, and is pulled back towards the root by tweens. Two toys of one match id clear each other.
/// </summary>
public sealed partial class MatchWidget : Component
{
    public const string Tag = "MatchWidget";
    public const float UpScale = 1.32f;
    public const float ReleaseFy = 7;
    public const float ReleaseZForceAddition = 0;
    public const int LayerDefault = 0;
    public const int LayerPressedItem = 8;
    public const int LayerIgnoreRaycast = 2;
    public const int UIStateNormal = 0;
    public const int UIStatePressed = 1;
    public const int UIStateCollected = 2;
    public const float ItemPressY = 6.08f;
    public const float RejectTimeMinGap = 0.3f;
    public const float RejectTimeMidGap = 1;
    public const float RejectSpeedGap = 2.2f;
    public const float ReleaseEscapeCollectorSpeed = 2;

    public static readonly Vector3 FingerScale = new(UpScale);
    public static readonly Quaternion CollectedRotate = Euler.Rotation(-90, 0, 180);
    public static readonly Quaternion CollectedCameraFixRotate = Euler.Rotation(-25, 0, 0);
    public static readonly Vector3 ClickOffset = Vector3.Zero;

    public Quaternion InitRotate = Quaternion.Identity;
    public float InitScale = 1;
    public float AdaptScale = 1;
    public int clickGuideId;

    private Collider _collider = null!;
    private RigidBody _body = null!;
    private WidgetInvisibleNotify? _invisibleNotify;
    private float _vibrateTime = float.NegativeInfinity;
    private Routine? _resetCollisionModeTask;
    private Tween? _pressAnim;
    private Tween? _hintAnim;
    private bool _isCollectAnimating;
    private bool _isEliminate;
    private float _onPressTime;
    private Vector3 _onPressPosition;
    private bool _onPressInCollect;
    private Vector3 _startPos;
    private float _recentRejectTime;
    private bool _isThrowingOutCollector;
    private bool _isClick;
    private bool _flashedWhileHeld;
    private float _onPressMass;
    private float _onPressContactOffset;

    public int MatchId { get; set; }
    public WidgetType WidgetType { get; set; }
    public Transform MeshTrans { get; set; } = null!;
    public int UIState { get; set; }
    public bool IsCollisionProcessedOnCollector { get; set; }

    public RigidBody Body => _body;
    public Collider Collider => _collider;
    public bool IsEliminate => _isEliminate;
    public bool IsThrowingOutCollector => _isThrowingOutCollector;

    /// <summary>Whether the last release was a tap.</summary>
    public bool IsClick => _isClick;

    /// <summary>The mesh's scale at rest.</summary>
    private Vector3 RestScale => new(AdaptScale * InitScale);

    public void SetMatchWidgetInfo(int widgetId, WidgetType type) => (MatchId, WidgetType) = (widgetId, type);

    public void SetVelocity(Vector3 velocity) => _body.Velocity = velocity;

    public void SetToIgnoreRaycastLayer() => MeshTrans.Owner.Layer = LayerIgnoreRaycast;

    public void SetToDefaultLayer() => MeshTrans.Owner.Layer = LayerDefault;

    public void ExitCollector() => IsCollisionProcessedOnCollector = false;

    public void OnLostFromScreen() => Rescue();

    /// <summary>Watches the toy from the object it lives under now, for one made on a page and moved into the arena.</summary>
    public void WatchUnder(Transform parent) => _invisibleNotify?.Setup(parent, this);

    /// <summary>Binds the parts of a fresh copy; it is called at once, before the copy enters the scene.</summary>
    public void Bind()
    {
        MeshTrans = Transform.Child(0);
        _collider = MeshTrans.Owner.Get<Collider>();
        _body = MeshTrans.Owner.Get<RigidBody>();
        _invisibleNotify = MeshTrans.Owner.TryGet<WidgetInvisibleNotify>();
        _invisibleNotify?.Setup(Transform.Parent, this);
        Owner.Tag = Tag;
        UIState = UIStateNormal;
        if (LayerNames.NameToLayer(Edges.PhysicsDefine.WorldEffectLayerName) is >= 0 and var effects)
        {
            foreach (var particles in Owner.AllBelow<ParticleSystem>())
            {
                particles.Owner.Layer = effects;
            }
        }
    }

    protected override void OnCreated()
    {
        if (MeshTrans is null)
        {
            Bind();
        }
        else
        {
            _invisibleNotify?.Setup(Transform.Parent, this);
        }
    }

    /// <summary>Stops every tween of the mesh and of the root.</summary>
    private void StopTweens()
    {
        MeshTrans.KillTweens();
        Transform.KillTweens();
    }

    private void KillPressAnim()
    {
        var press = _pressAnim;
        _pressAnim = null;
        press?.Kill();
    }

    private void MarkThrowingOut()
    {
        _isThrowingOutCollector = true;
        After(0.3f, () => _isThrowingOutCollector = false);
    }

    private void Loosen()
    {
        _body.IsKinematic = false;
        _body.IsContinuous = true;
        _body.Interpolates = true;
    }

    private void Vibrate() =>
        Foundation.Vibration.VibrateManager.Instance.PlayVibrate(
            Foundation.Vibration.VibrateManager.ShortVibrateTime, Foundation.Vibration.VibrateManager.LowVibrateAmplitude);
}
