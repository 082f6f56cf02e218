/*
 * Runs the cheering screen of a won level. Prepare reads the pass state, reports the rank move,
 * fills the description and starts Animating, which loads the character for the level's role and
 * only afterwards reveals the confirm button. A confirm closes and removes the page, then runs the
 * caller's action. Clear stops the routine and the character's animator and drops that action.
 */
using System.Collections;
using PileClear.Content.Characters;
using PileClear.Content.Sounds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Level.Pass;
using PileClear.Game.Level.Roles;

namespace PileClear.Game.Level.Success;

/// <summary>
/// The level-passed page. Arguments: the passed level's record, and what runs once the page has closed. It cheers,
/// shows the player's rank or the share of players beaten, and waits for the confirm button.
/// </summary>
public sealed class LevelSuccessAnimPage : GamePage<LevelSuccessAnimUI>
{
    public const string NormalSuccessPath = "Prefab/UI/World/NormalSuccess";
    public const string AngelPath = "Prefab/UI/World/Angel";
    public const string DevilPath = "Prefab/UI/World/Devil";

    /// <summary>Ranks up to this one are shown; beyond it only a rise is worth showing.</summary>
    public const int ShownRanks = 500;

    private const float CountTime = 1;
    private const string BeatColor = "#0BFF1C";

    private Action? _action;
    private LevelPassState _levelPassState = null!;
    private SceneObject? _animGameObject;

