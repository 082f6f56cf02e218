using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.UI.Themes;

// Texts. Each shrinks to fit its rectangle, so a view only has to give it room.
public static partial class Theme
{
    /// <summary>White, outlined lettering for anything that lies on colour.</summary>
    public static Label Caption(string text = "", float size = 48, Tone? on = null) =>
        new Label(text, size).Outlined(on?.Lip ?? Palette.Well).Sized(ContentWidth, size * 1.35f);

    /// <summary>The lettering on a dialog's ribbon.</summary>
    public static Label Title(string text = "") => Caption(text, 76, Tone.Reward).Sized(520, 104);

    /// <summary>Large golden lettering that stands by itself on a dark backdrop.</summary>
    public static Label Headline(string text = "", float size = 110) =>
        new Label(text, size).Outlined(Tone.Reward.Lip.Darker(0.35f)).Tinted(Palette.Gold).Sized(960, size * 1.4f);

    /// <summary>One strong line on a cream panel.</summary>
    public static Label Heading(string text = "", float size = 54) =>
        new Label(text, size).Tinted(Palette.PanelText).Sized(ContentWidth, size * 1.35f);

    /// <summary>Running text on a cream panel, with room for some lines.</summary>
    public static Label Body(string text = "", int lines = 2, float size = 46) =>
        new Label(text, size) { Wrap = true }.Tinted(Palette.PanelText).Sized(ContentWidth, size * 1.35f * lines);

    /// <summary>Small print on a cream panel.</summary>
    public static Label Note(string text = "", int lines = 1) => Body(text, lines, 36).Tinted(Palette.PanelNote);

    /// <summary>The text of a key, for wording that never changes while a page is open.</summary>
    public static string Say(string key) => LocaleManager.Translate(key);

    public static Label Outlined(this Label label, Color color)
    {
        label.Outline = new TextOutline(color, MathF.Max(3, label.FontSize * 0.085f));
        label.Shadow = new TextShadow(color, label.FontSize * 0.06f);
        return label;
    }

    /// <summary>Aligns to where reading starts in the player's language, whatever language the text is in.</summary>
    public static Label Leading(this Label label) =>
        label.Aligned(LocaleManager.IsRightToLeft ? TextAlign.Right : TextAlign.Left);

    public static Label Trailing(this Label label) =>
        label.Aligned(LocaleManager.IsRightToLeft ? TextAlign.Left : TextAlign.Right);

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wrap = true;
        return label;
    }

    /// <summary>For names and messages from outside the game: drawn literally, and cut when far too long.</summary>
    public static Label Literal(this Label label)
    {
        (label.RichText, label.Ellipsis) = (false, true);
        return label;
    }
}
