/*
 * Draws the combo bar in the arena and turns clicks on its two booster buttons into actions of the
 * running world. Build makes the canvas, Enter subscribes to the message bus and the buttons, and
 * Exit takes these subscriptions back. A world start message resets the bar and picks the combo
 * counter, which PlayAnim then reads on a combo change; freeze, pause and guide messages adjust
 * the buttons or the time bar. A click passes the checks in OnItemClick, is met from stock or by a
 * purchase, and ends in the world's hint or freeze, or else in the shop.
 */
using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Vibration;
using PileClear.Game.Level.State;
using PileClear.Game.World.Guides;
using PileClear.Game.World.Zone;

namespace PileClear.Game.World.ComboBar;

/// <summary>
/// The bar that lies in the arena beside the basin: the combo counter with its draining time bar, and the hint and
/// freeze buttons. It plays each cleared pair's chime and the rising stars of a combo.
/// </summary>
public sealed class ComboBarView : Component
{
    /// <summary>
    /// Where the time bar rests when no combo runs: PlayAnim drains down to this value and a world
    /// start resets to it.
    /// </summary>
    public const float TargetFillAmount = 0.005f;
    public const string DefaultCount = "x1";
    public const float Depth = -11.3f;

    // Just above the floor, so that the floor never covers the bar.
    private const float Lift = 0.05f;

    public static readonly Vector3 HintAnimScaleA = new(1.2f, 1.2f, 1);
    public static readonly Vector3 HintAnimScaleB = new(1.12f, 1.12f, 1);
    public static Vector3 CollectPos;

    private const float Width = 1080;
    private const float Height = 760;
    private const float ButtonsUp = 300;

    // The counter and its time bar sit right under the basin's rim, above the band that the banner takes.
    private const float ContentUp = 15;
    private const float ButtonsOut = 395;
    private const float FillSeconds = 0.15f;
    private const float ChimeDelay = 0.25f;
    private const float StarsDelay = 0.1f;
    /// <summary>
    /// Shared by the stars, however many play: Chimes divides it by their number, so a longer combo
    /// plays them faster.
    /// </summary>
    private const float StarsSpan = 0.8f;
    private const int MostStars = 6;
    private const float VibrateDelay = 0.4f;

    public SceneObject _content = null!;
    public Image _progress = null!;
    public Label _count = null!;
    public Transform _collectPoint = null!;
    public Transform _comboArea = null!;
    public RectTransform _hintArea = null!;
    public RectTransform _freezeArea = null!;
    public ComboBarViewItem _hintItem = null!;
    public ComboBarViewItem _freezeItem = null!;

    private Button _hintBtn = null!;
    private Button _freezeBtn = null!;
    /// <summary>
    /// True from the start of PlayAnim's fill until the drain completes or a world start resets the
    /// bar; pause messages touch the tweens only while it is set.
    /// </summary>
    private bool _isProgressAnimating;
    /// <summary>
    /// Null until the first world start message; PlayAnim then takes the combo as disabled and
    /// hides the counter.
    /// </summary>
    private IComboCounter? _comboDataManager;
    /// <summary>
    /// Whether the level was already paused when the shop opened, so that closing the shop does not
    /// resume a level that something else had paused.
    /// </summary>
    private bool _pauseStatWhenOpenShop;
    private ComboBarHintBreathManager? _breath;

    /// <summary>The combo counter of the running world, as the bar reads it.</summary>
    public interface IComboCounter
    {
        int GetComboIndex();

        float GetComboTime(int index);

        int GetComboLimit();

        bool IsEnableCombo();
    }

    public ComboBarViewItem HintItem => _hintItem;
    public ComboBarViewItem FreezeItem => _freezeItem;

