/*
 * Maps string keys to Recipe delegates that model toys in code. A recipe takes a Figure, passes it
 * through a chain of shape, paint and placement calls, and returns the result. Reading Recipes
 * creates only the delegates; the shapes, outlines and spot positions are worked out when a recipe
 * is invoked. A call in a chain receives the Figure returned by the call before it, so the order
 * of calls is part of the model, and Posed comes last where it is used. The class keeps no state
 * of its own, and Pips only computes coordinates for the dice.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Balls, dolls and games.</summary>
internal static class Playthings
{
    /// <summary>
    /// Builds a new dictionary on each read; a repeated key would replace the earlier recipe
    /// without an error. Opposite sides of the dice add up to seven: 1 red spot against 6, 2
    /// against 5, 3 against 4. Pips returns a left and right spot per height, so Pips(0.28, 0.3, 0,
    /// -0.3) gives six, and the bottom adds a leading 0 for its middle spot. The puzzle_piece
    /// outline runs once round the square: arcs with falling angles, such as 225 to -45, bend
    /// inwards as sockets, and rising ones, such as -140 to 140, bulge outwards as knobs.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["teddy"] = toy => toy
            .Sitting(Tan, Tan, Cream).Ears(Tan, Brown, (0.42, 0.9), 0.2)
            .Cone(Red, (0.3, 0.03, 0.4), (0, 0.03, 0.42), 0.16).Mirror().Ring(Red, (0, 0.07), 0.32, 0.06)
            .Ball(Cream, (0, 0.38, 0.45), (0.22, 0.17, 0.15)).Dots(Cocoa, (0.08, 0.06), (0, 0.43))
            .Ball(Tan, (0, 0.5, 0.05), (0.54, 0.48, 0.47)).Eyes(0.22, 0.62, 0.07),
        ["robot"] = toy => toy
            .Box(Red, (0.24, -0.8, 0.05), (0.34, 0.36, 0.5)).Mirror()
            .Tube(Silver, 0.11, (0.45, -0.05), (0.7, -0.3)).Mirror().Ball(Red, (0.74, -0.4), 0.16).Mirror()
            .Box(Teal, (0, -0.25), (0.92, 0.78, 0.66), 0.1).On(Side.Faces).Patches(Cream, (0.56, 0.4), (0, -0.25))
            .Dots(Red, 0.08, (-0.13, -0.25)).Dots(Amber, 0.08, (0.13, -0.25))
            .Tube(Red, [0.03, 0.1], (0, 0.75), (0, 1.02)).Rod(Gold, (-0.54, 0.48), (0.54, 0.48), 0.13)
            .Box(Silver, (0, 0.48), (0.84, 0.62, 0.62), 0.12).Dots(Yellow, 0.13, (0.19, 0.55), (-0.19, 0.55))
            .Eyes(0.19, 0.55, 0.07).Patches(Ink, (0.34, 0.06), (0, 0.32))
            .Posed(15, 8),
        ["rocking_horse"] = toy => toy
            .Tube(Red, 0.09, Outline.Arc((0, 0.8, 0.28), 1.6, 232, 308)).MirrorBack()
            .Rod(Cream, (0.55, -0.68, 0.28), (0.3, 0, 0.12), 0.1).Mirror().MirrorBack()
            .Tube(Cream, 0.28, (-0.35, 0), (0.3, 0)).Band(Blue, -0.25, 0.1, (1, 0))
            .Tube(Orange, [0.08, 0.14, 0.06], (-0.6, 0.1), (-0.85, 0.1), (-0.92, -0.25))
            .Tube(Orange, 0.12, (0.18, 0.3), (0.28, 0.7), (0.5, 0.9)).Rod(Cream, (0.3, 0), (0.52, 0.62), 0.22, 0.18)
            .Tube(Cream, [0.24, 0.16], (0.56, 0.68), (0.88, 0.5)).On(Side.Faces).Eye(0.62, 0.72, 0.06)
            .Posed(-20, 10),
        ["beach_ball"] = toy => toy
            .Ball(White, 0, 0.9).Segments(6, Red, White, Blue, White, Yellow, White).Above(White, 0.86)
            .Below(White, -0.86)
            .Posed(0, 40, 20),
        ["football"] = toy => toy.Ball(White, 0, 0.9).Scatter(Outline.Oval(0, 0.3, 5), 12, Ink),
        ["basketball"] = toy => toy
            .Ball(Orange, 0, 0.9).Band(Ink, -0.03, 0.03).Band(Ink, -0.03, 0.03, (1, 0)).On(Side.Faces)
            .Lines(Ink, 0.06, Outline.Arc((1.2, 0), 0.8, 130, 230), Outline.Arc((-1.2, 0), 0.8, -50, 50))
            .Posed(15, 15, 20),
        ["swim_ring"] = toy => toy.Ring(White, 0, 0.65, 0.28).Segments(8, Red, White).Posed(0, 70),
        ["dice"] = toy => toy
            .Box(White, 0, 1.2, 0.2).Dots(Red, 0.22, 0).On(Side.Back).Dots(Ink, 0.11, Pips(0.28, 0.3, 0, -0.3))
            .On(Side.Top).Dots(Ink, 0.12, (0.26, 0.26), (-0.26, -0.26))
            .On(Side.Bottom).Dots(Ink, 0.12, [0, .. Pips(0.28, 0.28, -0.28)])
            .On(Side.Left).Dots(Ink, 0.12, (0.28, 0.28), 0, (-0.28, -0.28))
            .On(Side.Right).Dots(Ink, 0.12, Pips(0.26, 0.26, -0.26))
            .Posed(35, 28),
        ["brick"] = toy => toy
            .Box(Green, 0, (1.5, 0.62, 1), 0.05).On(Side.Bottom).Patches(Forest, (1.3, 0.8), 0)
            .Dots(Green, 0.17, (0.25, 0), (-0.25, 0))
            .Rod(Lime, (-0.5, 0.3, 0.25), (-0.5, 0.5, 0.25), 0.17).Row(3, (0.5, 0)).MirrorBack()
            .Posed(28, 32),
        ["spinning_top"] = toy => toy
            .Vase(Yellow, (0, -0.85), (0.2, -0.5), (0.78, -0.05), (0.6, 0.25), (0, 0.42))
            .Band(Magenta, -0.2, 0.08).Band(Sky, -0.5, -0.35).Above(Sky, 0.3)
            .Tube(Red, [0.08, 0.14], (0, 0.35), (0, 0.8))
            .Posed(0, 20, -18),
        ["kite"] = toy => toy
            .Slab(Red, 0.16, (0, 0.9), (-0.62, 0.3), (0, -0.55), (0.62, 0.3)).Turn(x: 90).About((0, 0, 0.3))
            .Segments(4, Red, Yellow, Sky, Green).About(0).Turn(x: -90)
            .Tube(White, 0.04, (0, -0.55), (0.15, -0.9), (0.55, -0.95), (0.85, -0.7))
            .Add(bow => bow.Cone(Magenta, (0, 0.2), 0, 0.13).Fan(2, 180)).Turn(z: -30).Move((0.2, -0.92))
            .AlsoAt((0.68, -0.86))
            .Posed(0, 0, 15),
        ["puzzle_piece"] = toy => toy.Slab(Teal, 0.38,
        [
            (-0.6, -0.6), .. Outline.Arc((0, -0.4), 0.27, 225, -45), (0.6, -0.6),
            .. Outline.Arc((0.82, 0), 0.2, -140, 140),
            (0.6, 0.6), .. Outline.Arc((0, 0.82), 0.2, -50, 230), (-0.6, 0.6),
            .. Outline.Arc((-0.4, 0), 0.27, 135, -135),
        ]).Fade(Mint, -0.5, 0.9).Posed(15, 10, -15),
        ["gamepad"] = toy => toy
            .Tube(White, 0.3, (0.52, 0.05), (0.7, -0.35)).Mirror()
            .Box(White, (0, 0.1), (1.6, 0.75, 0.6), 0.28).Band(Purple, -0.1, 0.1, (0, 0, 1))
            .Box(Coal, (-0.42, 0.12), (0.42, 0.14, 0.74)).Fan(2, 90, (-0.42, 0.12))
            .Ball(Red, (0.42, 0.27, 0.29), 0.09).Fan(4, 90, (0.42, 0.11), Blue, Green, Amber).MirrorBack()
            .Box(Purple, (0.48, 0.48), (0.36, 0.14, 0.3)).Mirror()
            .Posed(0, -10),
        ["stacking_rings"] = toy => toy
            .Rod(White, (0, -0.85), (0, -0.7), 0.7).Ring(Blue, (0, -0.52), 0.5, 0.21)
            .Ring(Green, (0, -0.16), 0.39, 0.19)
            .Ring(Yellow, (0, 0.17), 0.28, 0.18).Ring(Orange, (0, 0.46), 0.17, 0.16).Ball(Red, (0, 0.78), 0.23)
            .Posed(0, 15),
    };

    /// <summary>Two columns of a dice's spots.</summary>
    private static Xyz[] Pips(double x, params double[] heights) =>
        [.. heights.SelectMany(y => new Xyz[] { (x, y), (-x, y) })];
}
