/*
 * Draws the daily versus tab from the state in PkFunctionDataManager and passes the play button's
 * taps to PkFunctionHandle. The constructor builds the widgets, Init attaches the handlers, and
 * Prepare and Enter both redraw through SetUI, as does a change of day. UnlockPk shows either the
 * feature or the ComingTab placeholder. When there is new progress, SetProgressUI moves the bar
 * from the last count to the present one, then reports the step as claimed and may open a chest.
 * _isEntered tells work put off to the end of the frame whether the tab is current.
 */
using PileClear.Content.Sprites;
using PileClear.Content.Tables.Kinds;
using PileClear.Engine.Particles;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Top;
using PileClear.Game.Online.Teams;
using PileClear.Game.Pk.Daily;
using PileClear.Game.UI.Effects.Templates;

namespace PileClear.Game.Main.Tabs;

/// <summary>
/// The versus tab: the day's chances, the way to eight daily wins with their chests, the time left today and the play
/// button, which sells three new chances once they are spent.
/// </summary>
public sealed class MainPkView : MainSubPageView, IPkBehaviour
{
    /// <summary>The play button's node.</summary>
    public const string PlayButtonName = "PkPlayButton";

    private const int OpensAfterLevel = PkFunctionDataManager.UnlockAfterLevel;
    private const float BarWidth = 820;
    private const float BarHeight = 60;

    private readonly ComingTab _emptyContent;
    private readonly Widget _pkContent;
    private readonly Image _uiMeAvatarImage;
    private readonly Button _avatarBtn;
    private readonly Image _uiBigLevelImage;
    private readonly Label _uiTextTime;
    private readonly Image _uiProgressTransform;
    private readonly Image[] _uiBoxImages = new Image[PkFunctionDataManager.MaxDailyWinCount];
    private readonly Label _uiChanceText;
    private readonly Image[] _uiChanceXXX = new Image[PkData.DailyChances];
    private readonly ToneButton _uiPlayButton;
    private readonly Widget _uiPriceTag;
    private readonly Image _uiButtonCoin;
    private readonly Label _uiButtonCount;
    private readonly ToneButton _uiGrayButton;
    private readonly Widget _medalEffect;
    private readonly ParticleSystem _medalParticles;
    private readonly Image _medalAnimation;
    private bool _isEntered;

    public MainPkView()
    {
        _emptyContent = new ComingTab("pk_vs", Tone.Event, OpensAfterLevel + 1, TextKey.VersusTitle);
        var boxes = new List<Component>();
        for (var i = 0; i < _uiBoxImages.Length; i++)
        {
            // Box i marks win i + 1 on the bar, shifted 20 to the left: with eight boxes on 820
            // the first sits at 82.5 and the last at 800.
            boxes.Add(_uiBoxImages[i] = Icon("icon_chest2", 96)
                .Pinned(Anchor.Left, (i + 1) * BarWidth / _uiBoxImages.Length - 20, 0));
        }

        var marks = new List<Component>();
        // The broken heart lies over a whole one; UpdateChanceUI switches just the upper picture.
        for (var i = 0; i < _uiChanceXXX.Length; i++)
        {
            // A spent chance breaks its heart.
            marks.Add(Group(110, 110, Icon("icon_heart", 110), _uiChanceXXX[i] = Icon("icon_heart_broken", 116)));
        }

        _pkContent = Layer(
            Frame(DialogWidth, 1180, Tone.Event).At(0, -80).With(
                Radiance(520).Pinned(Anchor.Top, 0, -250),
                _medalEffect = Group(0, 0).Pinned(Anchor.Top, 0, -250),
                _medalAnimation = Icon("pk_vs", 380).Bobbing(10).Pinned(Anchor.Top, 0, -240),
                _avatarBtn = Hotspot(170, 170, Disc(Color.White, 150), _uiMeAvatarImage = Icon("av_1", 130),
                        Icon("pk_frame_blue", 170))
                    .Pinned(Anchor.TopLeft, 130, -120).Directed(),
                _uiBigLevelImage = Icon(ResDefine.PkProgressLevel(1), 170).Pinned(Anchor.TopRight, -130, -125).Directed(),
                _uiTextTime = Heading("", 44).Sized(700, 70).Pinned(Anchor.Top, 0, -450),
                Heading(Say(TextKey.PkDailyWins), 44).Sized(700, 60).Pinned(Anchor.Top, 0, -530),
                Group(BarWidth, 120,
                        Well(BarWidth, BarHeight),
                        _uiProgressTransform = Capsule(Art("fill", Tone.Reward), BarWidth - 12, BarHeight - 12)
                            .Pinned(Anchor.Left, 6 + (BarWidth - 12) / 2, 0))
                    .With(boxes).Pinned(Anchor.Top, 0, -640).Directed(),
                _uiChanceText = Heading("", 44).Sized(700, 60).Pinned(Anchor.Top, 0, -760),
                Row(30, marks).Pinned(Anchor.Top, 0, -860),
                _uiPlayButton = TextButton(Tone.Go, width: 600).Pinned(Anchor.Bottom, 0, 130).Named(PlayButtonName),
                _uiGrayButton = TextButton(Tone.Locked, width: 560).Pinned(Anchor.Bottom, 0, 130)));
        _medalParticles = _medalEffect.Owner.Add(MedalSparks());

        // The price rides on the button's corner as a tag, so the button keeps its words.
        _uiPlayButton.With(_uiPriceTag = Group(190, 86,
                Plate(Palette.Well, 43).Stretched(),
                Row(8, _uiButtonCoin = Icon("icon_coin", 66), _uiButtonCount = Caption("", 54).Sized(80, 70)))
            .Pinned(Anchor.TopRight, -30, 24).Directed());
        this.With(Wallpaper(Tone.Event), MainUI.TitleBand(Say(TextKey.VersusTitle)), _pkContent, _emptyContent);
    }

