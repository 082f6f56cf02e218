using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;

namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>
/// The running season. Here the pass levels are passed: while the keys reach the current level's count, a level is
/// passed, its row and the keys animate, and the next is tried. Argument: an optional action after closing.
/// </summary>
public sealed class PassDetailPage : GamePage<PassDetailUI>
{
    private const float FlightRise = 150;

    private readonly LinkedList<Tween> _runningTweenList = [];
    private RecyclingList<PassRewardLevel, PassPageRewardItem> _adapter = null!;
    private Action? _closeCallback;

    private static PassDataManager Pass => PassDataManager.Instance;

    public override void Init()
    {
        base.Init();
        _adapter = new RecyclingList<PassRewardLevel, PassPageRewardItem>(View.PassRewardScrollView,
            new ListAdapter<PassRewardLevel, PassPageRewardItem>(PassPageRewardItem.Height, () => new PassPageRewardItem(), BindRow));
        View.CloseBtnBtn.AddListener(ClosePageAndTell);
        View.ActivateBtnBtn.AddListener(() => PassDataHandler.OpenPurchaseGoldPage("button_activate"));
        View.GoldBgBtn.AddListener(() => PassDataHandler.OpenPurchaseGoldPage("goldpass"));
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        _runningTweenList.Clear();
        _closeCallback = args.Length > 0 ? args[0] as Action : null;
        PassDataHandler.PassShow();
        if (!Pass.HasInit())
        {
            Pass.Init();
        }

        Pass.UpdatePassTime();
        View.ActiveTextText.Text = Say("329");
        View.FreeTitleText.Text = Say("6011");
        View.GoldTitleText.Text = Say("328");
        View.ActivateBtnBtn.SetActive(Pass.IsCanByGold());
        ShowHead(Pass.GetLastKeysNum());
        View.RemainDaysTextText.Text = Pass.GetRemainTimeStr();
        View.RewardAnimContainer.SetActive(false);
        _adapter.Reset(Pass.GetPassRewardLevels());
        MoveToItem(Pass.GetCurrentLevel());
        StartRoutine(PlayEnterAnim());
    }

    public override void AddEvent() => Messager.Add(MessageCmd.OnPassGoldBuySuccess, DoBuyGoldSuccess);

    public override void RemoveEvent() => Messager.Remove(MessageCmd.OnPassGoldBuySuccess, DoBuyGoldSuccess);

    public override void Clear()
    {
        base.Clear();
        foreach (var tween in _runningTweenList)
        {
            tween.Kill();
        }

        _runningTweenList.Clear();
        StopAllRoutines();
        SetUIEnabled(true);
    }

    public void DoBuyGoldSuccess()
    {
        View.ActivateBtnBtn.SetActive(false);
        foreach (var row in _adapter.VisibleRows)
        {
            row.GoldItem.PlayUnlockAnim();
        }
    }

    private void ClosePageAndTell()
    {
        var close = _closeCallback;
        ClosePage();
        close?.Invoke();
        Messager.Dispatch(MessageCmd.OnPassDetailPageClosed);
    }

    private void BindRow(PassPageRewardItem row, PassRewardLevel level, int index)
    {
        row.FreeItem.ItemBtn.RemoveAllListeners();
        row.GoldItem.ItemBtn.RemoveAllListeners();
        row.FreeItem.ItemBtn.AddListener(() => OnItemClick(index, PassType.Free, row));
        row.GoldItem.ItemBtn.AddListener(() => OnItemClick(index, PassType.Gold, row));
        row.BindData(level);
    }

    private void ShowHead(int keys)
    {
        var count = Pass.GetPassRewardTotalCount();
        if (Pass.HasCollectedAll())
        {
            var last = Pass.GetLevelKeysNum(count);
            View.PassProgress.Show(last, last);
            View.PassProgressLevelText.Text = $"{count}";
            return;
        }

        View.PassProgress.Show(keys, Pass.GetCurrentLevelFullKeysNum());
        View.PassProgressLevelText.Text = $"{Pass.GetCurrentLevel()}";
    }