    /// <summary>The bar as part of the world zone: a canvas lying on the floor at the near end.</summary>
    public static ComboBarView Build(Transform zone)
    {
        var rect = RectTransform.Create("ComboBar");
        zone.Adopt(rect);
        rect.Position = new Vector3(0, Lift, Depth);
        // A quarter turn about X lays the canvas flat, so its local Y runs along the floor's
        // depth; that is why the Y scale below carries ZScaleForWorldUI.
        rect.Rotation = Euler.Rotation(90, 0, 0);
        rect.Size = new Vector2(Width, Height);
        rect.LocalScale = new Vector3(1 / Canvas.UnitsPerWorldUnit, CameraManager.ZScaleForWorldUI / Canvas.UnitsPerWorldUnit, 1);
        rect.Owner.Add<Raycaster>();
        rect.Owner.Add(new Canvas { SortingLayer = SortingLayer.Default });
        var view = new ComboBarView();
        var progress = new ProgressBar(Tone.Reward, 420, 52);
        view._progress = progress.Bar;
        view._count = Headline(DefaultCount, 96);
        var content = Column(4, view._count, progress);
        view._content = content.Owner;
        view._comboArea = content.Transform;
        content.Pinned(Anchor.Center, 0, ContentUp);
        view._hintItem = ComboBarViewItem.Build(PropsType.Hint, Tone.Go, "icon_prop_hint");
        view._freezeItem = ComboBarViewItem.Build(PropsType.Freeze, Tone.Neutral, "icon_prop_ice");
        var hintArea = Group(ComboBarViewItem.Size, ComboBarViewItem.Size, view._hintItem.Button).Pinned(Anchor.Center, -ButtonsOut, ButtonsUp);
        var freezeArea = Group(ComboBarViewItem.Size, ComboBarViewItem.Size, view._freezeItem.Button).Pinned(Anchor.Center, ButtonsOut, ButtonsUp);
        (view._hintArea, view._freezeArea) = (hintArea.Rect, freezeArea.Rect);
        view._collectPoint = new SceneObject("CollectPoint", rect).Transform;
        rect.Owner.Add(new Widget()).With(content, hintArea, freezeArea);
        rect.Owner.Add(view);
        return view;
    }

    /// <summary>
    /// Moves the bar up the floor as far as the basin moved for the banner, so that it stays below the basin and the
    /// banner covers neither.
    /// </summary>
    public void KeepClearOfBanner(float bannerDepth) => Transform.Position = new Vector3(0, Lift, Depth + bannerDepth);

    public Vector3 GetCollectorWorldPosition() => _collectPoint.Position;

    /// <summary>
    /// Needs the items that Build made, and has to run before the world starts: the start messages
    /// choose the counter and enable the buttons.
    /// </summary>
    public void Enter()
    {
        Messager.Add<int>(MessageCmd.OnComboChange, PlayAnim);
        Messager.Add(MessageCmd.OnWorldFinish, OnWorldFinish);
        Messager.Add(MessageCmd.OnPkWorldFinish, OnWorldFinish);
        Messager.Add<LevelStartState>(MessageCmd.OnWorldStart, OnWorldStart);
        Messager.Add<Pk.World.PkStartState>(MessageCmd.OnPkWorldStart, OnPkWorldStart);
        Messager.Add<bool>(MessageCmd.OnAiFreezeStateChanged, OnAiFreezeStateChange);
        Messager.Add<PropsType>(MessageCmd.OnUserItemsChanged, OnUserGameItemChanged);
        Messager.Add<bool>(MessageCmd.OnTimeFreezeStateChange, OnWorldFreezeStateChanged);
        Messager.Add<bool>(MessageCmd.OnWorldPauseStateChange, OnWorldPauseStateChanged);
        Messager.Add(MessageCmd.OnHintBreathAnim, OnHintBreathAnim);
        Messager.Add(MessageCmd.OnFreezeBreathAnim, OnFreezeBreathAnim);
        Messager.Add(MessageCmd.OnClickGuideStart, OnClickGuideStart);
        Messager.Add(MessageCmd.OnClickGuideEnd, OnClickGuideEnd);
        (_hintBtn, _freezeBtn) = (_hintItem.Button, _freezeItem.Button);
        _hintBtn.AddListenerStandard(OnHintClick);
        _freezeBtn.AddListenerStandard(OnFreezeClick);
        // Reuses a reminder component already on the owner, so that entering again does not add a
        // second one that dispatches the same reminders.
        _breath = Owner.TryGet<ComboBarHintBreathManager>() ?? Owner.Add<ComboBarHintBreathManager>();
    }

