/*
 * Gathers the toys that touch the basin in an ordered list and clears two of a kind from it.
 * Trigger contacts pass through OnContact to TryCollectInCollision, which bounces the toy or adds
 * it and raises _hasNewItems; ScheduleMatchPair raises the same flag for a pair handed over by
 * other code. OnFrame lowers the flag and looks for a match, so pairing happens in the frame step
 * and not inside a physics callback. Init has to run before the first match, because a finished
 * match animation hands its toy to _spawn.
 */
using System.Collections;
using PileClear.Engine.Physics;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Device;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;
using PileClear.Game.UI.Effects;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.World.Basin;

/// <summary>
/// The two-slot basin at the near end of the arena. A toy that touches it is taken when it matches what lies there and
/// bounced back when it does not; two of a kind are cleared, and the doors open over them.
/// </summary>
public sealed class CollectorView : Component, ITriggerListener
{
    public const int LayerOutCollider = 9;
    public const float MatchDoorDelay = 0.18f;

    /// <summary>
    /// The doors open by shrinking to zero width, not by moving, and shut by growing back to
    /// DoorOriginScale.
    /// </summary>
    public static readonly Vector3 DoorTargetScale = new(0, 0.68f, 1);
    public static readonly Vector3 DoorOriginScale = new(1.22f, 1.2f, 1);

    public Transform _leftDoor = null!;
    public Transform _rightDoor = null!;
    public Collider _outerCollider = null!;
    public Transform _bg = null!;
    public Transform _renderersTrans = null!;
    public SceneObject _sampleBg = null!;
    public SceneObject _effectBg = null!;
    public float _bgUIScaleX = 1;
    public float _bgUIScaleY = 1;
    public float _bgYPosition;
    public float _bgZOffset;

    // Insertion order counts: the first resident lies in the left slot.
    private readonly List<MatchWidget> _set = [];
    /// <summary>
    /// Tracks contact only, apart from _set: a pressed toy can be in here without being a resident.
    /// </summary>
    private readonly HashSet<MatchWidget> _inside = [];
    /// <summary>
    /// Raised when residents may have been added, so that OnFrame searches for a pair only when
    /// there is a reason to.
    /// </summary>
    private bool _hasNewItems;
    private Spawn _spawn = null!;
    private bool _abTestClick;

    /// <summary>The residents, in the order they came.</summary>
    public IReadOnlyList<MatchWidget> Residents => _set;

    public void Init(Spawn spawn)
    {
        _spawn = spawn;
        _abTestClick = GuideManager.Instance.IsApplyClick();
    }

    public void PreloadEffect()
    {
        EffectManager.Instance.PreloadEffect(MatchEffect(), 1);
        EffectManager.Instance.PreloadEffect(new EffectInfo(EffectType.ComboStar), 10);
    }

    public bool TryRemove(MatchWidget item) => _set.Remove(item);

    /// <summary>
    /// Refuses a toy that is already listed, since contact and a scheduled pair can both bring it,
    /// and a toy listed twice would match itself. It leaves _hasNewItems to the caller.
    /// </summary>
    public bool Add(MatchWidget item)
    {
        if (_set.Contains(item))
        {
            return false;
        }

        _set.Add(item);
        return true;
    }

    /// <summary>
    /// Hands out a copy, so the caller's list stays as it was when residents come and go.
    /// </summary>
    public List<MatchWidget> GetInCollectorWidget() => [.. _set];

    public bool HasItemInCollector() => _set.Count > 0;

    public bool JudgeItemInCollector(MatchWidget item) => _set.Contains(item);

    /// <summary>Whether the toy lay in the basin's trigger at the last physics step.</summary>
    public bool IsInside(MatchWidget item) => _inside.Contains(item);

    public void ScheduleMatchPair(IEnumerable<MatchWidget> pair)
    {
        // The sequence is copied now because the routine reads it only at the end of the frame.
        var items = pair.ToList();
        StartRoutine(AtEndOfFrame(() =>
        {
            _hasNewItems = true;
            // Checked at the end of the frame and not at the call, as a toy may be destroyed or
            // start clearing in between.
            foreach (var item in items.Where(static item => item.IsAlive() && !item.IsEliminate))
            {
                Add(item);
            }
        }));
    }

    public void TryThrowoutItems()
    {
        if (_set.Count == 0)
        {
            return;
        }

        // Residents that are no longer alive get no throw; the Clear below drops them with the
        // rest.
        foreach (var item in _set.Where(static item => item.IsAlive()))
        {
            item.ThrowoutCollector(Transform.Position);
        }

        _set.Clear();
    }

