/*
 * Builds letters and digits from thick strokes, each paired with a colour and a surface pattern.
 * Most entries call Glyph, which returns a recipe that draws the strokes, joins and deepens them,
 * and then hands the figure to a second recipe for the pattern. Stem, Arm and Bowl supply strokes
 * that meet at x = -0.45. The 8 and the question mark need other shapes, so they chain their own
 * calls and repeat the joining and deepening.
 */
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Plump letters and numbers, each with a colour and a pattern of its own.</summary>
internal static class Letters
{
    /// <summary>
    /// Radius of a stroke, so strokes are 0.44 thick and an end at y = 0.7 reaches about 0.92.
    /// </summary>
    private const double Girth = 0.22;
    /// <summary>
    /// Depth factor only: a stroke 0.44 across becomes 0.55 deep, while the letter's outline from
    /// the front stays as it was.
    /// </summary>
    private const double Plumpness = 1.25;

    /// <summary>
    /// Reading this runs the Glyph calls and computes their strokes at once, but draws nothing yet.
    /// The B's bowls must meet: 0.37 - 0.33 and -0.33 + 0.37 both give 0.04. The question mark
    /// fades before Whole, so its lime dot keeps its colour.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["letter_a"] = Glyph(Red, Dotted(White), [(-0.6, -0.7), (0, 0.7)], [(0.6, -0.7), (0, 0.7)],
            [(-0.4, -0.32), (0.4, -0.32)]),
        ["letter_b"] = Glyph(Sky, Starred(White), Stem, Bowl(0.37, 0.33), Bowl(-0.33, 0.37)),
        ["letter_c"] = Glyph(Yellow, Striped(Orange), Outline.Arc(0, 0.66, 45, 315)),
        ["letter_e"] = Glyph(Green, Dotted(Yellow), Stem, Arm(0.7, 0.45), Arm(0, 0.3), Arm(-0.7, 0.45)),
        ["letter_f"] = Glyph(Teal, Striped(White), Stem, Arm(0.7, 0.5), Arm(0, 0.3)),
        ["letter_g"] = Glyph(Orange, Dotted(Cream), Outline.Arc(0, 0.66, 55, 352), [(0.65, -0.08), (0.15, -0.08)]),
        ["letter_h"] = Glyph(Lilac, Striped(Purple), Stem, [(0.5, -0.7), (0.5, 0.7)], Arm(0, 0.5)),
        ["letter_k"] = Glyph(Lime, Dipped(Forest), Stem, [(-0.35, -0.05), (0.45, 0.7)], [(-0.15, 0.1), (0.5, -0.7)]),
        ["letter_m"] = Glyph(
            Magenta, Dipped(Yellow),
            [(-0.72, -0.65), (-0.6, 0.65)], [(-0.6, 0.65), (0, -0.2)], [(0, -0.2), (0.6, 0.65)],
            [(0.6, 0.65), (0.72, -0.65)]),
        ["letter_p"] = Glyph(Pink, Dotted(White), Stem, Bowl(0.3, 0.4)),
        ["letter_r"] = Glyph(Purple, Starred(Yellow), Stem, Bowl(0.32, 0.38), [(0, -0.1), (0.48, -0.7)]),
        ["letter_s"] = Glyph(
            Mint, Striped(Teal),
            [.. Outline.Arc((0, 0.38), 0.38, 25, 245), .. Outline.Arc((0, -0.38), 0.38, 65, -155)]),
        ["letter_t"] = Glyph(Amber, Starred(Red), [(-0.6, 0.7), (0.6, 0.7)], [(0, 0.7), (0, -0.7)]),
        ["letter_x"] = Glyph(White, Dotted(Red), [(-0.55, -0.7), (0.55, 0.7)], [(0.55, -0.7), (-0.55, 0.7)]),
        ["letter_y"] = Glyph(Yellow, Dipped(Blue), [(-0.55, 0.7), 0], [(0.55, 0.7), 0], [0, (0, -0.7)]),
        ["letter_z"] = Glyph(White, Striped(Ink), Arm(0.65, 0.5), [(0.5, 0.65), (-0.45, -0.65)], Arm(-0.65, 0.5)),
        ["number_3"] = Glyph(
            Coral, Dipped(White), Outline.Arc((0, 0.38), 0.36, 155, -90), Outline.Arc((0, -0.38), 0.4, 90, -155)),
        ["number_4"] = Glyph(Blue, Dotted(Yellow), [(0.25, -0.7), (0.25, 0.7)], [(0.25, 0.7), (-0.6, -0.25)],
            [(-0.6, -0.25), (0.6, -0.25)]),
        ["number_8"] = toy => toy.Hoop(Red, (0, 0.42), 0.36, 0.2).Hoop(Red, (0, -0.38), 0.43, 0.2).Whole()
            .Stripes(Yellow, 3, -0.7, 0.7).Stretch((1, 1, Plumpness)),
        ["question_mark"] = toy => toy
            .Ball(Lime, (0, -0.82), 0.24)
            .Tube(Orange, Girth, [.. Outline.Arc((0, 0.45), 0.42, 170, -45), (0.03, -0.08), (0, -0.25)])
            .Fade(Yellow, 0, 0.9)
            .Whole().Stretch((1, 1, Plumpness)),
    };

    /// <summary>
    /// The upright on the left, whose x must match the start of Arm and Bowl or the letters come
    /// apart.
    /// </summary>
    private static Xyz[] Stem => [(-0.45, -0.7), (-0.45, 0.7)];

    /// <summary>
    /// The Z has no stem but uses this too, and its diagonal ends at (-0.45, -0.65) to meet the
    /// lower arm.
    /// </summary>
    private static Xyz[] Arm(double y, double to) => [(-0.45, y), (to, y)];

    /// <summary>The round part of a B, a P or an R.</summary>
    private static Xyz[] Bowl(double y, double radius) =>
        [(-0.45, y + radius), .. Outline.Arc((0.08, y), radius, 90, -90), (-0.45, y - radius)];

    /// <summary>
    /// Folds the strokes into the toy one tube at a time. Whole must come before Stretch and the
    /// pattern, or they would reach just the last stroke.
    /// </summary>
    private static Recipe Glyph(Color color, Recipe pattern, params Xyz[][] strokes) => toy =>
        pattern(strokes.Aggregate(toy, (glyph, stroke) => glyph.Tube(color, Girth, stroke)).Whole()
            .Stretch((1, 1, Plumpness)));

    /// <summary>
    /// Returns a recipe for Glyph to run last.
    /// </summary>
    private static Recipe Dotted(Color color) => glyph => glyph.Spots(color, 26, 0.085);

    /// <summary>
    /// Uses fewer marks than Dotted, as each star is larger.
    /// </summary>
    private static Recipe Starred(Color color) => glyph => glyph.Scatter(Outline.Star(0, 0.15), 16, color);

    /// <summary>
    /// The direction (0.45, 1) tilts the stripes by about 24 degrees.
    /// </summary>
    private static Recipe Striped(Color color) => glyph => glyph.Stripes(color, 4, -0.75, 0.75, (0.45, 1));

    /// <summary>
    /// Colours the lower part, with an edge that rises 0.25 for each unit to the right.
    /// </summary>
    private static Recipe Dipped(Color color) => glyph => glyph.Below(color, -0.15, (-0.25, 1));
}
