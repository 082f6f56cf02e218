/*
 * Builds cups, pots, pans and other kitchen things, each as a chain of shapes stored under its
 * name. Hollow vessels are either turned from a profile that runs up the outside and back down the
 * inside, or given a disc near the rim to stand for the drink. Handles and spouts tend to come
 * before the body, so that the spots and dots that follow the body land on it and not on a
 * fitting. Handle, shared through Features, draws its arc on the right of the point it is given.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Things from the kitchen.</summary>
internal static class Kitchen
{
    /// <summary>
    /// Entries are set through the indexer, so a repeated name silently replaces the earlier recipe
    /// instead of throwing. Touching parts share their numbers. The mug's profile drops inside the
    /// rim to y = 0.42, where the cocoa starts, and the cocoa's radius of 0.47 slightly exceeds the
    /// inner wall's 0.46 to close the seam. The frying pan's black lining starts at (0.64, 0.17),
    /// just where its red outside ends, and the egg lies on the lining's floor at -0.05. The fork's
    /// tines step by 0.27 from -0.27, which centres the middle one on its handle.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["mug"] = toy => toy
            .Handle(Red, (0.65, 0), 0.36)
            .Lathe(Red, (0, -0.62), (0.58, -0.62), (0.58, 0.62), (0.46, 0.62), (0.46, 0.42), (0, 0.42))
            .Above(White, 0.55).On(Side.Faces).Stamp(White, Outline.Heart((0, -0.08), 0.3))
            .Rod(Cocoa, (0, 0.42), (0, 0.47), 0.47)
            .Posed(0, 22),
        ["teacup"] = toy => toy
            .Lathe(White, (0, -0.55), (0.45, -0.55), (0.92, -0.38), (0.9, -0.33), (0, -0.45)).Above(Gold, -0.385)
            .Handle(Gold, (0.66, 0.05), 0.25)
            .Vase(Mint, (0.2, -0.46), (0.52, -0.2), (0.66, 0.4)).Spots(White, 12, 0.08)
            .Ring(Gold, (0, 0.4), 0.62, 0.055).Rod(Wood, (0, 0.3), (0, 0.36), 0.62)
            .Posed(0, 25),
        ["teapot"] = toy => toy
            .Handle(Pink, (0.7, 0.02), 0.34).Tube(Pink, [0.2, 0.09], (-0.5, -0.2), (-0.85, -0.02), (-1.02, 0.38))
            .Rod(White, (0, -0.6), (0, -0.45), 0.42).Dome(White, (0, 0.45), (0.38, 0.2, 0.38))
            .Ball(Gold, (0, 0.72), 0.12)
            .Ball(Pink, 0, (0.7, 0.57, 0.7)).Spots(White, 16, 0.1)
            .Posed(0, 12),
        ["kettle"] = toy => toy
            .Tube(Coal, 0.1, Outline.Arc((0, 0.4), 0.52, -20, 200)).Rod(Silver, (-0.5, -0.25), (-1, 0.22), 0.2, 0.11)
            .Dome(Teal, (0, -0.5), (0.75, 0.9, 0.75)).Above(Silver, 0.27).Rod(Silver, (0, -0.65), (0, -0.48), 0.78)
            .On(Side.Bottom).Dots(Teal, 0.6, 0)
            .Ball(Coal, (0, 0.47), 0.11)
            .Posed(0, 12),
        ["frying_pan"] = toy => toy
            .Lathe(Red, (0, -0.15), (0.55, -0.15), (0.72, 0.17), (0.64, 0.17)).On(Side.Bottom).Dots(Silver, 0.42, 0)
            .Lathe(Coal, (0.64, 0.17), (0.5, -0.05), (0, -0.05))
            .Dome(White, (0, -0.05), (0.4, 0.07, 0.34)).Dome(Amber, (0.04, 0), (0.16, 0.13, 0.16))
            .Tube(Wood, [0.09, 0.14], (0.72, 0.08), (1.45, 0.18))
            .Posed(0, 60, 30),
        ["saucepan"] = toy => toy
            .Ring(Coal, (0.72, 0.1), 0.22, 0.07).Mirror()
            .Rod(Orange, (0, -0.55), (0, 0.25), 0.7).Below(Silver, -0.47).On(Side.Faces)
            .Dots(White, 0.1, (0, -0.12), (0.36, -0.12), (-0.36, -0.12))
            .Dome(Silver, (0, 0.25), (0.75, 0.28, 0.75)).Tube(Coal, [0.06, 0.14], (0, 0.5), (0, 0.65))
            .Posed(0, 20),
        ["toaster"] = toy => toy
            .Box(Wood, (0, 0.5, 0.17), (0.85, 0.7, 0.16)).On(Side.Faces).Patches(Cream, (0.66, 0.5), (0, 0.5))
            .MirrorBack()
            .Box(Coal, (0, -0.62), (1.4, 0.16, 0.82)).Box(Red, (0.78, 0), (0.24, 0.12, 0.3))
            .Box(Mint, (0, -0.12), (1.45, 0.95, 0.86), 0.24).On(Side.Faces).Dots(White, 0.17, (0, -0.2))
            .Dots(Red, 0.09, (0, -0.2))
            .Posed(-25, 20),
        ["fork"] = toy => toy
            .Box(Silver, (-0.27, 0.72), (0.15, 0.7, 0.14)).Row(3, (0.27, 0))
            .Slab(Silver, 0.16, Outline.Arc((0, 0.42), 0.28, 180, 360)).Box(Silver, 0, (0.17, 0.5, 0.14))
            .Tube(Red, [0.14, 0.2], (0, -0.2), (0, -0.9)).On(Side.Faces).Dots(White, 0.06, (0, -0.4), (0, -0.8))
            .Posed(0, 0, -35),
    };
}
