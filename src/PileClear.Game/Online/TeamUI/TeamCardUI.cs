using System.Globalization;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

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
        var figures = new GridLayout { CellSize = new Vector2(240, 120), Spacing = new Vector2(12, 16), Columns = 3, RightToLeft = LocaleManager.IsRightToLeft }
            .Sized(ContentWidth, 256).With(
                Cell(MemberLabelTextText, MemberTextText), Cell(TeamLevelLabelTextText, TeamLevelTextText),
                Cell(WeeklyHelpsLabelTextText, WeeklyHelpsTextText), Cell(RequiredLevelLabelTextText, RequiredLevelTextText),
                Cell(TeamTypeLabelTextText, TeamTypeTextText));
        this.Sized(ContentWidth, 700).With(Column(14, TeamIconImg, TeamNameTextText, TeamDescriptionTextText, figures)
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

    /// <summary>Fills the name, description and figures; the two pages word the team's type each in their own way.</summary>
    public void ShowTeam(TeamInfoData team, string open, string closed)
    {
        TeamNameTextText.Text = team.name ?? "";
        TeamDescriptionTextText.Text = team.description ?? "";
        MemberTextText.Text = $"{team.member_count}/{team.member_limit}";
        TeamLevelTextText.Text = team.team_level.ToString(CultureInfo.InvariantCulture);
        WeeklyHelpsTextText.Text = team.weekly_helps.ToString(CultureInfo.InvariantCulture);
        RequiredLevelTextText.Text = team.required_level.ToString(CultureInfo.InvariantCulture);
        TeamTypeTextText.Text = team.team_type switch
        {
            null => "",
            TeamDefine.TeamTypeOpen => Say(open),
            _ => Say(closed),
        };
    }

    private static (Label Label, Label Value) Figure() => (Note().Sized(224, 44), Heading(size: 44).Sized(224, 58));

    private static Image Cell(Label label, Label value) =>
        Inset(240, 120).With(label.Top(10), value.Pivoted(Anchor.Bottom).Pinned(Anchor.Bottom, 0, 8));
}