    /// <summary>
    /// Mirrors Enter: each Remove names the same message, type and handler as its Add. A
    /// subscription added there needs its line here, or the bus would go on calling a bar that has
    /// left.
    /// </summary>
    public void Exit()
    {
        _breath?.Owner.Get<ComboBarHintBreathManager>().Remove();
        _breath = null;
        StopAllRoutines();
        Messager.Remove<int>(MessageCmd.OnComboChange, PlayAnim);
        Messager.Remove(MessageCmd.OnWorldFinish, OnWorldFinish);
        Messager.Remove(MessageCmd.OnPkWorldFinish, OnWorldFinish);
        Messager.Remove<LevelStartState>(MessageCmd.OnWorldStart, OnWorldStart);
        Messager.Remove<Pk.World.PkStartState>(MessageCmd.OnPkWorldStart, OnPkWorldStart);
        Messager.Remove<bool>(MessageCmd.OnAiFreezeStateChanged, OnAiFreezeStateChange);
        Messager.Remove<PropsType>(MessageCmd.OnUserItemsChanged, OnUserGameItemChanged);
        Messager.Remove<bool>(MessageCmd.OnTimeFreezeStateChange, OnWorldFreezeStateChanged);
        Messager.Remove<bool>(MessageCmd.OnWorldPauseStateChange, OnWorldPauseStateChanged);
        Messager.Remove(MessageCmd.OnHintBreathAnim, OnHintBreathAnim);
        Messager.Remove(MessageCmd.OnFreezeBreathAnim, OnFreezeBreathAnim);
        Messager.Remove(MessageCmd.OnClickGuideStart, OnClickGuideStart);
        Messager.Remove(MessageCmd.OnClickGuideEnd, OnClickGuideEnd);
        _hintBtn.RemoveAllListeners();
        _freezeBtn.RemoveAllListeners();
    }

    /// <summary>Shows the combo after a pair, and plays its chime, stars and buzz.</summary>
    public void PlayAnim(int stars)
    {
        var counter = _comboDataManager;
        var index = counter?.GetComboIndex() ?? 0;
        var enabled = counter?.IsEnableCombo() == true;
        _content.SetActive(enabled);
        if (enabled)
        {
            var window = counter!.GetComboTime(index);
            // The number is index + 1, capped at the limit, plus 1: with a limit of 5, index 0
            // shows x2, index 4 shows x6 and index 5 still shows x6.
            _count.Text = $"x{Math.Min(index + 1, counter.GetComboLimit()) + 1}";
            // A new pair may come while the bar still drains. Without this, two sequences would
            // write FillAmount, and the older one would set the label back to x1 in the middle of
            // the combo.
            _progress.KillTweens();
            _isProgressAnimating = true;
            // The quick fill is taken out of the combo's window so that the bar runs empty as the
            // window ends: 5 seconds give 0.15 of filling and 4.85 of draining. A window of 0.15
            // or less is used whole, as the subtraction would leave nothing or less.
            var drain = window > FillSeconds ? window - FillSeconds : window;
            new Sequence(_progress)
                .Append(Tween.Of(_progress, () => _progress.FillAmount, v => _progress.FillAmount = v, 1, FillSeconds))
                .Append(Tween.Of(_progress, () => _progress.FillAmount, v => _progress.FillAmount = v, TargetFillAmount, drain)
                    .Eased(Ease.Linear))
                .OnComplete(() =>
                {
                    _isProgressAnimating = false;
                    _count.Text = DefaultCount;
                });
        }

        // Cuts off the chimes and the buzz of the pair before, so that quick pairs do not sound
        // over each other.
        StopAllRoutines();
        StartRoutine(Chimes(index));
        StartRoutine(Buzz());
    }

    /// <summary>The pitch of star i of a combo at index k: a rising scale that climbs with the combo.</summary>
    public static int StarPitch(int k, int i)
    {
        // Below index 7 the pitch is the plain step; from 7 on the whole scale moves up by one per
        // index. With a step of 4, index 6 gives 4, index 7 gives 5 and index 9 gives 7, and the
        // clamp holds the result within 0 to 24. Chimes passes i up to 6, so the step table needs
        // at least seven entries.
        var step = SoundDefine.BasePitchSteps[i];
        return Math.Clamp(k < 7 ? step : k + step - 6, 0, 24);
    }

    private static IEnumerator Buzz()
    {
        yield return Wait.Seconds(VibrateDelay);
        VibrateManager.Instance.PlayVibrate(VibrateManager.LongVibrateTime, VibrateManager.HighVibrateAmplitude);
    }

    private static IEnumerator Chimes(int k)
    {
        yield return Wait.Seconds(ChimeDelay);
        SoundManager.Instance.PlaySound(SoundIndex.MatchSuccess, 0, PitchLevel.Level5);
        var m = Math.Min(k, MostStars);
        // Index 0, which also stands in for a missing counter, gets the match sound but no stars.
        if (m == 0)
        {
            yield break;
        }

        yield return Wait.Seconds(StarsDelay);
        // The loop plays m + 1 stars within 0.8 seconds: index 3 plays four, 0.2 apart, and from
        // index 6 on seven play about 0.114 apart.
        var interval = StarsSpan / (m + 1);
        for (var i = 0; i <= m; i++)
        {
            SoundManager.Instance.PlaySound(SoundIndex.StarGet, 0, (PitchLevel)StarPitch(k, i));
            yield return Wait.Seconds(interval);
        }
    }

