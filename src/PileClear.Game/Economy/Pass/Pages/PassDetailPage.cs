/*
 * Shows the season's rows and plays the passing of levels as a chain of routines. Prepare draws
 * the key count last shown and starts PlayEnterAnim, which counts up to the present keys. When
 * they reach the level's need it starts PlayPassLevelAnim, which passes the level and starts
 * PlayEnterAnim again, until keys fall short or all levels are collected. A click on a row goes
 * through OnItemClick, which claims the reward and flies its icons. Clear stops whatever still
 * runs.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>
/// The running season. Here the pass levels are passed: while the keys reach the current level's count, a level is
/// passed, its row and the keys animate, and the next is tried. Argument: an optional action after closing.
/// </summary>
public sealed class PassDetailPage : GamePage<PassDetailUI>
{
    private const float FlightRise = 150;
    private const float FlightTime = 1;
    private const float FlightFade = 0.2f;
    private const int KeysEffectOrder = 3600;

    /// <summary>
    /// Reward flights still in the air. Each leaves the list when it completes, and Clear kills the
    /// rest.
    /// </summary>
    private readonly LinkedList<Tween> _runningTweenList = [];
    private PassRewardItemAdapter _adapter = null!;
    private Action? _closeCallback;

    private static PassDataManager Pass => PassDataManager.Instance;

    public override void Init()
    {
        base.Init();
        _adapter = new PassRewardItemAdapter(View.PassRewardScrollView);
        View.CloseBtnBtn.AddListener(ClosePageAndTell);
        View.ActivateBtnBtn.AddListener(OnActivateClick);
        View.GoldBgBtn.AddListener(OnGoldPassClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        _runningTweenList.Clear();
        _closeCallback = args.Length > 0 ? args[0] as Action : null;
        PassDataHandler.PassShow();
        // The pass data has to be set up before its time and levels are read below.
        if (!Pass.HasInit())
        {
            Pass.Init();
        }

        Pass.UpdatePassTime();
        View.ActiveTextText.Text = Say("329");
        View.FreeTitleText.Text = Say("6011");
        View.GoldTitleText.Text = Say("328");
        View.ActivateBtnBtn.SetActive(Pass.IsCanByGold());
        // The keys shown last time, not the present ones, so that PlayEnterAnim has a difference
        // to count up.
        ShowHead(Pass.GetLastKeysNum());
        View.RemainDaysTextText.Text = Pass.GetRemainTimeStr();
        View.RewardAnimContainer.SetActive(false);
        CreateItems();
        MoveToItem(Pass.GetCurrentLevel());
        StartRoutine(PlayEnterAnim());
        // Added at each opening and taken off in Clear; without that pairing, a click after a
        // second opening would be handled twice.
        _adapter.OnClickItem += OnItemClick;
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
        View.RewardAnimContainer.Transform.KillTweens();
        View.PassProgressProImg.KillTweens();
        StopAllRoutines();
        // Stopping the routines can cut PlayEnterAnim short while input is off, so it is switched
        // on again here.
        SetUIEnabled(true);
        _adapter.OnClickItem -= OnItemClick;
        _closeCallback = null;
    }

    public void OnActivateClick() => PassDataHandler.OpenPurchaseGoldPage("button_activate");

    public void OnGoldPassClick() => PassDataHandler.OpenPurchaseGoldPage("goldpass");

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
        // Clear drops the field as the page closes, so the action is copied first.
        var close = _closeCallback;
        ClosePage();
        close?.Invoke();

        // Not kept: the next visit builds the page afresh, with nothing left over from this one.
        UIManager.Instance.RemovePage(UIType.PassDetail);
        Messager.Dispatch(MessageCmd.OnPassDetailPageClosed);
    }

    private void CreateItems()
    {
        if (_adapter.Data is null)
        {
            _adapter.InitList();
        }

        _adapter.SetItems(Pass.GetPassRewardLevels());
    }

    private void ShowHead(int keys)
    {
        var count = Pass.GetPassRewardTotalCount();
        // With nothing left to earn, the bar is drawn full against the last level's keys, next to
        // the number of levels.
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

    /// <summary>Puts the row before the level's own at the top, so that the level shows with what led to it.</summary>
    private void MoveToItem(int level) => _adapter.JumpTo(Math.Max(0, level - 2));

    private IEnumerator SmoothMoveToItem(int level, float duration)
    {
        // Level 5 scrolls to index 3, the row of level 4. Levels 1 and 2 need no scroll, but the
        // wait below still runs, so the timing stays the same.
        if (level > 2)
        {
            _adapter.ScrollTo(level - 2, duration, static () => { });
        }

        yield return Wait.Seconds(duration);
    }

    // A burst over the key count as a level's keys are spent.
    private void PlayKeysAnim() => EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.EffectPassKeyProgress)
    {
        OriginPos = View.PassProgressTextText.Transform.Position,
        SoringOrder = KeysEffectOrder,
    });

    private void SetUIEnabled(bool enable)
    {
        // The page manager switches the raycaster on once the page has prepared, which is after the entry sequence
        // has switched it off; the group keeps the whole page, its list included, out of reach until it is let in.
        BaseUI.Raycaster.Enabled = enable;
        BaseUI.Group.Interactable = enable;
        View.CloseBtnBtn.Interactable = View.ActivateBtnBtn.Interactable = View.GoldBgBtn.Interactable = enable;
    }

    private IEnumerator PlayEnterAnim()
    {
        SetUIEnabled(false);
        yield return Wait.Seconds(0.2f);
        if (Pass.HasCollectedAll())
        {
            SetUIEnabled(true);
            yield break;
        }

        var (keys, last, need) = (Pass.GetCurrentKeysNum(), Pass.GetLastKeysNum(), Pass.GetCurrentLevelFullKeysNum());
        // Capped at the level's need: 14 keys of 10 show as 10/10 with a full bar, and 7 of 10 as
        // 7/10 with the bar at 0.7.
        var shown = Math.Min(keys, need);
        if (last < keys)
        {
            // The keys won since the last visit count up; the page waits for them.
            var count = new Sequence(View.PassProgressProImg)
                .Append(View.PassProgressProImg.FillTo((float)shown / need, 0.5f))
                .Join(View.PassProgressTextText.TypeTo($"{shown}/{need}", 0.5f));
            yield return count.UntilDone();
            if (keys < need)
            {
                // These keys have now been seen, so the next opening does not count them up again.
                Pass.SyncLastKeysNum();
                SetUIEnabled(true);
            }
            else
            {
                // Input stays off here; the PlayEnterAnim that follows the passing switches it on
                // once the chain ends.
                StartRoutine(PlayPassLevelAnim());
            }

            yield break;
        }

        // Keys shown before: a level they reach passes while the page already takes input.
        View.PassProgress.Show(shown, need);
        if (keys >= need)
        {
            StartRoutine(PlayPassLevelAnim());
        }

        SetUIEnabled(true);
    }

    /// <summary>
    /// Waits 0.5 + 1 + 1 + 1 + 0.3 = 3.8 seconds in all, or 2.8 for the last level, before
    /// PlayEnterAnim tries the next one.
    /// </summary>
    private IEnumerator PlayPassLevelAnim()
    {
        // Read before PassLevel, which moves the current level on; next is read after it.
        var passed = Pass.GetCurrentLevel();
        Pass.PassLevel();
        PlayKeysAnim();
        var next = Pass.GetCurrentLevel();
        // With 30 levels, a next of 31 has no row to animate and no key count to show.
        var isLast = next > Pass.GetPassRewardTotalCount();
        yield return Wait.Seconds(0.5f);
        if (!isLast)
        {
            ShowHead(Pass.GetLastKeysNum());
        }

        RowOf(passed)?.PlayPassAnimBefore(1, 1);
        yield return Wait.Seconds(1);
        yield return SmoothMoveToItem(next, 1);
        if (!isLast)
        {
            RowOf(next)?.PlayPassAnimAfter(1);
            yield return Wait.Seconds(1);
        }

        // Looked up again, as the scroll may have changed which row shows the level; null means
        // there is none to animate.
        RowOf(passed)?.PlayClaimAppear(0.3f);
        yield return Wait.Seconds(0.3f);
        StartRoutine(PlayEnterAnim());
    }

    /// <summary>
    /// Levels count from 1 and rows from 0.
    /// </summary>
    private PassPageRewardItem? RowOf(int level) => _adapter.RowOf(level - 1);

    private void OnItemClick(int index, PassType type, PassPageRewardItem row)
    {
        var level = Pass.GetPassRewardLevel(index);
        // The row hears the click whatever the reward's state; the claim and the flight below need
        // a claimable one.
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
        // The flights share one container, so a quick second claim ends the first one's animation
        // and clears its icons before filling it anew.
        container.Transform.KillTweens();
        container.Transform.DestroyChildren();
        var icons = Row(10, rewards.Select(RewardIconItem));
        icons.Transform.SetParent(container.Transform);
        container.Transform.Position = start;
        container.SetActive(true);
        var fade = View.RewardAnimContainerGroup;
        // A flight cut short can leave the group partly faded.
        fade.Alpha = 1;
        var rect = container.Rect;
        var flight = new Sequence(container.Transform)
            .Append(rect.AnchoredMoveYTo(rect.AnchoredPosition.Y + FlightRise, FlightTime))
            .Join(fade.FadeTo(FlightFade, FlightTime).Eased(Ease.InQuad));
        _runningTweenList.AddLast(flight);
        flight.OnComplete(() =>
        {
            _runningTweenList.Remove(flight);
            container.SetActive(false);
            fade.Alpha = 1;
            container.Transform.DestroyChildren();
        });
    }

    // One flying reward: its icon over its count.
    private static Component RewardIconItem(PassRewardData entry) => new RewardCell(150).Show(Goods.IconOf(entry.Type),
        entry.Type == PropsType.Buff ? PassRewardItem.BuffStr(entry.Count) : $"x{entry.Count}");
}
