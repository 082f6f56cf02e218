/*
 * Builds both bodies of the dialog, a scrolling list and a column with a message and three
 * buttons, and keeps the parts in properties for the page to fill. Nothing here hides either body.
 */
namespace PileClear.Game.Economy.Lives.Pages;

/// <summary>Lives sent by team mates, or the ways to free lives.</summary>
public sealed class FreeLivesUI : BaseUI
{
    /// <summary>
    /// Shared with ItemReceivedLife, whose rows are 10 lower, so 140 high. The list's frame is 3.4
    /// times this, 510, which leaves room for about three rows at once.
    /// </summary>
    public const float RowHeight = 150;

    public FreeLivesUI() => Build(
        Dialog(TitleText = Title(), CloseBtn = CloseButton(),
            Container1 = Inset(ContentWidth, RowHeight * 3.4f).With(
                List = new ScrollView(ScrollDirection.Down).Stretched(10)),
            Container2 = Column(
                Showcase(Tone.Danger, 240, Icon("icon_heart_2", 200), Icon("icon_video", 110).At(150, -50)),
                DescText = Body(lines: 2),
                WatchAdBtn = TextButton(Tone.Go, width: 560, icon: "icon_video"),
                JoinTeamBtn = TextButton(Tone.Neutral, width: 560),
                RequestBtn = TextButton(Tone.Neutral, width: 560))));

    public Label TitleText { get; }
    public Button CloseBtn { get; }
    public Image Container1 { get; }
    public ScrollView List { get; }
    public Widget Container2 { get; }
    public Label DescText { get; }
    public ToneButton WatchAdBtn { get; }
    public ToneButton JoinTeamBtn { get; }
    public ToneButton RequestBtn { get; }
}
