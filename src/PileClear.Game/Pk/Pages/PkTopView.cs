/*
 * Shows a match's score bar from a plain data object that the view copies into labels, pictures
 * and widths. Most setters only write the data, and an Update method or ResetUI then brings it to
 * the screen. Player stars take a longer way: PlayStarFly launches them, OnStarLanded queues each
 * arrival, and OnFrame moves the queue into the count and widens the half. Prepare loads the light
 * effects that PlayMeEffect and PlayAiEffect switch on for a time, and Clear stops the tweens and
 * destroys those effects.
 */
using PileClear.Engine.Particles;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.UI.Effects;
using PileClear.Game.World.Zone;
using PileClear.Game.Pk.World;

namespace PileClear.Game.Pk.Pages;

/// <summary>What the score bar shows: both sides' stars, pairs, pictures and names, and who leads by how much.</summary>
public sealed class PkTopViewData
{
    /// <summary>
    /// The count on show. Stars that are flying or have landed but still wait in the view's queue
    /// are not in it yet.
    /// </summary>
    public int MeStarCount;
    /// <summary>
    /// Stored for readers of the data: the view's labels show stars, not this number.
    /// </summary>
    public int MeScore;
    public int AiStarCount;
    public int AiScore;

    /// <summary>From -1 to 1: positive while the player leads.</summary>
    public float Progress;

    public string MeIcon = "";
    public string MeName = "";
    public string AiIcon = "";
    public string AiName = "";
    public bool AiIceVisible;

    public void Reset()
    {
        (MeStarCount, MeScore, AiStarCount, AiScore, Progress, AiIceVisible) = (0, 0, 0, 0, 0, false);
        (MeIcon, MeName, AiIcon, AiName) = ("", "", "", "");
    }
}

/// <summary>
/// The score bar of a match: the player's blue half and the opponent's red half share the width by their stars, with
/// both pictures, names and star counts. The player's count rises one landed star every third frame.
/// </summary>
public sealed class PkTopView : Widget
{
    public const int LowUpdateFrameCount = 3;
    private const float Width = 760;
    private const float Height = 96;
    private const float HeadSize = 140;
    /// <summary>
    /// Used both as the flight's duration and to work out when the last star lands, so the two
    /// agree.
    /// </summary>
    private const float StarFlight = 0.6f;
    private const int StarOrder = 2100;

    /// <summary>
    /// Added to the widest half, which makes the two halves together 60 wider than the measured
    /// bar.
    /// </summary>
    private readonly float _rectPaddingPixel = 60;
    /// <summary>
    /// The width a half keeps at the worst deficit, which leaves room for its star and count.
    /// </summary>
    private readonly float _rectMinPixel = 350;
    private float _parentWidthPixel = Width;
    /// <summary>
    /// Zero until CalculateSizeParam has run, and UpdateProgressUI relies on it.
    /// </summary>
    private float _rectMaxWidthPixel;
    private float _rectHeightPx = Height;
    private readonly PkTopViewData _data = new();
    /// <summary>
    /// Stars that have landed but are not yet counted. OnStarLanded adds to it and OnFrame takes
    /// one away at a time.
    /// </summary>
    private int _starCountOffset;
    private int _updateFlag;

