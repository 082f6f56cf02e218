/*
 * Runs the level-offer page from filling the list to the animation after a claim. Prepare calls
 * InitList, whose FillList routine sets the rows and measures how many are in view. A tap only
 * asks SLevelOfferHandler to claim; the OnLevelOfferRewarded message starts the animation. That
 * runs as a chain, each step starting the next: goods and button, scroll, rebuild through
 * InitList, then OnAnimEnd. The click blocker stays up for the whole chain, so each path through
 * it must reach OnAnimEnd.
 */
using System.Collections;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Toasts;

namespace PileClear.Game.Economy.LevelOffer.Pages;

/// <summary>
/// The level-offer chain: the steps not yet taken, the next first. Taking one checks it off, scrolls the list up by
/// a row and rebuilds it; the last step closes the page.
/// </summary>
public sealed class LevelOfferPage : GamePage<LevelOfferUI>
{
    private const int MostVisible = 5;
    private const float FloatUp = 220;
    private const float FloatTime = 0.8f;
    private const float ColourShiftTime = 0.8f;
    private const float ScrollTime = 0.5f;
    private const float InsertTime = 0.3f;

    private LevelOfferListAdapter _adapter = null!;
    private SOfferLockAnimController _lockAnimController = null!;
    /// <summary>
    /// Level of the first step not yet taken, or -1 when there is no offer or no step; Prepare
    /// reports it.
    /// </summary>
    private int _initGrade = -1;
    /// <summary>
    /// Rows in view, counted from the top by FillList. It doubles as the index of the first row
    /// below the view: with rows 0 to 3 showing it is 4, and row 4 is the one that scrolls in.
    /// </summary>
    private int _screenVisibleItemCount;
    private bool _isInsertAnimCalled;

    public override void Init()
    {
        base.Init();
        _adapter = new LevelOfferListAdapter(View.List);
        _lockAnimController = new SOfferLockAnimController(View.LockAnimArea);
        View.CloseBtn.AddListener(ClosePage);
        View.TitleText.Text = Say("340");
        View.SubTitleText.Text = Say("341");
    }

