/*
 * Lays out a reward dialog with a title, a glow, an inset grid of 200 by 200 cells and a claim
 * button. The constructor gives title and button no text and leaves the grid empty, so other code
 * fills them through the properties.
 */
namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>The rewards that a season left behind, handed over at its end.</summary>
public sealed class PassRewardUI : BaseUI
{
    public PassRewardUI() => Build(
        Dialog(Tone.Reward, TitleTextText = Title(), null,
            Group(ContentWidth, 60, Radiance(700).At(0, -160)),
            RewardContainer = Inset(ContentWidth, 440).With(Cells = new GridLayout
            {
                CellSize = new Vector2(200, 200), Spacing = new Vector2(16, 16), AlignsLastRow = true,
                RightToLeft = Foundation.Locale.LocaleManager.IsRightToLeft,
            }.Stretched(20)),
            ClaimButtonBtn = TextButton(Tone.Go)));

    public Label TitleTextText { get; }
    public Image RewardContainer { get; }
    public GridLayout Cells { get; }
    public ToneButton ClaimButtonBtn { get; }

    public Label ClaimTextText => ClaimButtonBtn.Label;
}
