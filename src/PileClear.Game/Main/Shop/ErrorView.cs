using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Main.Shop;

/// <summary>A line that stands where a list has nothing to show.</summary>
public sealed class ErrorView : Widget
{
    private readonly Label _text;
    private bool _hasShown;

    public ErrorView()
    {
        _text = Body(lines: 3).Tinted(Palette.PanelText).Stretched();
        this.With(_text);
    }

    protected override void OnEnabled()
    {
        if (!_hasShown)
        {
            _hasShown = true;
            _text.Text = LocaleManager.TranslateReplaceLine(TextKey.NothingHere);
        }
    }
}
