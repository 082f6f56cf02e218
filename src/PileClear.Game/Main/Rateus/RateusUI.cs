/*
 * Builds the rating dialog's widgets in the constructor and exposes them through read-only
 * properties; RateusPage fills in the texts and attaches the handlers. The title, close button and
 * message are created inside the Build call, while the bar and the confirm button are made first
 * and handed to the layout ready.
 */
namespace PileClear.Game.Main.Rateus;

/// <summary>The rate-us dialog: a smiling prompt, five stars and a button that waits for a star.</summary>
public sealed class RateusUI : BaseUI
{
    public RateusUI()
    {
        RateBar = new RateBarController().Named(nameof(RateBar));
        ConfirmButton = TextButton(Tone.Go);
        ConfirmText = ConfirmButton.Label;
        // Starts hidden; ResetBtnUI on the page shows it while no star is chosen.
        ConfirmFobidden = Capsule(Art("public_btn", Tone.Locked), 500, 164).Stretched().Hidden();
        ConfirmButton.With(ConfirmFobidden.Named(nameof(ConfirmFobidden)));
        // Over the face, under the label.
        ConfirmFobidden.Transform.SiblingIndex = 1;
        Build(Dialog(TitleText = Title(), CloseButton = CloseButton(),
            Showcase(Tone.Reward, 260, Icon("star_u", 200).Bobbing(8)),
            MessageText = Body(lines: 3).Tinted(Palette.PanelText),
            Inset(ContentWidth, 180).With(RateBar),
            ConfirmButton));
    }

    public Label TitleText { get; }
    public Button CloseButton { get; }
    public Label MessageText { get; }
    public ToneButton ConfirmButton { get; }
    public Label ConfirmText { get; }
    public Image ConfirmFobidden { get; }
    public RateBarController RateBar { get; }
}
