/*
 * Shapes larger animals from balls, cones and tubes, one function per toy name, which ToyCatalogue
 * runs on a new Figure each time it needs a mesh. Several start from a ready body, Sitting or
 * OnAllFours, and then add ears, tail, head and face; the rest build their bodies part by part.
 * Most of the heads lie towards +z, the direction a finished model faces, but the dinosaur is
 * drawn from the side with its head towards +x. Where there is a Posed call it comes last and
 * turns the whole animal, so features are placed in the coordinates before that turn. The panda
 * and the monkey have none and stay facing forwards.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Animals of the forest and the plains.</summary>
internal static class WildAnimals
{
    /// <summary>
    /// Fans depend on count and step together, covering (count - 1) x step degrees. The hedgehog's
    /// first row spans 5 x 40 = 200 and is turned back by 100, the second 6 x 34 = 204 and is
    /// turned back by 102, so both stay centred; change a count or step and the Turn must become
    /// half the new span. Its third row, 6 x 60, and the lion's mane, 9 x 40, close a full 360. The
    /// turtle's shell stamps seven six-cornered plates: six centres on an oval, plus the appended 0
    /// for the middle. A tube's list of radii need not match its points: the snake gives five radii
    /// for eight points.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["panda"] = toy => toy
            .Sitting(White, Coal, White).Band(Coal, -0.18, 0.2).Ears(Coal, Coal, (0.44, 0.92), 0.2)
            .Ball(White, (0, 0.5, 0.05), (0.6, 0.5, 0.5)).Dots(Coal, (0.15, 0.18), (0.25, 0.53), (-0.25, 0.53))
            .WideEyes(0.24, 0.55, 0.07).Dots(Ink, (0.08, 0.055), (0, 0.38)).Smile(0.28, 0.09),
        ["monkey"] = toy => toy
            .Sitting(Brown, Brown, Peach).Ears(Brown, Peach, (0.6, 0.5), 0.22)
            .Tube(Brown, 0.08, (0, -0.7, -0.3), (-0.7, -0.6, -0.3), (-0.98, -0.2, -0.3), (-0.75, 0, -0.3))
            .Ball(Brown, (0, 0.5, 0.05), 0.5).Dots(Peach, (0.2, 0.22), (0.16, 0.58), (-0.16, 0.58))
            .Dots(Peach, (0.34, 0.2), (0, 0.33)).Eyes(0.16, 0.58, 0.07).Smile(0.34, 0.17),
        ["fox"] = toy => toy
            .OnAllFours(Orange, Cocoa, legs: 0.75)
            .Ball(Orange, (0, 0.4, -0.95), (0.28, 0.55, 0.28)).Above(White, 0.62).Turn(x: -30)
            .Cone(Orange, (0.27, 0.65, 0.5), (0.42, 1.18, 0.5), 0.22).Above(Cocoa, 0.98).Mirror()
            .Cone(Orange, (0, 0.34, 0.75), (0, 0.3, 1.2), 0.26).Below(White, 0.32).Ball(Ink, (0, 0.31, 1.17), 0.075)
            .Ball(Orange, (0, 0.42, 0.5), (0.52, 0.42, 0.42)).Below(White, 0.34).Eyes(0.22, 0.52, 0.07)
            .Posed(42, 8),
        ["lion"] = toy => toy
            .OnAllFours(Gold, Gold).Tube(Gold, 0.05, (0, 0, -0.9), (0, 0.4, -1.1)).Ball(Brown, (0, 0.45, -1.12), 0.13)
            .Ball(Wood.Darker(0.12f), (0, 0.9, 0.42), 0.25).Fan(9, 40, (0, 0.4))
            .Ball(Gold, (0, 0.4, 0.55), (0.48, 0.48, 0.4)).Eyes(0.19, 0.52, 0.07)
            .Dots(Cream, (0.22, 0.16), (0, 0.25)).Dots(Cocoa, (0.09, 0.06), (0, 0.35)).Smile(0.23, 0.1)
            .Posed(30, 8),
        ["tiger"] = toy => toy
            .OnAllFours(Orange, White).Stripes(Ink, 3, -0.72, -0.02, (0, 0, 1))
            .Tube(Orange, 0.08, (0, 0, -0.85), (0, 0.25, -1.1), (0, 0.65, -1.05)).Stripes(Ink, 2, 0.3, 0.75)
            .Ears(Orange, White, (0.38, 0.78, 0.48), 0.16)
            .Ball(Orange, (0, 0.4, 0.5), (0.53, 0.46, 0.45)).Dots(White, (0.26, 0.17), (0, 0.22)).Eyes(0.2, 0.48, 0.07)
            .Dots(Crimson, (0.07, 0.05), (0, 0.32))
            .Patches(Ink, (0.2, 0.06), (0, 0.66), (0, 0.76), (0.42, 0.38), (-0.42, 0.38), (0.4, 0.26), (-0.4, 0.26))
            .Posed(38, 8),
        ["elephant"] = toy => toy
            .OnAllFours(Sky, White).Stretch((1.15, 1.1, 1))
            .Ears(Sky, Blush, (0.64, 0.42, 0.38), 0.42)
            .Cone(White, (0.22, 0.16, 0.8), (0.32, 0.05, 1.15), 0.08).Mirror()
            .Tube(Sky, [0.21, 0.11], (0, 0.3, 0.8), (0, 0.05, 1.15), (0, 0.12, 1.45), (0, 0.42, 1.52))
            .Ball(Sky, (0, 0.42, 0.5), 0.48).Eyes(0.22, 0.55, 0.07)
            .Posed(40, 8),
        ["giraffe"] = toy => toy
            .OnAllFours(Yellow, Brown, legs: 1.05).Spots(Wood, 14, 0.13)
            .Rod(Yellow, (0, 0, 0.15), (0, 1.25, 0.42), 0.27, 0.18).Spots(Wood, 9, 0.09)
            .Tube(Brown, [0.04, 0.07], (0.12, 1.5, 0.42), (0.15, 1.8, 0.38)).Mirror()
            .Ball(Yellow, (0.36, 1.48, 0.38), (0.16, 0.08, 0.06)).Mirror()
            .Tube(Yellow, [0.3, 0.21], (0, 1.35, 0.48), (0, 1.26, 0.8)).Above(Tan, 0.78, (0, 0, 1))
            .On(Side.Flanks).Eye(0.58, 1.44, 0.07)
            .Posed(58, 6),
        ["hedgehog"] = toy => toy
            .Add(spines => spines
                .Cone(Cocoa, (0, 0.45, 0.15), (0, 0.95, 0.05), 0.2).Fan(6, 40).About(0).Turn(z: -100)
                .Cone(Brown, (0, 0.45, -0.2), (0, 0.9, -0.45), 0.2).Fan(7, 34).About(0).Turn(z: -102)
                .Cone(Cocoa, (0, 0.25, -0.45), (0, 0.55, -0.92), 0.2).Fan(6, 60))
            .Ball(Peach, (0.3, -0.55, 0.25), (0.14, 0.1, 0.18)).Row(2, (0, 0, -0.55)).Mirror()
            .Ball(Brown, (0, 0, -0.1), (0.62, 0.58, 0.68)).Ball(Ink, (0, -0.1, 1), 0.09)
            .Cone(Peach, (0, -0.12, 0.6), (0, -0.1, 1.02), 0.25).Ball(Peach, (0, -0.05, 0.38), 0.44)
            .Eyes(0.2, 0.12, 0.07)
            .Posed(40, 10),
        ["frog"] = toy => toy
            .Ball(Green, (0.62, -0.35, -0.15), (0.26, 0.3, 0.42)).Mirror()
            .Ball(Lime, (0.72, -0.6, 0.2), (0.24, 0.08, 0.26)).AlsoAt((0.3, -0.6, 0.5)).Mirror()
            .Ball(Green, (0.34, 0.52, 0.22), 0.26).Dots(White, 0.18, (0.34, 0.56)).Eye(0.33, 0.56, 0.1).Mirror()
            .Ball(Green, (0, -0.05), (0.7, 0.58, 0.62)).Below(Butter, -0.22, (0, 1, -0.3)).Smile(0.2, 0.32)
            .Cheeks(0.48, 0.18).On(Side.Back).Dots(Forest, 0.11, (0, 0.3), (0.28, 0.05), (-0.28, 0.05))
            .Posed(0, 10),
        ["turtle"] = toy => toy
            .Ball(Lime, (0.58, -0.15, 0.48), (0.3, 0.13, 0.19)).Turn(y: -40).MirrorBack().Mirror()
            .Cone(Lime, (0, -0.1, -0.7), (0, -0.1, -1.05), 0.12)
            .Ball(Butter, (0, -0.1), (0.7, 0.2, 0.8))
            .Dome(Forest, (0, -0.05), (0.68, 0.6, 0.78)).On(Side.Top)
            .Stamp(Amber, [.. Outline.Oval(0, (0.44, 0.52), 6).Append(0).Select(at => Outline.Oval(at, 0.2, 6))])
            .Ball(Lime, (0, 0.15, 0.95), 0.32).Eyes(0.15, 0.25, 0.06).Smile(0.1, 0.1)
            .Posed(40, 32),
        ["crocodile"] = toy => toy
            .Tube(Forest, 0.15, (0.3, -0.1, 0.2), (0.52, -0.36, 0.28)).Row(2, (0, 0, -0.7)).Mirror()
            .Tube(Forest, [0.4, 0.42, 0.07], (0, 0, 0.2), (0, 0, -0.5), (0.2, 0.1, -1), (0.5, 0.3, -1.2))
            .Cone(Lime, (0, 0.32, 0.05), (0, 0.62, 0), 0.15).Row(4, (0.02, -0.02, -0.26))
            .Box(Lime, (0, -0.2, 0.8), (0.56, 0.16, 0.85)).Turn(x: 10)
            .Cone(White, (0.24, 0.1, 0.7), (0.24, -0.14, 0.72), 0.08).Row(3, (0, 0.04, 0.22)).Mirror()
            .Box(Forest, (0, 0.18, 0.8), (0.62, 0.26, 0.95), 0.12).Turn(x: -10)
            .Ball(White, (0.19, 0.42, 0.42), 0.16).Eye(0.19, 0.45).Mirror()
            .Posed(55, 20),
        ["snake"] = toy => toy
            .Tube(Lime, [0.06, 0.2, 0.22, 0.22, 0.19], (-0.9, -0.5, 0.3), (-0.3, -0.6, 0.6), (0.5, -0.6, 0.3),
                (0.4, -0.55, -0.45), (-0.4, -0.4, -0.35), (-0.2, -0.22, 0.2), (0.25, 0.05, 0), (0, 0.55, 0))
            .Spots(Purple, 18, 0.1)
            .Tube(Red, 0.04, (0, 0.58, 0.5), (0, 0.45, 0.75))
            .Ball(Lime, (0, 0.66, 0.15), (0.36, 0.28, 0.42)).WideEyes(0.17, 0.76, 0.11)
            .Posed(15, 18),
        ["dinosaur"] = toy => toy
            .Tube(Teal, 0.2, (0, -0.45, 0.26), (0.08, -0.85, 0.28)).MirrorBack()
            .Tube(Teal, 0.08, (0.25, 0, 0.32), (0.58, -0.05, 0.34)).MirrorBack()
            .Cone(Orange, (0.1, 0.75), (-0.2, 1.08), 0.17).Row(5, (-0.19, -0.27))
            .Tube(Teal, [0.3, 0.52, 0.3, 0.08], (0.25, 0.45), (0, -0.25), (-0.55, -0.5), (-1.1, -0.3))
            .Above(Butter, 0.42, (1, -0.45))
            .Box(Teal, (0.5, 0.66), (0.95, 0.62, 0.6), 0.27).On(Side.Faces).Eye(0.42, 0.78)
            .Line(White, 0.05, (0.5, 0.56), (0.6, 0.48), (0.68, 0.56), (0.77, 0.48), (0.85, 0.56))
            .Posed(-18),
    };
}
