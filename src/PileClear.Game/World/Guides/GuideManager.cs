using System.Collections;
using PileClear.Game.Foundation.Records;
using PileClear.Game.UI.Effects;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Items;
using PileClear.Game.World.Touch;

namespace PileClear.Game.World.Guides;

/// <summary>
/// The two guides that teach the tap: a pointing hand on a new player's first level, and, once, for a player who has
/// finished levels but never seen a guide, four extra toys to tap in order while all else is refused.
/// </summary>
public sealed class GuideManager
{
    private const float CycleHalf = 0.4f;
    private const float HandDistance = 10;
    private const float RestoreDelay = 0.8f;

    private EffectInfo? _handInfoNew;
    private EffectInfo? _haloInfoNew;
    private MatchWidget? _trackedObject;
    private bool _isShowing;
    private Tween? _anim;
    private bool _isFirstRun;
    private Vector3 _animStartPos;
    private Camera? _camera;
    private CollectorView? _collectorView;
    private InputController? _inputController;

    public static GuideManager Instance { get; } = new();

    /// <summary>The click guide's four toys, by guide id 1 to 4; empty when no click guide runs.</summary>
    public List<MatchWidget> GuideItems { get; } = [];

    public bool ShowingClickGuide { get; set; }

    /// <summary>1 while the first pair of the click guide is collected, 2 for the second.</summary>
    public int GuidingItem { get; set; } = 1;

    public int ClickCount { get; private set; }

    /// <summary>Whether a hand is up.</summary>
    public bool IsShowing => _isShowing;

    /// <summary>The toy that the hand points at.</summary>
    public MatchWidget? TrackedObject => _trackedObject;

    public void Init(InputController inputController, CollectorView collectorView) =>
        (_inputController, _collectorView) = (inputController, collectorView);

    public void UnInit()
    {
        DestroyGuideItems();
        _collectorView = null;
        _inputController?.SetInputClickFilter(null);
        _inputController = null;
    }

    public void DestroyGuideItems()
    {
        foreach (var item in GuideItems.Where(static item => item.IsAlive()))
        {
            item.ReleaseAndDestroy();
        }

        GuideItems.Clear();
    }

    /// <summary>Takes the click guide's toys, with no taps made yet.</summary>
    public void SetGuideItems(IEnumerable<MatchWidget> items)
    {
        GuideItems.Clear();
        GuideItems.AddRange(items);
        ClickCount = 0;
    }

    public void StartGuideAnimation2(MatchWidget? item)
    {
        EndGuide();
        if (!item.IsAlive())
        {
            return;
        }

        ShowHand(item);
    }

    public void StartGuideOldUserAnimation(MatchWidget? item)
    {
        StopHand();
        if (item.IsAlive())
        {
            ShowHand(item);
        }
    }

    /// <summary>The first-level hand has done its work: it goes, and the guide counts as seen.</summary>
    public void EndGuide()
    {
        if (!_isShowing)
        {
            return;
        }

        StopHand();
        StoreRoot.Inst.Common.ClickGuideShow++;
    }

    /// <summary>One tap of the click guide is done: the hand moves on to the next toy, or goes after the fourth.</summary>
    public void EndGuideOldUser()
    {
        if (!_isShowing)
        {
            return;
        }

        StopHand();
        var before = ClickCount++;
        if (ClickCount >= 4)
        {
            StoreRoot.Inst.Common.ClickGuideShow++;
        }
        else if (before + 1 < GuideItems.Count)
        {
            StartGuideOldUserAnimation(GuideItems[before + 1]);
        }
    }

    /// <summary>Leaving the level from the pause page: the guide ends without counting as seen.</summary>
    public void EndGuideExit() => StopHand();

    public void EffectIsFalse()
    {
        _handInfoNew?.Target?.SetActive(false);
        _haloInfoNew?.Target?.SetActive(false);
    }

    public IEnumerator EffectISTrue()
    {
        yield return Wait.Seconds(RestoreDelay);
        if (!_isShowing)
        {
            yield break;
        }

        // Pausing the cycle starts it again from where the toy now lies.
        _anim?.Kill();
        _haloInfoNew?.Target?.SetActive(true);
        _handInfoNew?.Target?.SetActive(true);
        Cycle();
    }

