/*
 * Draws one team in a ListRow; BindData can be called again to show another team, while JoinButton
 * and Data let the list's owner attach the click and find the team.
 */
using PileClear.Game.Online.Teams;
using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.TeamUI;

/// <summary>A team in a list: badge, name, members and a button to look at it.</summary>
public sealed class ItemTeams : Widget
{
    public const float Height = 190;

    private readonly ListRow _row;
    /// <summary>
    /// Isn't placed in the row: it only holds the translated word that BindData puts before the
    /// count.
    /// </summary>
    private readonly Label _membersLabel;
    private TeamInfoData? _data;

    public ItemTeams()
    {
        _row = new ListRow(width: 1000, height: Height);
        IconImage = _row.Image;
        NameText = _row.Title.Said();
        JoinButton = TextButton(Tone.Go, Say(TextKey.Join), 230, 120).Named("JoinButton");
        _membersLabel = Note();
        CountText = _row.Note;
        _row.WithTrailing(JoinButton);
        this.Sized(1000, Height).With(_row);
        _membersLabel.Text = Say(TextKey.Members);
    }

    public Image IconImage { get; }
    public Label NameText { get; }
    public Label CountText { get; }
    public ToneButton JoinButton { get; }

    public TeamInfoData? Data => _data;

    /// <summary>
    /// Replaces the text, badge and widget name of the team shown before. A team with 12 of 30
    /// places taken gets the translated word followed by 12/30; a null name becomes empty.
    /// </summary>
    public void BindData(TeamInfoData team)
    {
        _data = team;
        _row.Show(TeamIconResManager.OrDefault(team.icon), team.name ?? "",
            $"{_membersLabel.Text} {team.member_count}/{team.member_limit}");

        // A badge that the atlas lacks shows none here.
        IconImage.Enabled = TeamIconResManager.Exists(team.icon);
        this.Named($"Team {team.name}");
    }
}