    public PkTopView()
    {
        // Fields are assigned inside the arguments as the children are made. The ice is a third
        // capsule with the size and place of the opponent's half, so it can cover it. Just the
        // player's star icon is kept in a field, because stars fly to it.
        this.Sized(Width + 2 * HeadSize, 230).With(
            Well(Width + 20, Height + 20).Pinned(Anchor.Top, 0, -100),
            _meTransform = Capsule(Art("fill", Tone.Neutral), Width / 2, Height).Pinned(Anchor.TopLeft, HeadSize + 10, -110)
                .Directed(),
            _aiTransform = Capsule(Art("fill", Tone.Danger), Width / 2, Height).Pinned(Anchor.TopRight, -HeadSize - 10, -110)
                .Directed(),
            _meEffArea = Group(Width / 2, Height).Pinned(Anchor.TopLeft, HeadSize + 10, -110).Directed(),
            _aiEffArea = Group(Width / 2, Height).Pinned(Anchor.TopRight, -HeadSize - 10, -110).Directed(),
            _aiIce = Capsule(Art("fill", Tone.Neutral), Width / 2, Height).Pinned(Anchor.TopRight, -HeadSize - 10, -110)
                .Tinted(Color.Hex(0xe6f8ff).WithAlpha(0.9f)).Directed()
                .With(
                    Icon("icon_prop_ice", 64).Pinned(Anchor.Left, 70, 4).Tinted(Color.White.WithAlpha(0.9f)),
                    Icon("icon_prop_ice", 44).Pinned(Anchor.Center, 0, -14).Tinted(Color.White.WithAlpha(0.75f)),
                    Icon("fx_sparkle", 40).Pinned(Anchor.Center, 60, 18).Pulsing(0.5f, 1.4f)),
            _meStarImage = Icon("icon_star", 92).Pinned(Anchor.TopLeft, HeadSize + 60, -110).Directed(),
            _meStarText = Caption("0", 56).Leading().Sized(200, 80).Pinned(Anchor.TopLeft, HeadSize + 210, -112).Directed(),
            Icon("icon_star", 92).Pinned(Anchor.TopRight, -HeadSize - 60, -110).Directed(),
            _aiStarText = Caption("0", 56).Trailing().Sized(200, 80).Pinned(Anchor.TopRight, -HeadSize - 210, -112)
                .Directed(),
            Group(HeadSize, HeadSize, Disc(Color.White, HeadSize), _meHeadImage = Icon("av_1", HeadSize - 16),
                    Icon("pk_frame_blue", HeadSize + 20))
                .Pinned(Anchor.TopLeft, HeadSize / 2, -HeadSize / 2 - 40).Directed(),
            Group(HeadSize, HeadSize, Disc(Color.White, HeadSize), _aiHeadImage = Icon("av_2", HeadSize - 16),
                    Icon("pk_frame_red", HeadSize + 20),
                    _aiHeadIce = Icon("icon_prop_ice", 90).Pinned(Anchor.BottomRight, -20, 20))
                .Pinned(Anchor.TopRight, -HeadSize / 2, -HeadSize / 2 - 40).Directed(),
            _meNameText = Caption("", 40).Leading().Sized(360, 56).Pinned(Anchor.TopLeft, HeadSize + 190, -30).Directed(),
            _aiNameText = Caption("", 40).Trailing().Sized(360, 56).Pinned(Anchor.TopRight, -HeadSize - 190, -30)
                .Directed(),
            Icon("pk_vs", 170).Pinned(Anchor.Top, 0, -100));
        SetAiIceVisible(false);
        // Comes after the layout, since it reads the height of the player's half, and before any
        // call that sets widths.
        CalculateSizeParam();
    }

    private readonly Image _meTransform;
    private readonly Image _aiTransform;
    private readonly Image _aiIce;
    /// <summary>
    /// The effect areas keep half the bar's width and are not resized with the lead.
    /// </summary>
    private readonly Widget _meEffArea;
    private readonly Widget _aiEffArea;
    private SceneObject? _effectObjectLeft;
    private SceneObject? _effectObjectRight;
    private Sequence? _animMeEffect;
    private Sequence? _animAiEffect;
    private readonly Image _aiHeadIce;
    private readonly Image _meStarImage;
    private readonly Label _meStarText;
    private readonly Label _aiStarText;
    private readonly Image _meHeadImage;
    private readonly Label _meNameText;
    private readonly Image _aiHeadImage;
    private readonly Label _aiNameText;

    public PkTopViewData Data => _data;

    public Transform StarIcon => _meStarImage.Transform;

    /// <summary>The lead as a share of the bar: at least a tenth for any lead, all of it from ten times the stars.</summary>
    public static float CalculateProgress(int ai, int me)
    {
        // Covers 0 to 0 as well, and leaves both halves equally wide.
        if (ai == me)
        {
            return 0;
        }

        // The ratio is worked out for whichever side leads, and the sign is put on at the end.
        var (lead, behind) = me > ai ? (me, ai) : (ai, me);
        // A tenth of the ratio of stars, with a side at zero counted as one. 20 to 10 gives 0.2, 3
        // to 0 gives 0.3, and 12 to 0 is cut at ten times and gives 1. With the opponent ahead by
        // 20 to 10 it is -0.2.
        var share = Math.Clamp(MathF.Min(MathF.Max(lead, 1) / (float)MathF.Max(behind, 1), 10) * 0.1f, 0.01f, 1);
        return me > ai ? share : -share;
    }