    public void Clear()
    {
        _set.Clear();
        _inside.Clear();
        _hasNewItems = false;
    }

    /// <summary>
    /// Needs a FanCylinderCollider on the same object.
    /// </summary>
    public float GetFanColliderRadius() => Owner.Get<FanCylinderCollider>().GetRadius();

    /// <summary>The doors swing open and shut again over a cleared pair.</summary>
    public void PlayAnim(float delay)
    {
        foreach (var door in (Transform[])[_leftDoor, _rightDoor])
        {
            // Ends a swing still running from an earlier match, so that two tweens do not pull at
            // one scale.
            door.KillTweens();
            // With a delay of 0.18 s a door starts to open at 0.18, stands open at 0.48 and is
            // shut again at 0.72.
            door.ScaleTo(DoorTargetScale, 0.3f).Eased(Ease.OutCubic).Delayed(delay)
                .OnComplete(() => door.ScaleTo(DoorOriginScale, 0.24f).Eased(Ease.InCubic));
        }

        var effect = MatchEffect();
        // Fixed, and independent of the delay argument: with MatchDoorDelay the effect starts 0.08
        // s after the doors begin to move.
        effect.DelayTime = 0.26f;
        EffectManager.Instance.ShowEffect(effect);
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => OnContact(other);

    /// <summary>
    /// Handled like an entry, so a toy that was passed over while pressed is still taken once it is
    /// released inside the trigger.
    /// </summary>
    void ITriggerListener.OnTriggerStay(Collider other) => OnContact(other);

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (ItemOf(other) is { } item)
        {
            // Leaving the trigger ends the contact only; a resident keeps its place in _set.
            _inside.Remove(item);
            item.ExitCollector();
        }
    }

    /// <summary>Takes the toy into the next slot, or bounces it when another kind lies there.</summary>
    public void TryCollectInCollision(Collider collider, MatchWidget item, bool isVibrate)
    {
        // OnContact filters this state already; the check covers direct callers.
        if (item.UIState == MatchWidget.UIStateCollected)
        {
            return;
        }

        // Counts the residents that are not being cleared: 0 for an empty basin, 1 beside one
        // matching resident, and 0 again when that resident is already on its way out.
        var slot = 0;
        for (var i = 0; i < _set.Count; i++)
        {
            var resident = _set[i];
            if (!resident.IsAlive())
            {
                _set.RemoveAt(i);
                break;
            }

            if (resident.MatchId != item.MatchId)
            {
                // The toy is not taken in either case; the resident shakes only when the toy
                // reports the bounce.
                if (item.TryRejectedByCylinder(collider, isVibrate))
                {
                    resident.Shake(0.85f);
                }

                return;
            }

            slot += resident.IsEliminate ? 0 : 1;
        }

        // The slot was counted before Add, so the toy does not count itself.
        item.OnCollected(Transform.Position, slot);
        Add(item);
        _hasNewItems = true;
    }

    protected override void OnCreated()
    {
        FitLook();
        var high = DeviceDefine.IsHighLevelDevice();
        _effectBg.SetActive(high);
        _sampleBg.SetActive(!high);
    }

    protected override void OnFrame()
    {
        if (!_hasNewItems)
        {
            return;
        }

        // Lowered before the check, because CheckCrowd raises it again and a later reset would
        // lose that request.
        _hasNewItems = false;
        if (_set.Count == 2)
        {
            CheckPair(_set[0], _set[1]);
        }
        else if (_set.Count > 2)
        {
            CheckCrowd();
        }
    }

    /// <summary>
    /// The collider sits on a child, so the toy is looked for on the parent's object. No parent or
    /// another tag gives null.
    /// </summary>
    private static MatchWidget? ItemOf(Collider other) =>
        other.Transform.Parent?.Owner is { Tag: MatchWidget.Tag } root ? root.TryGet<MatchWidget>() : null;

    private static IEnumerator AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    /// <summary>
    /// Built anew on each call, so it takes the basin's present position and PlayAnim can set a
    /// delay on its own instance.
    /// </summary>
    private EffectInfo MatchEffect() => new(EffectType.MatchSuccess)
    {
        IsWorldEffect = true,
        IgnoreEffectWorldPosYAdd = true,
        OriginPos = Transform.Position + new Vector3(0, 1, -0.2f),
    };

