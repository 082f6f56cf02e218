/*
 * Builds the dialog from a showcase with the pass beside the player, four points and the button.
 * Point wraps a label in a ticked row, while the property assigned inside the call keeps the label
 * itself, which is what GoldPassPurchasePage writes to.
 */
namespace PileClear.Game.Economy.Pass.Pages;

/// <summary>The gold pass: what it brings, the player, and the button that grants it.</summary>
public sealed class GoldPassPurchaseUI : BaseUI
{
    public GoldPassPurchaseUI() => Build(
        Dialog(Tone.Reward, TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Showcase(Tone.Reward, 300,
                Icon("shop_pass", 260).At(-200, 0).Directed(),
                Column(6, UserImageImg = Icon("av_1", 150), UserNameText = Caption(size: 44, on: Tone.Reward).Literal().Sized(340, 60))
                    .At(150, 0).Directed()),
            Column(12, Point(Desc1Text = Heading(size: 44).Leading()), Point(Desc2Text = Heading(size: 44).Leading()),
                Point(Desc3Text = Heading(size: 44).Leading()), Point(Desc4Text = Heading(size: 44).Leading())),
            BuyButtonBtn = TextButton(Tone.Go, icon: "icon_crown")));

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    /// <summary>
    /// Starts with a fixed picture; the page loads the player's avatar over it.
    /// </summary>
    public Image UserImageImg { get; }
    public Label UserNameText { get; }
    public Label Desc1Text { get; }
    public Label Desc2Text { get; }
    public Label Desc3Text { get; }
    public Label Desc4Text { get; }
    public ToneButton BuyButtonBtn { get; }

    /// <summary>
    /// Icon, gap and text take 60 + 16 + 640 = 716 in width.
    /// </summary>
    private static Widget Point(Label text) => Row(16, Icon("icon_check", 60), text.Sized(640, 64));
}
