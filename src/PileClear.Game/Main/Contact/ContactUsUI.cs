/*
 * Builds a dialog with one full-width button for each topic and leaves the buttons without text or
 * action until ContactUsPage sets both. Topic makes each button and returns it together with its
 * label.
 */
namespace PileClear.Game.Main.Contact;

/// <summary>The support topics, one button each.</summary>
public sealed class ContactUsUI : BaseUI
{
    public ContactUsUI()
    {
        (DataLoss, DataLossText) = Topic(Tone.Neutral, "glyph_restart");
        (Purchase, PurchaseText) = Topic(Tone.Reward, "icon_coin");
        (Advertise, AdvertiseText) = Topic(Tone.Event, "icon_video");
        (CrashFreezing, CrashFreezingText) = Topic(Tone.Danger, "glyph_info");
        (OtherProblems, OtherProblemsText) = Topic(Tone.Go, "glyph_chat");
        // The order in the column is the order on screen; the order of the assignments above has
        // no effect on it.
        Build(Dialog(TitleText = Title(), CloseButton = CloseButton(),
            Column(24, DataLoss, Purchase, Advertise, CrashFreezing, OtherProblems).Named("Buttons")));
    }

    public Label TitleText { get; }
    public Button CloseButton { get; }
    public ToneButton DataLoss { get; }
    public Label DataLossText { get; }
    public ToneButton Purchase { get; }
    public Label PurchaseText { get; }
    public ToneButton Advertise { get; }
    public Label AdvertiseText { get; }
    public ToneButton CrashFreezing { get; }
    public Label CrashFreezingText { get; }
    public ToneButton OtherProblems { get; }
    public Label OtherProblemsText { get; }

    private static (ToneButton, Label) Topic(Tone tone, string icon)
    {
        var button = TextButton(tone, width: ContentWidth, height: 130, icon: icon);
        // The label belongs to the button, so text set through a property such as DataLossText
        // appears on the button itself.
        return (button, button.Label);
    }
}
