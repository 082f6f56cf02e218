namespace PileClear.Engine.Text;

/// <summary>The room that a text has, and what it may do to stay inside.</summary>
internal readonly record struct TextBox(Vector2 Size, bool Wrap, float SmallestFont, bool Ellipsis)
{
    // A box sized from a text's own preferred size may come back a hair smaller.
    private const float Slack = 0.5f;

    /// <summary>
    /// The text at the largest size that fits; else at the smallest, and cut short if that is allowed.
    /// </summary>
    public TextLayout Fit(in Typesetting setting)
    {
        var layout = Set(setting);
        layout = Holds(layout) && !layout.BreaksAWord ? layout : Shrink(setting);
        return Ellipsis && !Holds(layout) ? Cut(layout.Setting with { WrapWidth = null }) : layout;
    }

    /// <summary>The text at its own size, wrapped if it may be and has to be.</summary>
    public TextLayout Set(in Typesetting setting)
    {
        var unwrapped = TextLayout.Of(setting);
        return Wrap && unwrapped.Size.X > Size.X + Slack
            ? TextLayout.Of(setting with { WrapWidth = MathF.Max(1, Size.X) })
            : unwrapped;
    }

    /// <summary>The largest number between two for which a test passes, or the lower one.</summary>
    private static int Largest(int passes, int fails, Predicate<int> test)
    {
        while (fails - passes > 1)
        {
            var middle = (passes + fails) / 2;
            (passes, fails) = test(middle) ? (middle, fails) : (passes, middle);
        }

        return passes;
    }

    private TextLayout Shrink(Typesetting setting)
    {
        var box = this;
        var size = Largest((int)SmallestFont, (int)MathF.Ceiling(setting.FontSize), size =>
            box.Set(setting with { FontSize = size }) is { BreaksAWord: false } layout && box.Holds(layout));
        return Set(setting with { FontSize = MathF.Max(size, SmallestFont) });
    }

    private TextLayout Cut(Typesetting setting)
    {
        var box = this;
        var kept = Largest(0, setting.Text.Length, kept => box.Holds(box.Set(setting with { CutAfter = kept })));
        return Set(setting with { CutAfter = kept });
    }

    private bool Holds(TextLayout layout) => layout.Size.X <= Size.X + Slack && layout.TightHeight <= Size.Y + Slack;
}
