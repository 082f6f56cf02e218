/*
 * Builds the widget tree of the reward screen in its constructor and hands the parts out through
 * get-only properties, so its user need not search the tree. The first statement lays out
 * everything from the burst down to the buttons; the later ones take parts out of that tree or add
 * to it, so they have to follow it. The animators come last. Their tracks address widgets by name,
 * which ties the names given in the layout to the names in the clips.
 */
using EventHandler = PileClear.Game.Foundation.Pointer.EventHandler;

namespace PileClear.Game.Level.Success;

/// <summary>
/// The reward of a won level: the stars (and on bonus levels the coins) in a burst of light, the level chest's bar,
/// and the buttons to claim, to claim double for a video, and to open the piggy bank.
/// </summary>
public sealed class LevelSuccessRewardUI : BaseUI
{
    /// <summary>
    /// Each name belongs to one clip made at the end of the constructor. The two piggy clips share
    /// an animator, so there the name decides which one plays.
    /// </summary>
    public const string RewardClip = "eff_level_reward";
    public const string BoxShake = "eff_box_shake";
    public const string BoxShakeLight = "eff_box_shake_light";
    public const string PiggyFull = "eff_piggybank_full";
    public const string PiggySaveCoin = "eff_piggybank_savecoin";

    public LevelSuccessRewardUI()
    {
        // The assignments run while the arguments are evaluated, innermost first, so each part's
        // property is already set when Build receives the tree.
        Build(ContentGo = Layer(
            EffRewardTrans = Group(0, 0, Radiance(1200).Named("Burst")).At(0, 420),
            StarContainerGo = Group(600, 420,
                StarTopIconTrans = Icon("icon_star", 330).At(0, 40),
                StarNumText = Headline("", 130).Sized(600, 170).At(0, -170)).At(0, 420),
            CoinContainerGo = Group(360, 130,
                CoinTopIconTrans = Icon("icon_coin", 110).Pinned(Anchor.Left, 60, 0).Directed(),
                CoinNumText = Caption("", 72).Leading().Sized(220, 100).Pinned(Anchor.Left, 240, 0).Directed())
                .At(0, 90),
            LevelChestContainerGo = Group(820, 260,
                LevelChestTitleText = Caption("", 50).Sized(560, 70).At(-80, 70),
                LevelChestProgress = new ProgressBar(Tone.Reward, 560, 76).At(-80, -20),
                LevelChestIcon_lightGo = Glow(300).Named("Light").At(300, 0),
                LevelChestIconTrans = Icon("icon_chest7", 190).At(300, 0).With(
                    LevelChestIconBoxGo = Icon("icon_chest7", 190).Named("Box").Hidden()),
                LevelChestProTextText = Caption("", 40).Sized(200, 56)).At(0, -170),
            ButtonContanerGo = Group(1000, 420,
                DoubleClaimButtonBtn = TextButton(Tone.Event, "x2", 520, 170, icon: "icon_video").At(0, 110),
                ClaimButtonBtn = TextButton(Tone.Go, "", 400, 140).At(-120, -100),
                PiggyButtonBtn = SquareButton(Tone.Reward, "icon_piggy", 150).At(220, -100)).At(0, -560)));

        LevelChestProgressImg = LevelChestProgress.Bar;
        // The bar's own label is blanked because the separate count text takes its place.
        LevelChestProgress.Label.Text = "";
        // The count sits in the middle of the bar, which it moves into with its place kept as it is.
        LevelChestProTextText.Transform.SetParent(LevelChestProgress.Transform);
        // These are second names for the same widgets, not copies: a change made through one
        // property shows through the other.
        LightImg = LevelChestIcon_lightGo;
        LevelChestIconImg = LevelChestIconTrans;
        LevelChestIconBoxImg = LevelChestIconBoxGo;
        StarIconTrans = Icon("icon_star", 70).Pinned(Anchor.TopRight, -40, -30);
        DoubleClaimButtonBtn.With(StarIconTrans);
        DoubleClaimEvents = DoubleClaimButtonBtn.Owner.Add(new EventHandler());
        ClaimTextText = ClaimButtonBtn.Label;
        // The name is what both piggy clips address, so renaming it here means renaming it in
        // their tracks.
        PiggyIcon = PiggyButtonBtn.Image!.Named("PiggyIcon");
        PiggyButtonBtn.With(new Badge("", Tone.Event, 150, 64).Pinned(Anchor.Bottom, 0, -10).Named("PiggyTipIcon"));
        // The badge is not kept when it is made but found again by its name. The two strings must
        // match, or the lookup gives null and the constructor throws.
        PiggyCoinNumText = PiggyButtonBtn.Transform.FindDeep("PiggyTipIcon")!.Owner.Get<Badge>().Label;

        // The burst overshoots to 1.15 at 0.35 s and settles at full size at 0.6 s, just as its
        // turn from -40 to 0 ends.
        EffRewardTrans.Owner.Add(new Animator(new AnimationClip(RewardClip)
            .Scale("Burst", (0, 0), (0.35f, 1.15f), (0.6f, 1)).Turn("Burst", (0, -40), (0.6f, 0))));
        // The swings die away from 12 to 0 over 0.6 s. The animator sits on the chest icon, yet
        // only its child "Box" moves, and that child starts hidden, so it has to be shown for the
        // shake to be seen.
        BoxAnimator = LevelChestIconTrans.Owner.Add(new Animator(new AnimationClip(BoxShake)
            .Turn("Box", (0, 0), (0.1f, 12), (0.2f, -12), (0.3f, 10), (0.4f, -8), (0.5f, 4), (0.6f, 0))
            .Scale("Box", (0, 1), (0.3f, 1.15f), (0.6f, 1))));
        // The light is a sibling of the chest icon, not its child, so its animator sits higher up,
        // on the content root. The clip ends at the scale it began with, which keeps the loop free
        // of a jump.
        LightAnimator = ContentGo.Owner.Add(new Animator(new AnimationClip(BoxShakeLight) { Loops = true }
            .Scale("Light", (0, 1), (0.6f, 1.2f), (1.2f, 1))));
        // In the squash the two factors go opposite ways, 1.2 against 0.85 and then 0.9 against
        // 1.1. Both clips end at scale 1, so either can follow the other.
        PiggyAnimator = PiggyButtonBtn.Owner.Add(new Animator(
            new AnimationClip(PiggyFull).Squash("PiggyIcon", (0, 1, 1), (0.15f, 1.2f, 0.85f), (0.3f, 0.9f, 1.1f),
                (0.45f, 1, 1)),
            new AnimationClip(PiggySaveCoin).Scale("PiggyIcon", (0, 1), (0.2f, 1.2f), (0.4f, 0.95f), (0.55f, 1))));
    }

