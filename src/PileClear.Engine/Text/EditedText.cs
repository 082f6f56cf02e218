using System.Globalization;
using System.Text;

namespace PileClear.Engine.Text;

/// <summary>One paragraph and a caret in it. No edit ever splits what a reader sees as one character.</summary>
internal readonly record struct EditedText(string Text, int Caret)
{
    public static readonly EditedText Empty = new("", 0);

    /// <summary>The number of code points before the caret.</summary>
    public int CodePoint => Text[..Caret].EnumerateRunes().Count();

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);
    private int Previous => Caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(Text[..Caret])[^1];

    /// <summary>Inserts as much as the limit allows (0 for no limit). Line breaks and tabs become spaces.</summary>
    public EditedText Insert(string typed, int limit)
    {
        var room = limit > 0 ? limit - Text.Length : int.MaxValue;
        var taken = new StringBuilder();
        for (var characters = StringInfo.GetTextElementEnumerator(typed); characters.MoveNext();)
        {
            var character = characters.GetTextElement();
            character = !char.IsControl(character[0]) ? character : char.IsWhiteSpace(character[0]) ? " " : "";
            if (taken.Length + character.Length > room)
            {
                break;
            }

            taken.Append(character);
        }

        return new EditedText(Text.Insert(Caret, taken.ToString()), Caret + taken.Length);
    }

    public EditedText Backspace() => new(Text[..Previous] + Text[Caret..], Previous);

    public EditedText Delete() => new(Text[..Caret] + Text[Next..], Caret);

    public EditedText Step(bool forwards) => this with { Caret = forwards ? Next : Previous };

    public EditedText AtCodePoint(int index) =>
        this with { Caret = Text.EnumerateRunes().Take(index).Sum(rune => rune.Utf16SequenceLength) };
}
