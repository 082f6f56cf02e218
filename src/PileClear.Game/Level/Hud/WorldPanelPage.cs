/*
 * Runs the display of a level from messages and the clock's event, which AddEvent subscribes and
 * RemoveEvent drops. Stars and coins are counted in two stages: a flight that lands raises an
 * offset, and OnFrame moves one unit per frame from the offset to the shown count. OnWorldStart
 * loads the counts from the saved record and sets the flag that caps them at that record;
 * OnWorldFinish clears the flag. Init must run first, since it reads the curves and the clock's
 * colour that later methods use.
 */
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Level.Bonus;
using PileClear.Game.Level.State;
using PileClear.Game.Services.Ads;
using PileClear.Game.UI.Effects;
using PileClear.Game.World.Items;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Level.Hud;

/// <summary>
/// The heads-up display of a level: its number, the clock, the stars (and on bonus levels the coins) counted up as
/// they fly in, the pause button, the drop mascot, the freeze cover and the bonus guide. It takes no arguments.
/// </summary>
public sealed class WorldPanelPage : GamePage<WorldPanelUI>
{
    /// <summary>How long the mascot takes to drop its toys.</summary>
    public const float MascotAnimDelay = 1.1f;

    /// <summary>Below this many seconds the clock turns red.</summary>
    public const float TimeWarningThreshold = 30;

    private const string PausedGlyph = "glyph_play";
    private const string PlayingGlyph = "glyph_pause";
    private const int FlightOrder = 2100;
    private const int ClockEffectOrder = 2010;
    private const float WarningStep = 0.2f;
    private const float SquashTime = 0.05f;

    // From combo 40 the star flight's formula leaves it no time at all; a star must still be seen to land.
    private const float MinimumFlight = 0.05f;
    private static readonly Color WarningColor = Palette.Warning;
    private static readonly Vector3 Squash = new(1.2f, 0.8f, 1);

    /// <summary>
    /// The number on the display, which trails the record while stars are in flight or waiting in
    /// the offset.
    /// </summary>
    private int _starCount;
    private int _starCountOffset;
    private int _coinCount;
    private int _coinCountOffset;
    /// <summary>
    /// True between OnWorldStart and OnWorldFinish. It switches on both the cap on the shown counts
    /// and the squash of the icons.
    /// </summary>
    private bool _isWorldStarted;
    /// <summary>
    /// The time of the previous report, kept to notice the moment when the clock crosses the
    /// warning threshold.
    /// </summary>
    private float _lastRemainTime;
    private Color _timeTextOrgColor;
    private Curve _customXCurveStar = null!;
    private Curve _customYCurveStar = null!;
    private Curve _successCustomYCurveFromTimeToStars = null!;
    private Curve _customXCurveCoin = null!;
    private Curve _customYCurveCoin = null!;
    /// <summary>
    /// Set while the warning flash runs. OnUITimeChanged leaves the colour alone as long as it is
    /// set, since the flash is driving it.
    /// </summary>
    private Tween? _timeTextColorWarningCoroutine;
    private WorldPanelTimeStrCache _timeStrCache = null!;
    /// <summary>
    /// How many times the guide has been pressed since it was opened.
    /// </summary>
    private int _guideStep;

    /// <summary>Stars that have landed and are still to be counted on the display.</summary>
    public int StarCountOffset => _starCountOffset;