    private void OnWorldStart(LevelStartState state)
    {
        OnWorldStartReload();
        (_hintBtn.Enabled, _freezeBtn.Enabled) = (true, true);
    }

    // A match counts the player's combo on its own record.
    private void OnPkWorldStart(Pk.World.PkStartState state)
    {
        // The reload assigns the level's counter, so the match's own has to be set after it.
        OnWorldStartReload();
        _comboDataManager = Pk.World.PkWorldDataManager.Instance.ComboDataManager;
        (_hintBtn.Enabled, _freezeBtn.Enabled) = (true, true);
    }

    private void OnWorldStartReload()
    {
        _count.Text = DefaultCount;
        _progress.KillTweens();
        _isProgressAnimating = false;
        _progress.FillAmount = TargetFillAmount;
        var isLevel = WorldManager.Instance.CurrentWorldType == WorldManager.GameType.Level;
        _comboDataManager = LevelWorldDataManager.Instance.ComboDataManager;
        _content.SetActive(!isLevel || LevelWorldDataManager.Instance.IsEnableCombo());
        foreach (var item in (ComboBarViewItem[])[_hintItem, _freezeItem])
        {
            // Comes first because it refreshes IsUnlocked, from which the redraw inside
            // SetItemForbidden picks the button's look.
            item.EnterReload();
            item.Owner.SetActive(true);
            // Outside a level both buttons start free, which also lifts a ban left over from an
            // earlier world.
            if (!isLevel)
            {
                item.SetItemForbidden(false);
            }
        }
    }

    /// <summary>
    /// Serves the end of a level and of a match; the buttons stay disabled until a start handler
    /// enables them again.
    /// </summary>
    private void OnWorldFinish() => (_hintBtn.Enabled, _freezeBtn.Enabled) = (false, false);

    private void OnWorldPauseStateChanged(bool paused)
    {
        if (!_isProgressAnimating)
        {
            return;
        }

        if (paused)
        {
            _progress.PauseTweens();
        }
        else
        {
            _progress.ResumeTweens();
        }
    }

    private void OnWorldFreezeStateChanged(bool frozen)
    {
        // In a level a time freeze bars only the freeze button, and the hint stays usable.
        if (WorldManager.Instance.CurrentWorldType == WorldManager.GameType.Level)
        {
            _freezeItem.SetItemForbidden(frozen);
            return;
        }

        // A thaw gives the freeze button back only while the opponent can still be frozen: once a match.
        _hintItem.SetItemForbidden(frozen);
        // On a thaw, anything but true from CanUseFreeze, a missing match world included, leaves
        // the freeze button as it is. When a freeze begins the check is skipped and the button is
        // barred.
        if (!frozen && WorldManager.Instance.PkWorld()?.CanUseFreeze() != true)
        {
            return;
        }

        _freezeItem.SetItemForbidden(frozen);
    }

    /// <summary>
    /// Bars the freeze button on either value, so the end of the opponent's freeze does not release
    /// it here.
    /// </summary>
    private void OnAiFreezeStateChange(bool frozen)
    {
        if (WorldManager.Instance.CurrentWorldType == WorldManager.GameType.Pk && !_freezeItem.IsItemForbidden)
        {
            _freezeItem.SetItemForbidden(true);
        }
    }

    private void OnUserGameItemChanged(PropsType kind)
    {
        switch (kind)
        {
            case PropsType.Hint:
                _hintItem.ReloadItemCount();
                break;
            case PropsType.Freeze:
                _freezeItem.ReloadItemCount();
                break;
        }
    }

    private void OnClickGuideStart()
    {
        foreach (var item in (ComboBarViewItem[])[_freezeItem, _hintItem])
        {
            if (item.IsUnlocked && !item.IsItemForbidden)
            {
                item.SetItemForbidden(true);
            }
        }
    }

    private void OnClickGuideEnd()
    {
        foreach (var item in (ComboBarViewItem[])[_freezeItem, _hintItem])
        {
            if (item.IsUnlocked && item.IsItemForbidden)
            {
                item.SetItemForbidden(false);
            }
        }
    }

    private void OnHintBreathAnim() => Breathe(_hintArea);

    private void OnFreezeBreathAnim()
    {
        _freezeArea.KillTweens();
        if (!_freezeItem.IsItemForbidden)
        {
            Breathe(_freezeArea);
        }
    }

