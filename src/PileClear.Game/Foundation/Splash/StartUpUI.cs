/*
 * Builds the whole title screen in its constructor, under the widget it is given, and keeps only
 * the two parts that StartUp changes later: the backdrop, whose sprite it drops, and the loading
 * text, which it fills.
 */
using PileClear.Engine.Modelling;

namespace PileClear.Game.Foundation.Splash;

/// <summary>The title screen: the logo bounces in, letter by letter, while toys pour into an overflowing box.</summary>
internal sealed class StartUpUI
{
    /// <summary>Above every page, since the main page opens behind the splash.</summary>
    private const int SortingOrder = 7000;

    public StartUpUI(Widget root)
    {
        root.Owner.Add(new Canvas { SortingOrder = SortingOrder });
        root.Owner.Add<Raycaster>();
        // The list runs from back to front: the sky comes first, and the toy heap stands before
        // the box that covers its lower part. CLEAR waits 0.15 s because the last letter of PILE
        // starts at 0.12 s, so the letters run on from one word to the next.
        root.Stretched().With(
            Backdrop = Art("splash_sky").Stretched(),
            Art("fx_rays").Sized(2300).At(0, 450).Tinted(Color.White.WithAlpha(0.3f)).Spinning(40),
            Art("fx_glow").Sized(1500, 1100).At(0, -200).Tinted(Color.Hex(0xfff3b0, 0.7f)),
            new ToyHeap().At(0, -515),
            Art("splash_box").Sized(Screen.Width, 400).Pinned(Anchor.Bottom, y: 200),
            new LogoWord("PILE", delay: 0).Scaled(1.24f).At(0, 640),
            new LogoWord("CLEAR", delay: 0.15f).At(0, 345),
            Art("fx_sparkle").Sized(150).At(-410, 790).Pulsing(0.3f, 0.9f),
            Art("fx_sparkle").Sized(110).At(440, 690).Pulsing(0.35f, 0.7f),
            Art("fx_sparkle").Sized(120).At(400, 60).Pulsing(0.3f, 1.1f),
            Art("fx_sparkle").Sized(90).At(-380, 20).Pulsing(0.3f, 0.8f),
            LoadingText = new Label("", 60) { Outline = new TextOutline(Tone.Event.Lip, 6) }
                .Sized(520, 100).Pinned(Anchor.Bottom, y: 132));
    }

    public Image Backdrop { get; }

    public Label LoadingText { get; }
}
