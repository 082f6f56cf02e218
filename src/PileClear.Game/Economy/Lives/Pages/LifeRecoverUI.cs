/*
 * Lays out the dialog from top to bottom: the count on its heart, the tip, the clock, and two
 * buttons side by side. The constructor stores the parts that LifeRecoverPage fills, and the
 * labels built with empty text stay blank until then.
 */
namespace PileClear.Game.Economy.Lives.Pages;

/// <summary>The time to the next life, a refill for coins, and the way to free lives.</summary>
public sealed class LifeRecoverUI : BaseUI
{
    public LifeRecoverUI() => Build(
        Dialog(TitleText = Title(), CloseBtn = CloseButton(),
            Showcase(Tone.Danger, 300,
                Icon("icon_heart", 250).At(0, 10).With(LifeText = Caption(size: 110).Sized(200, 140).At(0, 6))),
            LifeTipText = Heading(size: 48),
            TimeText = Caption(size: 64).Sized(400, 86),
            Row(20,
                FreeLivesBtn = TextButton(Tone.Neutral, width: 360, height: ButtonHeight).With(
                    FreeLivesCount = new Badge().Pinned(Anchor.TopRight, 10, 10)),
                CoinRecover = TextButton(Tone.Go, width: 360, height: ButtonHeight).With(
                    FillText = Caption("", 50, Tone.Go).Sized(320, 66).At(0, 36),
                    Row(10, Icon("icon_coin", 60), PriceText = Caption("", 52, Tone.Go).Sized(120, 66)).At(0, -30)))));

    /// <summary>
    /// Gives both buttons room for the refill's two lines. Those sit at 36 and -30, which is 66
    /// apart, the height of each caption, so a taller caption needs new offsets.
    /// </summary>
    private const float ButtonHeight = 180;

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Label LifeText { get; }
    public Label LifeTipText { get; }
    public Label TimeText { get; }
    public ToneButton FreeLivesBtn { get; }
    public Badge FreeLivesCount { get; }
    public ToneButton CoinRecover { get; }

    /// <summary>The word on the refill button, above its price.</summary>
    public Label FillText { get; }

    public Label PriceText { get; }
}
