/*
 * Draws a quest and its contributors for the quest pages. QuestCard.ShowQuest fills the badge,
 * name and progress bar, while ShowContributors turns the contributors into QuestMemberItemModel
 * rows and hands them to TeamQuestMemberAdapter. The adapter serves a recycling list with row
 * widgets, lengths and bindings, and its Bind passes a model on to TeamQuestMemberItem.BindData.
 * ShowQuest and ShowContributors do not call each other, so a full refresh needs both.
 */
using System.Globalization;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Quests;

/// <summary>One contributor of a quest, as the list holds them.</summary>
public sealed record QuestMemberItemModel(int Index, TeamQuestContributor Contributor, bool Highlight);

/// <summary>A contributor: place or medal, name, title and stars.</summary>
public sealed class TeamQuestMemberItem : PlaceItem
{
    public const float Height = 130;

    private static readonly PlaceLook Look = new(820, Height, RankSize: 46, MedalSize: 80, NameSize: 42, NameWidth: 330);

    private readonly RoleTag _positionArea;
    private readonly Label _starCountText;

    public TeamQuestMemberItem()
        : base(Look)
    {
        _positionArea = new RoleTag(160, 46);
        _starCountText = Heading(size: 44).Trailing().Sized(150, 60);
        this.With(
            RankArea.Pinned(Anchor.Left, 70, 0).Directed(),
            NameArea.Pinned(Anchor.Left, 305, 14).Directed(),
            _positionArea.Pinned(Anchor.Left, 230, -36).Directed(),
            Row(8, _starCountText, Icon("icon_star", 64)).Pinned(Anchor.Right, -130, 0).Directed());
    }

    /// <summary>Shows a contributor at a place counted from 0.</summary>
    public void BindData(int index, TeamQuestContributor contributor, bool highlight)
    {
        ShowPlace(index + 1, highlight);
        // Rows are recycled, so a bind has to write every part of the row; a skipped one would
        // keep the previous contributor's value.
        _positionArea.Show(contributor.role);
        _starCountText.Text = contributor.stars.ToString(CultureInfo.InvariantCulture);
        // IsGoldVip is given the present time, and the row keeps the answer until it is bound
        // again.
        ShowName(contributor.name ?? "", contributor.IsGoldVip(Chat.TeamChatListDataManager.GetNowTime()));
    }
}

/// <summary>The list of a quest's contributors, in the service's order.</summary>
public sealed class TeamQuestMemberAdapter : IListAdapter<QuestMemberItemModel, MemberViewHolder>
{
    private readonly RecyclingList<QuestMemberItemModel, MemberViewHolder> _list;

    public TeamQuestMemberAdapter(ScrollView view) => _list = OnlineLook.List(view, this, spacing: 10);

    public IReadOnlyList<QuestMemberItemModel> Data => _list.Items;

    public void SetItems(IEnumerable<QuestMemberItemModel> items) => _list.Reset(items);

    public MemberViewHolder CreateRow() => new();

    /// <summary>
    /// Has to equal the height MemberViewHolder gives itself; both read the same constant, so
    /// change them together.
    /// </summary>
    public float LengthOf(QuestMemberItemModel item) => TeamQuestMemberItem.Height;

    /// <summary>
    /// Uses the model's own Index, not the list's, so the place shown is the one ShowContributors
    /// assigned.
    /// </summary>
    public void Bind(MemberViewHolder row, QuestMemberItemModel item, int index) =>
        row.Item.BindData(item.Index, item.Contributor, item.Highlight);
}

/// <summary>One recycled row of the contributors, holding its contributor row.</summary>
public sealed class MemberViewHolder : Widget
{
    public MemberViewHolder()
    {
        Item = new TeamQuestMemberItem();
        this.Sized(820, TeamQuestMemberItem.Height).With(Item);
    }

    public TeamQuestMemberItem Item { get; }
}

/// <summary>What the three quest pages share: the team's head, the progress and the contributors.</summary>
public sealed class QuestCard : Widget
{
    /// <param name="listHeight">The room for the contributors.</param>
    /// <param name="withTime">Whether a line for the countdown shows.</param>
    public QuestCard(float listHeight = 520, bool withTime = true)
    {
        TeamIconImg = OnlineLook.TeamBadge(150);
        TeamNameTextText = Heading(size: 54).Said().Sized(ContentWidth, 72);
        SliderSlider = new ProgressBar(Tone.Reward, 620, 76);
        ProgressTextText = SliderSlider.Label;
        TimeTextText = Heading(size: 48).Sized(ContentWidth, 66);
        WaitLabelText = Note(lines: 2).Sized(ContentWidth, 96);
        ListScroll = new ScrollView().Sized(840, listHeight).Named("QuestMembers");
        Empty = Note(Say(TextKey.NoQuestContributors)).At(0, 0);
        var time = Row(10, Icon("icon_timer", 64).Tinted(Palette.PanelText), TimeTextText.Sized(500, 66));
        // The countdown row is built either way and only switched off, so TimeTextText can be
        // written even on a card without a time line.
        time.SetActive(withTime);
        this.Sized(ContentWidth + 100, 520 + listHeight).With(Column(16, TeamIconImg, TeamNameTextText,
            Row(12, Icon("icon_star", 80), SliderSlider), time,
            WaitLabelText, Inset(860, listHeight + 20).With(ListScroll.At(0, 0), Empty)).Top());
        Adapter = new TeamQuestMemberAdapter(ListScroll);
    }

    public Image TeamIconImg { get; }
    public Label TeamNameTextText { get; }
    public ProgressBar SliderSlider { get; }
    public Label ProgressTextText { get; }
    public Label TimeTextText { get; }
    public Label WaitLabelText { get; }
    public ScrollView ListScroll { get; }
    public Label Empty { get; }
    public TeamQuestMemberAdapter Adapter { get; }

    /// <summary>The badge, name and progress of a quest.</summary>
    public void ShowQuest(TeamQuestData quest)
    {
        TeamIconResManager.SetupTeamIcon(TeamIconImg, quest.icon);
        TeamNameTextText.Text = quest.name ?? "";
        // A goal of zero or less counts as reached, which also avoids dividing by zero. The cast
        // makes the division fractional, so 30 of 120 gives 0.25, while 150 of 120 gives 1.
        SliderSlider.Value = quest.required_stars <= 0 || quest.current_stars >= quest.required_stars
            ? 1
            : (float)quest.current_stars / quest.required_stars;
        // The count is held between 0 and the goal, so 150 of 120 reads "120 / 120". Math.Max
        // keeps the upper bound from falling below 0, where Math.Clamp would throw.
        ProgressTextText.Text = string.Create(CultureInfo.InvariantCulture,
            $"{Math.Clamp(quest.current_stars, 0, Math.Max(quest.required_stars, 0))} / {quest.required_stars}");
    }

    public void ShowContributors(TeamQuestData? quest)
    {
        // Without a member id no row is highlighted; the null test keeps contributors that lack an
        // id from matching.
        var me = TeamDataManager.Instance.GetMemberId();
        // A null quest or a null contributor list gives no rows, which empties the list and shows
        // the Empty note.
        var rows = (quest?.contributors ?? []).Select((contributor, i) =>
            new QuestMemberItemModel(i, contributor, me is not null && contributor.member_id == me)).ToList();
        Adapter.SetItems(rows);
        Empty.SetActive(rows.Count == 0);
    }
}
