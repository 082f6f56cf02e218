/*
 * Shows the player's marker on the level map and moves it from level to level. CreateInMap loads
 * it into the scroll content and ties it to the map; Init must then run before Prepare, which uses
 * the transform that Init stores. The marker's place is kept as a map point, and Place turns it
 * into content coordinates whenever the point is set or the view scrolls. Moves are announced
 * through Messager, so the marker touches no level node itself. Clear takes back the listener that
 * Prepare adds.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Avatar;

namespace PileClear.Game.Main.Map;

/// <summary>
/// The player's marker on the map: the avatar in a pin that stands on the current level and walks on after a win. Its
/// level is the map's memory of whether a level has been won since it last moved.
/// </summary>
public sealed class LevelNPC : Widget
{
    public const float WalkSeconds = 1;
    private const float HopHeight = 34;

    private Button _button = null!;
    private Image _airplane = null!;
    private Image _avatar = null!;
    private RectTransform _trans = null!;
    private MapController _map = null!;
    private MapPosition _position;

    public static LevelNPC? Instance { get; private set; }

    public int CurrentLevel { get; private set; }
    public int TargetLevel { get; private set; }
    public NpcStatus Status { get; private set; }

    /// <summary>Where the marker stands on the map, which it keeps while the map scrolls under it.</summary>
    public MapPosition Position
    {
        get => _position;
        private set
        {
            _position = value;
            Place();
        }
    }

    public Button Button => _button;

    public static LevelNPC CreateInMap(MapController mapController)
    {
        var npc = ResManager.Load<SceneObject>(TripDefine.NpcPrefabPath, mapController.ScrollRectContent)!.Get<LevelNPC>();
        npc._map = mapController;
        mapController.ScrollView.Scrolled += npc.Place;
        return npc;
    }

    /// <summary>The marker's template.</summary>
    public static SceneObject Build()
    {
        var npc = new LevelNPC();
        npc._avatar = Art("av_1").Sized(90).At(0, 18);
        npc._airplane = Icon("icon_balloon", 120).At(70, 150).Hidden();
        var pin = Group(140, 171, Icon("trip_npc_pin", 171), npc._avatar).Bobbing(10, 1.6f);
        npc._button = Hotspot(140, 171);
        // The pivot at the bottom puts the pin's foot on the marker's point, and the zero anchors
        // below make positions count from the content's bottom-left corner, as map points do.
        npc.Sized(140, 171).Pivoted(Anchor.Bottom).With(npc._airplane, pin, npc._button);
        (npc.Rect.AnchorMin, npc.Rect.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        return npc.Owner;
    }

    public void Init()
    {
        _trans = Rect;
        CurrentLevel = TargetLevel = LevelWorldDataManager.Instance.GetCurrentLevel();
        Status = NpcStatus.Idle;
        // Clearing first keeps a repeated Init from stacking listeners, which would enter the
        // level several times on one tap.
        _button.RemoveAllListeners();
        _button.AddListener(EnterCurrentLevel);
        Instance = this;
    }

    public void Prepare(MapPosition offset)
    {
        // A walk still under way would go on writing Position, so it is stopped before the new
        // offset is set.
        _trans.KillTweens();
        Position = offset;
        CheckBalloonLevel();
        SetAvatarIcon();
        Messager.Add(MessageCmd.OnAvatarChanged, SetAvatarIcon);
    }

    public void Clear() => Messager.Remove(MessageCmd.OnAvatarChanged, SetAvatarIcon);

    public void CheckBalloonLevel() => _airplane.SetActive(false);

    public void SetAvatarIcon() => ResManager.LoadAvatarSprite(_avatar, AvatarManager.Instance.GetAvatarStr());

    public void EnterCurrentLevel() => LevelStartHandler.EnterCurrentLevelFromMain();

    /// <summary>
    /// Walks to the target over WalkSeconds. CurrentLevel stays the old level until the walk
    /// completes, so the leave message carries the old level and the arrive message the new one.
    /// </summary>
    public void AnimMoveToLevelOld(int targetLevel, MapController mapController)
    {
        if (targetLevel == CurrentLevel)
        {
            return;
        }

        _button.SetEnableExt(false);
        // The target's tile must be alive by now, since GetCurrentLevelOffset otherwise gives zero
        // and the walk would head for the map's corner.
        var (from, to) = (Position, mapController.GetCurrentLevelOffset(targetLevel));
        TargetLevel = targetLevel;
        Status = NpcStatus.Moving;
        Messager.Dispatch(MessageCmd.OnTripNpcLeave, CurrentLevel);
        Tween.Number(0, 1, WalkSeconds, share =>
            {
                // The setter rewrites the anchored position from the map point in each step, so
                // the hop added below never piles up. The hop is 34 units high at shares 0.25 and
                // 0.75, and 0 at shares 0, 0.5 and 1.
                Position = MapPosition.Lerp(from, to, share);

                // Two little hops on the way, so the marker walks rather than slides.
                _trans.AnchoredPosition += new Vector2(0, HopHeight * MathF.Abs(MathF.Sin(share * 2 * MathF.PI)));
            })
            .Eased(Ease.OutQuad).Targeting(_trans)
            .OnComplete(() =>
            {
                _button.SetEnableExt(true);
                CurrentLevel = targetLevel;
                Status = NpcStatus.Idle;
                Messager.Dispatch(MessageCmd.OnTripNpcArrive, CurrentLevel);
            });
    }

    /// <summary>
    /// Puts the marker on the target at once, without a tween, so Status never becomes Moving.
    /// </summary>
    public void AnimMoveToLevelNew(int oldLevel, int targetLevel, MapController mapController)
    {
        if (oldLevel == targetLevel)
        {
            return;
        }

        Messager.Dispatch(MessageCmd.OnTripNpcLeave, CurrentLevel);
        Messager.Dispatch(MessageCmd.OnTripNpcArrive, CurrentLevel);
        Position = mapController.GetCurrentLevelOffset(targetLevel);
        _button.SetEnableExt(true);
        Status = NpcStatus.Idle;
        CurrentLevel = targetLevel;
    }

    protected override void OnDestroyed()
    {
        // Another marker may have taken over Instance in its own Init, and that one must stay.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Place()
    {
        // The view can scroll between CreateInMap and Init, when the transform is not stored yet.
        if (_map is not null && _trans is not null)
        {
            _trans.AnchoredPosition = _map.ToContent(_position);
        }
    }
}