    /// <summary>
    /// Two pulses, the second smaller and quicker: 0.4 + 0.4 + 0.26 + 0.26 makes 1.32 seconds after
    /// a delay of 0.15, well inside the 5 second gap between reminders of one kind. Running tweens
    /// are killed first so that two sequences do not scale the area together.
    /// </summary>
    private static void Breathe(RectTransform area)
    {
        area.KillTweens();
        new Sequence(area)
            .Append(area.ScaleTo(HintAnimScaleA, 0.4f).Eased(Ease.Linear))
            .Append(area.ScaleTo(Vector3.One, 0.4f).Eased(Ease.Linear))
            .Append(area.ScaleTo(HintAnimScaleB, 0.26f).Eased(Ease.Linear))
            .Append(area.ScaleTo(Vector3.One, 0.26f).Eased(Ease.Linear))
            .Delayed(0.15f);
    }

    private void OnHintClick() => OnItemClick(_hintItem);

    private void OnFreezeClick() => OnItemClick(_freezeItem);

    private void OnItemClick(ComboBarViewItem item)
    {
        var guide = GuideManager.Instance;
        // With no world the last test yields null, which is not false, so the click is refused
        // just as when the world blocks boosters. The guide refuses clicks only while it both
        // shows and has its items.
        if ((guide.ShowClickGuide() && guide.GuideItemsExist()) || !item.IsUnlocked || item.IsItemForbidden
            || WorldManager.Instance.World?.ShouldPropsBlockInteract() != false)
        {
            return;
        }

        DispatchGameItemClick(item._itemType);
    }

    /// <summary>
    /// Looks at the stock first and tries to buy a single item only when there is none. The click
    /// is reported as 1 for stock, 2 for a purchase and 3 when neither works; only the first two go
    /// on to the world, the third opens the shop.
    /// </summary>
    private void DispatchGameItemClick(PropsType kind)
    {
        var name = kind == PropsType.Hint ? "hint" : "ice";
        var wallet = UserWalletDataManager.Instance;
        string status;
        if (wallet.GetGameItemCount(kind) >= 1)
        {
            status = "1";
        }
        else if (wallet.TryBuySingleItem(kind))
        {
            status = "2";
        }
        else
        {
            ScrLevel.ClkProp(name, "3");
            OpenShopWhenCoinNotValid(kind);
            return;
        }

        ScrLevel.ClkProp(name, status);
        DispatchGameItemWorldAction(kind);
    }

    /// <summary>
    /// Any kind other than Hint takes the freeze branch. In a match that is PerformFreezeAi, aimed
    /// at the opponent, and in a level PerformFreeze; with neither world running nothing happens.
    /// </summary>
    private static void DispatchGameItemWorldAction(PropsType kind)
    {
        if (WorldManager.Instance.World is Pk.World.PkWorld match)
        {
            if (kind == PropsType.Hint)
            {
                match.PerformHint();
            }
            else
            {
                match.PerformFreezeAi();
            }

            return;
        }

        if (WorldManager.Instance.LevelWorld() is not { } world)
        {
            return;
        }

        if (kind == PropsType.Hint)
        {
            world.PerformHint();
        }
        else
        {
            world.PerformFreeze();
        }
    }

    private void OpenShopWhenCoinNotValid(PropsType kind)
    {
        var from = kind == PropsType.Freeze ? ShopFromType.exchange_frozen : ShopFromType.exchange_hint;
        if (WorldManager.Instance.CurrentWorldType == WorldManager.GameType.Level)
        {
            // Only a level is paused behind the shop. The handler is added before the page opens
            // so that it can hear the opening message, and it removes itself on the closing one.
            Messager.Add<bool>(MessageCmd.OnShopDialogShow, OnShopShowedOnLevelWorld);
        }

        UIManager.Instance.OpenPage(UIType.Shop, from);
    }

    private void OnShopShowedOnLevelWorld(bool open)
    {
        var data = LevelWorldDataManager.Instance;
        if (open)
        {
            _pauseStatWhenOpenShop = data.UIIsPaused;
            if (!_pauseStatWhenOpenShop)
            {
                data.SetPaused(true, notify: true);
            }

            return;
        }

        Messager.Remove<bool>(MessageCmd.OnShopDialogShow, OnShopShowedOnLevelWorld);
        if (!_pauseStatWhenOpenShop)
        {
            data.SetPaused(false, notify: true);
        }
    }
}
