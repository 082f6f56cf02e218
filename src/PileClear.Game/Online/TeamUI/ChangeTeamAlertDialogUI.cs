/*
 * Builds the dialog's widgets in the constructor and exposes them for ChangeTeamAlertDialogPage,
 * which sets the texts and listeners. The two team rows stand one above the other with a down
 * arrow between them, and the spinner lies over the answer buttons.
 */
namespace PileClear.Game.Online.TeamUI;

/// <summary>The team the player would leave, and the team they would join.</summary>
public sealed class ChangeTeamAlertDialogUI : BaseUI
{
    /// <summary>
    /// Two buttons and the gap between them fill the content width exactly: a width of 900 with a
    /// gap of 20 would give 440 each, and 440 + 20 + 440 = 900.
    /// </summary>
    private const float AnswerWidth = (ContentWidth - Gap) / 2;

    public ChangeTeamAlertDialogUI()
    {
        Label1Text = Heading(size: 42).Sized(300, 60);
        Label2Text = Heading(size: 42).Sized(300, 60);
        OldTeamIconImg = OnlineLook.TeamBadge(110);
        NewTeamIconImg = OnlineLook.TeamBadge(110);
        OldTeamNameText = Heading(size: 46).Said().Leading().Sized(400, 64);
        NewTeamNameText = Heading(size: 46).Said().Leading().Sized(400, 64);
        Label1LayoutTrans = Row(16, Label1Text, OldTeamIconImg, OldTeamNameText);
        Label2LayoutTrans = Row(16, Label2Text, NewTeamIconImg, NewTeamNameText);
        // Made before Build, which places it; it is visible until the page's Prepare hides it.
        LoadingGo = Spinner(120).Tinted(Palette.PanelNote);
        // Several properties are assigned inside this call, as its arguments are evaluated.
        Build(Dialog(TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            MessageTextText = Body(lines: 2),
            Label1LayoutTrans,
            Icon("glyph_down", 70).Tinted(Palette.PanelText),
            Label2LayoutTrans,
            Group(ContentWidth, 170, Row(NoButtonBtn = TextButton(Tone.Danger, width: AnswerWidth),
                YesButtonBtn = TextButton(Tone.Go, width: AnswerWidth).Named("ChangeYes")).OneTextSize(), LoadingGo.At(0, 0))));
        // Must come after Build, where the two buttons are created.
        NoButtonTextText = NoButtonBtn.Label;
        YesButtonTextText = YesButtonBtn.Label;
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public Label MessageTextText { get; }
    public Label Label1Text { get; }
    public Widget Label1LayoutTrans { get; }
    public Image OldTeamIconImg { get; }
    public Label OldTeamNameText { get; }
    public Label Label2Text { get; }
    public Widget Label2LayoutTrans { get; }
    public Image NewTeamIconImg { get; }
    public Label NewTeamNameText { get; }
    public ToneButton NoButtonBtn { get; }
    public Label NoButtonTextText { get; }
    public ToneButton YesButtonBtn { get; }
    public Label YesButtonTextText { get; }
    public Image LoadingGo { get; }
}
