namespace PileClear.Game.Online.TeamUI;

/// <summary>The team form, to change the player's team.</summary>
public sealed class TeamEditUI : BaseUI
{
    public TeamEditUI()
    {
        CreateCardGo = new TeamCreateCard();
        SaveButtonBtn = TextButton(Tone.Go, "", 460, 150).Named("SaveTeam");
        GrayButtonGo = TextButton(Tone.Locked, "", 460, 150).Named("SaveTeamGray");
        LoadingGo = Spinner(120).Tinted(Palette.PanelNote);
        Build(Dialog(TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Group(ContentWidth, 760, CreateCardGo.Scaled(0.86f)),
            Group(460, 150, SaveButtonBtn, GrayButtonGo, LoadingGo.At(0, 0))));
        SaveButtonTextText = SaveButtonBtn.Label;
        GrayButtonTextText = GrayButtonGo.Label;
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public TeamCreateCard CreateCardGo { get; }
    public ToneButton SaveButtonBtn { get; }
    public Label SaveButtonTextText { get; }
    public ToneButton GrayButtonGo { get; }
    public Label GrayButtonTextText { get; }
    public Image LoadingGo { get; }
}
