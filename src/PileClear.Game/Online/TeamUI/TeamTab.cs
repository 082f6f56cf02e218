namespace PileClear.Game.Online.TeamUI;

/// <summary>One button of the team tab's bar, which shows one child page.</summary>
public sealed class TeamTab : Widget
{
    private readonly Tab _button;
    private string _text = "";
    private bool _isSelect;
    private Action<TeamTab>? _action;

    public TeamTab(int tabIndex)
    {
        _button = new Tab("", width: 312, height: 112).Named($"TeamTab{tabIndex}");
        _button.AddListenerInnerScaleStyle([_button.Label.Owner], () => _action?.Invoke(this));
        this.Sized(312, 112).With(_button);
    }

    public TeamTabID Id { get; private set; }

    public Tab Button => _button;

    public void Setup(string text, TeamTabID id)
    {
        (_text, Id) = (text, id);
        ResetView();
    }

    public void SetSelected(bool selected)
    {
        if (_isSelect != selected)
        {
            _isSelect = selected;
            ResetView();
        }
    }

    public void SetOnClickListener(Action<TeamTab> action) => _action = action;

    public void ResetView()
    {
        _button.IsSelected = _isSelect;
        _button.Label.Text = _text;
    }
}
