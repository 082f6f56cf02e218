/*
 * Maps the names of furniture, tools and other household things to recipes, functions that take a
 * Figure, add shapes to it and return the result. A lookup models nothing; the shapes are built
 * when the recipe is called. Within a recipe the calls run from left to right, and stamps or
 * changes such as Dots, Mirror and Stretch work on what was added just before them, so moving a
 * line can paint or move the wrong shape. Coordinates centre on the origin, with x to the right, y
 * upwards and z towards the viewer. Each recipe ends in Posed, after its last shape is in place.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Furniture, tools and other things around the house.</summary>
internal static class Household
{
    /// <summary>
    /// Each read builds a new dictionary, so keep the result when looking up many names. The
    /// house's roof panels turn by 43 degrees because the gable climbs from (0.58, 0.15) to (0,
    /// 0.68), a slope of about 42. The bathtub repeats Stretch((1.65, 1, 1)) after its shell, rim
    /// and water, since a stretch reaches just the latest shape; unequal factors would part them.
    /// The umbrella's hook starts its arc at angle 0, which is (0, -0.8), straight below the
    /// handle's first point. About(0) must precede Turn for the clock's bells to swing round the
    /// clock's middle.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["house"] = toy => toy
            .Box(Crimson, (0.42, 0.7), (0.24, 0.55, 0.24))
            .Slab(Cream, 1.1, (-0.58, -0.7), (0.58, -0.7), (0.58, 0.15), (0, 0.68), (-0.58, 0.15))
            .Patches(Brown, (0.36, 0.56), (0, -0.46)).On(Side.Faces).Dots(Sky, 0.16, (0, 0.2))
            .On(Side.Back | Side.Flanks).Patches(Sky, (0.3, 0.36), (0.24, -0.28), (-0.24, -0.28))
            .Box(Red, (0.4, 0.45), (1.2, 0.17, 1.35)).Turn(z: -43).Mirror()
            .Posed(28, 12),
        ["chair"] = toy => toy
            .Box(Tan, (0.38, -0.55, 0.38), (0.17, 0.75, 0.17)).Mirror().Box(Tan, (0.38, 0, -0.38), (0.17, 1.85, 0.17))
            .Mirror()
            .Box(Wood, (0, 0.35, -0.38), (0.8, 0.2, 0.12)).Row(2, (0, 0.38))
            .Box(Tan, (0, -0.22), (0.98, 0.14, 0.98)).Box(Red, (0, -0.08, 0.05), (0.85, 0.2, 0.82), 0.1)
            .Posed(32, 18),
        ["sofa"] = toy => toy
            .Rod(Brown, (0.8, -0.65, 0.3), (0.8, -0.4, 0.3), 0.09).Mirror().MirrorBack()
            .Box(Orange, (0, -0.35), (1.8, 0.3, 0.9))
            .Box(Amber, (0.4, 0.12, -0.36), (0.86, 1, 0.34), 0.17).On(Side.Faces).Dots(Brown, 0.05, (0.4, 0.35))
            .Mirror()
            .Box(Orange, (0.88, -0.12), (0.32, 0.72, 0.95), 0.16).Mirror()
            .Box(Yellow, (0.36, -0.12, 0.1), (0.72, 0.26, 0.75), 0.12).Mirror()
            .Posed(22, 20),
        ["bed"] = toy => toy
            .Box(Wood, (-0.95, 0.05), (0.14, 0.85, 1.1)).Box(Wood, (0.95, -0.12), (0.14, 0.5, 1.1))
            .Tube(Tan, 0.1, (-0.95, -0.55, 0.55), (-0.95, 0.52, 0.55)).MirrorBack()
            .Tube(Tan, 0.1, (0.95, -0.55, 0.55), (0.95, 0.2, 0.55)).MirrorBack()
            .Box(White, (0, -0.2), (1.85, 0.34, 1.04)).Box(White, (-0.62, 0.08), (0.45, 0.26, 0.78), 0.13)
            .Box(Pink, (0.28, -0.12), (1.2, 0.46, 1.14), 0.14).Below(Blush, -0.1, (1, 0)).Spots(White, 10, 0.08)
            .Posed(-25, 32),
        ["lamp"] = toy => toy
            .Vase(Teal, (0, -0.95), (0.3, -0.92), (0.42, -0.6), (0.12, -0.2), (0.08, 0.1))
            .Rod(Yellow, (0, 0), (0, 0.85), 0.75, 0.4).Fade(Butter, 0, 0.8).Ring(Orange, 0, 0.73, 0.055)
            .Ring(Orange, (0, 0.85), 0.38, 0.05)
            .Posed(0, 10),
        ["light_bulb"] = toy => toy
            .Vase(Yellow, (0.26, -0.45), (0.36, -0.15), (0.6, 0.35), (0.42, 0.8), (0, 0.96)).Fade(Butter, 0, 0.9)
            .On(Side.Faces).Line(Orange, 0.06, (-0.08, -0.35), (-0.2, 0.3), (0, 0.15), (0.2, 0.3), (0.08, -0.35))
            .Rod(Silver, (0, -0.85), (0, -0.42), 0.28).Stripes(Steel, 2, -0.75, -0.52).Ball(Coal, (0, -0.85), 0.15)
            .Posed(0, 0, -20),
        ["television"] = toy => toy
            .Tube(Silver, [0.035, 0.06], (0, 0.5), (0.38, 1)).Mirror()
            .Rod(Cocoa, (0.55, -0.8), (0.45, -0.5), 0.08, 0.12).Mirror()
            .Box(Orange, (0, -0.05), (1.55, 1.15, 0.8), 0.18).On(Side.Faces)
            .Dots(Cream, 0.09, (0.56, 0.2), (0.56, -0.08))
            .Box(Sky, (-0.15, -0.05, 0.35), (1.02, 0.86, 0.2), 0.1).Below(Green, -0.2).Dots(Yellow, 0.12, (0.1, 0.15))
            .MirrorBack()
            .Posed(20, 10),
        ["telephone"] = toy => toy
            .Tube(Red, 0.15, (-0.65, 0.45), (0, 0.62), (0.65, 0.45)).Dome(Red, (0.68, 0.18), (0.3, 0.36, 0.3)).Mirror()
            .Box(Red, (0, -0.2), (1.15, 0.9, 0.95), 0.2).Taper(0.55).Box(Coal, (0, -0.65), (1.36, 0.12, 1.12))
            .Add(dial => dial.Disc(White, 0, 0.36, 0.12).Dots(Ink, 0.06, Outline.Oval(0, 0.22, 8)))
            .Turn(x: -15).Move((0, -0.18, 0.5)).MirrorBack()
            .Posed(12, 14),
        ["alarm_clock"] = toy => toy
            .Dome(Gold, (0, 0.72), (0.32, 0.28, 0.32)).About(0).Turn(z: 35).Mirror()
            .Tube(Gold, 0.08, (0.35, -0.5), (0.52, -0.8)).Mirror()
            .Disc(Sky, 0, 0.72, 0.5).On(Side.Faces).Dots(White, 0.57, 0).Dots(Red, 0.045, Outline.Oval(0, 0.46, 4))
            .Line(Ink, 0.07, (0, 0.36), 0, (0.24, -0.12))
            .Posed(15, 5),
        ["umbrella"] = toy => toy
            .Dome(Red, (0, 0.2), (1, 0.68, 1)).Segments(8, Magenta, White).Cone(Gold, (0, 0.85), (0, 1.1), 0.08)
            .Rod(Silver, (0, -0.7), (0, 0.2), 0.06)
            .Tube(Amber, 0.1, [(0, -0.55), .. Outline.Arc((-0.22, -0.8), 0.22, 0, -190)])
            .Posed(10, 8, -20),
        ["bathtub"] = toy => toy
            .Ball(Gold, (0.55, -0.55, 0.32), 0.14).Mirror().MirrorBack()
            .Vase(White, (0, -0.5), (0.45, -0.42), (0.6, 0.15)).Stretch((1.65, 1, 1))
            .Ring(White, (0, 0.15), 0.58, 0.08).Stretch((1.65, 1, 1)).Rod(Sky, (0, 0.05), (0, 0.12), 0.56)
            .Stretch((1.65, 1, 1))
            .Ball(Ice, (0.55, 0.25), 0.2).AlsoAt((0.3, 0.2, 0.2), (0.35, 0.22, -0.2), (0.42, 0.48))
            .Tube(Gold, 0.07, (-0.95, 0.15), (-0.92, 0.65), (-0.65, 0.75), (-0.55, 0.55))
            .Posed(-15, 25),
        ["toothbrush"] = toy => toy
            .Tube(Green, [0.17, 0.16, 0.08, 0.13], (-1, 0), (-0.3, 0.03), (0.35, -0.05), (0.95, 0))
            .Band(White, -0.7, -0.35, (1, 0))
            .Box(White, (0.5, 0.24), (0.13, 0.36, 0.26), 0.04).Row(4, (0.15, 0))
            .Tube(Sky, [0.12, 0.14, 0.05], (0.48, 0.5), (0.8, 0.52), (1.02, 0.66))
            .Posed(0, 10, 25),
        ["hammer"] = toy => toy
            .Rod(Tan, (0, -0.3), (0, 0.7), 0.12).Tube(Red, 0.17, (0, -0.9), (0, -0.3))
            .Rod(Silver, (-0.68, 0.68), (-0.3, 0.68), 0.27).Box(Grey, (0, 0.68), (0.64, 0.42, 0.4))
            .Slab(Silver, 0.34, (0.25, 0.82), (0.55, 0.72), (0.76, 0.35), (0.5, 0.52), (0.25, 0.54))
            .Posed(15, 0, -25),
        ["broom"] = toy => toy
            .Tube(Wood, 0.09, (0, -0.1), (0, 1.15)).Rod(Yellow, (0, -1.05), (0, -0.15), 0.6, 0.22)
            .Segments(20, Yellow, Amber).Stretch((1, 1, 0.55)).Rod(Red, (0, -0.35), (0, -0.1), 0.33, 0.22)
            .Stretch((1, 1, 0.65))
            .Posed(0, 0, -35),
        ["watering_can"] = toy => toy
            .Handle(Forest, (0.6, 0), 0.38).Rod(Green, (-0.4, -0.35), (-0.95, 0.3), 0.14, 0.09)
            .Rod(Yellow, (-0.92, 0.26), (-1.1, 0.48), 0.1, 0.27)
            .Rod(Green, (0, -0.6), (0, 0.5), 0.56, 0.48).On(Side.Top).Dots(Navy, 0.34, 0)
            .On(Side.Faces).Dots(White, 0.1, Outline.Oval((0, -0.05), 0.17, 5)).Dots(Amber, 0.09, (0, -0.05))
            .Posed(0, 18),
        ["candle"] = toy => toy
            .Lathe(Gold, (0, -0.85), (0.5, -0.85), (0.66, -0.66), (0, -0.72)).Hoop(Gold, (0.72, -0.55), 0.17, 0.06)
            .Rod(Crimson, (0, -0.75), (0, 0.35), 0.28).Above(Cream, 0.2)
            .Tube(Cream, 0.07, (0.1, 0.25, 0.24), (0.1, -0.05, 0.24)).Around(3)
            .Vase(Orange, (0, 0.38), (0.18, 0.58), (0.09, 0.85), (0, 1.02)).Fade(Yellow, 0.4, 0.75)
            .Posed(0, 15),
        ["boot"] = toy => toy
            .Box(Brown, (0.15, -0.72), (1.4, 0.2, 0.7), 0.1).Tube(Yellow, 0.31, (-0.2, -0.44), (0.5, -0.44))
            .Rod(Yellow, (-0.2, -0.6), (-0.24, 0.75), 0.34, 0.42).Above(Red, 0.55).On(Side.Top)
            .Dots(Cocoa, 0.32, (-0.24, 0))
            .Posed(-20, 15),
    };
}