    /// <summary>Where the tab was entered from, for analytics.</summary>
    public static string ShowFrom { get; set; } = ScrPk.ShowFromMain;

    public Button PlayButton => _uiPlayButton;

    public float ProgressFill => _uiProgressTransform.FillAmount;

    /// <summary>The medal of the day's wins that the tab shows, if any.</summary>
    public string? MedalSprite => _uiBigLevelImage.Owner.IsActive ? _uiBigLevelImage.Sprite?.Name : null;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        _uiPlayButton.AddListenerStandard(OnButtonClick);
        _avatarBtn.AddListenerStandard(OnAvatarClick);
        _uiChanceText.Text = Say(TextKey.PkChances);
        _uiGrayButton.Label.Text = Say(TextKey.PkComeTomorrow);
        // A filled image draws just the share given by FillAmount, from the left, which is how
        // SetProgressUI moves the bar.
        _uiProgressTransform.Type = ImageType.Filled;
        _uiProgressTransform.FillMethod = FillMethod.LeftToRight;
        _isEntered = false;
    }

    public override void AddEvent()
    {
        // Each subscription here has its counterpart in RemoveEvent; one added here alone would
        // keep calling this view after its events are removed, and would be doubled at the next
        // AddEvent.
        PkFunctionDataManager.Instance.RegisterPkBehaviour(this);
        Messager.Add(MessageCmd.OnAvatarChanged, ResetUserInfoUI);
        Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
    }

    public override void RemoveEvent()
    {
        PkFunctionDataManager.Instance.UnRegisterPkBehaviour(this);
        Messager.Remove(MessageCmd.OnAvatarChanged, ResetUserInfoUI);
        Messager.Remove<int>(MessageCmd.OnCrossDay, OnCrossDay);
    }

    public override void Prepare(object?[] args)
    {
        if (MainPage.IsCurrentIndexPk())
        {
            TopRectManager.ShowTopRect(true);
        }

        UnlockPk();
        SetUI();
        // The test runs at the end of the frame, when _isEntered may have been set by an Enter or
        // cleared by an Exit since this call.
        CoroutineProxy.Instance.WaitFormEndOfFrame(() =>
        {
            if (_isEntered && PkFunctionDataManager.Instance.IsPkUnlock())
            {
                PlayMedalParticles(true);
            }
        });
    }

    public override void Clear()
    {
        TopRectManager.HideTopRect();
        PlayMedalParticles(false);
    }

    public override void Enter()
    {
        base.Enter();
        _isEntered = true;
        var day = PkFunctionDataManager.Instance;
        ScrPk.Fill(day.GetDailyWinCount(), day.IsPkUnlock(), day.GetRemainChancesCount());
        ScrPk.Show(ShowFrom);
        day.RecordPageEnter();
        HideRedPointIfNeed();
        TopRectManager.ShowTopRect(true);
        // Set back to 0.8 at each entry, so the pop to full size plays again.
        _medalAnimation.Transform.LocalScale = new Vector3(0.8f);
        _medalAnimation.Transform.ScaleTo(Vector3.One, 0.35f).Eased(Ease.OutBack);
        PlayMedalParticles(day.IsPkUnlock());
        SetUI();
    }

    public override void Exit()
    {
        base.Exit();
        TopRectManager.HideTopRect();
        _isEntered = false;
    }

    /// <summary>
    /// A return to the page must not uncover the content while the feature is locked, as the
    /// placeholder is shown then.
    /// </summary>
    public override void OnPageResume(bool resume) => _pkContent.SetActive(resume && PkFunctionDataManager.Instance.IsPkUnlock());

    public void OnRemainTimeChanged(string remainTime) => _uiTextTime.Text = Foundation.Locale.LocaleManager.Translate(TextKey.PkTimeLeft, remainTime);

    /// <summary>
    /// Unlocks nothing itself: it reads the lock state, shows the matching content and brings the
    /// placeholder's line up to date.
    /// </summary>
    public void UnlockPk()
    {
        var open = PkFunctionDataManager.Instance.IsPkUnlock();
        _pkContent.SetActive(open);
        _emptyContent.SetActive(!open);
        _emptyContent.Refresh();
    }

    public void SetUI()
    {
        UpdateButtonState();
        SetProgressUI();
        UpdateChanceUI();
        UpdateProgressLevelUI();
        ResetUserInfoUI();
    }

    /// <summary>
    /// There are three states: the day is complete and the gray button stands alone; chances remain
    /// and the play button shows no price; or none remain and the same button offers to buy, with
    /// price and coin.
    /// </summary>
    public void UpdateButtonState()
    {
        var day = PkFunctionDataManager.Instance;
        var (chances, done) = (day.HasChances(), day.HasCompleteDailyPk());
        _uiGrayButton.SetActive(done);
        _uiPlayButton.SetActive(!done);
        _uiButtonCount.Text = PkFunctionHandle.ChancesPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _uiPriceTag.SetActive(!chances && !done);
        _uiButtonCoin.SetActive(!chances && !done);
        _uiPlayButton.Label.Text = Say(chances ? TextKey.Play : TextKey.PkBuyChances);
        _uiPlayButton.Tone = chances ? Tone.Go : Tone.Reward;
    }

    public void SetProgressUI()
    {
        var day = PkFunctionDataManager.Instance;
        // The cast keeps the divisions below fractional: 3 of 8 wins gives 0.375, where whole
        // numbers would give 0.
        var total = (float)day.GetMaxDailyWinCount();
        // An earlier fill still running would go on changing FillAmount against the value set
        // next.
        _uiProgressTransform.KillTweens();
        _uiProgressTransform.FillAmount = day.GetLastDailyWinCount() / total;
        if (day.ShouldRefreshChestProgress())
        {
            // With a last count of 2 and 3 wins out of 8, the bar starts at 0.25 and runs to
            // 0.375.
            _uiProgressTransform.FillTo(day.GetDailyWinCount() / total, 1).OnComplete(() =>
            {
                // The claim comes before the medal's redraw and the chest query, since both read
                // the manager's state after it.
                PkFunctionHandle.OnChestRewardClaimed();
                UpdateProgressLevelUI();
                if (PkFunctionDataManager.Instance.HasLevelChest(out var reward) && reward is not null)
                {
                    PlayChestOpenAnim(reward);
                }
            });
            // The boxes keep their pictures while the bar moves; PlayChestOpenAnim later opens the
            // one that was earned.
            return;
        }

        for (var slot = 0; slot < _uiBoxImages.Length; slot++)
        {
            var chest = day.GetChestInfo(slot);
            _uiBoxImages[slot].SetActive(chest is not null);
            if (chest is not null)
            {
                // With a last count of 3, slots 0, 1 and 2 show open chests and the slots from 3
                // on show closed ones.
                _uiBoxImages[slot].Sprite = SpriteLibrary.Get(slot < day.GetLastDailyWinCount() ? chest.IconChestOpen : chest.IconChestClose);
            }
        }
    }

    public void UpdateChanceUI()
    {
        var left = PkFunctionDataManager.Instance.GetRemainChancesCount();
        for (var i = 0; i < _uiChanceXXX.Length; i++)
        {
            // Breaks hearts from the first on: with one chance left, every heart but the last is
            // broken; with all left, none is.
            _uiChanceXXX[i].SetActive(i < PkData.DailyChances - left);
        }
    }

    public void UpdateProgressLevelUI()
    {
        var wins = PkFunctionDataManager.Instance.GetLastDailyWinCount();
        _uiBigLevelImage.SetActive(wins > 0);
        if (wins > 0)
        {
            // The count is capped at the daily maximum, so no picture beyond the last step is
            // asked for; zero wins hide the medal and load nothing.
            ResManager.LoadCommonSprite(_uiBigLevelImage, ResDefine.PkProgressLevel(Math.Min(wins, PkFunctionDataManager.MaxDailyWinCount)));
        }
    }

    public void ResetUserInfoUI() => AvatarManager.Instance.LoadCurrentAvatar(_uiMeAvatarImage);

    public void PlayChestOpenAnim(PkReward reward)
    {
        // Levels count from one, slots from zero: level 3 shakes box 2, and a level of 0 or past
        // the last box is ignored.
        var slot = reward.Level - 1;
        if (slot < 0 || slot >= _uiBoxImages.Length)
        {
            return;
        }

        var image = _uiBoxImages[slot];
        DlgPvpChest.Show(reward.Level);
        var chestId = PkFunctionDataManager.Instance.GetChestId(slot);
        // The five turns take 0.8 in all and end at zero, so the box stands straight before
        // ChestManager opens it from that spot.
        new Sequence(image.Transform)
            .Append(image.Transform.LocalRotateTo(new Vector3(0, 0, 15), 0.1f))
            .Append(image.Transform.LocalRotateTo(new Vector3(0, 0, -15), 0.2f))
            .Append(image.Transform.LocalRotateTo(new Vector3(0, 0, 10), 0.2f))
            .Append(image.Transform.LocalRotateTo(new Vector3(0, 0, -10), 0.2f))
            .Append(image.Transform.LocalRotateTo(Vector3.Zero, 0.1f))
            .OnComplete(() => ChestManager.OpenChest(image.Transform.Position, ChestType.PvpChest,
                new ChestReward(reward, chestId), () =>
                {
                    // Looked up again, because the slot may hold no chest by the time this runs;
                    // the claim is logged either way.
                    if (PkFunctionDataManager.Instance.GetChestInfo(slot) is { } chest)
                    {
                        image.Sprite = SpriteLibrary.Get(chest.IconChestOpen);
                    }

                    DlgPvpChest.ClkClaim(reward.Level);
                }, false));
    }

    public void HideRedPointIfNeed()
    {
        if (!PkFunctionDataManager.Instance.CheckShouldShowRedPoint())
        {
            MainPage.Current?.UpdatePkTabBadge(false);
        }
    }

    /// <summary>
    /// Works through the cases in order: day complete, chances left, chances bought, and last a
    /// move to page 0. The tap is logged before any of them, with a remaining count of -1 when the
    /// day is complete.
    /// </summary>
    public void OnButtonClick()
    {
        var day = PkFunctionDataManager.Instance;
        var done = day.HasCompleteDailyPk();
        (ScrPk.win_times, ScrPk.remain_time) = (day.GetDailyWinCount(), done ? -1 : day.GetRemainChancesCount());
        ScrPk.ClkPlay(day.GetDailyWinCount() + 1);
        if (done)
        {
            return;
        }

        if (day.HasChances())
        {
            if (TeamDataManager.Instance.IsLoginIn)
            {
                PkFunctionHandle.OnClickPlay();
            }
            else
            {
                ToastUtil.ToastNetworkError();
            }

            return;
        }

        // A purchase just refreshes the button and the hearts; the player taps again to start.
        if (PkFunctionHandle.TryBuyDailyChances())
        {
            UpdateButtonState();
            UpdateChanceUI();
            return;
        }

        // The purchase did not go through, so the player is taken to page 0. The source is set
        // before the move because ShopView reads and clears it in Enter, and it is set only when
        // there is a move to make, so it is not left behind for a later visit.
        if (MainPage.Current is { } main && main.PageScrollView.PageIndex != 0)
        {
            Analytics.Events.DlgShop.ShowFrom = "coin";
            main.PageScrollView.MoveToPage(0);
        }
    }

    // Glints come and go around the emblem; particles keep their own order, so they are put just above the page.
    private static ParticleSystem MedalSparks() => new(
        Sparks.Twinkles(3, 300, over: 1.4f, size: 90),
        Sparks.Dots(6, 260, size: 20) with { Over = 1.4f, Life = (0.8f, 1.2f), Gravity = -60, Speed = (30, 90) })
    {
        Duration = 1.4f,
        Loops = true,
        PlaysOnEnable = false,
    };

    private void PlayMedalParticles(bool play)
    {
        if (!play)
        {
            _medalParticles.Stop();
            return;
        }

        // Sorting is read from the nearest canvas above at each start, so the sparks follow the
        // page's present order; without a canvas the former order stays.
        if (Owner.FindAbove<Canvas>() is { } canvas)
        {
            (_medalParticles.SortingOrder, _medalParticles.SortingLayer) = (canvas.SortingOrder + 1, SortingLayer.UI);
        }

        _medalParticles.Play();
    }

    // A new day shows its fresh chances at once, not at the next visit.
    private void OnCrossDay(int days) => SetUI();

    public void OnAvatarClick() => UIManager.Instance.OpenPage(UIType.ChangeAvatar);

    /// <summary>Whether the tab is the current one.</summary>
    public bool IsEntered => _isEntered;
}
