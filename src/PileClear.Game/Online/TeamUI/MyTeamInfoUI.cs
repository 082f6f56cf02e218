namespace PileClear.Game.Online.TeamUI;

/// <summary>The player's own team's card, with buttons to edit it and to leave.</summary>
public sealed class MyTeamInfoUI : BaseUI
{
    public MyTeamInfoUI()
    {
        Card = new TeamCardUI();
        UpdateButtonBtn = TextButton(Tone.Neutral, "", 330, 140, icon: "glyph_edit").Named("EditTeamButton");
        UpdateButtonTextText = UpdateButtonBtn.Label;
        LeaveButtonBtn = TextButton(Tone.Danger, "", 330, 140, icon: "glyph_exit").Named("LeaveTeamButton");
        LeaveButtonTextText = LeaveButtonBtn.Label;
        LoadingGo = Spinner(140).Tinted(Palette.PanelNote).Named("MyTeamLoading");
        Build(Dialog(TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Group(ContentWidth, 680, Card, LoadingGo.At(0, 0)),
            Row(40, UpdateButtonBtn, LeaveButtonBtn)));
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public TeamCardUI Card { get; }
    public ToneButton UpdateButtonBtn { get; }
    public Label UpdateButtonTextText { get; }
    public ToneButton LeaveButtonBtn { get; }
    public Label LeaveButtonTextText { get; }
    public Image LoadingGo { get; }
}
