namespace PileClear.Engine.Text;

/// <summary>The room that a text has, and what it may do to stay inside.</summary>
internal readonly record struct TextBox(Vector2 Size, bool Wrap, float SmallestFont, bool Ellipsis)
{
    // A box sized from a text's own preferred size may come back a hair smaller.
    private const float Slack = 0.5f;

    /// <summary>The text at the largest size that fits; at the smallest, and cut short if allowed, when none does.</summary>
    public TextLayout Fit(in Typesetting setting)
    {
        var layout = Set(setting);
        if (Holds(layout))
        {
            return layout;
        }

        var (fits, tooLarge) = (SmallestFont, setting.FontSize);
        while (tooLarge - fits > 1)
        {
            var middle = MathF.Max(MathF.Floor((fits + tooLarge) / 2), fits + 0.5f);
            var holds = Holds(Set(setting with { FontSize = middle }));
            (fits, tooLarge) = holds ? (middle, tooLarge) : (fits, middle);
        }

        layout = Set(setting with { FontSize = fits });
        if (!Ellipsis || Holds(layout))
        {
            return layout;
        }

        var lines = Wrap ? 1 + (int)MathF.Max(0, (Size.Y - fits) / layout.LineHeight) : 1;
        return TextLayout.Of(layout.Setting with { WrapWidth = WrapWidth, MaxLines = lines });
    }

    /// <summary>The text at its own size, wrapped if it may be and has to be.</summary>
    public TextLayout Set(in Typesetting setting)
    {
        var unwrapped = TextLayout.Of(setting);
        return Wrap && unwrapped.Size.X > Size.X + Slack ? TextLayout.Of(setting with { WrapWidth = WrapWidth }) : unwrapped;
    }

    private float WrapWidth => MathF.Max(1, Size.X);

    private bool Holds(TextLayout layout) =>
        layout.Size.X <= Size.X + Slack && layout.TightHeight <= Size.Y + Slack && !layout.BreaksAWord;
}