    private void OnContact(Collider other)
    {
        var item = ItemOf(other);
        if (item is null)
        {
            return;
        }

        // Recorded ahead of the filter below, so IsInside also answers for toys that are pressed
        // or being thrown out.
        _inside.Add(item);
        if (item.UIState is not (MatchWidget.UIStatePressed or MatchWidget.UIStateCollected)
            && !item.IsThrowingOutCollector
            && !item.IsCollisionProcessedOnCollector)
        {
            TryCollectInCollision(other, item, isVibrate: true);
        }
    }

    private void CheckPair(MatchWidget a, MatchWidget b)
    {
        // Runs ahead of the match test, so it does not depend on the two being of one kind.
        if (_abTestClick)
        {
            CountAndGuide(a, b);
        }

        if (a.IsEliminate || b.IsEliminate || a.MatchId != b.MatchId)
        {
            return;
        }

        // Emptied before the message goes out, so listeners that read the residents find the basin
        // free.
        _set.Clear();
        Foundation.Bus.Messager.Dispatch(Foundation.Bus.MessageCmd.OnCollected, new List<MatchWidget> { a, b });
        a.OnMatch(Transform.Position, OnMatchAnimEnd);
        b.OnMatch(Transform.Position, OnMatchAnimEnd);
        PlayAnim(MatchDoorDelay);
    }

    private void CountAndGuide(MatchWidget a, MatchWidget b)
    {
        // One clicked toy is enough for the pair to count as a click.
        if (a.IsClick || b.IsClick)
        {
            ClickCountDataManager.Instance.ClickCountAdd();
        }
        else
        {
            ClickCountDataManager.Instance.MoveCountAdd();
        }

        var guide = GuideManager.Instance;
        if ((StoreRoot.Inst.GameLife.LastFinishedLevel > 0 && guide.ClickCount == 1) || guide.ClickCount == 3)
        {
            guide.EndGuideOldUser();
        }

        // The guide items are read as two pairs, 0 with 1 and 2 with 3, so fewer than four cannot
        // be indexed below.
        if (!guide.ShowingClickGuide || guide.GuideItems.Count < 4)
        {
            return;
        }

        var items = guide.GuideItems;
        // One toy of a guided pair is enough to count as that step.
        if (Holds(items[0]) || Holds(items[1]))
        {
            guide.GuidingItem++;
        }

        if (Holds(items[2]) || Holds(items[3]))
        {
            LevelWorld.Instance?.OnGuideEnd();
            guide.GuideItems.Clear();
        }

        bool Holds(MatchWidget? item) => item == a || item == b;
    }

    /// <summary>
    /// Clears one pair per run. With kinds 5, 7, 5 the third toy finds the first in seen, both are
    /// matched, and the 7 stays as the only resident.
    /// </summary>
    private void CheckCrowd()
    {
        var seen = new Dictionary<int, MatchWidget>();
        var pair = new List<MatchWidget>();
        foreach (var item in _set)
        {
            if (item.IsEliminate)
            {
                continue;
            }

            if (seen.TryGetValue(item.MatchId, out var first))
            {
                item.OnMatch(Transform.Position, OnMatchAnimEnd);
                first.OnMatch(Transform.Position, OnMatchAnimEnd);
                pair.AddRange([item, first]);
                break;
            }

            seen[item.MatchId] = item;
        }

        // Removed only after the search, since changing _set inside its own foreach would throw.
        foreach (var item in pair)
        {
            _set.Remove(item);
        }

        PlayAnim(MatchDoorDelay);
        Foundation.Bus.Messager.Dispatch(Foundation.Bus.MessageCmd.OnCollected, pair);
        // Asks for another look next frame: of 5, 7, 5, 7 the two 7s are left, and CheckPair then
        // clears them.
        _hasNewItems = true;
    }

    /// <summary>
    /// Called for each toy by itself, so destruction waits for that toy's own animation.
    /// </summary>
    private void OnMatchAnimEnd(MatchWidget item) => _spawn.RemoveAndDestroy(item);

    private void FitLook()
    {
        _renderersTrans.LocalScale = new Vector3(1, 1, CameraManager.ZScaleForWorldUI);
        _bg.LocalScale = new Vector3(_bgUIScaleX, _bgUIScaleY, 1);
        var at = Transform.Position;
        // X and z follow the basin, while the height is an absolute world value; a positive
        // _bgZOffset moves the background towards smaller z.
        _bg.Position = new Vector3(at.X, _bgYPosition, at.Z - _bgZOffset);
    }
}
