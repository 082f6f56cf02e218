/*
 * Builds the widgets that the chest page animates. The flying chest is a top-level widget apart
 * from the open one, so the page can move it alone and then swap the two. The end position and the
 * slots are empty groups that serve only as coordinates.
 */
namespace PileClear.Game.Economy.Chests.Pages;

/// <summary>A chest that flies in, opens, and spreads its goods into slots.</summary>
public sealed class ChestOpenEffectUI : BaseUI
{
    public ChestOpenEffectUI() => Build(
        BgImage = Fill(Color.Black.WithAlpha(0.6f)).Stretched(),
        EffectPoint = Group(0, 0,
            Rays = Radiance(1200),
            ChestOpen = Icon("icon_chest7_open", 560),
            ChestFlyEndPos = Group(0, 0)).At(0, 300),
        ChestFly = Icon("icon_chest7", 560),
        Points1 = Slots((0, -220)),
        Points2 = Slots((-170, -220), (170, -220)),
        Points3 = Slots((-280, -200), (0, -260), (280, -200), (-140, -500), (140, -500)),
        Title = Headline().At(0, 720),
        ConfirmButton = TextButton(Tone.Go).At(0, -720));

    public Image BgImage { get; }
    public Widget EffectPoint { get; }
    public Widget Rays { get; }
    public Image ChestOpen { get; }
    public Widget ChestFlyEndPos { get; }
    public Image ChestFly { get; }
    public Widget Points1 { get; }
    public Widget Points2 { get; }
    public Widget Points3 { get; }
    public Label Title { get; }
    public ToneButton ConfirmButton { get; }

    public Label ConfirmText => ConfirmButton.Label;

    /// <summary>
    /// Makes one empty child per place, in the given order; the page picks children by index, so
    /// this order decides which goods go where.
    /// </summary>
    private static Widget Slots(params (float X, float Y)[] places) =>
        Group(0, 0, places.Select(place => (Component)Group(0, 0).At(place.X, place.Y)));
}
