/*
 * Lays out the season page as one nested expression: the constructor hands Build the whole tree
 * and catches the parts that change later in get-only properties on the way. The head card groups
 * the time left, the keys and the gold pass button; the two track titles stand below it, then the
 * scroll view for the level rows and a hidden container for the reward flight. Season values are
 * not set here, so other code fills the labels, the bar and the list through these properties.
 */
namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>The season: its time, the keys towards the current level, the gold pass button, and a row per level.</summary>
public sealed class PassDetailUI : BaseUI
{
    public PassDetailUI()
    {
        Build(
        Wallpaper(Tone.Neutral),
        Layer(
            Ribbon(Title(Say("6010")), Tone.Reward, 800).Pinned(Anchor.Top, 0, -170),
            CloseBtnBtn = CloseButton().Pinned(Anchor.TopRight, -90, -170).Directed(),
            PassHeadArea = Card(1000, 250, Tone.Event).Pinned(Anchor.Top, 0, -400).With(
                new Counter("icon_timer", 300, 76).With(RemainDaysTextText = Caption(size: 44).Stretched(80, 0, 16, 0))
                    .Pinned(Anchor.TopLeft, 200, -60).Directed(),
                Group(150, 150, Icon("icon_key", 150), PassProgressLevelText = Caption(size: 56).Sized(100, 80).At(0, -6))
                    .Pinned(Anchor.Left, 110, -40).Directed(),
                PassProgress = new ProgressBar(Tone.Reward, 440, 64).Pinned(Anchor.Left, 420, -60).Directed(),
                ActivateBtnBtn = TextButton(Tone.Reward, width: 330, height: 130, icon: "icon_crown").Pinned(Anchor.Right, -185, 0).Directed()),
            Row(120,
                FreeTitleText = Caption(size: 56).Sized(360, 80),
                GoldBgBtn = Hotspot(380, 90, Capsule(Art("badge", Tone.Reward), 380, 90).Stretched(), GoldTitleText = Caption(size: 56, on: Tone.Reward).Stretched(10, 0, 10, 8)))
                .Pinned(Anchor.Top, 0, -590),
            PassRewardScrollView = new ScrollView(ScrollDirection.Down).Stretched(0, 650, 0, 30),
            RewardAnimContainer = Group(600, 200).Hidden()));
        // Comes after Build, because RewardAnimContainer is assigned only while the tree is being
        // built.
        RewardAnimContainerGroup = RewardAnimContainer.Owner.Add<CanvasGroup>();
    }

    /// <summary>Fades the reward flight as it rises.</summary>
    public CanvasGroup RewardAnimContainerGroup { get; }

    public Button CloseBtnBtn { get; }
    public Image PassHeadArea { get; }
    public Label RemainDaysTextText { get; }
    public ProgressBar PassProgress { get; }
    public Label PassProgressLevelText { get; }
    public ToneButton ActivateBtnBtn { get; }
    public Label FreeTitleText { get; }
    public Button GoldBgBtn { get; }
    public Label GoldTitleText { get; }
    public ScrollView PassRewardScrollView { get; }
    public Widget RewardAnimContainer { get; }

    /// <summary>
    /// The bar owns its fill image and its label, so these shortcuts read through to it and hold no
    /// reference of their own.
    /// </summary>
    public Image PassProgressProImg => PassProgress.Bar;

    public Label PassProgressTextText => PassProgress.Label;

    public Label ActiveTextText => ActivateBtnBtn.Label;
}
