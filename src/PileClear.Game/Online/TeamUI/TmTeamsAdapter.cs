using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.TeamUI;

/// <summary>The recommended teams' list: binds each row that comes into view and reports a press of its join button.</summary>
public sealed class TmTeamsAdapter : IListAdapter<TeamInfoData, TeamRowHolder>
{
    private RecyclingList<TeamInfoData, TeamRowHolder>? _list;
    private readonly ScrollView _view;

    public TmTeamsAdapter(ScrollView view) => _view = view;

    /// <summary>A join button was pressed, with the row's index and the row.</summary>
    public event Action<int, ItemTeams>? OnClickEvent;

    /// <summary>The list's items, made when they are first set.</summary>
    public RecyclingList<TeamInfoData, TeamRowHolder>? Data => _list;

    public IReadOnlyList<TeamInfoData> Items => _list?.Items ?? [];

    public void SetItems(IEnumerable<TeamInfoData> list)
    {
        _list ??= OnlineLook.List(_view, this);
        _list.Reset(list);
    }

    public TeamRowHolder CreateRow() => new();

    public float LengthOf(TeamInfoData item) => ItemTeams.Height;

    public void Bind(TeamRowHolder row, TeamInfoData item, int index)
    {
        row.Item.BindData(item);
        row.Item.JoinButton.AddListener(() => OnClickEvent?.Invoke(index, row.Item));
    }

    public void Recycle(TeamRowHolder row) => row.Item.JoinButton.RemoveAllListeners();
}

/// <summary>One recycled row of the recommended teams, holding its team row.</summary>
public sealed class TeamRowHolder : Widget
{
    public TeamRowHolder()
    {
        Item = new ItemTeams();
        this.Sized(1000, ItemTeams.Height).With(Item);
    }

    public ItemTeams Item { get; }
}
