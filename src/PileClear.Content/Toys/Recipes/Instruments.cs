/*
 * Builds musical instruments from chained shapes, keyed by name, and keeps the parts that several
 * of them need in private helpers. The two guitars start from Neck and then add a body, the guitar
 * and the violin share the Waisted outline, the trumpet and the saxophone share Horn, and the
 * piano and the keyboard share Keys. Horn and Keys are modelled at the origin inside Add, so that
 * the Stretch, Turn and Move after it carry the whole part into place. A change to a helper
 * therefore shows in more than one toy, and the numbers that place it may need to follow.
 */
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Musical instruments and the like.</summary>
internal static class Instruments
{
    /// <summary>
    /// The helpers run when a recipe is called, not when this dictionary is read. Several numbers
    /// depend on one another. The piano's lid hinges at x = -0.8, the left edge of Wing, turns 30
    /// degrees and rises by 0.22; at x = 0.45 it is then about 0.22 + 1.25 * 0.577 = 0.94 high,
    /// which is why its prop ends at 0.92. The music note's heads and stems step by (0.95, 0.18), a
    /// slope of nearly 11 degrees, so the beam turns by 11. The trumpet's horn opens upwards, so it
    /// turns by -90 and moves to y = 0.12, the height of the pipe.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["guitar"] = toy => Neck(toy, Brown)
            .Slab(Amber, 0.34, Waisted(0.56)).Band(Wood, -0.11, 0.11, (0, 0, 1)).On(Side.Faces)
            .Dots(Cocoa, 0.17, (0, -0.2))
            .Patches(Cocoa, (0.4, 0.09), (0, -0.65)).Patches(Cream, (0.025, 0.8), (0.05, -0.25), (-0.05, -0.25))
            .Posed(10, 0, -35),
        ["electric_guitar"] = toy => Neck(toy, Peach)
            .Slab(Red, 0.26,
                Outline.Symmetric((0, -0.6), (0.58, -1.05), (0.5, -0.5), (0.28, -0.25), (0.42, 0.2), (0, 0)))
            .On(Side.Faces).Stamp(White, [(0.2, -0.1), (-0.2, -0.1), (-0.3, -0.6), (0, -0.5), (0.3, -0.6)])
            .Patches(Ink, (0.26, 0.08), (0, -0.22), (0, -0.38))
            .Posed(10, 0, -35),
        ["violin"] = toy => toy
            .Box(Ink, (0, 0.3, 0.12), (0.16, 1.1, 0.14)).Disc(Brown, (0, 0.92, 0.1), 0.14, 0.24)
            .Rod(Ink, (-0.24, 0.74, 0.1), (0.24, 0.74, 0.1), 0.05)
            .Slab(Brown.Lighter(0.05f), 0.28, Waisted(0.46)).Fade(Coral, -1.6, 1.2).On(Side.Faces)
            .Lines(Ink, 0.05, [(0.18, -0.3), (0.24, -0.62)], [(-0.18, -0.3), (-0.24, -0.62)])
            .Dots(Ink, (0.09, 0.18), (0, -0.78))
            .Tube(Cream, 0.05, (-0.85, -0.6, 0.22), (0.85, -0.2, 0.22))
            .Posed(10, 0, -25),
        ["drum"] = toy => toy
            .Rod(Red, (0, -0.42), (0, 0.42), 0.75).On(Side.Ends).Dots(Cream, 0.7, 0).Stamp(Red, Outline.Star(0, 0.34))
            .Ring(Gold, (0, -0.4), 0.75, 0.08).Row(2, (0, 0.8))
            .Tube(White, 0.035, (0, 0.38, 0.77), (0.38, -0.38, 0.68)).Mirror().Around(6)
            .Tube(Tan, [0.1, 0.05], (0.15, 0.52, 0.1), (0.75, 0.95, -0.3)).Mirror()
            .Posed(0, 28),
        ["trumpet"] = toy => toy
            .Add(bell => bell.Horn(Gold)).Turn(z: -90).Move((0.25, 0.12))
            .Tube(Gold, 0.08, (-0.95, 0.12), (0.3, 0.12)).Rod(Silver, (-1.12, 0.12), (-0.92, 0.12), 0.15, 0.06)
            .Tube(Gold, 0.075,
                [.. Outline.Arc((-0.5, -0.12), 0.24, 90, 270), .. Outline.Arc((0.22, -0.12), 0.24, -90, 90)])
            .Rod(Amber, (-0.36, -0.35), (-0.36, 0.48), 0.08).Above(White, 0.32).Row(3, (0.22, 0))
            .Posed(-20, 0, 20),
        ["saxophone"] = toy => toy
            .Tube(Gold, [0.07, 0.15, 0.22, 0.23], (-0.65, 0.95), (-0.25, 0.85), (-0.2, -0.3), (0.08, -0.72),
                (0.42, -0.4))
            .Add(bell => bell.Horn(Gold)).Turn(z: -25).Move((0.3, -0.65)).Tube(Ink, 0.08, (-0.65, 0.95), (-0.88, 0.92))
            .Disc(White, (-0.2, -0.2), 0.085, 0.46).Row(4, (0, 0.24))
            .Posed(-10, 10, -10),
        ["piano"] = toy => toy
            .Add(body => body.Slab(Red, 0.4, Wing).Stamp(Gold, Outline.Placed(Wing, 0, 0.9))).Turn(x: -90)
            .Add(lid => lid.Slab(Red, 0.1, Wing)).Turn(x: -90).About((-0.8, 0)).Turn(z: 30).Move((0, 0.22))
            .Rod(Gold, (0.65, 0.15, 0.1), (0.45, 0.92, 0.1), 0.045)
            .Rod(Gold, (0.68, -0.8, 0.45), (0.68, -0.1, 0.45), 0.08, 0.14)
            .AlsoAt((-0.68, -0.8, 0.45), (-0.35, -0.8, -0.8))
            .Box(Red, (0, -0.08, 0.7), (1.75, 0.14, 0.6))
            .Add(keys => keys.Keys().MirrorBack()).Stretch((0.92, 0.85, 2)).Turn(x: -90).Move((0, -0.06, 0.78))
            .Posed(-20, 28),
        ["keyboard"] = toy => toy
            .Box(Blue, 0, (2, 1.05, 0.3), 0.1).On(Side.Faces).Dots(Coal, 0.11, (0.75, 0.34), (-0.75, 0.34))
            .Dots(Yellow, 0.07, (-0.3, 0.34), (0.3, 0.34)).Dots(Red, 0.07, (0, 0.34))
            .Add(keys => keys.Keys().MirrorBack()).Stretch((1, 1, 2.6)).Move((0, -0.16))
            .Posed(10, -20, 10),
        ["xylophone"] = toy => toy
            .Box(Tan, (0, 0.3), (1.9, 0.14, 0.14)).Turn(z: -6).Box(Tan, (0, -0.3), (1.9, 0.14, 0.14)).Turn(z: 6)
            .Add(bars => Rainbow.Index().Aggregate(bars, (row, bar) => row
                .Box(bar.Item, (bar.Index * 0.31 - 0.78, 0, 0.13), (0.27, 1.35 - bar.Index * 0.13, 0.14))))
            .Tube(Cream, 0.05, (0.7, -0.7, 0.26), (0, 0.05, 0.3)).Ball(White, (0, 0.05, 0.32), 0.15)
            .Posed(0, -20),
        ["maracas"] = toy => toy
            .Add(one => one
                .Tube(Tan, 0.09, (0, -0.5), (0, 0.5))
                .Ball(Red, (0, 0.8), (0.38, 0.46, 0.38)).Band(Yellow, 0.62, 0.98).Band(Green, 0.73, 0.87))
            .Turn(z: 30).Move((0, 0, 0.07)).Around(2),
        ["tambourine"] = toy => toy
            .Lathe(Magenta, (0.68, -0.2), (0.8, -0.2), (0.8, 0.2), (0.68, 0.2), (0.68, -0.2))
            .Rod(Cream, (0, 0.12), (0, 0.18), 0.7).On(Side.Ends).Stamp(Sky, Outline.Star(0, 0.42))
            .Ball(Gold, (0.82, 0), (0.2, 0.09, 0.2)).Around(6)
            .Posed(0, 55),
        ["microphone"] = toy => toy
            .Rod(Pink, (0, -1), (0, 0.25), 0.15, 0.26).Below(Coal, -0.88).On(Side.Faces)
            .Dots(White, (0.07, 0.13), (0, -0.15))
            .Ball(Silver, (0, 0.55), 0.46).Spots(Steel, 46, 0.04).Ring(Gold, (0, 0.28), 0.36, 0.07)
            .Posed(0, 0, -35),
        ["headphones"] = toy => toy
            .Tube(White, 0.1, Outline.Arc((0, 0.1), 0.75, -20, 200)).Stretch((1, 1, 1.6))
            .Tube(Lime, 0.14, Outline.Arc((0, 0.1), 0.73, 55, 125)).Stretch((1, 1, 1.4))
            .Ball(Lime, (0.72, -0.38), (0.24, 0.42, 0.38)).Mirror().Rod(Coal, (0.36, -0.38), (0.62, -0.38), 0.4)
            .Mirror()
            .Posed(20, 5),
        ["radio"] = toy => toy
            .Tube(Silver, 0.07, (-0.55, 0.4), (-0.45, 0.75), (0.45, 0.75), (0.55, 0.4))
            .Box(Magenta, (0, -0.05), (1.9, 1.05, 0.6), 0.16).On(Side.Faces)
            .Dots(White, 0.33, (0.5, -0.15), (-0.5, -0.15)).Dots(Coal, 0.26, (0.5, -0.15), (-0.5, -0.15))
            .Dots(Gold, 0.09, (0.5, -0.15), (-0.5, -0.15)).Patches(Ice, (0.8, 0.12), (0, 0.3))
            .Posed(18, 12),
        ["bell"] = toy => toy
            .Vase(Gold, (0.72, -0.55), (0.52, -0.25), (0.42, 0.3), (0, 0.58)).Lathe(Wood, (0, -0.2), (0.72, -0.55))
            .Ring(Amber, (0, -0.55), 0.69, 0.08).Ball(Amber, (0.1, -0.66), 0.19)
            .Hoop(Red, (0.26, 0.68), 0.17, 0.09).Stretch((1.2, 0.9, 1.6)).Turn(z: 20).Mirror()
            .Ball(Crimson, (0, 0.62), 0.14)
            .Posed(0, -10, 15),
        ["music_note"] = toy => toy
            .Ball(Sky, (-0.58, -0.62), (0.38, 0.29, 0.26)).Turn(z: 20).Row(2, (0.95, 0.18))
            .Box(Sky, (-0.3, 0.02), (0.17, 1.3, 0.24)).Row(2, (0.95, 0.18))
            .Box(Sky, (0.18, 0.66), (1.14, 0.36, 0.28)).Turn(z: 11).Whole().Fade(Mint, -0.6, 0.8),
    };

    /// <summary>
    /// The xylophone takes its bars from here, in this order, and the position in the array sets
    /// place and length: x is index * 0.31 - 0.78 and length is 1.35 - index * 0.13. Red, at index
    /// 0, is 1.35 long at x = -0.78, and Purple, at index 5, is 0.7 long at x = 0.77. A seventh
    /// colour would land at x = 1.08, beyond the rails, which reach about 0.95 on either side, so
    /// the spacing has to change along with the count.
    /// </summary>
    private static Color[] Rainbow => [Red, Orange, Yellow, Green, Sky, Purple];

    /// <summary>A grand piano seen from above.</summary>
    private static Xyz[] Wing =>
        [(-0.8, -0.45), (0.8, -0.45), (0.8, 0), (0.45, 0.15), .. Outline.Arc((-0.32, 0.65), 0.48, 0, 180)];

    /// <summary>The body of a guitar or a violin, hanging below the origin.</summary>
    private static Xyz[] Waisted(double width) => Outline.Smooth(Outline.Symmetric(
        (0, -1), (width, -0.68), (width * 0.58, -0.25), (width * 0.72, 0.02), (0, 0.22)));

    /// <summary>
    /// Adds the neck, frets, head and pegs to the given toy and returns it, so that a guitar's
    /// recipe can go on with the body. It has to come first: the recipes stamp and colour the body
    /// straight after adding it, and those calls would fall on the pegs if the neck were added in
    /// between. The neck is 0.95 long around y = 0.5, so it starts at 0.025 and sinks into the
    /// waisted body, whose top is at 0.22. The head starts at 0.87, below the neck's end at 0.975,
    /// which leaves no gap. Row repeats the pegs 0.15 higher, at 1.13.
    /// </summary>
    private static Figure Neck(Figure toy, Color wood) => toy
        .Box(wood, (0, 0.5, 0.04), (0.24, 0.95, 0.2)).On(Side.Faces)
        .Patches(Silver, (0.2, 0.03), (0, 0.35), (0, 0.55), (0, 0.75))
        .Box(Cocoa, (0, 1.05, 0.06), (0.32, 0.36, 0.16)).Rod(White, (-0.26, 0.98, 0.06), (0.26, 0.98, 0.06), 0.045)
        .Row(2, (0, 0.15));

    /// <summary>The flared end of a brass instrument, opening upwards from the origin.</summary>
    private static Figure Horn(this Figure toy, Color brass) => toy
        .Vase(brass, (0.08, 0), (0.2, 0.5), (0.48, 0.82)).Lathe(Wood, (0.48, 0.82), (0, 0.5))
        .Ring(brass, (0, 0.82), 0.46, 0.05);

    /// <summary>
    /// Draws one octave around the origin as a single white block with the gaps and black keys
    /// stamped on, rather than as separate keys. The block is 1.75 wide, so seven white keys are
    /// 0.25 each, and the six gaps fall at i * 0.25 - 0.625, from -0.625 to 0.625. Black keys sit
    /// on five of those gaps and skip -0.125, which gives the groups of two and three. A new width
    /// means new gaps and new black keys. Callers thicken the block with Stretch; on the keyboard
    /// it becomes 0.14 * 2.6 = 0.364 deep, enough to stand out of the 0.3 case.
    /// </summary>
    private static Figure Keys(this Figure toy) => toy
        .Box(White, 0, (1.75, 0.62, 0.14), 0.03)
        .Patches(Grey, (0.025, 0.62), [.. Enumerable.Range(0, 6).Select(i => (Xyz)(i * 0.25 - 0.625, 0))])
        .Patches(Ink, (0.14, 0.36), (-0.625, 0.13), (-0.375, 0.13), (0.125, 0.13), (0.375, 0.13), (0.625, 0.13));
}
