/*
 * Runs the search screen from opening to the start of a match. Prepare resets the view and starts
 * a repeating one-second tick into StartCountDown, whose first call also starts the flicker of
 * candidates. When the count meets its random target, OnSearchSuccess stops both, loads the real
 * opponent and hands over to StartMatch, which sets up the world, waits and closes the page. Clear
 * stops whatever is still running, so a page closed early leaves no tick behind.
 */
using System.Collections;
using PileClear.Engine.Animation;
using PileClear.Engine.Particles;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Online.Teams;
using PileClear.Game.Pk.Ai;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Pk.World;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Pk.Pages;

/// <summary>
/// Counts down from five while names flicker by, then builds the opponent, switches the arena to the versus world and
/// starts the match a second later.
/// </summary>
public sealed class PkSearchingPage : GamePage<PkSearchingUI>
{
    public const string OpenAnim = PkSearchingUI.OpenClip;
    public const string CloseAnim = PkSearchingUI.CloseClip;
    private const int CountFrom = 5;
    private const float StartDelay = 1;

    // The sparks lie above the page's own canvas, whatever order the page is given.
    private const int EffectOrderAbovePage = 20;

    private int _countDownCurrent;
    /// <summary>
    /// The count at which the opponent is found, drawn anew in Prepare. With a target of 2, three
    /// ticks take the count from 5 to 2 and the fourth finds the opponent.
    /// </summary>
    private int _countDownTarget;
    private bool _isFirstCountDown;
    private PkSearchController _pkSearchController = null!;
    private Animator _animation = null!;
    /// <summary>
    /// Stays set across openings, because the sorting orders of the particles are raised by
    /// addition.
    /// </summary>
    private bool _isEffectFixed;
    private Routine? _countDown;

    public AiData? Opponent { get; private set; }

    public override void Init()
    {
        base.Init();
        _animation = View.Animation;
        _pkSearchController = new PkSearchController();
        View.SearchTextText.Text = LocaleManager.Translate(TextKey.PkSearching);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        _pkSearchController.Prepare(this);
        (_countDownCurrent, _countDownTarget, _isFirstCountDown) = (CountFrom, Rng.Range(1, 3), true);
        Opponent = null;
        View.TimeTextText.Text = CountFrom.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Gold picks between two name labels, of which just one is active. The nickname may be
        // null and then shows as empty text.
        var gold = TeamDataManager.Instance?.IsGold() == true;
        View.UserNameGo.Text = LocaleManager.Translate(TextKey.PkYou);
        View.UserNameGoldGo.Text = gold ? TeamDataManager.Instance!.GetNickname() ?? "" : "";
        View.UserNameGo.Owner.SetActive(!gold);
        View.UserNameGoldGo.Owner.SetActive(gold);
        AvatarManager.Instance.LoadCurrentAvatar(View.UserIconImg);
        View.AiNameText.Text = "";
        View.AiIconGo.Owner.SetActive(false);
        // The question mark stays until ShowCandidate swaps it for a picture.
        View.AiUnknownIconGo.Owner.SetActive(true);
        _countDown = Repeat(1, 1, StartCountDown);
        // Waits for the end of the frame, since PlayEffect reads the canvas's sorting order.
        CoroutineProxy.Instance.WaitFormEndOfFrame(PlayEffect);
    }

    public override void Clear()
    {
        _pkSearchController.Clear();
        _countDown?.Stop();
        _countDown = null;
        EffectUtils.StopAllParticles(View.FXGo.Owner, false);
        base.Clear();
    }

    public override void PlayInAnimation(Action callback) => Play(OpenAnim, callback);

    public override void PlayOutAnimation(Action callback)
    {
        EffectUtils.StopAllParticles(View.FXGo.Owner, true);
        Play(CloseAnim, callback);
    }

    /// <summary>Once a second: the first call starts the flicker, the target's call finds the opponent.</summary>
    public void StartCountDown()
    {
        if (_isFirstCountDown)
        {
            _isFirstCountDown = false;
            // The main page is closed on the first tick, a second after this page was prepared,
            // and not at once.
            UIManager.Instance.ClosePage(UIType.MainUI);
            _pkSearchController.StartSearch(ShowCandidate);
        }

        if (_countDownCurrent == _countDownTarget)
        {
            OnSearchSuccess();
            return;
        }

        _countDownCurrent--;
        View.TimeTextText.Text = _countDownCurrent.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Play(string clip, Action callback)
    {
        _animation.Play(clip, loop: false);
        // The callback is timed by the clip's length and does not come from the animator.
        CoroutineProxy.Instance.WaitForSeconds(_animation.Length(clip), callback);
    }

    private void PlayEffect()
    {
        // The call arrives later through the proxy, so the page may already be on its way out.
        if (IsClosing)
        {
            return;
        }

        if (!_isEffectFixed)
        {
            _isEffectFixed = true;
            foreach (var particles in View.FXGo.Owner.AllBelow<ParticleSystem>())
            {
                // Done once, or each opening would add the page's order and another 20 on top. A
                // page order of 100 lifts a particle order of 0 to 120.
                particles.SortingOrder += View.Canvas.SortingOrder + EffectOrderAbovePage;
                particles.SortingLayer = SortingLayer.UI;
            }
        }

        EffectUtils.PlayAllParticles(View.FXGo.Owner);
    }

    private void ShowCandidate(PkSearchController.SearchResult result)
    {
        View.AiUnknownIconGo.Owner.SetActive(false);
        View.AiIconGo.Owner.SetActive(true);
        ResManager.LoadAvatarSprite(View.AiIconImg, result.Icon);
        View.AiNameText.Text = result.Name;
    }

    private void OnSearchSuccess()
    {
        // Stopped before the real opponent is shown, or the next random candidate would replace
        // it. The tick must end too: the count stays at its target, so each further tick would
        // load another opponent.
        _pkSearchController.StopSearch();
        _countDown?.Stop();
        _countDown = null;
        // The level is stored in the loader before the opponent is asked of it.
        AiDataLoader.AiAbilityLevel = PkFunctionDataManager.Instance.GenerateAiLevel();
        var data = Opponent = AiDataLoader.Load(-1, -1);
        ShowCandidate(new PkSearchController.SearchResult(data.Name, data.Avatar));
        StartRoutine(StartMatch(data));
    }

    private IEnumerator StartMatch(AiData data)
    {
        // The world is set up first, and the delay runs before the match starts in it.
        WorldManager.Instance.InitWorld(WorldManager.GameType.Pk);
        yield return Wait.Seconds(StartDelay);
        // Counted from one: with no wins today the match is level 1, after three wins level 4.
        var level = PkFunctionDataManager.Instance.GetDailyWinCount() + 1;
        (WorldManager.Instance.World as PkWorld)?.StartGame(new PkStartOptions(level, data, data.PairCount));
        // Reached even when the current world is not a PkWorld, in which case no match is started.
        ClosePage();
    }
}
