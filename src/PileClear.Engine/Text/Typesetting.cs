namespace PileClear.Engine.Text;

/// <summary>All that decides which glyphs a text has and where they go.</summary>
internal readonly record struct Typesetting(string Text, float FontSize)
{
    public bool RichText { get; init; } = true;
    public FontWeight Weight { get; init; } = FontWeight.Heavy;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public ReadingDirection Direction { get; init; }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.3f;

    /// <summary>The width at which lines wrap; none for lines as long as they come.</summary>
    public float? WrapWidth { get; init; }

    /// <summary>The number of characters after which an ellipsis ends the text; none for all of it.</summary>
    public int? CutAfter { get; init; }
}
