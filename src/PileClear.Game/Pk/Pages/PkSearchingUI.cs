/*
 * Lays out the search screen and holds its opening and closing clips and its looping sparks. The
 * constructor builds the widgets, then attaches the particle system and the animator to objects
 * made in that step. The clips reach their parts by the names given with Named in the layout.
 * PkSearchingPage fills the labels and pictures, plays the clips and starts the sparks.
 */
using PileClear.Engine.Animation;
using PileClear.Engine.Particles;
using static PileClear.Game.UI.Effects.Templates.Sparks;

namespace PileClear.Game.Pk.Pages;

/// <summary>The search for an opponent: the player against a question mark whose names flicker by, and a count-down.</summary>
public sealed class PkSearchingUI : BaseUI
{
    public const string OpenClip = "PkSearchingUI_Open";
    public const string CloseClip = "PkSearchingUI_Close";
    /// <summary>
    /// Sizes the layers of a head around one number: a picture of 280 on a disc of 320 inside a
    /// frame of 344.
    /// </summary>
    private const float Head = 300;
    private const float Frame = Head + 44;

    public PkSearchingUI()
    {
        // The names UserHead, Vs, AiHead and Count are what Opening and Closing look for, so
        // renaming a part here means renaming it there. Both opponent pictures share one spot, and
        // the page shows one of them.
        Build(
            ContentGo = Layer(
                Wallpaper(Tone.Event).Stretched(),
                Radiance(900).Pinned(Anchor.Center, 0, 120),
                FXGo = Group(0, 0).Pinned(Anchor.Center, 0, 120),
                Group(Head, Head + 120,
                        Disc(Color.White, Head + 20),
                        UserIconImg = Icon("av_1", Head - 20),
                        Icon("pk_frame_blue", Frame),
                        UserNameGo = Caption("", 52, Tone.Neutral).Sized(420, 80).Pinned(Anchor.Bottom, 0, -40),
                        UserNameGoldGo = Caption("", 52, Tone.Reward).Sized(420, 80).Pinned(Anchor.Bottom, 0, -40))
                    .Pinned(Anchor.Center, -250, 560).Named("UserHead").Directed(),
                Icon("pk_vs", 400).Pinned(Anchor.Center, 0, 120).Named("Vs"),
                Group(Head, Head + 120,
                        Disc(Color.White, Head + 20),
                        AiIconGo = Icon("av_2", Head - 20),
                        AiUnknownIconGo = Icon("pk_unknown", Head - 10),
                        Icon("pk_frame_red", Frame),
                        AiNameText = Caption("", 52, Tone.Danger).Sized(420, 80).Pinned(Anchor.Bottom, 0, -40))
                    .Pinned(Anchor.Center, 250, -230).Named("AiHead").Directed(),
                Group(900, 300,
                        Well(300, 160).Pinned(Anchor.Top, 0, 0).With(TimeTextText = Headline("5", 110)),
                        SearchTextText = Caption("", 56).Sized(900, 90).Pinned(Anchor.Bottom, 0, 20))
                    .Pinned(Anchor.Center, 0, -730).Named("Count")));
        // Carries one alpha for the whole content, which the clips fade through Self.
        ContentGo.Owner.Add(new CanvasGroup());
        // FXGo has no size of its own and only marks the centre that the sparks spread from.
        FXGo.Owner.Add(Searching());
        Animation = ContentGo.Owner.Add(new Animator(Opening(), Closing()));
    }

    public Widget ContentGo { get; }
    public Widget FXGo { get; }
    public Image UserIconImg { get; }
    public Label UserNameGo { get; }
    /// <summary>
    /// The Go and Text names, like Go and Img below, lead to the same widget, so hiding one hides
    /// the other.
    /// </summary>
    public Label UserNameText => UserNameGo;
    public Label UserNameGoldGo { get; }
    public Label UserNameGoldText => UserNameGoldGo;
    public Image AiIconGo { get; }
    public Image AiIconImg => AiIconGo;
    public Image AiUnknownIconGo { get; }
    public Label AiNameText { get; }
    public Label TimeTextText { get; }
    public Label SearchTextText { get; }
    public Animator Animation { get; }

    /// <summary>
    /// The heads, the emblem and the count are moved one by one by the clips here, so no single
    /// part is named as the moving one.
    /// </summary>
    public override RectTransform? MovingContent => null;

    // Sparks drift out from behind the emblem and glints come and go around it for as long as the search lasts.
    private static ParticleSystem Searching() => new(
        Twinkles(3, 420, over: 1.2f, size: 80),
        Dots(10, 380, size: 22) with { Over = 1.2f, Life = (0.7f, 1.1f), Gravity = 0, Speed = (120, 260) },
        Streaks(4, 300) with { Over = 1.2f })
    {
        // One round lasts as long as the 1.2 seconds over which each emitter spreads its
        // particles, so the loop runs without a gap. It does not play by itself: the page starts
        // it once the sorting orders are set.
        Duration = 1.2f,
        Loops = true,
        PlaysOnEnable = false,
    };

    // The two sides fly in from their edges and the emblem slams down between them.
    private static AnimationClip Opening() => new AnimationClip(OpenClip)
        .Fade(AnimationClip.Self, (0, 0), (0.15f, 1))
        .MoveX("UserHead", (0, -900), (0.3f, 30), (0.4f, 0))
        .MoveX("AiHead", (0, 900), (0.3f, -30), (0.4f, 0))
        .Scale("Vs", (0, 2.4f), (0.25f, 2.4f), (0.42f, 0.9f), (0.52f, 1))
        .Fade("Vs", (0, 0), (0.25f, 0), (0.35f, 1))
        .MoveY("Count", (0, -400), (0.35f, -400), (0.55f, 0));

    /// <summary>
    /// Starts from the resting pose that Opening ends in. The moves are offsets from each part's
    /// pinned place, so 0 means at rest. The count has no track of its own and leaves with the fade
    /// of the whole.
    /// </summary>
    private static AnimationClip Closing() => new AnimationClip(CloseClip)
        .MoveX("UserHead", (0, 0), (0.3f, -900))
        .MoveX("AiHead", (0, 0), (0.3f, 900))
        .Scale("Vs", (0, 1), (0.1f, 1.15f), (0.3f, 0.2f))
        .Fade(AnimationClip.Self, (0.1f, 1), (0.35f, 0));
}
