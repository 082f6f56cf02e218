/*
 * Describes classroom objects as Recipe delegates kept under string keys. Invoking a delegate with
 * a Figure runs its chain of calls, which add shapes, paint them, repeat them and, where Posed is
 * used, finally tilt the whole model. Parts that must move as one are built inside Add, as with a
 * half of the scissors, and then turned and moved together. Marks is the one private helper and
 * works out the evenly spaced positions of the ruler's lines. Nothing is cached here: the
 * dictionary is created when Recipes is read, and a recipe starts from whatever Figure its caller
 * passes in.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Things from the classroom.</summary>
internal static class SchoolThings
{
    /// <summary>
    /// The count given to Row includes the shape already there. In calculator the first key is at
    /// (-0.32, 0.06); Row(3, (0.32, 0)) gives x = -0.32, 0 and 0.32, and the second Row repeats
    /// that line at y = 0.06, -0.24 and -0.54, making nine keys. In abacus the wires lie at y =
    /// -0.34, 0 and 0.34, and the beads use the same heights, so change both together. The red and
    /// yellow beads list their places, while the green ones start at x = -0.62, step to -0.36 and
    /// are mirrored to 0.36 and 0.62, which also makes four.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["pencil"] = toy => toy
            .Prism(Gold, 6, (0.27, -0.45), (0.27, 0.6)).Cone(Peach, (0, -0.45), (0, -1.05), 0.27).Below(Ink, -0.84)
            .Rod(Silver, (0, 0.55), (0, 0.76), 0.28).Rod(Pink, (0, 0.74), (0, 1.02), 0.26)
            .Posed(0, 0, -40),
        ["crayon"] = toy => toy
            .Rod(Green, (0, -0.95), (0, 0.5), 0.27).Band(Lime, -0.8, 0.35).Band(Ink, -0.7, -0.6).Band(Ink, 0.15, 0.25)
            .On(Side.Faces).Dots(White, (0.12, 0.27), (0, -0.22)).Rod(Green, (0, 0.5), (0, 1), 0.21, 0.07)
            .Posed(0, 0, -40),
        ["ruler"] = toy => toy
            .Box(Peach, 0, (2, 0.58, 0.2)).On(Side.Faces)
            .Patches(Ink, (0.05, 0.3), [.. Marks(-0.8, 5, 0.13)]).Patches(Ink, (0.04, 0.16), [.. Marks(-0.6, 4, 0.2)])
            .Posed(0, 10, 30),
        ["scissors"] = toy => toy
            .Add(half => half
                .Slab(Silver, 0.1, (-0.08, -0.25), (0.1, -0.25), (0.13, 0.4), (-0.06, 1.05))
                .Hoop(Red, (0.04, -0.65), 0.26, 0.11).Stretch((0.9, 1.2, 1)))
            .Turn(z: 24).Move((0, 0, 0.04)).Around(2).Disc(Gold, 0, 0.1, 0.26),
        ["book"] = toy => toy
            .Box(Cream, (0.02, 0), (1.12, 1.45, 0.34), 0.02).Box(Crimson, (-0.56, 0), (0.18, 1.6, 0.52), 0.09)
            .Stripes(Gold, 2, -0.45, 0.45).Box(Sky, (0.25, -0.82), (0.18, 0.3, 0.05))
            .Box(Red, (0, 0, 0.21), (1.25, 1.6, 0.1)).Patches(Cream, (0.7, 0.26), (0.05, 0.4))
            .Stamp(Gold, Outline.Star((0.05, -0.22), 0.32)).MirrorBack()
            .Posed(-28, 18),
        ["backpack"] = toy => toy
            .Tube(Cocoa, 0.08, (0.28, 0.55, -0.3), (0.32, 0.1, -0.62), (0.32, -0.55, -0.32)).Mirror()
            .Hoop(Cocoa, (0, 0.75), 0.2, 0.06).Box(Amber, (0.62, -0.35), (0.24, 0.52, 0.42), 0.1).Mirror()
            .Box(Purple, 0, (1.2, 1.5, 0.75), 0.34).Band(Gold, 0.22, 0.28)
            .Box(Amber, (0, -0.32, 0.38), (0.82, 0.58, 0.3), 0.13).Above(Orange, -0.22).Dots(White, 0.07, (0, -0.24))
            .Posed(22, 8),
        ["globe"] = toy => toy
            .Dome(Brown, (0, -1), (0.48, 0.2, 0.48)).Rod(Gold, (0, -0.9), (0, -0.6), 0.08)
            .Tube(Gold, 0.06, Outline.Arc((0, 0.15), 0.78, -115, 70))
            .Ball(Sky, 0, 0.66).Above(White, 0.6).Scatter(
                Outline.Smooth((0, 0.3), (0.3, 0.2), (0.16, -0.05), (0.1, -0.36), (-0.1, -0.08), (-0.3, 0.1)), 6, Green)
            .Turn(z: -20).Move((0, 0.15)),
        ["calculator"] = toy => toy
            .Box(Teal, 0, (1.15, 1.6, 0.3), 0.12).On(Side.Faces).Patches(Cream, (0.85, 0.34), (0, 0.48))
            .Patches(Ink, (0.06, 0.22), (0.28, 0.48), (0.14, 0.48))
            .Box(White, (-0.32, 0.06), (0.24, 0.22, 0.42), 0.05).Row(3, (0.32, 0), White, Orange).Row(3, (0, -0.3))
            .Posed(15, -10, -10),
        ["paintbrush"] = toy => toy
            .Tube(Blue, [0.09, 0.19], (0, -1.05), (0, 0.05)).Rod(Silver, (0, 0.05), (0, 0.4), 0.2, 0.18)
            .Vase(Peach, (0.16, 0.38), (0.3, 0.66), (0.15, 1), (0, 1.22)).Above(Magenta, 0.72, (0.3, 1))
            .Posed(0, 0, -40),
        ["palette"] = toy => toy
            .Slab(Peach, 0.16,
                Outline.Smooth((0, 0.7), (0.75, 0.45), (0.88, -0.05), (0.45, -0.15), (0.35, -0.6), (-0.35, -0.62),
                    (-0.88, 0)))
            .On(Side.Faces).Dots(Cocoa, 0.13, (0.1, -0.25))
            .Ball(Red, (0.5, 0.28), (0.2, 0.2, 0.2)).Fan(5, 42, (0, -0.06), Yellow, Green, Blue, Purple),
        ["magnifier"] = toy => toy
            .Hoop(Gold, (0, 0.45), 0.55, 0.11).Ball(Ice, (0, 0.45), (0.52, 0.52, 0.12)).On(Side.Faces)
            .Line(White, 0.08, Outline.Arc((0, 0.45), 0.34, 110, 190)).Rod(Gold, (0, -0.35), (0, -0.1), 0.1)
            .Tube(Crimson, [0.13, 0.17], (0, -0.4), (0, -1))
            .Posed(0, 0, 35),
        ["microscope"] = toy => toy
            .Box(White, (0, -0.85), (1.15, 0.22, 0.8), 0.1).Tube(White, 0.16, (0.3, -0.8), (0.6, -0.2), (0.15, 0.42))
            .Box(Coal, (-0.12, -0.4), (0.85, 0.1, 0.6)).Disc(Red, (0.56, -0.25), 0.18, 0.5)
            .Rod(Teal, (-0.18, 0.05), (0.08, 0.75), 0.21).Rod(Gold, (-0.28, -0.22), (-0.18, 0.05), 0.09, 0.14)
            .Rod(Coal, (0.08, 0.75), (0.19, 1.04), 0.11, 0.15)
            .Posed(15, 12),
        ["flask"] = toy => toy
            .Lathe(Ice, (0, -0.8), (0.78, -0.8), (0.22, 0.3), (0.22, 0.8), (0, 0.8)).Below(Lime, -0.12)
            .On(Side.Faces).Dots(White, 0.07, (0.15, -0.32), (-0.2, -0.55), (0.3, -0.6))
            .Ring(White, (0, 0.8), 0.24, 0.07).Ball(Lime, (0.1, 1), 0.11)
            .Posed(0, 12),
        ["abacus"] = toy => toy
            .Box(Wood, (0.85, 0), (0.18, 1.4, 0.34)).Mirror().Box(Tan, (0, 0.62), (1.6, 0.14, 0.26)).Fan(2, 180)
            .Rod(Silver, (-0.8, -0.34), (0.8, -0.34), 0.035).Row(3, (0, 0.34))
            .Ball(Red, (-0.62, 0.34), 0.15).AlsoAt((-0.36, 0.34), (-0.1, 0.34), (0.62, 0.34))
            .Ball(Yellow, (-0.62, 0), 0.15).AlsoAt((0.1, 0), (0.36, 0), (0.62, 0))
            .Ball(Green, (-0.62, -0.34), 0.15).Row(2, (0.26, 0)).Mirror()
            .Posed(15, 10),
        ["blackboard"] = toy => toy
            .Box(Wood, (0.55, -0.55), (0.15, 0.85, 0.15)).Turn(z: 10).Mirror().Box(Tan, (0, -0.38), (1.5, 0.1, 0.44))
            .Box(Tan, (0, 0.25), (1.8, 1.25, 0.2)).On(Side.Faces).Patches(Forest.Darker(0.3f), (1.54, 1), (0, 0.25))
            .Lines(White, 0.07, [(0.48, 0), (0.48, 0.5)], [(-0.48, 0), (-0.48, 0.5)], [(-0.18, 0.25), (0.18, 0.25)],
                [(0, 0.07), (0, 0.43)])
            .Posed(15, 5),
        ["graduation_cap"] = toy => toy
            .Rod(Coal, (0, -0.45), (0, 0.15), 0.55, 0.5).Below(Gold, -0.3).Box(Coal, (0, 0.2), (1.4, 0.12, 1.4))
            .Ball(Gold, (0, 0.27), 0.11).Tube(Gold, 0.045, (0, 0.28), (0.6, 0.3), (0.78, 0.15), (0.79, -0.1))
            .Rod(Gold, (0.79, -0.55), (0.79, -0.05), 0.15, 0.06)
            .Posed(-35, 22),
        ["trophy"] = toy => toy
            .Box(Brown, (0, -0.8), (0.85, 0.3, 0.7)).On(Side.Faces).Patches(Cream, (0.48, 0.13), (0, -0.8))
            .Handle(Amber, (0.6, 0.42), 0.27).Mirror()
            .Vase(Gold, (0.32, -0.66), (0.1, -0.42), (0.18, -0.15), (0.5, 0.2), (0.6, 0.85))
            .On(Side.Faces).Stamp(Red, Outline.Star((0, 0.42), 0.24))
            .Lathe(Amber, (0.6, 0.85), (0.52, 0.85), (0.4, 0.5), (0, 0.45))
            .Posed(10, 12),
    };

    /// <summary>
    /// Yields count positions at a fixed height, 0.4 apart, starting at from. Marks(-0.8, 5, 0.13)
    /// gives x = -0.8, -0.4, 0, 0.4 and 0.8 for the long lines, and Marks(-0.6, 4, 0.2) gives -0.6,
    /// -0.2, 0.2 and 0.6, halfway between them. The heights differ so that the lines end level:
    /// 0.13 plus half of 0.3 and 0.2 plus half of 0.16 both reach 0.28, just inside the ruler's
    /// edge at 0.29. The cast makes the sequence one of Xyz instead of plain tuples. A count of
    /// zero yields nothing and a negative one throws.
    /// </summary>
    private static IEnumerable<Xyz> Marks(double from, int count, double y) =>
        Enumerable.Range(0, count).Select(i => (Xyz)(from + 0.4 * i, y));
}
