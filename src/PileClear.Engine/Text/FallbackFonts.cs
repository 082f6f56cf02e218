using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace PileClear.Engine.Text;

/// <summary>Remembers which of the system's typefaces has a character: each search takes about a millisecond.</summary>
internal sealed class FallbackFonts : ICharacterMatcher
{
    // The shaper has one matcher for the whole process, in which tests run several games at once.
    private readonly ConcurrentDictionary<(int Character, int Weight), SKTypeface> _found = [];

    public SKTypeface MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        _found.GetOrAdd(
            (character, weight),
            _ => SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character));
}
