namespace PileClear.Game.Online.TeamUI;

/// <summary>Any team's card with its members, highest level first, and a button to join.</summary>
public sealed class TeamInfoUI : BaseUI
{
    public TeamInfoUI()
    {
        Card = new TeamCardUI();
        JoinButtonBtn = TextButton(Tone.Go, "", 460, 150).Named("JoinTeamButton");
        JoinButtonTextText = JoinButtonBtn.Label;
        MemberList = new ScrollView().Sized(ContentWidth + 100, 560).Named("TeamMemberList");
        InfoGo = Column(20, Card, Inset(ContentWidth + 120, 580).With(MemberList.At(0, 0)), JoinButtonBtn).Named("TeamInfo");
        LoadingGo = new ListNotice(onPanel: true).Named("TeamInfoLoading");
        LoadingGo.ShowLoading();
        Build(Dialog(TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Group(ContentWidth + 120, 1460, InfoGo.Top(), LoadingGo.At(0, 0))));
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public Widget InfoGo { get; }
    public TeamCardUI Card { get; }
    public ScrollView MemberList { get; }
    public ToneButton JoinButtonBtn { get; }
    public Label JoinButtonTextText { get; }
    public ListNotice LoadingGo { get; }
}