    public bool ShowClickGuide() =>
        StoreRoot.Inst.Common.ClickGuideShow == 0 && StoreRoot.Inst.GameLife.LastFinishedLevel > 0;

    public bool GuideItemsExist() => GuideItems.Any(static item => item.IsAlive());

    public void BlockOtherWidgetClick(bool block) => _inputController?.SetInputClickFilter(block ? FilterInputClick : null);

    /// <summary>True refuses the tap: the guide allows only its next toy, and whatever lies in the basin.</summary>
    public bool FilterInputClick(MatchWidget item)
    {
        if (!ShowClickGuide() || !GuideItemsExist())
        {
            return true;
        }

        if (item.UIState == MatchWidget.UIStateCollected)
        {
            return false;
        }

        var basinHolds = _collectorView?.HasItemInCollector() == true;
        return (GuidingItem, item.clickGuideId) switch
        {
            (_, 0) => true,
            (1, 1) => false,
            (1, 2) => !basinHolds,
            (1, _) => true,
            (_, 4) => !basinHolds,
            _ => false,
        };
    }

    public bool IsApplyClick() => true;

    public void SetApplyClick() => StoreRoot.Inst.Common.HasApplyPoint = true;

    private void ShowHand(MatchWidget item)
    {
        _handInfoNew = new EffectInfo(EffectType.GuideHand2) { IsWorldEffect = true, IsKeep = true };
        _haloInfoNew = new EffectInfo(EffectType.GuideEffect) { IsWorldEffect = true, IsKeep = true };
        EffectManager.Instance.ShowEffect(_haloInfoNew);
        EffectManager.Instance.ShowEffect(_handInfoNew);
        if (_handInfoNew.Target is null || _haloInfoNew.Target is null)
        {
            throw new InvalidOperationException("null target");
        }

        (_camera, _trackedObject, _isFirstRun) = (Camera.World, item, true);
        _handInfoNew.Target.SetActive(false);
        _haloInfoNew.Target.SetActive(false);
        _isShowing = true;
        Cycle();
    }

    /// <summary>One press of the hand on the tracked toy; the next starts where the toy lies then.</summary>
    private void Cycle()
    {
        if (_handInfoNew?.Target is not { } hand || _haloInfoNew?.Target is not { } halo
            || _trackedObject is not { IsDestroyed: false, Owner.IsActive: true } item || _camera is null)
        {
            return;
        }

        var screen = _camera.WorldToScreenPoint(item.MeshTrans.Position);
        var s = _animStartPos = _camera.ScreenToWorldPoint(screen with { Z = HandDistance });
        var h = new Vector3(s.X + 0.5f, s.Y - 0.5f, s.Z);
        (hand.Transform.Position, halo.Transform.Position) = (h, new Vector3(s.X + 0.1f, s.Y, s.Z));
        var fade = halo.FindBelow<IFadeable>();
        var sequence = new Sequence(this)
            .Append(hand.Transform.ScaleTo(1.5f, CycleHalf))
            .Join(hand.Transform.MoveTo(new Vector3(h.X + 0.3f, h.Y - 0.3f, s.Z), CycleHalf));
        if (fade is not null)
        {
            sequence.Join(fade.FadeTo(0, CycleHalf));
        }

        sequence.Append(hand.Transform.ScaleTo(1, CycleHalf)).Join(hand.Transform.MoveTo(h, CycleHalf));
        if (fade is not null)
        {
            sequence.Join(fade.FadeTo(1, CycleHalf));
        }

        sequence.OnComplete(Cycle);
        if (_isFirstRun)
        {
            _isFirstRun = false;
            hand.SetActive(true);
            halo.SetActive(true);
        }

        _anim = sequence;
    }

    private void StopHand()
    {
        var anim = _anim;
        _anim = null;
        anim?.Kill();
        foreach (var info in (EffectInfo?[])[_handInfoNew, _haloInfoNew])
        {
            if (info is not null)
            {
                EffectManager.Instance.PushEffect(info);
            }
        }

        (_handInfoNew, _haloInfoNew, _trackedObject, _isShowing) = (null, null, null, false);
    }
}
