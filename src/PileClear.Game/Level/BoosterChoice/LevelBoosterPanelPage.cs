/*
 * Fills the booster dialog and passes the chosen boosters to whoever opened it. Init binds the
 * lasting buttons, Prepare reads the arguments and sets up one showing, and Clear drops what that
 * showing held. Some early levels show a tip; on the others each tile is locked, open or plays its
 * unlock animation. The choice itself lives in BoosterItemSelectStateMgr, so it outlasts the page,
 * and taps change it through BoosterSlots. Beginning a restart goes by way of an ad attempt, while
 * other levels begin directly.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Launch;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Boosters;
using PileClear.Game.Level.Props;
using PileClear.Game.Services.Ads;
using PileClear.Game.UI.Effects;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Level.BoosterChoice;

/// <summary>
/// The booster choice before a level and before a restart. Arguments: the level (not read: it is always the next
/// one), whether it may be closed, whether it is for a restart, the close callback and the begin callback, which is
/// handed the chosen boosters.
/// </summary>
public sealed class LevelBoosterPanelPage : GamePage<BoosterPanelUI>
{
    private const int FirstTipLevel = 2;
    private const int LastTipLevel = 9;
    private const float InterDelay = 0.1f;

    private int _level;
    private bool _hasCloseBtn;
    private bool _isRestart;
    private Action? _closeBtnAction;
    private Action<List<PropsType>>? _beginBtnAction;
    /// <summary>
    /// The ad attempt of a restart, kept so that the next tap on the start button can dispose of
    /// it.
    /// </summary>
    private IDisposable? _showInterTask;

    public override void Init()
    {
        base.Init();
        BindOnce(View.StartBtn, _ => OnBeginClick());
        View.LeftCircleBtn.AddListener(OnLeftCircleClick);
        View.RightCircleBtn.AddListener(OnRightCircleClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.BoosterChoice);
        _level = StoreRoot.Inst.GameLife.LastFinishedLevel + 1;
        View.TitleText.Text = LocaleManager.Translate(TextKey.LevelTitle, _level.ToString());
        View.StartBtn.Label.Text = LocaleManager.Translate(TextKey.Play);
        View.SubTitleText.Text = LocaleManager.Translate(TextKey.ChooseBoosters);
        SetUpBoosterArea();

        // Clear reads this flag again to know whether there is a binding to remove.
        _hasCloseBtn = args.Get<bool>(1);
        View.CloseBtn.SetActive(_hasCloseBtn);
        if (_hasCloseBtn)
        {
            BindOnce(View.CloseBtn, OnCloseClick);
        }

        _isRestart = args.Get<bool>(2);
        AnlDlgLevelStart.Show(_level, _isRestart);
        _closeBtnAction = args.Optional<Action>(3);
        _beginBtnAction = args.Optional<Action<List<PropsType>>>(4);
        _showInterTask = null;

        // The level's toys are poured soon after the player begins; their meshes go to the graphics card meanwhile, each
        // as soon as it is built, and their copies for the pour are made.
        var ahead = Owner.TryGet<MeshesAhead>() ?? Owner.Add<MeshesAhead>();
        if (WorldManager.Instance.IsAlive())
        {
            ahead.Follow(WorldManager.Instance.GameWidgets.BuiltUnlockedMeshes);
        }
    }

    /// <summary>
    /// Start and tile listeners come from Init and are not touched here; only the close button is
    /// bound anew for each showing.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        if (Owner.TryGet<MeshesAhead>() is { } ahead)
        {
            ahead.Send([]);
        }

        (_closeBtnAction, _beginBtnAction, _showInterTask) = (null, null, null);
        if (_hasCloseBtn)
        {
            View.CloseBtn.RemoveAllListeners();
        }
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<PropsType>(MessageCmd.OnUserItemsChanged, OnGameItemCountChangedEvent);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<PropsType>(MessageCmd.OnUserItemsChanged, OnGameItemCountChangedEvent);
    }

    private void SetUpBoosterArea()
    {
        // Both ends count: levels 2 to 9 show the tip, level 1 and levels from 10 on show the
        // tiles.
        var showTip = _level is >= FirstTipLevel and <= LastTipLevel;
        // The heading asks for a choice, so it goes with the boosters it heads.
        View.SubTitleText.SetActive(!showTip);
        View.ContainerTrans.SetActive(!showTip);
        View.TipContainerGo.SetActive(showTip);
        if (showTip)
        {
            View.TipText.Text = LevelBoosterDataManager.Instance.GetGuideString(_level);
            View.WenhaoImg.Sprite = SpriteLibrary.Get(LevelBoosterDataManager.GetGuideIconName(_level));
            return;
        }

        // A booster may have been used up since it was chosen. Dropping it first keeps a tile from
        // showing a tick for a kind the player has none of.
        BoosterItemSelectStateMgr.Instance.RefreshSelectedItems();
        SetUpSlot(View.LeftCircle);
        SetUpSlot(View.RightCircle);
    }

    private void SetUpSlot(BoosterCircle circle)
    {
        var unlock = GameItemTypeEx.GetItemUnlockLevel(circle.Type);
        // Locked is the starting look for all cases, so the unlock animation has a padlock to take
        // away.
        circle.ShowLocked(unlock);
        if (_level < unlock)
        {
            return;
        }

        // For a booster that opens at level 12, level 11 leaves the tile locked, level 12 plays
        // the animation if it has not been recorded yet, and level 13 opens the tile at once.
        if (_level == unlock && !PropsDataManager.Instance.HasPropUnlockAnimPlayed(circle.Type))
        {
            GameManager.Instance.StartRoutine(UnlockPropsAnim(circle.Type, circle.CircleBtn.Transform, circle.IconImg.Transform));
        }
        else
        {
            UnlockProps(circle.Type);
        }
    }

    /// <summary>Shows a slot open: its icon and tip circle, no lock, and its mark, count or add sign.</summary>
    public void UnlockProps(PropsType type)
    {
        if (SlotOf(type) is { } circle)
        {
            BoosterSlots.ShowUnlocked(circle);
        }
    }

    // Runs on the game manager, so that a level started at once, which may take the page with it, still records the
    // unlock as shown.
    private IEnumerator UnlockPropsAnim(PropsType type, Transform position, Transform itemTrans)
    {
        var lockGo = type == PropsType.Magnet ? View.LeftLockGo : View.RightLockGo;
        itemTrans.Owner.SetActive(false);
        yield return Wait.Seconds(0.5f);
        // The page may have gone during the wait. Its widgets are touched only while it lives, but
        // the routine carries on either way.
        if (this.IsAlive())
        {
            lockGo.SetActive(false);
            StartRoutine(PropUnlockEffectUtil.PlayUnlockEffUIOnDialog(View.ContainerTrans.Transform, position.Position));
        }

        yield return Wait.Seconds(0.5f);
        // Reached one second in, before the tile opens at 1.3 seconds. From here on SetUpSlot
        // opens the tile without the animation.
        PropsDataManager.Instance.MarkUnlockPropAnimPlayed(type);
        yield return Wait.Seconds(0.3f);
        if (this.IsAlive())
        {
            UnlockProps(type);
        }
    }

    private BoosterCircle? SlotOf(PropsType type) => BoosterSlots.Of(type, View.LeftCircle, View.RightCircle);

    private void OnLeftCircleClick() => BoosterSlots.Tap(View.LeftCircle);

    private void OnRightCircleClick() => BoosterSlots.Tap(View.RightCircle);

    private void OnGameItemCountChangedEvent(PropsType type)
    {
        // A tap on a booster the player lacks only opens the purchase page, so this is where the
        // tile learns its new count. Kinds without a tile are ignored, as are changes while the
        // tip is up.
        if (SlotOf(type) is { } circle && !View.TipContainerGo.Owner.IsActive)
        {
            SetUpSlot(circle);
        }
    }

    private void OnBeginClick()
    {
        _showInterTask?.Dispose();
        _showInterTask = null;
        // This is the manager's own list and not a copy, so the begin callback sees later changes
        // to it as well.
        var choice = BoosterItemSelectStateMgr.Instance.GetSelectedItems();
        AnlDlgLevelStart.ClickStart(
            _level, choice.Contains(PropsType.Magnet), choice.Contains(PropsType.Clock));
        // Kept in a local because Clear sets the field to null, while a restart may run the
        // callback only after the ad attempt.
        var begin = _beginBtnAction;
        if (_isRestart)
        {
            // The callback's argument is ignored, so the restart begins whatever the attempt
            // reports.
            _showInterTask = GameInterManager.Instance.TryToShow(
                _ => Begin(begin, choice), null, AdFrom.LevelPauseRestart, AdManager.IntFromToStrPosition(AdFrom.LevelPauseRestart));
        }
        else
        {
            Begin(begin, choice);
        }
    }

    /// <summary>
    /// The page is told to close before the callback runs, so the callback must not count on an
    /// open dialog.
    /// </summary>
    private void Begin(Action<List<PropsType>>? begin, List<PropsType> choice)
    {
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        begin?.Invoke(choice);
    }

    private void OnCloseClick()
    {
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        AnlDlgLevelStart.Close(_level);
        _closeBtnAction?.Invoke();
        // Closing the choice for a restart tries no ad. Otherwise the attempt comes 0.1 seconds
        // later, timed by the game manager because this page is closing.
        if (!_isRestart)
        {
            GameManager.Instance.After(InterDelay, () =>
                GameInterManager.Instance.TryToShow(null, null, AdFrom.LevelBoosterClose, AdManager.IntFromToStrPosition(AdFrom.LevelBoosterClose)));
        }
    }
}
