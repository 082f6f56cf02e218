namespace PileClear.Game.Online.TeamUI;

/// <summary>A team's card: badge, name, description and its five figures, as both team pages show it.</summary>
public sealed class TeamCardUI : Widget
{
    public TeamCardUI()
    {
        TeamIconImg = OnlineLook.TeamBadge(180);
        TeamNameTextText = Heading(size: 60).Said().Sized(ContentWidth, 80);
        TeamDescriptionTextText = Body(lines: 2, size: 40).Said().Sized(ContentWidth, 110);
        (MemberLabelTextText, MemberTextText) = Figure();
        (TeamLevelLabelTextText, TeamLevelTextText) = Figure();
        (WeeklyHelpsLabelTextText, WeeklyHelpsTextText) = Figure();
        (RequiredLevelLabelTextText, RequiredLevelTextText) = Figure();
        (TeamTypeLabelTextText, TeamTypeTextText) = Figure();
        var figures = new GridLayout { CellSize = new Vector2(240, 110), Spacing = new Vector2(10, 10), Columns = 3 }
            .Sized(ContentWidth, 230).With(
                Cell(MemberLabelTextText, MemberTextText), Cell(TeamLevelLabelTextText, TeamLevelTextText),
                Cell(WeeklyHelpsLabelTextText, WeeklyHelpsTextText), Cell(RequiredLevelLabelTextText, RequiredLevelTextText),
                Cell(TeamTypeLabelTextText, TeamTypeTextText));
        this.Sized(ContentWidth, 680).With(Column(14, TeamIconImg, TeamNameTextText, TeamDescriptionTextText, figures)
            .Top());
    }

    public Image TeamIconImg { get; }
    public Label TeamNameTextText { get; }
    public Label TeamDescriptionTextText { get; }
    public Label MemberLabelTextText { get; }
    public Label MemberTextText { get; }
    public Label TeamLevelLabelTextText { get; }
    public Label TeamLevelTextText { get; }
    public Label WeeklyHelpsLabelTextText { get; }
    public Label WeeklyHelpsTextText { get; }
    public Label RequiredLevelLabelTextText { get; }
    public Label RequiredLevelTextText { get; }
    public Label TeamTypeLabelTextText { get; }
    public Label TeamTypeTextText { get; }

    /// <summary>The five labels, from left to right and top to bottom.</summary>
    public void SetLabels()
    {
        MemberLabelTextText.Text = Say(TextKey.Members);
        TeamLevelLabelTextText.Text = Say(TextKey.TeamLevel);
        WeeklyHelpsLabelTextText.Text = Say(TextKey.WeeklyHelps);
        RequiredLevelLabelTextText.Text = Say(TextKey.RequiredLevel);
        TeamTypeLabelTextText.Text = Say(TextKey.TeamType);
    }

    private static (Label Label, Label Value) Figure() => (Note().Sized(230, 44), Heading(size: 46).Sized(230, 60));

    private static Image Cell(Label label, Label value) =>
        Inset(240, 110).With(label.Top(8), value.Pinned(Anchor.Bottom, 0, 8));
}
