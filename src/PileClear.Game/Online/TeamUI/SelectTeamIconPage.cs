using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>Picks a team badge; a tap closes the picker and hands the badge's name back.</summary>
public sealed class SelectTeamIconPage : GamePage<SelectTeamIconUI>
{
    private const int Columns = 5;
    private const float Cell = 160;

    private RecyclingList<string[], Widget> _grid = null!;
    private Action<string>? _action;

    public override void Init()
    {
        base.Init();
        View.TitleTextText.Text = Say(TextKey.ChooseBadge);
        View.CloseButtonBtn.AddListener(ClosePage);
        _grid = OnlineLook.List(View.IconScroll, new ListAdapter<string[], Widget>(Cell, CreateRow, BindRow), spacing: 8);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        _action = args is [Action<string> action, ..] ? action : null;
        _grid.Reset(TeamIconResManager.GetAllIconNames().Chunk(Columns));
    }

    public override void Clear()
    {
        base.Clear();
        _action = null;
    }

    private static Widget CreateRow() => Row(8, Enumerable.Range(0, Columns).Select(static _ => new TeamIconItem())).Sized(820, Cell);

    private void BindRow(Widget row, string[] names, int index)
    {
        var cells = row.Owner.Transform.Children.Select(static child => child.Owner.Get<TeamIconItem>()).ToList();
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            cell.SetActive(i < names.Length);
            if (i < names.Length)
            {
                cell.SetIcon(names[i]);
                cell.Button.RemoveAllListeners();
                cell.Button.AddListener(() => OnItemClicked(cell));
            }
        }
    }

    private void OnItemClicked(TeamIconItem cell)
    {
        var action = _action;
        ClosePage();
        action?.Invoke(cell.Icon);
    }
}

/// <summary>One badge of the picker.</summary>
public sealed class TeamIconItem : Widget
{
    public TeamIconItem()
    {
        IconImage = OnlineLook.TeamBadge(140);
        Button = Hotspot(156, 156, Plate(Color.White.WithAlpha(0.6f), 28).Stretched(), IconImage);
        this.Sized(156, 156).With(Button);
    }

    public Image IconImage { get; }
    public Button Button { get; }
    public string Icon { get; private set; } = TeamIconResManager.DefTeamIcon;

    public void SetIcon(string icon)
    {
        Icon = icon;
        TeamIconResManager.SetupTeamIcon(this, icon);
        Button.Named("Badge " + icon);
    }
}
