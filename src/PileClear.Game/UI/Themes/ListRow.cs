using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.UI.Themes;

/// <summary>
/// One entry of a list: a card with a picture at the leading end, a title over a note, and room at the trailing end
/// for a button, a reward or a badge. It keeps its sides the right way round in both directions of text.
/// </summary>
public sealed class ListRow : Widget
{
    private const float TrailingWidth = 250;

    private readonly float _height;

    public ListRow(float width = DialogWidth - 2 * 60, float height = 160, Tone? tone = null)
    {
        _height = height;
        Image = Icon("icon_trophy", height * 0.7f).Pinned(Anchor.Left, height * 0.56f, 4).Directed();
        // On a coloured card the texts are white and outlined, as on a button.
        Title = (tone is null ? Heading(size: height * 0.32f) : Caption(size: height * 0.32f, on: tone)).Leading();
        Note = (tone is null ? Theme.Note() : Caption(size: height * 0.23f, on: tone)).Leading();
        Trailing = Group(TrailingWidth, height).Pinned(Anchor.Right, -TrailingWidth / 2 - 20, 2).Directed();
        this.Sized(width, height).With(Card(width, height, tone).Stretched(), Image, Title, Note, Trailing);
        ShowNote("");
    }

    public Image Image { get; }
    public Label Title { get; }
    public Label Note { get; }

    /// <summary>Where the row's button, reward or badge goes.</summary>
    public Widget Trailing { get; }

    /// <summary>Sets the picture, the title and the note; without a note the title takes the row's height.</summary>
    public ListRow Show(string sprite, string title, string note = "")
    {
        Image.Sprite = SpriteLibrary.Get(sprite);
        Title.Text = title;
        ShowNote(note);
        return this;
    }

    /// <summary>Puts a node at the trailing end, in place of what was there.</summary>
    public ListRow WithTrailing(Component node)
    {
        Trailing.Owner.Transform.DestroyChildren();
        Trailing.With(node);
        return this;
    }

    private void ShowNote(string note)
    {
        var start = _height * 1.06f;
        Note.Text = note;
        Note.SetActive(note != "");
        if (note == "")
        {
            Title.Stretched(Sides(start, 0, TrailingWidth + 30, 8));
        }
        else
        {
            Title.Stretched(Sides(start, 14, TrailingWidth + 30, _height * 0.45f));
            Note.Stretched(Sides(start, _height * 0.52f, TrailingWidth + 30, 14));
        }
    }

    // Margins given for English, with the two ends swapped for Arabic.
    private static Insets Sides(float start, float top, float end, float bottom) =>
        LocaleManager.IsRightToLeft ? new(end, top, start, bottom) : new(start, top, end, bottom);
}
