namespace PileClear.Game.DevTools.DebugConsole.Logs;

/// <summary>
/// The search box over the log's tool bar: a text field with a clear button, and a done button that hands the text to
/// the page and hides the box.
/// </summary>
public sealed class DebugConsoleLogSearchInputView : Widget
{
    private readonly DebugConsoleLogPage _page;
    private readonly InputField _input;
    private readonly Button _clearButton;

    public DebugConsoleLogSearchInputView(DebugConsoleLogPage page)
    {
        _page = page;
        _input = new InputField { CharacterLimit = 200 }.Named("SearchText").Stretched(0, 0, 190, 0);
        _input.Owner.Add(Plate(Color.Hex(0x0c1230), ConsoleLook.Corner * 0.7f));
        _input.SetPadding(new Insets(24, 8));
        ConsoleText.Of(_input.Placeholder, TextKey.ConsoleSearchPlaceholder);
        (_input.Placeholder.FontSize, _input.TextLabel.FontSize) = (30, 30);
        _input.Placeholder.Color = ConsoleLook.Faint;
        _input.TextLabel.Color = ConsoleLook.Ink;
        _input.ValueChanged += text => _clearButton?.SetActive(text != "");
        _input.Submitted += _ => OnClickClose();
        Button done;
        this.Named("SearchBox").With(
            Plate(ConsoleLook.Header, ConsoleLook.Corner).Solid().Stretched(),
            _input,
            _clearButton = ConsoleLook.GlyphButton("glyph_close").Named("SearchClear").Pinned(Anchor.Right, -142, 0),
            done = ConsoleLook.GlyphButton("glyph_check", plate: ConsoleLook.ToolOn).Named("SearchDone")
                .Pinned(Anchor.Right, -42, 0));
        _clearButton.Clicked += OnClickClear;
        done.Clicked += OnClickClose;
    }

    /// <summary>Opens the box on the page's current search, with the clear button only when there is text.</summary>
    public void Open(string? text)
    {
        _input.Text = text ?? "";
        _clearButton.SetActive(_input.Text != "");
        SetActive(true);
        _input.Focus();
    }

    public void OnClickClear() => _input.Text = "";

    /// <summary>The text typed becomes the page's search.</summary>
    public void OnClickClose()
    {
        _input.Blur();
        SetActive(false);
        _page.UpdateSearchText(_input.Text);
    }
}
