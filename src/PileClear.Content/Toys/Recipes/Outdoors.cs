/*
 * Builds plants, weather and things in the sky, keyed by name, as chains of shapes. Much of it is
 * one part repeated: a petal, ray or branch is modelled once, and then Fan spreads it in the plane
 * facing the viewer or Around sets copies about the upright axis. Where several shapes should take
 * one finish, as with the cactus and the apple tree's crown, Add groups them first so that the
 * spots or the fade cover them all. Faces from Features are stamped on the latest shape, so the
 * ball that carries one is added just before it. Flat or front-facing toys often leave out Posed.
 */
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Plants, weather and the sky.</summary>
internal static class Outdoors
{
    /// <summary>
    /// Fan takes a count and a step in degrees, and the two should multiply to 360: 8 * 45 for the
    /// daisy, 10 * 36 for the sun. The sunflower writes 360 / 11.0 because whole-number division
    /// would give 32 and leave a gap of 8 degrees. Fade's bounds may run downwards, as in the
    /// acorn, to reverse the blend. The snowman's head comes after its hat so that Eyes stamps the
    /// head. Eyes and Smile centre on x = 0, so the moon, with its face on the left of the
    /// crescent, uses a single Eye and draws its own mouth.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["toadstool"] = toy => toy
            .Vase(Cream, (0, -0.85), (0.34, -0.75), (0.3, -0.3), (0.24, 0.1))
            .Dome(Red, 0, (0.85, 0.72, 0.85)).Below(Peach, 0.01).On(Side.Top)
            .Dots(White, 0.14, [0, .. Outline.Oval(0, 0.48, 5)]).On(Side.Round).Dots(White, 0.11, (0, 0.2))
            .Posed(0, 15),
        ["sunflower"] = toy => toy
            .Tube(Green, 0.08, (0, -1.15), (0, -0.2, -0.05)).Leaf(Green, (0, -0.95), (0.6, -0.6), 0.32).Mirror()
            .Leaf(Yellow, (0, 0.5), (0, 1.15), 0.3).Fan(11, 360 / 11.0, (0, 0.3), Gold, Yellow)
            .Ball(Brown, (0, 0.3), (0.42, 0.42, 0.2)).Spots(Amber, 24, 0.04),
        ["daisy"] = toy => toy
            .Ball(White, (0, 0.58), (0.21, 0.38, 0.11)).Fade(Blush, 0.7, 1.1).Fan(8, 45)
            .Ball(Gold, 0, (0.34, 0.34, 0.24)).On(Side.Faces).Face(0, 0.55),
        ["tulip"] = toy => toy
            .Tube(Green, 0.08, (0, -1.05), (0, 0.2)).Leaf(Green, (0, -1), (0.6, -0.05), 0.36).Mirror()
            .Vase(Pink, (0, 0.05), (0.3, 0.3), (0.24, 0.72), (0, 1)).Fade(Magenta, 0.9, 0.1).Move((0, 0, 0.19))
            .Turn(x: 6).Around(4)
            .Posed(20, 10, -15),
        ["cactus"] = toy => toy
            .Rod(Coral, (0, -0.95), (0, -0.45), 0.36, 0.46).Rod(Coral.Lighter(0.15f), (0, -0.5), (0, -0.32), 0.53)
            .Add(plant => plant
                .Tube(Green, 0.27, (0, -0.3), (0, 0.65)).Tube(Green, 0.16, (0, 0.05), (0.48, 0.1), (0.58, 0.52))
                .Tube(Green, 0.16, (0, -0.1), (-0.48, -0.05), (-0.58, 0.3)))
            .Spots(Cream, 26, 0.03).Ball(Magenta, (0, 0.95), (0.17, 0.12, 0.17))
            .Posed(0, 10),
        ["pine_tree"] = toy => toy
            .Rod(Brown, (0, -1.05), (0, -0.6), 0.2).Rod(Forest, (0, -0.68), (0, 0.05), 0.82, 0.25)
            .Rod(Forest.Lighter(0.1f), (0, -0.15), (0, 0.5), 0.64, 0.18).Cone(Green, (0, 0.35), (0, 1.05), 0.46)
            .Above(White, 0.72)
            .Posed(0, 10),
        ["apple_tree"] = toy => toy
            .Rod(Brown, (0, -1), (0, -0.1), 0.28, 0.16)
            .Add(crown => crown.Ball(Green, (0.42, 0.1), 0.46).Around(4).Ball(Green, (0, 0.55), 0.5))
            .Fade(Lime, 0.2, 1.3).Ball(Red, (0.84, 0.15, 0.15), 0.13).Around(4).Ball(Red, (0.3, 0.72, 0.35), 0.13)
            .Around(3)
            .Posed(15, 8),
        ["palm_tree"] = toy => toy
            .Dome(Butter, (0, -1), (0.42, 0.22, 0.38))
            .Tube(Wood, [0.18, 0.12], (-0.12, -0.78), (-0.15, -0.1), (0, 0.55))
            .Stripes(Tan, 3, -0.6, 0.25).Ball(Cocoa, (0.12, 0.38, 0.14), 0.14).Around(3)
            .Tube(Green, [0.08, 0.24, 0.05], (0, 0.6), (0.5, 0.9), (0.95, 0.35)).Stretch((1, 0.6, 1))
            .Around(6, Forest, Green)
            .Posed(0, 18),
        ["acorn"] = toy => toy
            .Vase(Tan, (0, -0.88), (0.14, -0.74), (0.5, -0.35), (0.54, 0.2)).Fade(Amber, 0, -0.9)
            .Dome(Brown, (0, 0.12), (0.66, 0.48, 0.66)).Scatter(Outline.Oval(0, 0.08, 4), 34, Wood)
            .Tube(Brown, 0.08, (0, 0.55), (0.12, 0.85))
            .Posed(0, 10, -25),
        ["maple_leaf"] = toy => toy
            .Tube(Brown, 0.06, (0, -0.3), (0.08, -0.95))
            .Slab(Orange, 0.16, Outline.Symmetric(
                (0, -0.42), (0.5, -0.55), (0.42, -0.3), (0.9, 0.1), (0.7, 0.16), (0.8, 0.5), (0.48, 0.4), (0.25, 0.2),
                (0.34, 0.7), (0.16, 0.62), (0, 0.98)))
            .Fade(Red, -0.3, 0.9).On(Side.Faces)
            .Lines(Yellow, 0.05, [(0, -0.4), (0, 0.65)], [(0.55, 0.22), (0, -0.3), (-0.55, 0.22)]),
        ["clover"] = toy => toy
            .Tube(Forest, 0.07, 0, (0.02, -0.7), (0.2, -1.05))
            .Pillow(Green, 0.3, Outline.Heart((0, 0.45), 0.46)).Fade(Lime, 0.6, 0).About(0).Turn(z: 45).Fan(4, 90),
        ["sun"] = toy => toy
            .Cone(Orange, (0, 0.55), (0, 1.02), 0.2).Fan(10, 36).Ball(Yellow, 0, (0.66, 0.66, 0.48)).On(Side.Faces)
            .Face(0, 1.1),
        ["moon"] = toy => toy
            .Tube(Butter, [0.04, 0.26, 0.36, 0.26, 0.04], Outline.Arc(0, 0.68, 60, 310))
            .On(Side.Faces).Eye(-0.62, 0.1).Dots(Pink, 0.08, (-0.76, -0.12))
            .Line(Ink, 0.04, Outline.Arc((-0.45, -0.1), 0.2, 205, 275))
            .Pillow(Amber, 0.3, Outline.Star((0.25, 0), 0.34)).Tube(White, 0.025, (0.25, 0.3), (0.28, 0.6)),
        ["rain_cloud"] = toy => toy
            .Vase(Sky, (0, -0.95), (0.15, -0.8), (0.06, -0.5), (0, -0.3)).Move((-0.45, 0)).Row(3, (0.45, 0))
            .Ball(White, (0.6, -0.02), 0.38).Mirror().Ball(White, (0.3, 0.42, -0.05), 0.38)
            .Ball(White, (-0.1, 0.15), (0.58, 0.56, 0.5)).On(Side.Faces).Face(0.08, 0.8),
        ["rainbow"] = toy => toy
            .Arch(Red, 0.92).Arch(Amber, 0.75).Arch(Green, 0.58).Arch(Sky, 0.41)
            .Ball(White, (0.85, -0.05), 0.28).AlsoAt((0.5, -0.08)).Mirror(),
        ["snowman"] = toy => toy
            .Ball(White, (0, -0.5), 0.58).Dots(Ink, 0.06, (0, -0.25), (0, -0.5)).Ring(Red, (0, 0.03), 0.33, 0.1)
            .Tube(Brown, 0.05, (0.45, -0.25), (0.88, 0.08)).Mirror().Cone(Orange, (0, 0.3, 0.35), (0, 0.28, 0.75), 0.09)
            .Rod(Coal, (0, 0.6), (0, 0.68), 0.44).Rod(Coal, (0, 0.65), (0, 1.05), 0.28).Below(Red, 0.79)
            .Ball(White, (0, 0.32), 0.41).Eyes(0.15, 0.43, 0.055)
            .Posed(20, 5),
        ["planet"] = toy => toy
            .Ball(Coral, 0, 0.62).Stripes(Peach, 3, -0.42, 0.42)
            .Lathe(Lilac, (0.76, -0.04), (1.08, -0.04), (1.08, 0.04), (0.76, 0.04), (0.76, -0.04))
            .Posed(0, 22, 20),
    };

    /// <summary>
    /// Draws one band of the rainbow as a half circle from (radius, 0) over the top to (-radius,
    /// 0), and doubles its depth. The tube's radius of 0.1 makes a band 0.2 wide, while the
    /// recipe's radii of 0.92, 0.75, 0.58 and 0.41 are 0.17 apart, so neighbours overlap by 0.03
    /// and no gap shows. A thinner tube or wider steps would open one. The feet end bluntly at y =
    /// 0, where the recipe's clouds, at x = 0.85 and 0.5 with a radius of 0.28, cover all four on
    /// each side.
    /// </summary>
    private static Figure Arch(this Figure toy, Color color, double radius) =>
        toy.Tube(color, 0.1, Outline.Arc(0, radius, 0, 180)).Stretch((1, 1, 2));
}