    private void MoveToItem(int level) => _adapter.JumpTo(Math.Max(0, level - 2));

    private void SetUIEnabled(bool enable)
    {
        BaseUI.Raycaster.Enabled = enable;
        View.CloseBtnBtn.Interactable = View.ActivateBtnBtn.Interactable = View.GoldBgBtn.Interactable = enable;
    }

    private IEnumerator PlayEnterAnim()
    {
        SetUIEnabled(false);
        yield return Wait.Seconds(0.2f);
        while (!Pass.HasCollectedAll())
        {
            var (keys, last, need) = (Pass.GetCurrentKeysNum(), Pass.GetLastKeysNum(), Pass.GetCurrentLevelFullKeysNum());
            if (last < keys)
            {
                View.PassProgressProImg.FillTo(Math.Min(1, (float)keys / need), 0.5f);
                View.PassProgressTextText.TypeTo($"{Math.Min(keys, need)}/{need}", 0.5f);
                yield return Wait.Seconds(0.5f);
            }

            if (keys < need)
            {
                ShowHead(keys);
                Pass.SyncLastKeysNum();
                break;
            }

            yield return PlayPassLevelAnim();
        }

        if (Pass.HasCollectedAll())
        {
            ShowHead(0);
        }

        SetUIEnabled(true);
    }

    private IEnumerator PlayPassLevelAnim()
    {
        var passed = Pass.GetCurrentLevel();
        Pass.PassLevel();
        var next = Pass.GetCurrentLevel();
        yield return Wait.Seconds(0.5f);
        if (next <= Pass.GetPassRewardTotalCount())
        {
            ShowHead(0);
        }

        RowOf(passed)?.PlayPassAnimBefore(1, 1);
        yield return Wait.Seconds(1);
        if (next > 2)
        {
            var done = false;
            _adapter.ScrollTo(next - 2, 1, onDone: () => done = true);
            yield return Wait.Until(() => done);
        }

        if (next <= Pass.GetPassRewardTotalCount())
        {
            RowOf(next)?.PlayPassAnimAfter(1);
            yield return Wait.Seconds(1);
        }

        RowOf(passed)?.PlayClaimAppear(0.3f);
        yield return Wait.Seconds(0.3f);
        if (RowOf(passed) is { } row)
        {
            row.BindData(Pass.GetPassRewardLevel(passed - 1));
        }
    }

    private PassPageRewardItem? RowOf(int level) => _adapter.RowOf(level - 1);

    private void OnItemClick(int index, PassType type, PassPageRewardItem row)
    {
        var level = Pass.GetPassRewardLevel(index);
        row.OnClickItem(level, type);
        var (reward, cell) = type == PassType.Gold ? (level.GoldReward, row.GoldItem) : (level.FreeReward, row.FreeItem);
        if (reward.RewardState != PassRewardState.Claimable)
        {
            return;
        }

        PassDataHandler.ClickClaim(level.Level, type);
        PlayClaimRewardAnim(reward.Reward, cell.Transform.Position);
    }

    private void PlayClaimRewardAnim(List<PassRewardData> rewards, Vector3 start)
    {
        var container = View.RewardAnimContainer;
        container.Transform.DestroyChildren();

        var row = Row(10, rewards.Select(entry => (Component)new RewardCell(150).Show(Goods.IconOf(entry.Type),
            entry.Type == PropsType.Buff ? PassRewardItem.BuffStr(entry.Count) : $"x{entry.Count}")));
        row.Transform.SetParent(container.Transform);
        container.Transform.Position = start;
        container.SetActive(true);
        var rect = container.Rect;
        var flight = new Sequence(container)
            .Append(rect.AnchoredMoveYTo(rect.AnchoredPosition.Y + FlightRise, 1))
            .Join(container.Transform.ScaleTo(1.2f, 1).Eased(Ease.InQuad));
        _runningTweenList.AddLast(flight);
        flight.OnComplete(() =>
        {
            _runningTweenList.Remove(flight);
            container.SetActive(false);
            container.Transform.LocalScale = Vector3.One;
        });
    }
}
