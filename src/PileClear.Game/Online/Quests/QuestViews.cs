using System.Globalization;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Quests;

/// <summary>One contributor of a quest, as the list holds them.</summary>
public sealed record QuestMemberItemModel(int Index, TeamQuestContributor Contributor, bool Highlight);

/// <summary>A contributor: place or medal, name, title and stars.</summary>
public sealed class TeamQuestMemberItem : Widget
{
    public const float Height = 130;

    private static readonly string[] Top3Sprite = ["team_medal_1", "team_medal_2", "team_medal_3"];

    private readonly Image _bgNormal;
    private readonly Image _bgHighlight;
    private readonly Widget _positionArea;
    private readonly Label _positionText;
    private readonly Image _top3Image;
    private readonly Label _rankText;
    private readonly Label _nickNameText;
    private readonly Label _nickNameGoldText;
    private readonly Label _starCountText;

    public TeamQuestMemberItem()
    {
        const float width = 820;
        _bgNormal = Card(width, Height).Stretched();
        _bgHighlight = Card(width, Height, Tone.Go).Stretched();
        _rankText = Heading(size: 46).Sized(100, 70);
        _top3Image = Icon("team_medal_1", 80);
        _nickNameText = Heading(size: 42).Said().Leading().Sized(330, 58);
        _nickNameGoldText = Caption(size: 42, on: Tone.Reward).Said().Leading().Tinted(Palette.Gold).Sized(330, 58);
        _positionText = Caption(size: 28, on: Tone.Event).Sized(150, 40);
        _positionArea = Capsule(Art("fill", Tone.Event), 160, 46).With(_positionText.Stretched());
        _starCountText = Heading(size: 44).Trailing().Sized(150, 60);
        this.Sized(width, Height).With(_bgNormal, _bgHighlight,
            Group(110, 100, _rankText, _top3Image).Pinned(Anchor.Left, 70, 0).Directed(),
            Group(330, 58, _nickNameText, _nickNameGoldText).Pinned(Anchor.Left, 305, 14).Directed(),
            _positionArea.Pinned(Anchor.Left, 230, -36).Directed(),
            Row(8, _starCountText, Icon("icon_star", 64)).Pinned(Anchor.Right, -130, 0).Directed());
    }

    public void BindData(int index, TeamQuestContributor contributor, bool highlight)
    {
        _bgHighlight.SetActive(highlight);
        _bgNormal.SetActive(!highlight);
        _positionArea.SetActive(contributor.role != TeamDefine.RoleMember);
        _positionText.Text = contributor.role == TeamDefine.RoleLeader ? Say(TextKey.Leader) : Say(TextKey.Admin);
        var medal = index is >= 0 and <= 2;
        _top3Image.SetActive(medal);
        _rankText.SetActive(!medal);
        if (medal)
        {
            _top3Image.Sprite = SpriteLibrary.Get(Top3Sprite[index]);
        }
        else
        {
            _rankText.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        }

        _starCountText.Text = contributor.stars.ToString(CultureInfo.InvariantCulture);
        var gold = contributor.IsGoldVip(Chat.TeamChatListDataManager.GetNowTime());
        _nickNameGoldText.Text = _nickNameText.Text = contributor.name ?? "";
        _nickNameGoldText.SetActive(gold);
        _nickNameText.SetActive(!gold);
    }
}

/// <summary>The list of a quest's contributors, in the service's order.</summary>
public sealed class TeamQuestMemberAdapter
{
    private readonly RecyclingList<QuestMemberItemModel, TeamQuestMemberItem> _list;

    public TeamQuestMemberAdapter(ScrollView view) => _list = OnlineLook.List(view,
        new ListAdapter<QuestMemberItemModel, TeamQuestMemberItem>(TeamQuestMemberItem.Height, static () => new(),
            static (row, item, _) => row.BindData(item.Index, item.Contributor, item.Highlight)), spacing: 10);

    public IReadOnlyList<QuestMemberItemModel> Data => _list.Items;

    public void SetItems(IEnumerable<QuestMemberItemModel> items) => _list.Reset(items);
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
        SliderSlider.Value = quest.required_stars <= 0 || quest.current_stars >= quest.required_stars
            ? 1
            : (float)quest.current_stars / quest.required_stars;
        ProgressTextText.Text = string.Create(CultureInfo.InvariantCulture,
            $"{Math.Clamp(quest.current_stars, 0, Math.Max(quest.required_stars, 0))} / {quest.required_stars}");
    }

    public void ShowContributors(TeamQuestData? quest)
    {
        var me = TeamDataManager.Instance.GetMemberId();
        var rows = (quest?.contributors ?? []).Select((contributor, i) =>
            new QuestMemberItemModel(i, contributor, me is not null && contributor.member_id == me)).ToList();
        Adapter.SetItems(rows);
        Empty.SetActive(rows.Count == 0);
    }
}
