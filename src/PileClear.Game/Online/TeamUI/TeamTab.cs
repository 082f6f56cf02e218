using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.Online.TeamUI;

/// <summary>
/// One segment of the team tab's bar, which shows one child page. The two end segments have round outer ends, so the
/// three read as one bar; in Arabic the bar runs the other way and each end segment turns with it.
/// </summary>
public sealed class TeamTab : Widget
{
    public const float Width = 312;
    public const float Height = 112;

    private static readonly Color Dim = Color.Hex(0xa9b6e6);

    private readonly Button _button;
    private readonly Image _bgNormal;
    private readonly Image _bgSelect;
    private readonly Label _textNormal;
    private readonly Label _textSelect;
    private string _text = "";
    private bool _isSelect;
    private Action<TeamTab>? _action;

    public TeamTab(int tabIndex)
    {
        var side = tabIndex switch { 0 => "l", 1 => "m", _ => "r" };
        _bgNormal = Background($"tm_tab_{side}_normal");
        _bgSelect = Background($"tm_tab_{side}_select");
        _textNormal = Caption("", Height * 0.42f).Outlined(Palette.Well).Tinted(Dim).Stretched(24, 0, 24, 10);
        _textSelect = Caption("", Height * 0.42f).Outlined(Tone.Reward.Lip).Stretched(24, 0, 24, 10);
        _button = Hotspot(Width, Height, _bgNormal, _bgSelect, _textNormal, _textSelect).Named($"TeamTab{tabIndex}");
        _button.AddListenerInnerScaleStyle([_textNormal.Owner, _textSelect.Owner], () => _action?.Invoke(this));
        this.Sized(Width, Height).With(_button);
        ResetView();
    }

    public TeamTabID Id { get; private set; }

    public Button Button => _button;

    public bool IsSelected => _isSelect;

    /// <summary>The label that shows now, in the selected or the normal look.</summary>
    public Label Label => _isSelect ? _textSelect : _textNormal;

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
        _bgSelect.SetActive(_isSelect);
        _textSelect.SetActive(_isSelect);
        _bgNormal.SetActive(!_isSelect);
        _textNormal.SetActive(!_isSelect);
        Label.Text = _text;
    }

    private static Image Background(string sprite)
    {
        var image = new Image { RaycastTarget = false };
        ResManager.LoadTeamSprite(image, sprite);
        var background = Capsule(image, Width, Height).Stretched();
        if (LocaleManager.IsRightToLeft)
        {
            background.Transform.LocalScale = new Vector3(-1, 1, 1);
        }

        return background;
    }
}
