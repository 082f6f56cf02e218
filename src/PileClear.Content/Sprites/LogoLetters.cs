/*
 * Draws the logo's letters as SVG text and hands them to SpriteLibrary as entries, each with a
 * function that builds its drawing. Entries and Of both take their names from NameOf, so a letter
 * is looked up under the name it was entered with.
 */
using PileClear.Engine.Graphics;

namespace PileClear.Content.Sprites;

/// <summary>The logo's lettering: fat, glossy strokes that stand on a dark rim, one sprite to a letter.</summary>
public static class LogoLetters
{
    /// <summary>
    /// Leaves room for the rim: a line that ends at 238, moved down 32 and 50 thick to each side,
    /// reaches 320.
    /// </summary>
    private const int Height = 340;

    /// <summary>Each letter's width and the line that its stroke follows.</summary>
    private static readonly Dictionary<char, (int Width, string Line)> Shapes = new()
    {
        ['P'] = (246, "M72 238V72H124a50 50 0 0 1 0 100H76"),
        ['I'] = (144, "M72 72V238"),
        ['L'] = (226, "M72 72V238H154"),
        ['E'] = (234, "M162 72H72V238H162M76 155H144"),
        ['C'] = (254, "M182 90A74 85 0 1 0 182 220"),
        ['A'] = (276, "M72 238L126 82q12-26 24 0L204 238M94 200H182"),
        ['R'] = (250, "M72 238V72H124a47 47 0 0 1 0 94H76M126 168L178 238"),
    };

    /// <summary>
    /// Tones go to letters by position. Zip stops at the shorter side, so a word with too few tones
    /// would lose its last letters without an error. Each letter also needs its line in Shapes.
    /// </summary>
    private static readonly Dictionary<string, Tone[]> Words = new()
    {
        ["PILE"] = [Tone.Reward, Tone.Reward, Tone.Reward, Tone.Reward],
        ["CLEAR"] = [Tone.Danger, Tone.Go, Tone.Neutral, Tone.Reward, Tone.Event],
    };

    /// <summary>A letter of one of the logo's two words.</summary>
    public static Sprite Of(string word, char letter) => SpriteLibrary.Get(NameOf(word, letter));

    internal static IEnumerable<SpriteLibrary.Entry> Entries() =>
        from word in Words
        from letter in word.Key.Zip(word.Value)
        let name = NameOf(word.Key, letter.First)
        select SpriteLibrary.Entry.Svg("Splash", name, () => Svg(letter.First, letter.Second));

    /// <summary>
    /// The word is part of the name because L and E occur in both words, in different tones.
    /// </summary>
    private static string NameOf(string word, char letter) => $"logo_{word}_{letter}".ToLowerInvariant();

    private static string Svg(char letter, Tone tone)
    {
        var (width, line) = Shapes[letter];
        // Later strokes cover earlier ones, so they run from the widest, the rim, to the narrow
        // gloss. Drawing a stroke twice, once lower, gives it depth.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {Height}">
              <linearGradient id="face" gradientUnits="userSpaceOnUse" x1="0" y1="50" x2="0" y2="260">
                <stop stop-color="{tone.Top.ToHex()}"/><stop offset="1" stop-color="{tone.Bottom.ToHex()}"/>
              </linearGradient>
              <linearGradient id="gloss" gradientUnits="userSpaceOnUse" x1="0" y1="60" x2="0" y2="190">
                <stop stop-color="#fff" stop-opacity=".85"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
              </linearGradient>
              <g fill="none" stroke-linecap="round" stroke-linejoin="round">
                {Stroke("#1b2468", 100, 32)}{Stroke("#1b2468", 100, 6)}
                {Stroke("#fff", 80, 14)}{Stroke("#fff", 80, 0)}
                {Stroke(tone.Lip.ToHex(), 65, 14)}{Stroke(tone.Lip.ToHex(), 65, 0)}
                {Stroke("url(#face)", 59, 0)}{Stroke("url(#gloss)", 15, -12, -9)}
              </g>
            </svg>
            """;

        // In SVG y grows downwards, so the gloss, at -12 and -9, sits up and to the left.
        string Stroke(string paint, int thickness, int down, int right = 0) =>
            $"""<path d="{line}" stroke="{paint}" stroke-width="{thickness}" transform="translate({right} {down})"/>""";
    }
}
