/*
 * Describes food toys as functions rather than finished meshes: each entry pairs a toy name with a
 * lambda that takes a fresh Figure, chains shapes, paint and copies onto it, and returns it.
 * ToyCatalogue merges this dictionary with those of the other shelves during its static
 * initialisation, then looks a function up by name whenever it needs a mesh. One toy's function
 * can run several times: at detail 1, again at 1.35 if that gave fewer than 520 triangles, and at
 * 2 for a close-up. A recipe must therefore work only on the figure it is handed and keep nothing
 * between runs.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Meals, sweets and drinks.</summary>
internal static class Treats
{
    /// <summary>
    /// Order within a chain matters, because later paint covers earlier paint. The ice lolly starts
    /// green, turns yellow above -0.05, then red above 0.38; swapping the two Above calls would
    /// lose the red. Some shapes are computed: the hot dog's sauce takes i from 0 to 6, so x runs
    /// from -0.66 to 0.66 while y alternates between -0.09 and 0.09, giving a zigzag. The candy
    /// cane's arc, centred on (-0.05, 0.5) with radius 0.4, begins at (0.35, 0.5), straight above
    /// the stem's foot at (0.35, -1), so moving one means moving the other. The burger gets 1 + 5 +
    /// 8 = 14 seeds.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["burger"] = toy => toy
            .Rod(Tan, (0, -0.58), (0, -0.32), 0.7, 0.76).Rod(Cocoa, (0, -0.32), (0, -0.1), 0.8)
            .Box(Yellow, (0, -0.08), (1.35, 0.06, 1.35)).Turn(y: 45).Rod(Red, (0, -0.06), (0, 0.04), 0.76)
            .Slab(Green, 0.08, Outline.Star(0, 0.86, 9, 0.85)).Turn(x: 90).Move((0, 0.08))
            .Dome(Tan, (0, 0.11), (0.78, 0.55, 0.78)).Fade(Amber, 0.2, 0.8).On(Side.Top)
            .Dots(Cream, (0.06, 0.035), [0, .. Outline.Oval(0, 0.3, 5), .. Outline.Oval(0, 0.56, 8)])
            .Posed(0, 22),
        ["hot_dog"] = toy => toy
            .Tube(Tan, 0.27, (-0.58, 0.32), (0.58, 0.32)).Row(2, (0, -0.64))
            .Tube(Coral.Darker(0.15f), 0.27, (-0.85, 0), (0.85, 0))
            .Tube(Yellow, 0.06, [.. Enumerable.Range(0, 7).Select(i => (i * 0.22 - 0.66, i % 2 * 0.18 - 0.09, 0.27))])
            .MirrorBack().Posed(0, 0, 25),
        ["pizza"] = toy => toy
            .Slab(Yellow, 0.2, (0, -0.95), (0.62, 0.55), (0, 0.68), (-0.62, 0.55)).On(Side.Faces)
            .Dots(Red, 0.15, (0.24, 0.3), (-0.22, 0.2), (0.02, -0.25))
            .Dots(Forest, 0.06, (0.2, -0.02), (-0.03, 0.45), (0, -0.58))
            .Tube(Tan, 0.18, (-0.64, 0.58), (0, 0.74), (0.64, 0.58))
            .Posed(0, 0, -20),
        ["fries"] = toy => toy
            .Box(Yellow, (-0.33, 0.35, 0.1), (0.17, 1, 0.17), 0.03).Turn(z: 12).Row(2, (0.2, 0.2, -0.22), Gold).Mirror()
            .Box(Gold, (0, 0.35, 0.14), (0.17, 1, 0.17), 0.03).Box(Yellow, (0.48, 0.25, -0.1), (0.17, 1, 0.17), 0.03)
            .Turn(z: -16).Mirror()
            .Box(Red, (0, -0.35), (1.1, 0.95, 0.58)).Taper(-0.25).On(Side.Faces)
            .Stamp(White, Outline.Star((0, -0.35), 0.28)),
        ["donut"] = toy => toy
            .Hoop(Pink, 0, 0.55, 0.31).Scatter(Outline.Bar((-0.05, -0.03), (0.05, 0.03), 0.055), 44, White, Yellow, Sky)
            .Hoop(Tan, 0, 0.7, 0.21)
            .Posed(0, -20),
        ["ice_cream"] = toy => toy
            .Cone(Tan, (0, 0), (0, -1.1), 0.42).Stripes(Wood, 4, -0.8, -0.15, (0.4, 1))
            .Ring(Mint, (0, 0.05), 0.38, 0.13)
            .Ball(Mint, (0, 0.22), 0.45).Spots(Cocoa, 10, 0.04).Ball(Pink, (0, 0.66), 0.38).Ball(Red, (0, 1.08), 0.13)
            .Posed(0, 0, -20),
        ["ice_lolly"] = toy => toy
            .Box(Peach, (0, -0.75), (0.22, 0.7, 0.12))
            .Box(Green, (0, 0.2), (0.85, 1.4, 0.42), 0.21).Above(Yellow, -0.05).Above(Red, 0.38)
            .Posed(15, 0, -20),
        ["cupcake"] = toy => toy
            .Rod(Sky, (0, -0.75), (0, -0.1), 0.45, 0.65).Segments(16, Sky, White)
            .Ring(Blush, (0, 0), 0.48, 0.23).Ring(Blush, (0, 0.27), 0.28, 0.21).Ball(Blush, (0, 0.45), 0.25)
            .Ball(Red, (0, 0.78), 0.17)
            .Posed(0, 15),
        ["cake"] = toy => toy
            .Rod(Brown, (0, -0.6), (0, 0.15), 0.8).Band(Cream, -0.36, -0.22).Above(Pink, -0.04)
            .On(Side.Bottom).Dots(Pink, 0.62, 0).Dots(White, 0.09, Outline.Oval(0, 0.42, 6))
            .Ball(White, (0.62, 0.2), 0.13).Around(8, Red, White)
            .Rod(Sky, (0, 0.1), (0, 0.7), 0.09).Stripes(White, 2, 0.28, 0.58).Ball(Amber, (0, 0.87), (0.11, 0.19, 0.11))
            .Posed(0, 22),
        ["cookie"] = toy => toy
            .Slab(Tan, 0.32, Outline.Smooth(Outline.Star(0, 0.8, 5, 0.94)))
            .Box(Cocoa, (0, 0.05), (0.24, 0.2, 0.44), 0.08).Turn(z: 30)
            .AlsoAt((0.42, 0.3), (-0.15, 0.52), (-0.5, 0.12), (-0.3, -0.4), (0.15, -0.5), (0.52, -0.2)),
        ["lollipop"] = toy => toy
            .Tube(White, 0.07, (0, -1.15), (0, 0))
            .Ball(Magenta, 0, (0.62, 0.62, 0.24)).On(Side.Faces).Line(Butter, 0.12, Outline.Spiral(0.02, 0.56, 2.2))
            .Move((0, 0.35)).Posed(0, 0, -25),
        ["sweet"] = toy => toy
            .Cone(Lime, (0.98, 0), (0.3, 0), 0.42).Stretch((1, 1, 0.45)).Mirror()
            .Ball(Green, 0, (0.58, 0.46, 0.44)).Stripes(White, 3, -0.4, 0.4, (1, 0.5))
            .Posed(0, 0, 25),
        ["candy_cane"] = toy => toy
            .Tube(White, 0.19, [(0.35, -1), .. Outline.Arc((-0.05, 0.5), 0.4, 0, 200)])
            .Stripes(Red, 6, -0.95, 1.05, (0.5, 1))
            .Posed(0, 0, -15),
        ["chocolate"] = toy => toy
            .Box(Brown, (0.24, 0.25), (0.42, 0.38, 0.34)).Row(2, (0, 0.42)).Mirror()
            .Box(Cocoa, (0, 0.4), (0.98, 1, 0.22))
            .Box(Silver, (0, 0), (1.04, 0.2, 0.38)).Turn(z: 6)
            .Box(Purple, (0, -0.48), (1.04, 0.9, 0.38)).On(Side.Faces).Dots(Gold, (0.34, 0.2), (0, -0.48))
            .Posed(10, 0, -15),
        ["cheese"] = toy => toy
            .Slab(Yellow, 0.85, (-0.8, -0.45), (0.7, -0.45), (0.7, 0.6), (-0.8, -0.15)).Spots(Amber, 22, 0.15)
            .Posed(25, 25),
        ["fried_egg"] = toy => toy
            .Pillow(White, 0.34, Outline.Smooth(
                (0, 0.8), (0.5, 0.6), (0.9, 0.2), (0.78, -0.4), (0.2, -0.62), (-0.4, -0.8), (-0.9, -0.3),
                (-0.6, 0.35)))
            .Ball(Amber, (0.08, 0.05), (0.38, 0.38, 0.35)),
        ["drumstick"] = toy => toy
            .Tube(Cream, 0.11, (0, 0), (0, -0.85)).Ball(Cream, (0.12, -0.92), 0.17).Mirror()
            .Vase(Wood, (0.1, -0.45), (0.3, -0.1), (0.54, 0.42), (0.38, 0.85), (0, 0.96)).Fade(Brown, 0.3, 1.2)
            .Spots(Amber, 12, 0.045).Posed(0, 0, -40),
        ["milk"] = toy => toy
            .Box(White, (0, -0.25), (0.85, 1.25, 0.85), 0.04).Below(Sky, -0.55).On(Side.Round)
            .Dots(Ink, (0.16, 0.12), (-0.18, 0.1), (0.2, -0.12), (-0.1, -0.33))
            .Slab(Sky, 0.85, (-0.35, 0.42), (0.35, 0.42), (0, 0.72)).Turn(y: 90)
            .Box(White, (0, 0.83), (0.85, 0.2, 0.08))
            .Rod(Red, (0, 0.55, 0.2), (0, 0.7, 0.34), 0.13)
            .Posed(30, 10),
    };
}