    public void ResetData()
    {
        // Changes the data and drops queued stars, but the screen keeps its old contents until
        // ResetUI.
        _data.Reset();
        _starCountOffset = 0;
    }

    /// <summary>
    /// Takes effect on screen with UpdateUserHeadUI or ResetUI.
    /// </summary>
    public void SetUserInfo(string meIcon, string meName, string aiIcon, string aiName) =>
        (_data.MeIcon, _data.MeName, _data.AiIcon, _data.AiName) = (meIcon, meName, aiIcon, aiName);

    public void SetValues(int meStar, int meScore, int aiStar, int aiScore) =>
        (_data.MeStarCount, _data.MeScore, _data.AiStarCount, _data.AiScore) = (meStar, meScore, aiStar, aiScore);

    public void SetProgress(float progress) => _data.Progress = progress;

    /// <summary>
    /// The opponent's count goes first in CalculateProgress; swapping the two would turn the lead
    /// around.
    /// </summary>
    public void InvalidateProgress() => _data.Progress = CalculateProgress(_data.AiStarCount, _data.MeStarCount);

    public void ResetUI()
    {
        // Sets the widths at once, so the duration is not used.
        UpdateProgressUI(false, 0);
        UpdateAiIceUI();
        UpdateMeStarCountUI();
        UpdateAiStarCountUI();
        UpdateUserHeadUI();
    }

    /// <summary>The two halves' widths for the current lead, at once or over a tween.</summary>
    public void UpdateProgressUI(bool anim, float duration)
    {
        var p = _data.Progress;
        // The lead is turned from -1..1 into 0..1 for the blend. With limits of 350 and 470 and a
        // lead of 0.2, the player gets 422 and the opponent 398. The sum is the same 820 for every
        // lead, so one half gives up what the other gains.
        var me = new Vector2(float.Lerp(_rectMinPixel, _rectMaxWidthPixel, 0.5f + p / 2), _rectHeightPx);
        var ai = new Vector2(float.Lerp(_rectMinPixel, _rectMaxWidthPixel, 0.5f - p / 2), _rectHeightPx);
        foreach (var (half, size) in (ReadOnlySpan<(Image, Vector2)>)[(_meTransform, me), (_aiTransform, ai), (_aiIce, ai)])
        {
            // An earlier tween would otherwise go on writing its own size over the new one.
            half.Rect.KillTweens();
            if (anim)
            {
                half.Rect.SizeDeltaTo(size, duration);
            }
            else
            {
                half.Rect.SizeDelta = size;
            }
        }
    }

    /// <summary>
    /// The width at this moment, which lies between two values while a tween runs.
    /// </summary>
    public float MeWidth => _meTransform.Rect.SizeDelta.X;

    public float AiWidth => _aiTransform.Rect.SizeDelta.X;

    public float MinWidth => _rectMinPixel;

    public float MaxWidth => _rectMaxWidthPixel;

    public void UpdateAiIceUI() => SetAiIceVisible(_data.AiIceVisible);

    public void UpdateMeStarCountUI() => _meStarText.Text = _data.MeStarCount.ToString(Culture);

    public void UpdateAiStarCountUI() => _aiStarText.Text = _data.AiStarCount.ToString(Culture);

    public void UpdateUserHeadUI()
    {
        (_meNameText.Text, _aiNameText.Text) = (_data.MeName, _data.AiName);
        LoadHead(_meHeadImage, _data.MeIcon);
        LoadHead(_aiHeadImage, _data.AiIcon);
    }

    public void SetMeStarCount(int count)
    {
        // Replaces the count but leaves the queue alone, so stars that have already landed are
        // still added afterwards.
        _data.MeStarCount = count;
        UpdateMeStarCountUI();
        InvalidateProgress();
        UpdateProgressUI(true, 0.2f);
    }

    public void SetAiStarCount(int count)
    {
        _data.AiStarCount = count;
        UpdateAiStarCountUI();
        InvalidateProgress();
        UpdateProgressUI(true, 0.2f);
    }