    /// <summary>
    /// InitList sets _initGrade before its routine fills the list, so it must come before the Show
    /// call that reports the level. The tick listener added here is taken off in Clear.
    /// </summary>
    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        _lockAnimController.Prepare(this);
        InitList();
        View.ClickBlocker.SetActive(false);
        View.TimeText.Text = "";
        SLevelOfferDataManager.Instance.AddOnTickListener(OnTickCallback);
        SLevelOfferDataManager.Instance.Reload(callback: true);
        DlgEndlessTreasure.Show(_initGrade);
    }

    public override void AddEvent()
    {
        Messager.Add<int>(MessageCmd.OnLevelOfferRewarded, OnLevelOfferRewarded);
        Messager.Add(MessageCmd.OnLevelOfferOffline, OnLevelOfferOffline);
    }

    public override void RemoveEvent()
    {
        Messager.Remove<int>(MessageCmd.OnLevelOfferRewarded, OnLevelOfferRewarded);
        Messager.Remove(MessageCmd.OnLevelOfferOffline, OnLevelOfferOffline);
    }

    /// <summary>
    /// Routines stop before the click listener is cleared, since a pending FillList would set it
    /// again. Recycling the rows then kills their sequences, whose callbacks would otherwise go on
    /// to start the scroll.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        _lockAnimController.Clear();
        SLevelOfferDataManager.Instance.RemoveOnTickListener(OnTickCallback);
        StopAllRoutines();
        _adapter.OnItemClickListener = null;
        _adapter.RecycleAll();
        ClearRewardAnimArea();
    }

    private void OnTickCallback(long remainseconds) => View.TimeText.Text = TimeTextUtil.CastLevelOfferTimeText(remainseconds);

    private void OnLevelOfferOffline()
    {
    }

    // The rows are put in a frame after the models are made, and counted two frames later, once they are laid out.
    private void InitList()
    {
        _initGrade = -1;
        if (SLevelOfferDataManager.Instance.GetCurrentInfoWithoutClaimed() is not { } info)
        {
            return;
        }

        var models = info.Items.Select(item => new LevelOfferListItemModel(item)).ToArray();
        _initGrade = models.FirstOrDefault()?.ItemInfo.GetLevel() ?? -1;
        StartRoutine(FillList(models));
    }

    private IEnumerator FillList(LevelOfferListItemModel[] models)
    {
        yield return null;
        _adapter.ResetItems(models);
        // Rows look up this listener when tapped, not when bound, so setting it after ResetItems
        // works, and taps before this point do nothing.
        _adapter.OnItemClickListener = OnItemClick;
        if (models.Length > 0)
        {
            _adapter.JumpTo(0);
        }

        yield return null;
        yield return null;
        var count = 0;
        // Stops at the first index without a row, or at the cap: rows 0 to 3 give 4, and rows 0 to
        // 6 give 5.
        while (count < MostVisible && IsRowVisible(count))
        {
            count++;
        }

        _screenVisibleItemCount = count;
    }

    private void OnItemClick(LevelOfferListItemRowHolder row, LevelOfferListItemModel model)
    {
        if (model.ItemInfo.State != LevelOfferItemState.CanBeClaim)
        {
            ToastUtil.Toast(Say("342"));
            return;
        }

        // No animation starts here; the page waits for the OnLevelOfferRewarded message.
        SLevelOfferHandler.TryClaim(model.ItemInfo.GetLevel());
    }

    private void OnLevelOfferRewarded(int level)
    {
        // Without item info only the report is skipped; the animation still runs. The claim type
        // is set before Claim so that it is in place for that call.
        if (SLevelOfferDataManager.Instance.GetItemInfo(level) is { } info)
        {
            DlgEndlessTreasure.ClaimType = info.IsFree ? DlgEndlessTreasure.ClaimTypeFree : DlgEndlessTreasure.ClaimTypePurchase;
            DlgEndlessTreasure.Claim(level);
        }

        OnAnimStart();
        StartRoutine(AnimateRewardStep1());
    }

    private void OnAnimStart() => View.ClickBlocker.SetActive(true);

    private void OnAnimEnd()
    {
        View.ClickBlocker.SetActive(false);
        // An offer that has ended closes the page only now, once the animation is over.
        if (!SLevelOfferDataManager.Instance.IsOnline())
        {
            ClosePage();
        }
    }

    // The step just taken: its goods float up and fade, its button turns into a check mark, and the next step's lock
    // breaks open.
    private IEnumerator AnimateRewardStep1()
    {
        yield return null;
        // With no first row there is nothing to animate, but the chain must go on or the blocker
        // would stay up.
        if (_adapter.RowOf(0) is not { } first)
        {
            AnimateRewardStep2();
            yield break;
        }

        FloatGoodsAway(first);
        // The first callback comes when the button has shrunk, after 0.25 s; the second when the
        // whole row has, after 0.25 + 0.25 + 0.2 + 0.5 = 1.2 s.
        first.AnimButtonToCheck(AnimateBeforeRewardStep2, AnimateRewardStep2);
        if (_adapter.RowOf(1) is { } next)
        {
            _lockAnimController.PlayAnim(next.ButtonLock.Transform.Position);
            next.ButtonLock.SetActive(false);
        }
    }

    private void FloatGoodsAway(LevelOfferListItemRowHolder row)
    {
        // A copy floats, because the row itself shrinks away and is bound anew while its goods
        // should rise at full size.
        var copy = new SOfferContentController();
        copy.Setup(row.ContentController.ShownGoods);
        var fade = copy.Owner.Add<CanvasGroup>();
        copy.Transform.SetParent(View.RewardAnimArea.Transform);
        // The position is set after the new parent, and the target is worked out after both, so
        // the rise is measured within RewardAnimArea: from y 100 it ends at 320.
        copy.Transform.Position = row.ContentController.Transform.Position;
        var rise = copy.Rect.AnchoredPosition + new Vector2(0, FloatUp);
        new Sequence(copy.Transform)
            .Append(copy.Rect.AnchoredMoveTo(rise, FloatTime))
            .Join(fade.FadeTo(0, FloatTime).Eased(Ease.InQuad))
            .Interval(0.1f)
            .Call(() => copy.Owner.Destroy());
    }

    // The rows below take on the colours of the rows above them, which they are about to replace.
    private void AnimateBeforeRewardStep2()
    {
        if (_screenVisibleItemCount < 2)
        {
            return;
        }

        // With 4 rows in view, row 3 fades from colour A to C, the colour of index 2. After the
        // rebuild that step is bound at index 2, so its colour does not jump.
        for (var r = _screenVisibleItemCount - 1; r >= 1; r--)
        {
            if (_adapter.RowOf(r) is { } row)
            {
                row.BgController.AnimateToColor(SOfferBgController.GetColorByIndex(r - 1), ColourShiftTime);
            }
        }
    }

    private void AnimateRewardStep2() => StartRoutine(ScrollUpByARow());

    // The list moves up by a row; the row that comes into view below grows in, in the colour it is about to take.
    private IEnumerator ScrollUpByARow()
    {
        _isInsertAnimCalled = false;
        // With one row or none there is nothing to scroll to, and the loop below is passed over.
        var scrolled = _adapter.Data.Count <= 1;
        if (!scrolled)
        {
            _adapter.SmoothScrollTo(1, ScrollTime, () => scrolled = true);
        }

        while (!scrolled)
        {
            // The list makes the entering row at some point during the scroll, so it is looked for
            // every frame and animated once. With 4 rows in view, row 4 starts in colour B and
            // fades to A, the colour of index 3.
            if (!_isInsertAnimCalled && _adapter.RowOf(_screenVisibleItemCount) is { } entering)
            {
                _isInsertAnimCalled = true;
                entering.Root.Transform.LocalScale = Vector3.Zero;
                entering.Root.Transform.ScaleTo(1, InsertTime);
                entering.BgController.SetColorByIndex(_screenVisibleItemCount);
                entering.BgController.AnimateToColor(SOfferBgController.GetColorByIndex(_screenVisibleItemCount - 1), InsertTime);
            }

            yield return null;
        }

        StartRoutine(AnimateRewardStep4());
    }

    private IEnumerator AnimateRewardStep4()
    {
        yield return null;
        yield return null;
        // FillList waits a frame before it sets the rows; the two frames after this call let that
        // happen before the blocker lifts.
        InitList();
        yield return null;
        yield return null;
        OnAnimEnd();
    }

    // The list keeps rows only for the steps in view.
    private bool IsRowVisible(int index) => _adapter.RowOf(index) is not null;

    private void ClearRewardAnimArea() => View.RewardAnimArea.Transform.DestroyChildren();
}
