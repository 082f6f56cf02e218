/*
 * Plays the star chest's reward in two halves around the confirm button. Prepare fills both the
 * flying reward and the large cell, and PlayChestAppear flies the first to the second and swaps
 * them. Confirming sends the reward off in a way that depends on its type, then
 * PlayNewRewardSetBack reuses the same flying widget to carry the next reward back to the start
 * position. Each path ends in OnAllAnimDone, which closes the page and runs the end action.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Chests.Pages;

/// <summary>
/// The star chest's reward, credited before the page opened; on confirm it flies to its counter and the next
/// chest's reward drops back to the home tab. Arguments: the start position, the reward, the next reward, an end action.
/// </summary>
public sealed class StarChestOpenEffectPage : GamePage<StarChestOpenEffectUI>
{
    /// <summary>
    /// Multiplies the 120-unit flying group to about 350 units as it reaches the middle.
    /// </summary>
    private const float GrownScale = 2.9166667f;
    private const int FlightOrder = 3002;

    private Vector3 _chestMoveAnimStartPos;
    private StarReward _reward = new(PropsType.Coin, 0);
    private StarReward? _nextReward;
    private Action? _animEndCallback;

    public override void Init()
    {
        base.Init();
        View.ConfirmText.Text = Say("59");
        View.Title.Text = Say("6019");
        BindOnce(View.ConfirmButton, OnClaimClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        DevAnalyze.SetProSceneTag(SceneTag.ChestOpening);
        DlgRewardCollectStar.DlgShow();
        // Used twice: the reward takes off from here, and the next one lands here. Without a
        // position both happen at the middle of the page.
        _chestMoveAnimStartPos = args[0] as Vector3? ?? View.NewRewardStartPos.Transform.Position;
        // If no reward is passed, the field keeps its value, which is zero coins on a first
        // showing.
        _reward = args[1] as StarReward ?? _reward;
        _nextReward = args[2] as StarReward;
        _animEndCallback = args[3] as Action;
        View.ContentGroup.Transform.LocalScale = Vector3.One;
        // The cell shows a bare number, while the flying copy below shows the same reward with an
        // "x"; a Buff reads as minutes in both.
        View.ItemPrefab.Show(Goods.IconOf(_reward.Type), CountText(_reward, plain: true));
        View.Note.Text = "";
        ShowFlying(_reward);
        View.StarReward.Transform.Position = _chestMoveAnimStartPos;
        View.StarReward.Transform.LocalScale = Vector3.One;
        View.StarReward.SetActive(true);
        View.ItemPrefab.SetActive(false);
        View.ConfirmButton.SetActive(false);
        // The rays and the cell stay hidden until PlayChestAppear turns them on, the rays at
        // take-off and the cell at landing.
        View.WorldEffect.SetActive(false);
        StartRoutine(PlayChestAppear());
    }

    public override void Clear()
    {
        base.Clear();
        StopAllRoutines();
        View.StarReward.Transform.KillTweens();
    }

    /// <summary>"30min" of infinite lives; a plain number, or "x" and a number, of anything else.</summary>
    public static string CountText(StarReward reward, bool plain) => reward.Type == PropsType.Buff
        ? TimeTextUtil.CastBuffTimeToMinutes(reward.Count)
        : plain ? $"{reward.Count}" : $"x{reward.Count}";

    private void ShowFlying(StarReward reward)
    {
        View.StarRewardBox.Sprite = SpriteLibrary.Get(Goods.IconOf(reward.Type));
        View.StarRewardNum.Text = CountText(reward, plain: false);
    }

    private IEnumerator PlayChestAppear()
    {
        yield return Wait.Seconds(0.3f);
        View.WorldEffect.SetActive(true);
        var flying = View.StarReward.Transform;
        var target = View.ItemPrefab.Transform.Position;
        flying.MoveTo(target, 0.7f).Eased(Ease.OutQuart);
        flying.ScaleTo(GrownScale, 0.7f);
        // As long as the flight, so the cell replaces the flying reward exactly where and when it
        // arrives.
        yield return Wait.Seconds(0.7f);
        View.StarReward.SetActive(false);
        View.ItemPrefab.SetActive(true);

        View.ConfirmButton.SetActive(true);
    }

    /// <summary>
    /// Does not call release on any branch, since each one leads to the page closing.
    /// </summary>
    private void OnClaimClick(Action release)
    {
        DlgRewardCollectStar.DlgClkClaim();
        View.ConfirmButton.SetActive(false);
        View.ItemPrefab.SetActive(false);
        // Coins go on when their flight reports its end. The lives effect is given no callback, so
        // a fixed 0.5 seconds stands in for it; other types have no flight and go on at once.
        switch (_reward.Type)
        {
            case PropsType.Coin:
                CoinEffectManager.Instance.PlayCoinAnim(
                    _reward.Count, [View.ItemPrefab.Transform.Position, CoinEffectManager.Instance.EndPos], FlightOrder,
                    PlayNewRewardSetBack);
                break;
            case PropsType.Buff:
                HPLifeEffectManager.Instance.PlayHPLifeAnim(true, 1, null, FlightOrder);
                After(0.5f, PlayNewRewardSetBack);
                break;
            default:
                PlayNewRewardSetBack();
                break;
        }
    }

    private void PlayNewRewardSetBack()
    {
        // With no next reward there is nothing to drop back, so the page ends here.
        if (_nextReward is null)
        {
            OnAllAnimDone();
            return;
        }

        // From here the flying widget shows the next reward; the one just claimed is no longer on
        // it.
        ShowFlying(_nextReward);
        View.Note.Text = Say("6020");
        var flying = View.StarReward.Transform;
        flying.Position = View.NewRewardStartPos.Transform.Position;
        // Starts at zero width and height, so it pops up from nothing when the sequence turns it
        // on.
        flying.LocalScale = new Vector3(0, 0, 1);
        // Takes 1.45 seconds: a 0.5 wait, two steps of 0.125 that overshoot to 2.33 and settle at
        // 1.75, a 0.2 rest, and 0.5 to fly home while shrinking to 1.
        new Sequence(flying)
            .Interval(0.5f)
            .Call(() => View.StarReward.SetActive(true))
            .Append(flying.ScaleTo(2.3333335f, 0.125f))
            .Append(flying.ScaleTo(1.7500001f, 0.125f))
            .Interval(0.2f)
            .Append(flying.MoveTo(_chestMoveAnimStartPos, 0.5f).Eased(Ease.OutCubic))
            .Join(flying.ScaleTo(1, 0.5f).Eased(Ease.OutCubic))
            .Call(() =>
            {
                View.StarReward.SetActive(false);
                OnAllAnimDone();
            });
    }

    private void OnAllAnimDone()
    {
        // Read before closing, so that the action is the one this showing was given; it runs last,
        // with the scene tag already restored.
        var end = _animEndCallback;
        ClosePage();
        DevAnalyze.BackToLastSceneTag();
        end?.Invoke();
    }
}
