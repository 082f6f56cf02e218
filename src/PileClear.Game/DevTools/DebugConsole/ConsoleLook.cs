namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>The console's own look: a dark glass window with lettering that stays legible over any page.</summary>
public static class ConsoleLook
{
    public const float Corner = 22;
    public const float RowHeight = 64;
    public const float ToolHeight = 84;
    public const float TextSize = 30;

    public static readonly Color Glass = Color.Hex(0x121838, 0.96f);
    public static readonly Color Header = Color.Hex(0x202a5c);
    public static readonly Color Edge = Color.Hex(0x2a86f0);
    public static readonly Color Tool = Color.Hex(0x2a3670);
    public static readonly Color ToolOn = Color.Hex(0x2a86f0);
    public static readonly Color Ink = Color.White;
    public static readonly Color Faint = Color.Hex(0xa8b4e0);
    public static readonly Color RowEven = Color.Hex(0x182048);
    public static readonly Color RowOdd = Color.Hex(0x1e2856);
    public static readonly Color RowSelected = Color.Hex(0x2c4c96);
    public static readonly Color InfoTint = Color.Hex(0x5cc8ff);
    public static readonly Color WarningTint = Color.Hex(0xffa51f);
    public static readonly Color ErrorTint = Color.Hex(0xf0384a);
    public static readonly Color CalmTint = Color.Hex(0x36b52f);

    public static Label Text(string text = "", float size = TextSize, Color? color = null) =>
        new Label(text, size) { Align = TextAlign.Left, RichText = false, BestFit = false }.Tinted(color ?? Ink);

    /// <summary>A rounded button of one glyph, whose plate takes the tab colours.</summary>
    public static Button GlyphButton(string glyph, float size = ToolHeight, Color? plate = null) =>
        new Button().Sized(size, size).With(
            Plate(plate ?? Tool, Corner * 0.7f).Stretched(),
            Icon(glyph, size * 0.56f));

    /// <summary>A rounded button with a word on it.</summary>
    public static Button WordButton(string word, float width, float height = ToolHeight, Color? plate = null) =>
        new Button().Sized(width, height).With(
            Plate(plate ?? Tool, Corner * 0.7f).Stretched(),
            Text(word, TextSize, Ink).Aligned(TextAlign.Center).Stretched(8, 0, 8, 0));

    /// <summary>The plate under a button made above, which shows whether it is selected.</summary>
    public static Image PlateOf(Button button) => button.Owner.FindBelow<Image>()!;

    public static Label LabelOf(Button button) => button.Owner.FindBelow<Label>()!;
}
