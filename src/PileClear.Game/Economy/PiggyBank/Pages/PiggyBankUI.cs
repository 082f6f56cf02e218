/*
 * Lays out the dialog that PiggyBankPage fills: the bank with its counter, a text, the bar with
 * two marks, and two buttons of which the page shows one at a time. Bar and marks both follow the
 * reading direction, so they mirror together in right-to-left languages.
 */
namespace PileClear.Game.Economy.PiggyBank.Pages;

/// <summary>The bank with its coins on a bar from 0 to 600, and a button to break it or to play on.</summary>
public sealed class PiggyBankUI : BaseUI
{
    /// <summary>
    /// Shared by the bar and by Mark; a different width in either place would move the marks off
    /// the sums they stand for.
    /// </summary>
    private const float BarWidth = 640;

    public PiggyBankUI() => Build(
        Dialog(TitleText = Title(), CloseBtn = CloseButton(),
            Showcase(Tone.Event, 380,
                Icon("icon_piggy", 330).At(0, 20).Pulsing(0.08f, 1.6f),
                new Counter("icon_coin", 260, 80).At(0, -140).With(CoinNumberText = Caption(size: 50).Stretched(80, 0, 20, 0))),
            DescText = Body(lines: 2).Wrapped(),
            Group(BarWidth, 130,
                FillBar = Filling(new ProgressBar(Tone.Reward, BarWidth, 64).At(0, 20)),
                Mark(0.5f, LabelText1 = Caption(size: 40)),
                Mark(1, LabelText2 = Caption(size: 40))),
            BuyButton = TextButton(Tone.Go, icon: "icon_coins"),
            CollectBtn = TextButton(Tone.Go)));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Label CoinNumberText { get; }
    public Label DescText { get; }
    public ProgressBar FillBar { get; }
    public Label LabelText1 { get; }
    public Label LabelText2 { get; }
    public ToneButton BuyButton { get; }
    public ToneButton CollectBtn { get; }

    public Image Fill => FillBar.Bar;

    public Label PriceText => BuyButton.Label;

    private static ProgressBar Filling(ProgressBar bar)
    {
        bar.Bar.FillMethod = Reading < 0 ? FillMethod.RightToLeft : FillMethod.LeftToRight;
        return bar;
    }

    // The bank fills the way the player reads.
    private static float Reading => Foundation.Locale.LocaleManager.IsRightToLeft ? -1 : 1;

    /// <summary>
    /// Measures from the bar's middle: share 0.5 lands at 0, and share 1 at 320, or at -320 when
    /// read from right to left.
    /// </summary>
    private static Widget Mark(float share, Label text) => Group(120, 60,
        Icon("icon_coin", 50).At(0, 10), text.Sized(140, 54).At(0, -44)).At((share - 0.5f) * BarWidth * Reading, -30);
}
