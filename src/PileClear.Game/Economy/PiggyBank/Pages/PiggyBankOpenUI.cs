/*
 * Builds the picture that PiggyBankOpenPage animates: rays, the bank, the spilled coins and the
 * sum, in one group raised by 100. The spill starts hidden, and the page reveals it when the bank
 * breaks.
 */
namespace PileClear.Game.Economy.PiggyBank.Pages;

/// <summary>The bank breaking open and its coins spilling out.</summary>
public sealed class PiggyBankOpenUI : BaseUI
{
    public PiggyBankOpenUI() => Build(
        AnimPoint = Group(0, 0,
            Radiance(1100),
            Piggy = Icon("icon_piggy", 520),
            Spill = Group(0, 0,
                Icon("icon_coins", 260).At(-220, -160), Icon("icon_coins", 300).At(190, -180),
                Icon("icon_coin", 170).At(-40, -250), Icon("icon_coin", 140).At(40, 230)).Hidden(),
            CountText = Headline().At(0, -420)).At(0, 100));

    public Widget AnimPoint { get; }
    public Image Piggy { get; }
    public Widget Spill { get; }
    public Label CountText { get; }
}
