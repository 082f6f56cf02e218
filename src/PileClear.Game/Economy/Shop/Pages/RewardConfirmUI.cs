/*
 * Lays out the reward dialog: a grid for the goods on an inset panel, with the claim button below
 * it.
 */
namespace PileClear.Game.Economy.Shop.Pages;

/// <summary>The goods of a bundle just granted, one cell each.</summary>
public sealed class RewardConfirmUI : BaseUI
{
    public RewardConfirmUI() => Build(
        Dialog(Tone.Reward, TitleText = Title(), CloseBtn = CloseButton(),
            Group(ContentWidth, 120, Radiance(700).At(0, -120)),
            Panel = Inset(ContentWidth, 420).With(Rows = new GridLayout { CellSize = new Vector2(220, 200), Spacing = new Vector2(16, 16), AlignsLastRow = true, RightToLeft = Foundation.Locale.LocaleManager.IsRightToLeft }.Stretched(20)),
            ClaimBtn = TextButton(Tone.Go)));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Image Panel { get; }
    /// <summary>
    /// Empty when built; the page adds the cells as children. Its reading direction is taken from
    /// the locale when the view is built.
    /// </summary>
    public GridLayout Rows { get; }
    public ToneButton ClaimBtn { get; }
}
