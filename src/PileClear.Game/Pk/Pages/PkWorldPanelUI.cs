using PileClear.Game.Foundation.Utilities;

namespace PileClear.Game.Pk.Pages;

/// <summary>The match's heads-up display: the score bar on the navy band, the exit button, and the frost over the screen.</summary>
public sealed class PkWorldPanelUI : BaseUI
{
    public PkWorldPanelUI() => Build(
        ContentTrans = Layer(
            Band().Across(Anchor.Top, 280, 0, -20),
            TopViewGo = new PkTopView().Pinned(Anchor.Top, 0, -150),
            BtnExitBtn = RoundButton(Tone.Danger, "glyph_exit", 110).Pinned(Anchor.TopLeft, 90, -340).Directed(),
            ScreenIceGo = Layer(
                Fill(Color.Hex(0x9fdcff).WithAlpha(0.28f)).Stretched(),
                Icon("icon_prop_ice", 260).Pinned(Anchor.TopLeft, 140, -520).Tinted(Color.White),
                Icon("icon_prop_ice", 200).Pinned(Anchor.TopRight, -140, -700).Tinted(Color.White),
                Icon("icon_prop_ice", 220).Pinned(Anchor.BottomLeft, 160, 620).Tinted(Color.White),
                Icon("icon_prop_ice", 180).Pinned(Anchor.BottomRight, -150, 760).Tinted(Color.White),
                IceDescTextText = Headline("", 96).Outlined(Color.Hex(0x17509e)).Pinned(Anchor.Center, 0, 200))),
        StarFlyCurveXGo = new AnimationCurveProvider(new Curve((0, 0), (0.4f, 0.12f), (1, 1))),
        StarFlyCurveYGo = new AnimationCurveProvider(new Curve((0, 0), (0.45f, 0.7f), (1, 1))));

    protected override bool HasBackdrop => false;

    public Widget ContentTrans { get; }
    public PkTopView TopViewGo { get; }
    public ToneButton BtnExitBtn { get; }
    public Widget ScreenIceGo { get; }

    /// <summary>The frost's node; its pictures are its children 1 to 4.</summary>
    public RectTransform ScreenIceTrans => ScreenIceGo.Rect;
    public Label IceDescTextText { get; }
    public AnimationCurveProvider StarFlyCurveXGo { get; }
    public AnimationCurveProvider StarFlyCurveYGo { get; }
}
