namespace PileClear.Game.Online.TeamUI;

/// <summary>A grid of every team badge.</summary>
public sealed class SelectTeamIconUI : BaseUI
{
    public SelectTeamIconUI()
    {
        IconScroll = new ScrollView().Sized(ContentWidth + 80, 1100).Named("BadgeGrid");
        ListContentTrans = IconScroll.Content;
        Build(Dialog(TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Inset(ContentWidth + 100, 1120).With(IconScroll.At(0, 0))));
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public ScrollView IconScroll { get; }
    public RectTransform ListContentTrans { get; }
}