    public Widget ContentGo { get; }
    public Widget EffRewardTrans { get; }
    public Widget StarContainerGo { get; }
    public Image StarTopIconTrans { get; }
    public Label StarNumText { get; }
    public Widget CoinContainerGo { get; }
    public Image CoinTopIconTrans { get; }
    public Label CoinNumText { get; }
    public Widget LevelChestContainerGo { get; }
    public Label LevelChestTitleText { get; }
    public ProgressBar LevelChestProgress { get; }
    public Image LevelChestProgressImg { get; }
    public Image LevelChestIcon_lightGo { get; }
    public Image LightImg { get; }
    public Image LevelChestIconTrans { get; }
    public Image LevelChestIconImg { get; }
    /// <summary>
    /// Carries the same picture at the same size as the icon that holds it, so it can stand in for
    /// that icon while it shakes.
    /// </summary>
    public Image LevelChestIconBoxGo { get; }
    public Image LevelChestIconBoxImg { get; }
    public Label LevelChestProTextText { get; }
    public Widget ButtonContanerGo { get; }
    public ToneButton DoubleClaimButtonBtn { get; }
    public Image StarIconTrans { get; }
    public EventHandler DoubleClaimEvents { get; }
    public ToneButton ClaimButtonBtn { get; }
    public Label ClaimTextText { get; }
    public ToneButton PiggyButtonBtn { get; }
    public Image PiggyIcon { get; }
    public Label PiggyCoinNumText { get; }
    public Animator BoxAnimator { get; }
    public Animator LightAnimator { get; }
    public Animator PiggyAnimator { get; }
}