    public override void Init()
    {
        base.Init();
        // Read before the warning can tint the text, because this is the colour that the clock
        // returns to.
        _timeTextOrgColor = View.TextTimeText.Color;
        _customXCurveStar = View.StarFlyCurveXGo.animationCurve;
        _customYCurveStar = View.StarFlyCurveYGo.animationCurve;
        _successCustomYCurveFromTimeToStars = View.SuccessStarFlyCurveYTimeToStarGo.animationCurve;
        _customXCurveCoin = View.CoinFlyCurveXGo.animationCurve;
        _customYCurveCoin = View.CoinFlyCurveYGo.animationCurve;
        _timeStrCache = new WorldPanelTimeStrCache();
        View.BtnPauseBtn.AddListener(PauseClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        // Zero counts as already below the threshold, so a level whose first report is 20 seconds
        // turns red at once without a flash.
        _lastRemainTime = 0;
        (_starCount, _starCountOffset, _coinCount, _coinCountOffset) = (0, 0, 0, 0);
        View.TopFreezeGo.SetActive(false);
        View.MascotGo.SetActive(false);
        View.GuideAreaGo.SetActive(false);
        // Messages only tell of changes, so the button has to take the current pause state here.
        OnPauseStateChanged(LevelWorldDataManager.Instance.UIIsPaused);
    }

    public override void Clear()
    {
        base.Clear();
        GameBannerManager.Instance.Hide();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        // Every subscription here needs its twin in RemoveEvent with the same method and type
        // arguments, or a closed page would go on reacting.
        LevelWorldDataManager.Instance.UITimeCallbackEvent += OnUITimeChanged;
        Messager.Add<bool>(MessageCmd.OnWorldTimeVisibilityChange, OnTimeVisibleChanged);
        Messager.Add<bool>(MessageCmd.OnWorldPauseStateChange, OnPauseStateChanged);
        Messager.Add<bool>(MessageCmd.OnTimeFreezeStateChange, OnTimeFreezeStateChange);
        Messager.Add<int>(MessageCmd.OnComboChange, OnComboChange);
        Messager.Add<int, Vector3, CollectFromType>(MessageCmd.OnAddLevelCoin, OnAddLevelCoin);
        Messager.Add<LevelStartState>(MessageCmd.OnWorldStart, OnWorldStart);
        Messager.Add(MessageCmd.OnClockPropAct, OnPropClockAct);
        Messager.Add(MessageCmd.OnWorldFinish, OnWorldFinish);
        Messager.Add<Transform>(MessageCmd.OnPropsUnlock, OnPropsUnlock);
        Messager.Add(MessageCmd.OnDropExtraItems, OnDropExtraItems);
        Messager.Add(MessageCmd.OnDropExtraItemsEnd, OnDropExtraItemsEnd);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        LevelWorldDataManager.Instance.UITimeCallbackEvent -= OnUITimeChanged;
        Messager.Remove<bool>(MessageCmd.OnWorldTimeVisibilityChange, OnTimeVisibleChanged);
        Messager.Remove<bool>(MessageCmd.OnWorldPauseStateChange, OnPauseStateChanged);
        Messager.Remove<bool>(MessageCmd.OnTimeFreezeStateChange, OnTimeFreezeStateChange);
        Messager.Remove<int>(MessageCmd.OnComboChange, OnComboChange);
        Messager.Remove<int, Vector3, CollectFromType>(MessageCmd.OnAddLevelCoin, OnAddLevelCoin);
        Messager.Remove<LevelStartState>(MessageCmd.OnWorldStart, OnWorldStart);
        Messager.Remove(MessageCmd.OnClockPropAct, OnPropClockAct);
        Messager.Remove(MessageCmd.OnWorldFinish, OnWorldFinish);
        Messager.Remove<Transform>(MessageCmd.OnPropsUnlock, OnPropsUnlock);
        Messager.Remove(MessageCmd.OnDropExtraItems, OnDropExtraItems);
        Messager.Remove(MessageCmd.OnDropExtraItemsEnd, OnDropExtraItemsEnd);
    }

    public Vector3 GetTimeTextPosition() => View.TextTimeText.Transform.Position;

    public Vector3 GetTopClockImagePosition() => View.ImgTopClockGo.Transform.Position;

    public Vector3 GetTopStarPosition() => View.StarIconTrans.Transform.Position;

    public static Vector3 GetCollectorViewPosition()
    {
        var position = LevelWorld.Instance?.GetCollectorViewPosition() ?? Vector3.Zero;
        // Moves the point half a unit down the Z axis. Without a world the result is (0, 0, -0.5).
        return position with { Z = position.Z - 0.5f };
    }

    public void SetStarRewarded(int count)
    {
        // Credits stars without a flight; OnFrame then counts them up one per frame, just like
        // stars that have landed.
        _starCountOffset += count;
        SquashIcon(View.StarIconTrans.Transform);
    }

    public void SetLevelTextAndStarAndCoinStyle(bool isBonusLevel)
    {
        // The level label and the coin area share the same corner of the layout, so exactly one of
        // them is active.
        View.TextLevelText.SetActive(!isBonusLevel);
        View.CoinAreaGo.SetActive(isBonusLevel);
    }

    public void OnLevelChanged(int level) =>
        View.TextLevelText.Text = LocaleManager.Translate(TextKey.LevelLabel, level.ToString());

    public void OnUITimeChanged(float remainTime)
    {
        var text = View.TextTimeText;
        text.Text = _timeStrCache.CastWorldSecondTime(remainTime);
        // Back at or above the threshold, for instance after time was added, the clock regains its
        // own colour.
        if (remainTime >= TimeWarningThreshold)
        {
            if (text.Color != _timeTextOrgColor)
            {
                text.Color = _timeTextOrgColor;
            }
        }
        else if (_lastRemainTime >= TimeWarningThreshold)
        {
            // Only the report that crosses the threshold gets here: 30.1 followed by 29.9 starts
            // the flash, and the next report finds 29.9 as the last time and does not.
            _timeTextColorWarningCoroutine = PlayTimeTextColorWarning();
        }
        else if (_timeTextColorWarningCoroutine is null && text.Color != WarningColor)
        {
            // Covers a clock that was below the threshold from its first report, and one whose
            // flash is over but whose text is not red.
            text.Color = WarningColor;
        }

        _lastRemainTime = remainTime;
    }

    /// <summary>Flashes the clock red, back and red again; the handle clears once the flash has ended.</summary>
    public Tween PlayTimeTextColorWarning()
    {
        // Three steps of 0.2 seconds make a flash of 0.6 seconds that ends on red. The caller has
        // to store the returned tween, because the completion check compares against the stored
        // handle.
        var text = View.TextTimeText;
        _timeTextColorWarningCoroutine?.Kill();
        var flash = new Sequence(text)
            .Append(text.ColorTo(WarningColor, WarningStep))
            .Append(text.ColorTo(_timeTextOrgColor, WarningStep))
            .Append(text.ColorTo(WarningColor, WarningStep));
        return flash.OnComplete(() =>
        {
            // A flash that has been replaced must not clear the handle of the newer one.
            if (_timeTextColorWarningCoroutine == flash)
            {
                _timeTextColorWarningCoroutine = null;
            }
        });
    }

    public void OnTimeVisibleChanged(bool visible)
    {
        View.TextTimeText.SetActive(visible);
        View.ImgTopClockGo.SetActive(visible);
        View.ImgTopRectGo.SetActive(visible);
    }

    public void OnPauseStateChanged(bool paused)
    {
        // While the level is paused, the button shows the way back in.
        View.BtnPauseBtn.Image!.Sprite = SpriteLibrary.Get(paused ? PausedGlyph : PlayingGlyph);
    }

    public void OnTimeFreezeStateChange(bool freeze) => View.TopFreezeGo.SetActive(freeze);

    public void OnComboChange(int star)
    {
        var combo = LevelWorldDataManager.Instance.ComboCount;
        // Flights get quicker as the combo grows: combo 10 gives 0.45 seconds for each star and
        // spreads the starts over 0.6 seconds, against 0.6 and 0.8 at combo 0.
        PlayStarFly(star, GetCollectorViewPosition(), 0.6f - 0.015f * combo, 0.8f - 0.02f * combo, fromTime: false);
    }

    public void OnAddLevelCoin(int count, Vector3 startPos, CollectFromType fromType)
    {
        // The coin area is active only on bonus levels; elsewhere the message starts no flight and
        // leaves the shown count alone.
        if (!View.CoinAreaGo.Owner.IsActive)
        {
            return;
        }

        // Gives each magnet message its own random wait of up to half a second, so that coins
        // collected together do not fly as one.
        var extraDelay = fromType == CollectFromType.Magnet ? Rng.Range(0f, 0.5f) : 0;
        PlayCoinFly(count, startPos, 0.7f, 0.9f, extraDelay);
    }

    public void OnWorldStart(LevelStartState info)
    {
        DevAnalyze.SetBasicSceneTag(SceneTag.Level);
        _timeStrCache.Reset();
        View.BtnPauseBtn.Interactable = true;
        _isWorldStarted = true;
        View.GuideAreaGo.SetActive(false);
        View.StarAreaGo.SetActive(true);
        // The counts start from the record, so a record that already holds 12 stars shows 12 at
        // once instead of counting up to it.
        var record = StoreRoot.Inst.InGamePlaying;
        (_starCount, _coinCount) = (record.Star, record.LevelCoin);
        View.StarCountText.Text = $"{_starCount}";
        View.CoinCountText.Text = $"{_coinCount}";
        SetLevelTextAndStarAndCoinStyle(record.LevelType == LevelType.Bonus);
        OnLevelChanged(info.Level);

        // Zero means nothing is left to drop, and also stands in when there is no world or
        // manager. A value of -1 still shows the mascot, but without a number.
        var remaining = LevelWorld.Instance?.BonusEventManager?.GetEventTotalRemainExecuteCount() ?? 0;
        var hasMascot = record.BonusEventTriggerIds is { Length: > 0 } && remaining != 0;
        View.MascotGo.SetActive(hasMascot);
        if (hasMascot)
        {
            ResetMascotAnim();
            ResetMascotText(remaining);
        }
    }

    public void OnPropClockAct() => EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.UseClockB)
    {
        OriginPos = GetTopClockImagePosition(),
        SoringOrder = ClockEffectOrder,
    });

    public void OnWorldFinish()
    {
        // From here on, landing stars are no longer capped by the record and the icons stop
        // squashing.
        _isWorldStarted = false;
        View.BtnPauseBtn.Interactable = false;
    }

    public void OnPropsUnlock(Transform parent) =>
        StartRoutine(PropUnlockEffectUtil.PlayUnlockEffUIOnWorldPanel(parent, View.ContentTrans.Transform));

    public void OnDropExtraItems()
    {
        // Rewinds first, so that each drop plays from the clip's first frame.
        ResetMascotAnim();
        PlayMascotAnim();
    }

    public void OnDropExtraItemsEnd()
    {
        var count = LevelWorld.Instance?.BonusEventManager?.GetEventTotalRemainExecuteCount() ?? 0;
        ResetMascotAnim();
        // Follows the rule of OnWorldStart: -1 keeps the mascot without a number, and zero removes
        // it. ResetMascotText also brings back the badge that PlayMascotAnim hid.
        if (count is > 0 or -1)
        {
            ResetMascotText(count);
        }
        else
        {
            View.MascotGo.SetActive(false);
        }
    }

    public void PauseClick()
    {
        // A press is dropped while a prop blocks interaction. Without a world the comparison with
        // true fails, and the press goes through.
        if (LevelWorld.Instance?.ShouldPropsBlockInteract() == true)
        {
            return;
        }

        var data = LevelWorldDataManager.Instance;
        var paused = !data.UIIsPaused;
        OnPauseStateChanged(paused);
        data.SetPaused(paused, true);
        UIManager.Instance.OpenPage(UIType.PausePanel, data.UILevel);
    }

    public void PlayStarFly(int star, Vector3 startPos, float singleDuration, float totalDuration, bool fromTime)
    {
        // Besides skipping empty flights, this keeps the division by star below away from zero.
        if (star <= 0)
        {
            return;
        }

        var target = GetTopStarPosition();
        // The start takes the target's Y, so the two ends differ only in X and Z.
        var start = startPos with { Y = target.Y };
        // Spreads the departures evenly. Four stars over 0.8 seconds leave 0.2 apart, at 0.35,
        // 0.55, 0.75 and 0.95 seconds; a single star leaves at 0.25.
        var stagger = star == 1 ? 0 : totalDuration / star;
        var delay = star < 2 ? 0.25f : 0.35f;
        for (var i = 0; i < star; i++)
        {
            EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.ComboStar)
            {
                CustomCurveX = _customXCurveStar,
                CustomCurveY = fromTime ? _successCustomYCurveFromTimeToStars : _customYCurveStar,
                OriginPos = start,
                TargetPos = target,
                OriginScale = new Vector3(0.7f),
                TargetScale = Vector3.One,
                Duration = MathF.Max(singleDuration, MinimumFlight),
                DelayTime = delay + stagger * i,
                SoringOrder = FlightOrder,
                Callback = _ => OnStarArrived(),
            });
            // Recorded once per star and matched by the end that OnStarArrived records, so a star
            // launched without its callback would leave the two out of balance.
            LevelAnimStateManager.Instance?.RecordComboStarAnimStart();
        }
    }

    public void PlayCoinFly(int count, Vector3 startPos, float singleDuration, float totalDuration, float extraDelay)
    {
        if (count <= 0)
        {
            return;
        }

        var target = View.CoinIconTrans.Transform.Position;
        var start = startPos with { Y = target.Y };
        // The base wait is 0.25 seconds for one coin and 0.35 for more, on top of the caller's
        // delay. Three coins over 0.9 seconds with no extra delay leave at 0.35, 0.65 and 0.95.
        extraDelay += 0.25f + (count >= 2 ? 0.1f : 0);
        var stagger = count >= 2 ? totalDuration / count : 0;
        for (var i = 0; i < count; i++)
        {
            EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.LevelCoin)
            {
                CustomCurveX = _customXCurveCoin,
                CustomCurveY = _customYCurveCoin,
                OriginPos = start,
                TargetPos = target,
                OriginScale = new Vector3(0.7f),
                TargetScale = Vector3.One,
                Duration = singleDuration,
                DelayTime = extraDelay + stagger * i,
                SoringOrder = FlightOrder,
                Callback = _ =>
                {
                    // Landing only raises the offset; OnFrame changes the number.
                    _coinCountOffset++;
                    SquashIcon(View.CoinIconTrans.Transform);
                },
            });
        }
    }

    /// <summary>Turns the time left into stars at the end of a level: stars fly from the clock as it runs down.</summary>
    public void PlayTimeToStars(float remainTime, int stars)
    {
        PlayStarFly(stars, GetTimeTextPosition(), 0.3f, 0.4f, fromTime: true);
        // Writes the text directly instead of going through OnUITimeChanged, so running down to
        // zero neither starts the warning flash nor changes the last reported time.
        Tween.Number(remainTime, 0, 0.75f, value => View.TextTimeText.Text = _timeStrCache.CastWorldSecondTime(value))
            .Targeting(View.TextTimeText);
        // At most five sounds play however many stars fly. The second argument climbs from 0.65:
        // five sounds step by 0.08 up to 0.97, and two use 0.65 and 0.85. With no stars the loop
        // is skipped, and so is its division.
        var sounds = Math.Min(5, stars);
        for (var i = 0; i < sounds; i++)
        {
            SoundManager.Instance.PlaySound(SoundIndex.StarGet, 0.65f + 0.4f / sounds * i);
        }
    }

    public void ShowBonusGuide(Action? action)
    {
        var button = View.GuideAreaBtn;
        // Drops listeners left by an earlier guide, so that one press does not advance two of
        // them.
        button.RemoveAllListeners();
        View.GuideAreaGo.SetActive(true);
        _guideStep = 0;
        View.GuideAreaTextText.Text = LocaleManager.Translate(TextKey.BonusGuideDrop);
        button.AddListenerStandard(() =>
        {
            // The test sees the value before the increment: the first press finds 0 and swaps the
            // text, the second finds 1 and closes the guide.
            if (_guideStep++ == 0)
            {
                View.GuideAreaTextText.Text = LocaleManager.Translate(TextKey.BonusGuideCoins);
                return;
            }

            View.GuideAreaGo.SetActive(false);
            // Done before the action runs, so an action that opens the guide again keeps its new
            // listener.
            button.RemoveAllListeners();
            action?.Invoke();
        });
    }

    public void ResetMascotAnim()
    {
        var animator = View.Mascot.Animator;
        // Leaves the mascot in the clip's opening pose: Play selects the clip, Sample applies time
        // zero and Stop keeps it from running on.
        animator.Play(Content.Characters.DropMascot.Deliver);
        animator.Sample(Content.Characters.DropMascot.Deliver, 0);
        animator.Stop();
    }

    public void PlayMascotAnim()
    {
        if (!View.MascotGo.Owner.IsActive)
        {
            return;
        }

        // The number is hidden during the drop, and OnDropExtraItemsEnd decides whether it
        // returns.
        View.MascotTextGo.SetActive(false);
        View.Mascot.Animator.Play(Content.Characters.DropMascot.Deliver);
    }

    public void ResetMascotText(int count)
    {
        // Both zero and -1 hide the badge, so -1 is never shown as a number.
        View.MascotTextGo.SetActive(count > 0);
        if (count > 0)
        {
            View.MascotTextText.Text = $"{count}";
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var record = StoreRoot.Inst.InGamePlaying;
        // One star per frame makes the number climb visibly: five stars that land together take
        // five frames.
        if (_starCountOffset > 0)
        {
            (_starCount, _starCountOffset) = (_starCount + 1, _starCountOffset - 1);
            if (_isWorldStarted)
            {
                // The record is the upper limit during play. If the count was loaded as 12 and a
                // star already included in it lands later, the display stays at 12 instead of
                // showing 13.
                _starCount = Math.Min(_starCount, record.Star);
            }

            var text = View.StarCountText;
            text.Text = $"{_starCount}";
            text.KillTweens();
            // A pulse of 0.17 seconds in all, which ends at normal scale.
            new Sequence(text.Transform)
                .Append(text.Transform.ScaleTo(new Vector3(0.9f, 1.1f, 1), 0.06f))
                .Append(text.Transform.ScaleTo(new Vector3(1.1f, 0.9f, 1), 0.06f))
                .Append(text.Transform.ScaleTo(Vector3.One, 0.05f));
        }

        if (_coinCountOffset > 0)
        {
            (_coinCount, _coinCountOffset) = (_coinCount + 1, _coinCountOffset - 1);
            // Coins follow the same cap as stars, against the coins in the record.
            if (_isWorldStarted)
            {
                _coinCount = Math.Min(_coinCount, record.LevelCoin);
            }

            View.CoinCountText.Text = $"{_coinCount}";
        }
    }

    private void OnStarArrived()
    {
        _starCountOffset++;
        LevelAnimStateManager.Instance?.RecordComboStarAnimEnd();
        SquashIcon(View.StarIconTrans.Transform);
    }

    private void SquashIcon(Transform icon)
    {
        // Outside a running level the counts still rise, but the icon stays still.
        if (!_isWorldStarted)
        {
            return;
        }

        // Landings can come faster than the squash of 0.1 seconds. Returning to normal scale first
        // gives the new squash the right scale to swing back to, or the icon would stay deformed.
        icon.KillTweens();
        icon.LocalScale = Vector3.One;
        icon.ScaleTo(Squash, SquashTime).Looped(2, LoopMode.Yoyo);
    }
}
