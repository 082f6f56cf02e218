/*
 * Builds the screen shown when a match ends and owns the animation clips of its three result
 * banners. The constructor lays out the widgets through Build, then gives each banner an Animator
 * holding its own start clip and a shared kind of end clip. Result makes the banners alike, so
 * that the clips can find the emblem and the ribbon by name in any of them. PkResultTopController
 * takes the banners and animators from here and plays the clips by the public names.
 */
using PileClear.Engine.Animation;

namespace PileClear.Game.Pk.Pages;

/// <summary>The end of a match: the banner of the result, the score bar, the coins won and the way home.</summary>
public sealed class PkResultUI : BaseUI
{
    /// <summary>
    /// Each name serves twice: a clip below is created under it, and PkResultTopController plays
    /// it. Sharing the constant keeps the two in step.
    /// </summary>
    public const string VictoryStart = "Victory_Start";
    public const string VictoryEnd = "Victory_End";
    public const string DrawStart = "Draw_Start";
    public const string DrawEnd = "Draw_End";
    public const string LoseStart = "Lose_Start";
    public const string LoseEnd = "Lose_End";

    /// <summary>
    /// Result gives these names to a banner's children and the clips look the children up by them,
    /// so both sides must use the same constant.
    /// </summary>
    private const string Emblem = "Emblem";
    private const string Banner = "Banner";

    public PkResultUI()
    {
        // The get-only properties are assigned inside the arguments, so they are filled by the
        // time Build returns. The three banners share one group, and showing one at a time is left
        // to the controller.
        Build(
            TitleAreaGo = Group(1000, 420,
                    Radiance(760),
                    VictoryGO = Result(Icon("icon_trophy", 260), TextKey.PkVictory, Tone.Reward),
                    DrawGO = Result(Icon("icon_star", 220), TextKey.PkDraw, Tone.Neutral),
                    LoseGO = Result(Icon("icon_heart_broken", 220), TextKey.PkDefeat, Tone.Locked))
                .Pinned(Anchor.Center, 0, 560),
            TopViewGo = new PkTopView().Pinned(Anchor.Center, 0, 160),
            RewardAreaGo = Card(640, 300, Tone.Reward).Pinned(Anchor.Center, 0, -260).With(
                RewardTitleText = Caption("", 56).Sized(560, 80).Pinned(Anchor.Top, 0, -50),
                Icon("icon_coins", 130).Pinned(Anchor.Center, -110, -30).Directed(),
                RewardCountText = Caption("", 72).Leading().Sized(300, 100).Pinned(Anchor.Center, 125, -30)
                    .Directed()),
            ClaimBtn = TextButton(Tone.Go, width: 520).Pinned(Anchor.Center, 0, -620));
        // Needs VictoryGO from the layout above. The animator sits on the banner's own object,
        // which makes Self in a clip the whole banner.
        VictoryAnimator = VictoryGO.Owner.Add(new Animator(Winning(), Leaving(VictoryEnd)));
        DrawAnimator = DrawGO.Owner.Add(new Animator(Drawing(), Leaving(DrawEnd)));
        LoseAnimator = LoseGO.Owner.Add(new Animator(Losing(), Leaving(LoseEnd)));
    }

    public Widget TitleAreaGo { get; }
    public Widget VictoryGO { get; }
    public Widget DrawGO { get; }
    public Widget LoseGO { get; }
    public Animator VictoryAnimator { get; }
    public Animator DrawAnimator { get; }
    public Animator LoseAnimator { get; }
    public PkTopView TopViewGo { get; }
    public Image RewardAreaGo { get; }
    public Label RewardTitleText { get; }
    public Label RewardCountText { get; }
    public ToneButton ClaimBtn { get; }
    public Label ClaimTextText => ClaimBtn.Label;

    private static Widget Result(Image emblem, string title, Tone tone)
    {
        var banner = Group(900, 300,
            emblem.Pinned(Anchor.Top, 0, 40).Named(Emblem),
            Ribbon(Headline(Say(title), 96), tone, 820).Pinned(Anchor.Bottom, 0, 0).Named(Banner));
        // Gives emblem and ribbon one common alpha, which the fades on Self drive.
        banner.Owner.Add(new CanvasGroup());
        return banner;
    }

    // The ribbon unrolls, and the trophy drops onto it and bounces.
    private static AnimationClip Winning() => new AnimationClip(VictoryStart)
        .Fade(AnimationClip.Self, (0, 0), (0.12f, 1))
        .Squash(Banner, (0, 0.2f, 1), (0.22f, 1.1f, 1.05f), (0.34f, 0.97f, 1), (0.42f, 1, 1))
        .MoveY(Emblem, (0, 420), (0.18f, 420), (0.4f, -20), (0.5f, 10), (0.58f, 0))
        .Scale(Emblem, (0, 1.6f), (0.18f, 1.6f), (0.4f, 0.9f), (0.5f, 1.08f), (0.62f, 1))
        .Turn(Emblem, (0.4f, 0), (0.5f, -8), (0.62f, 6), (0.74f, 0));

    // The ribbon unrolls and the star turns in.
    private static AnimationClip Drawing() => new AnimationClip(DrawStart)
        .Fade(AnimationClip.Self, (0, 0), (0.12f, 1))
        .Squash(Banner, (0, 0.2f, 1), (0.22f, 1.1f, 1.05f), (0.34f, 0.97f, 1), (0.42f, 1, 1))
        .Scale(Emblem, (0, 0), (0.18f, 0), (0.42f, 1.15f), (0.56f, 1))
        .Turn(Emblem, (0.18f, -180), (0.5f, 10), (0.62f, 0));

    // The ribbon sags in, and the heart falls and cracks with a shake.
    private static AnimationClip Losing() => new AnimationClip(LoseStart)
        .Fade(AnimationClip.Self, (0, 0), (0.2f, 1))
        .MoveY(Banner, (0, 60), (0.3f, -12), (0.42f, 0))
        .MoveY(Emblem, (0, 260), (0.2f, 260), (0.45f, 0))
        .Fade(Emblem, (0.2f, 0), (0.3f, 1))
        .Turn(Emblem, (0.45f, 0), (0.52f, 10), (0.6f, -10), (0.68f, 6), (0.76f, 0));

    /// <summary>
    /// Picks up where the start clips end, at full size and opacity, so nothing jumps. The last key
    /// is at 0.5 seconds, inside the 0.8 that PkResultTopController waits before its callback.
    /// </summary>
    private static AnimationClip Leaving(string name) => new AnimationClip(name)
        .Scale(Emblem, (0, 1), (0.12f, 1.12f), (0.4f, 0.3f))
        .Fade(AnimationClip.Self, (0.15f, 1), (0.5f, 0))
        .Squash(Banner, (0, 1, 1), (0.15f, 1.05f, 1.05f), (0.45f, 0.3f, 0.8f));
}