    public override void Init()
    {
        base.Init();
        BindOnce(View.ConfirmBtnBtn, OnConfirmClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Paired with BackToLastSceneTag in ClosePanel, which gives the previous tag back.
        DevAnalyze.SetProSceneTag(SceneTag.LevelSuccess);
        IsShowAnim = false;
        _levelPassState = args.Get<LevelPassState>(0);
        _action = args.Optional<Action>(1);
        LevelSuccessEvent(_levelPassState.RankInfo);
        UpdateDescriptionArea();
        // Hidden until Animating has brought in the character, so the page cannot be confirmed
        // before that.
        View.ConfirmBtnGo.SetActive(false);
        View.ConfirmTextText.Text = LocaleManager.Translate(TextKey.Confirm);
        StartRoutine(Animating());
    }

    public override void Clear()
    {
        base.Clear();
        StopAllRoutines();
        _action = null;
        (_animGameObject?.Get<Puppet>())?.Animator.Stop();
    }

    /// <summary>The beaten share as the page writes it, its number in green.</summary>
    public static string GenerateBeatPercentStr(float fvalue)
    {
        // The invariant culture keeps the decimal point the same in each language: 85 is written
        // as 85.0.
        var number = fvalue.ToString("#0.0", System.Globalization.CultureInfo.InvariantCulture);
        var format = LocaleManager.Translate(TextKey.BeatPlayers);
        if (format == "")
        {
            return "<null> %" + number;
        }

        // The text is cut at the placeholder, three characters long, so that the number and its
        // percent sign can be wrapped in the colour together. A translation without the
        // placeholder gets the number at its end.
        var at = format.IndexOf("{0}", StringComparison.Ordinal);
        var (before, after) = at < 0 ? (format, "") : (format[..at], format[(at + 3)..]);
        return $"{before}<color={BeatColor}>{number}%</color>{after}";
    }

    /// <summary>The share of players that a level finished in this share of its time beats.</summary>
    public static float BeatPercent(float dValue) => Math.Clamp(70 + (1 - dValue) * 30 * 1.25f, 0, 99.8f);

    // Reports how the rank moved: −1 unknown, 0 no rise, 2 a rise to a shown rank, 1 a rise beyond the shown ones.
    private static void LevelSuccessEvent(Level.State.LoadedRankInfo? rank) => AnlDlgLevelSuccess.Show(rank switch
    {
        null => -1,
        _ when rank.CurRank - rank.NextRank <= 0 => 0,
        _ when rank.NextRank <= ShownRanks => 2,
        _ => 1,
    });

    private void UpdateDescriptionArea()
    {
        if (StoreRoot.Inst.GameLife.LastFinishedLevel <= 1)
        {
            View.DescGo.SetActive(false);
            return;
        }

        View.DescGo.SetActive(true);
        var rank = _levelPassState.RankInfo;
        // A smaller rank is better, so moving from 620 to 580 is a rise of 40.
        var rise = rank is null ? 0 : rank.CurRank - rank.NextRank;
        // A rank of 480 is shown even without a rise, and 620 to 580 is shown for its rise;
        // staying at 620 falls back to the beaten share.
        var showRank = rank is not null && (rank.NextRank <= ShownRanks || rise >= 1);
        View.CrownIconGo.SetActive(showRank);
        View.DescriptionText.SetActive(showRank);
        View.RnakAreaGo.SetActive(showRank);
        View.BeatTextGo.SetActive(!showRank);
        if (!showRank)
        {
            // The less of its time the level took, the higher the share: a DValue of 1 gives 70,
            // 0.6 gives 70 + 0.4 * 37.5 = 85, and 0 would give 107.5 but is held at 99.8.
            View.BeatTextText.Text = GenerateBeatPercentStr(BeatPercent(_levelPassState.DValue));
            return;
        }

        View.DescriptionText.Text = LocaleManager.Translate(TextKey.LevelRank);
        // Here showRank is true, so the rank cannot be null. A rise that ends beyond the shown
        // ranks hides the rank itself and leaves only the arrow with its number.
        View.RankGo.SetActive(rank!.NextRank <= ShownRanks);
        View.UpGo.SetActive(rise >= 1);
        Count(View.RankTextText, rank.CurRank, rank.NextRank);
        Count(View.UpTextText, 0, rise);
    }

    private static void Count(Label label, int from, int to)
    {
        // Written at once, so the label does not show its old text until the first step of the
        // count.
        label.Text = $"{from:N0}";
        Tween.Count(from, to, CountTime, value => label.Text = $"{value:N0}").Targeting(label);
    }

    private IEnumerator Animating()
    {
        SoundManager.Instance.PlaySound(SoundIndex.LevelSuccess, 0.1f);
        yield return Wait.Seconds(0.5f);
        var (path, parent) = _levelPassState.LevelRole switch
        {
            LevelRole.Angel => (AngelPath, View.AnimAngelPosTrans),
            LevelRole.Devil => (DevilPath, View.AnimDevilPosTrans),
            _ => (NormalSuccessPath, View.AnimNormalPosTrans),
        };
        // Clear leaves the character in place, so one from an earlier showing has to go before the
        // next is loaded.
        _animGameObject?.Destroy();
        _animGameObject = ResManager.Load<SceneObject>(path, parent.Transform);
        // Without a Puppet on the prefab the animation is skipped, and the routine still goes on
        // to the confirm button.
        if (_animGameObject?.Get<Puppet>() is { } character)
        {
            _animGameObject.SetActive(true);
            var animator = character.Animator;
            animator.Stop();
            switch (_levelPassState.LevelRole)
            {
                case LevelRole.Angel:
                    // Visitors play their opening clip once and then loop the queued one; the
                    // champion cheers a single time.
                    animator.Play(Angel.Greet, loop: false);
                    animator.Queue(Angel.GreetOn, loop: true);
                    break;
                case LevelRole.Devil:
                    animator.Play(Devil.Fail, loop: false);
                    animator.Queue(Devil.FailOn, loop: true);
                    break;
                default:
                    animator.Play(Champion.Cheer, loop: false);
                    break;
            }
        }

        yield return Wait.Seconds(1);
        var confirm = View.ConfirmBtnBtn;
        // Visible but not clickable while it appears; the end of the animation unlocks it.
        confirm.Interactable = false;
        View.ConfirmBtnGo.SetActive(true);
        confirm.PlayAppearAnim(() => confirm.Interactable = true);
    }

    private void OnConfirmClick()
    {
        AnlDlgLevelSuccess.ClickOk();
        ClosePanel();
    }

    // Removed once closed, so the next won level builds the page anew.
    private void ClosePanel()
    {
        // Taken into a local because Clear empties the field. It runs last, when the page has
        // already been closed and removed.
        var action = _action;
        _action = null;
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        UIManager.Instance.RemovePage(UIType.LevelSuccessAnim);
        action?.Invoke();
    }
}
