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

    private RecyclingList<LevelOfferItemInfo, LevelOfferListItemRowHolder> _adapter = null!;
    private SOfferLockAnimController _lockAnimController = null!;
    private Action<LevelOfferListItemRowHolder, LevelOfferItemInfo>? _onItemClickListener;
    private int _initGrade = -1;
    private int _screenVisibleItemCount;

    public override void Init()
    {
        base.Init();
        _adapter = new RecyclingList<LevelOfferItemInfo, LevelOfferListItemRowHolder>(View.List,
            new ListAdapter<LevelOfferItemInfo, LevelOfferListItemRowHolder>(
                LevelOfferListItemRowHolder.Height, () => new LevelOfferListItemRowHolder(), BindRow));
        _lockAnimController = new SOfferLockAnimController(View.LockAnimArea);
        View.CloseBtn.AddListener(ClosePage);
        View.TitleText.Text = Say("340");
        View.SubTitleText.Text = Say("341");
    }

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

    public override void Clear()
    {
        base.Clear();
        _lockAnimController.Clear();
        SLevelOfferDataManager.Instance.RemoveOnTickListener(OnTickCallback);
        StopAllRoutines();
        _onItemClickListener = null;
        foreach (var row in _adapter.VisibleRows)
        {
            row.Recycle();
        }
    }

    private void OnTickCallback(long remainseconds) => View.TimeText.Text = TimeTextUtil.CastLevelOfferTimeText(remainseconds);

    private void OnLevelOfferOffline()
    {
    }

    private void InitList()
    {
        _initGrade = -1;
        if (SLevelOfferDataManager.Instance.GetCurrentInfoWithoutClaimed() is not { } info)
        {
            return;
        }

        _initGrade = info.Items.FirstOrDefault()?.GetLevel() ?? -1;
        _onItemClickListener = OnItemClick;
        _adapter.Reset(info.Items);
        if (info.Items.Length > 0)
        {
            _adapter.JumpTo(0);
        }

        _screenVisibleItemCount = Math.Min(MostVisible, _adapter.VisibleRows.Count);
    }

    private void BindRow(LevelOfferListItemRowHolder row, LevelOfferItemInfo item, int index)
    {
        row.Recycle();
        row.ContentController.Setup(item.Config.Goods);
        var claimed = item.State == LevelOfferItemState.Claimed;
        row.Button.SetActive(!claimed);
        row.Check.SetActive(claimed);

        // A recycled row may have shown another step: every label is set afresh.
        row.ButtonText.Text = Say(item.IsFree ? "331" : item.Config.Price);
        row.Button.Tone = item.State == LevelOfferItemState.NotReach ? Tone.Locked : item.IsFree ? Tone.Go : Tone.Reward;
        row.ButtonLock.SetActive(item.State == LevelOfferItemState.NotReach);
        row.BgController.SetColorByIndex(index);
        row.Button.RemoveAllListeners();
        row.Button.AddListener(() => _onItemClickListener?.Invoke(row, _adapter.Items[index]));
    }

    private void OnItemClick(LevelOfferListItemRowHolder row, LevelOfferItemInfo item)
    {
        if (item.State != LevelOfferItemState.CanBeClaim)
        {
            ToastUtil.Toast(Say("342"));
            return;
        }

        SLevelOfferHandler.TryClaim(item.GetLevel());
    }

    private void OnLevelOfferRewarded(int level)
    {
        if (SLevelOfferDataManager.Instance.GetItemInfo(level) is { } info)
        {
            DlgEndlessTreasure.ClaimType = info.IsFree ? DlgEndlessTreasure.ClaimTypeFree : DlgEndlessTreasure.ClaimTypePurchase;
            DlgEndlessTreasure.Claim(level);
        }

        View.ClickBlocker.SetActive(true);
        StartRoutine(AnimateReward());
    }

    private IEnumerator AnimateReward()
    {
        yield return null;
        var done = false;
        if (_adapter.RowOf(0) is { } first)
        {
            first.AnimButtonToCheck(ShiftColours, () => done = true);
            if (_adapter.RowOf(1) is { } next)
            {
                _lockAnimController.PlayAnim(next.ButtonLock.Transform.Position);
                next.ButtonLock.SetActive(false);
            }
        }
        else
        {
            done = true;
        }

        yield return Wait.Until(() => done);
        var scrolled = false;
        if (_adapter.Items.Count > 1)
        {
            _adapter.ScrollTo(1, 0.5f, onDone: () => scrolled = true);
        }
        else
        {
            scrolled = true;
        }

        yield return Wait.Until(() => scrolled);
        yield return null;
        yield return null;
        InitList();
        yield return null;
        yield return null;
        View.ClickBlocker.SetActive(false);
        if (!SLevelOfferDataManager.Instance.IsOnline())
        {
            ClosePage();
        }
    }

    private void ShiftColours()
    {
        for (var r = _screenVisibleItemCount - 1; r >= 1; r--)
        {
            _adapter.RowOf(r)?.BgController.AnimateToColor(SOfferBgController.GetColorByIndex(r - 1), 0.8f);
        }
    }
}
