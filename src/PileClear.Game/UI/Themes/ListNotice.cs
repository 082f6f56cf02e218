namespace PileClear.Game.UI.Themes;

/// <summary>What stands in for a list that is loading, empty or could not be fetched.</summary>
public sealed class ListNotice : Widget
{
    private readonly Image _spinner;
    private readonly Image _icon;

    /// <param name="onPanel">Whether it lies on a cream panel rather than on colour.</param>
    public ListNotice(bool onPanel = false)
    {
        _spinner = Spinner(150).Tinted(onPanel ? Palette.PanelNote : Color.White).At(0, 110);
        _icon = Icon("icon_mail", 230).At(0, 130).Bobbing(8);
        Message = (onPanel ? Body(lines: 3) : Caption().Wrapped()).Sized(ContentWidth, 190).At(0, -100);
        this.Sized(ContentWidth, 520).With(Glow(460, Color.White.WithAlpha(0.35f)).At(0, 120), _spinner, _icon, Message);
    }

    public Label Message { get; }

    public void ShowLoading() => Show(null, Say(TextKey.Loading));

    public void ShowError() => Show("icon_offline", Say(TextKey.NetworkError));

    /// <summary>Shows a picture, or without one the spinner, over a message.</summary>
    public void Show(string? icon, string message)
    {
        _spinner.SetActive(icon is null);
        _icon.SetActive(icon is not null);
        _icon.Sprite = icon is null ? null : SpriteLibrary.Get(icon);
        Message.Text = message;
        SetActive(true);
    }
}