    public void SetMeScore(int score) => (_data.MeScore, _meStarText.Text) = (score, _data.MeStarCount.ToString(Culture));

    public void SetAiScore(int score) => (_data.AiScore, _aiStarText.Text) = (score, _data.AiStarCount.ToString(Culture));

    public void SetAiIceVisible(bool visible)
    {
        // Kept in the data too, so that a later UpdateAiIceUI repeats the same state.
        _data.AiIceVisible = visible;
        _aiIce.Owner.SetActive(visible);
        _aiHeadIce.Owner.SetActive(visible);
    }

    /// <summary>
    /// The stars of a player pair fly from the basin to the star icon, one after another; the match record knows how
    /// many are on their way and when the last lands.
    /// </summary>
    public void PlayStarFly(int stars, Curve curveX, Curve curveY)
    {
        if (stars < 1)
        {
            return;
        }

        // Read once at launch: the stars fly to where the icon is now.
        var target = _meStarImage.Transform.Position;
        // Without a world the stars start from the zero point, still at the icon's height.
        var basin = WorldManager.Instance.World?.GetCollectorViewPosition() ?? Vector3.Zero;
        var origin = new Vector3(basin.X, target.Y, basin.Z - 0.5f);
        // A single star leaves after 0.25 seconds. More stars share 0.8 seconds: four leave at
        // 0.35, 0.55, 0.75 and 0.95, and the last lands at 1.55. The last one therefore leaves
        // before 1.15 however many there are.
        var (first, step) = stars == 1 ? (0.25f, 0f) : (0.35f, 0.8f / stars);
        var match = PkWorldDataManager.Instance;
        for (var k = 0; k < stars; k++)
        {
            var delay = first + step * k;
            EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.ComboStar)
            {
                CustomCurveX = curveX,
                CustomCurveY = curveY,
                OriginPos = origin,
                TargetPos = target,
                OriginScale = new Vector3(0.7f),
                TargetScale = Vector3.One,
                Duration = StarFlight,
                DelayTime = delay,
                SoringOrder = StarOrder,
                Callback = _ => OnStarLanded(),
            });
            // Counted at launch, delay included, and taken back by OnStarLanded.
            match.InFlyingStarCount++;
            if (k == stars - 1)
            {
                // The last star has the longest delay, so its landing ends the flight of this
                // group.
                match.LastFlyStarTimeEndTime = Time.Now + delay + StarFlight;
            }
        }
    }

    public void AddMeStarCountWithAnim(int add, int total, Curve curveX, Curve curveY) => PlayStarFly(add, curveX, curveY);

    /// <summary>A player star has reached the star icon: it squashes, and the count takes it on a later frame.</summary>
    public void OnStarLanded()
    {
        _starCountOffset++;
        var icon = _meStarImage.Transform;
        // Stars can land during an earlier squash. Without the reset the new one would start from
        // a squashed icon and return to that shape.
        icon.KillTweens();
        icon.LocalScale = Vector3.One;
        icon.ScaleTo(new Vector3(1.2f, 0.8f, 1), 0.05f).Looped(2, LoopMode.Yoyo);
        // Held at zero, should a star land when the record no longer counts it.
        PkWorldDataManager.Instance.InFlyingStarCount = Math.Max(0, PkWorldDataManager.Instance.InFlyingStarCount - 1);
    }

    /// <summary>The player's half shines for a while after a pair, once its stars are on their way.</summary>
    public void PlayMeEffect(float duration, float delay) => _animMeEffect = Shine(_effectObjectLeft, _animMeEffect, duration, delay);

    /// <summary>The opponent's half shines for a while after its pair.</summary>
    public void PlayAiEffect(float duration, float delay) => _animAiEffect = Shine(_effectObjectRight, _animAiEffect, duration, delay);

    /// <summary>
    /// Clears the bar and measures it. The game's screen always has the reference width, which the bar is laid out
    /// for, so it never needs narrowing to the screen.
    /// </summary>
    public void Init()
    {
        ResetData();
        CalculateSizeParam();
    }

    /// <summary>Loads both halves' lights, switched off, unless they are there already.</summary>
    public void Prepare()
    {
        LoadEffect();
    }

    /// <summary>The widest a half may grow, so that the other keeps its least width and the bar its padding.</summary>
    public void CalculateSizeParam()
    {
        // The heads at both ends are not part of the bar: 1040 less twice 140 leaves 760.
        _parentWidthPixel = Rect.Width - 2 * HeadSize;
        // With these numbers 760 - 350 + 60, so 470.
        _rectMaxWidthPixel = _parentWidthPixel - _rectMinPixel + _rectPaddingPixel;
        _rectHeightPx = _meTransform.Rect.SizeDelta.Y;
    }

    public void LoadEffect()
    {
        // An effect already there is kept, and one that failed to load is tried again on the next
        // call.
        _effectObjectLeft ??= Load(PkScoreEffects.MePath, _meEffArea);
        _effectObjectRight ??= Load(PkScoreEffects.AiPath, _aiEffArea);
    }

    public void UnloadEffect()
    {
        // The fields are emptied below, so that LoadEffect loads afresh instead of keeping
        // destroyed objects.
        _effectObjectLeft?.Destroy();
        _effectObjectRight?.Destroy();
        (_effectObjectLeft, _effectObjectRight) = (null, null);
    }

    public void Clear()
    {
        _starCountOffset = 0;
        _meStarImage.Transform.KillTweens();
        _meStarImage.Transform.LocalScale = Vector3.One;
        _meTransform.Rect.KillTweens();
        _aiTransform.Rect.KillTweens();
        _aiIce.Rect.KillTweens();
        // The sequences switch the effects on and off, so they are stopped before the effects are
        // destroyed.
        _animMeEffect?.Kill();
        _animAiEffect?.Kill();
        UnloadEffect();
    }

    protected override void OnFrame()
    {
        // Runs 1, 2, 3, 1 and so on, and the code below the check is reached on 3 with a star
        // waiting. Four stars landed together are thus counted within twelve frames.
        _updateFlag = _updateFlag % LowUpdateFrameCount + 1;
        if (_updateFlag != LowUpdateFrameCount || _starCountOffset <= 0)
        {
            return;
        }

        _starCountOffset--;
        _data.MeStarCount++;
        // Follows the new count, and each star gives the bar a fresh short tween.
        InvalidateProgress();
        UpdateProgressUI(true, 0.2f);
        UpdateMeStarCountUI();
    }

    private Sequence Shine(SceneObject? effect, Sequence? running, float duration, float delay)
    {
        // An older sequence would otherwise switch the light off in the middle of the new one.
        running?.Kill();
        var sequence = new Sequence(Transform);
        // A delay of 0.1 seconds or less is dropped and the light comes on without a wait. With a
        // delay of 0.5 and a duration of 1 it is lit from 0.5 to 1.5.
        if (delay > 0.1f)
        {
            sequence.Interval(delay);
        }

        return sequence.Call(() => Light(effect, true)).Interval(duration).Call(() => Light(effect, false));
    }

    // Particles are drawn by their own order, so the lights are put just above the page that holds the bar.
    private void Light(SceneObject? effect, bool on)
    {
        // The effect is missing when LoadEffect has not run or found nothing, and the sequence
        // then runs without a light.
        if (effect is null)
        {
            return;
        }

        // Looked up at each lighting, so the order follows the canvas the bar is under at that
        // time. With no canvas above, the particles keep their own order.
        if (on && Owner.FindAbove<Canvas>() is { } canvas)
        {
            foreach (var particles in effect.AllBelow<ParticleSystem>())
            {
                (particles.SortingOrder, particles.SortingLayer) = (canvas.SortingOrder + 1, SortingLayer.UI);
            }
        }

        effect.SetActive(on);
    }

    private static SceneObject? Load(string path, Widget area)
    {
        var effect = ResManager.Load<SceneObject>(path, area.Transform);
        // Handed over switched off, so that it stays dark until Shine lights it.
        effect?.SetActive(false);
        return effect;
    }

    private static System.Globalization.CultureInfo Culture => System.Globalization.CultureInfo.InvariantCulture;

    private static void LoadHead(Image image, string name)
    {
        // An empty name hides the picture and loads nothing, as after ResetData.
        image.Owner.SetActive(name.Length > 0);
        if (name.Length > 0)
        {
            ResManager.LoadAvatarSprite(image, name);
        }
    }
}
