/*
 * Holds the modelling recipes for farm and house animals, keyed by toy name. A recipe receives a
 * figure, chains body parts and paint onto it and returns the result, so nothing is modelled until
 * a recipe is called. Horse, zebra and unicorn go through the shared Horse method, which takes
 * their coat, mane and markings, while the others spell out their own chain. The names are also
 * how other code refers to a toy: the avatars ask for "cat" and "rabbit", and the team badges list
 * "sheep", "hen" and more, so renaming a key means changing those too.
 */
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Animals of the farm and the house.</summary>
internal static class FarmAnimals
{
    /// <summary>
    /// Each read builds a new dictionary, so a caller that needs it repeatedly should keep the
    /// result. A repeated key would silently replace the earlier recipe, as index initialisers do
    /// not throw on duplicates. Order within a chain matters, because modifiers such as Turn,
    /// Mirror and Dots follow the part they shape: the sheep's ear is placed at x = 0.46, turned by
    /// -20 and then mirrored to make the pair. Most animals face +z, but the hen is built side-on,
    /// with its beak running from x = 0.66 to 1, so its legs at z = 0.18 use MirrorBack instead.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["sheep"] = toy => toy
            .OnAllFours(Coal, Coal)
            .Add(wool => wool
                .Ball(White, (0.3, 0.05, 0), 0.4).AlsoAt((0.3, 0.05, -0.55), (0.3, -0.28, -0.28)).Mirror()
                .Ball(White, (0, 0.25, -0.28), 0.42).AlsoAt((0, -0.15, -0.75), (0, -0.2, 0.25)))
            .Ball(White, (0, 0.72, 0.5), (0.32, 0.2, 0.28))
            .Ball(Peach, (0.46, 0.45, 0.5), (0.22, 0.1, 0.12)).Turn(z: -20).Mirror()
            .Ball(Peach, (0, 0.36, 0.58), (0.38, 0.4, 0.4)).Eyes(0.16, 0.44, 0.07).Dots(Pink, (0.08, 0.05), (0, 0.26))
            .Posed(35, 10),
        ["pig"] = toy => toy
            .Rod(Pink, (0.33, -0.8, 0.3), (0.3, -0.3, 0.3), 0.17).Row(2, (0, 0, -0.65)).Mirror()
            .Tube(Pink, 0.06, Outline.Spiral(0.13, 0.1, 1.3, -0.3)).Move((0, 0.15, -0.78))
            .Leaf(Pink.Darker(0.1f), (0.28, 0.4, 0.42), (0.62, 0.82), 0.42).Turn(x: 20).Mirror()
            .Disc(Blush, (0, -0.08, 0.85), 0.26, 0.25).Dots(Crimson, (0.05, 0.08), (0.1, -0.08), (-0.1, -0.08))
            .Ball(Pink, 0, (0.7, 0.66, 0.85)).Eyes(0.28, 0.26)
            .Posed(28, 8),
        ["cow"] = toy => toy
            .OnAllFours(White, Coal).Spots(Coal, 7, 0.22)
            .Cone(Gold, (0.22, 0.7, 0.5), (0.38, 1.05, 0.5), 0.1).Mirror()
            .Ball(Coal, (0.52, 0.55, 0.48), (0.2, 0.11, 0.08)).Mirror()
            .Ball(Pink, (0, 0.2, 0.8), (0.36, 0.24, 0.26)).Dots(Crimson, 0.05, (0.13, 0.23), (-0.13, 0.23))
            .Ball(White, (0, 0.42, 0.5), 0.44).Eyes(0.19, 0.55, 0.07)
            .Posed(38, 10),
        ["horse"] = toy => Horse(toy, Wood, Cocoa, body => body.Ball(Red, (0, 0.18, -0.3), (0.5, 0.28, 0.3))),
        ["zebra"] = toy => Horse(toy, White, Ink, body => body.Stripes(Ink, 4, -0.8, 0.25, (0, 0, 1))),
        ["unicorn"] = toy => Horse(toy, Blush, Purple, body => body
            .On(Side.Flanks).Stamp(Yellow, Outline.Star((-0.35, -0.1), 0.26))
            .Cone(Gold, (0, 0.95, 0.62), (0, 1.55, 0.85), 0.12)),
        ["dog"] = toy => toy
            .OnAllFours(Tan, White, legs: 0.72).On(Side.Top).Dots(Brown, (0.4, 0.28), (0, -0.42))
            .Tube(Brown, 0.09, (0, 0.1, -0.85), (0, 0.5, -1.05))
            .Ring(Red, (0, 0.1, 0.4), 0.34, 0.08).Turn(x: 25)
            .Ball(Brown, (0.48, 0.42, 0.48), (0.12, 0.36, 0.22)).Turn(z: 18).Mirror()
            .Ball(White, (0, 0.33, 0.88), (0.25, 0.18, 0.22)).Ball(Ink, (0, 0.42, 1.06), 0.085)
            .Ball(Pink, (0, 0.16, 0.97), (0.09, 0.12, 0.06))
            .Ball(Tan, (0, 0.48, 0.52), 0.46).Eyes(0.2, 0.6, 0.07)
            .Posed(35, 8),
        ["cat"] = toy => toy
            .Sitting(Grey, Grey, White)
            .Tube(Grey, 0.11, (0, -0.7, -0.35), (0.6, -0.6, -0.4), (0.75, -0.1, -0.35), (0.9, 0.15, -0.3))
            .Above(White, -0.02)
            .Slab(Grey, 0.16, (0.15, 0.85), (0.5, 0.62), (0.47, 1.12)).Dots(Pink, (0.07, 0.12), (0.41, 0.92)).Mirror()
            .Ring(Magenta, (0, 0.08), 0.34, 0.08)
            .Ball(Grey, (0, 0.5, 0.05), (0.6, 0.47, 0.48)).Dots(Lime, 0.13, (0.24, 0.58), (-0.24, 0.58))
            .Eyes(0.24, 0.58, 0.07).Dots(Pink, (0.07, 0.05), (0, 0.42))
            .Lines(White, 0.035, [(0.55, 0.44), (0.2, 0.37), (0.52, 0.28)],
                [(-0.55, 0.44), (-0.2, 0.37), (-0.52, 0.28)]),
        ["rabbit"] = toy => toy
            .Sitting(White, White, Blush).Ball(Blush, (0, -0.62, -0.5), 0.2)
            .Ball(White, (0.24, 1.2), (0.18, 0.5, 0.11)).Dots(Pink, (0.09, 0.33), (0.24, 1.22)).Turn(z: -10).Mirror()
            .Ball(White, (0, 0.45, 0.05), (0.52, 0.44, 0.45)).Face(0.45).Dots(Pink, (0.06, 0.04), (0, 0.43)),
        ["mouse"] = toy => toy
            .Tube(Pink, 0.06, (0, -0.25, -0.7), (0.2, -0.1, -1.05), (0, 0.3, -1.05), (-0.1, 0.55, -0.85))
            .Ball(Pink, (0.33, -0.52, 0.25), (0.13, 0.08, 0.18)).Row(2, (0, 0, -0.6)).Mirror()
            .Ears(Silver, Pink, (0.46, 0.55, 0.3), 0.36)
            .Ball(Silver, (0, -0.1, -0.2), (0.52, 0.46, 0.62)).Ball(Pink, (0, -0.05, 0.98), 0.1)
            .Tube(Silver, [0.42, 0.17], (0, 0.05, 0.35), (0, -0.07, 0.78)).Eyes(0.2, 0.2, 0.07)
            .Posed(32, 12),
        ["duck"] = toy => toy
            .Ball(Yellow, (0, -0.3), (0.7, 0.55, 0.85)).Cone(Yellow, (0, -0.25, -0.55), (0, 0.25, -1.05), 0.35)
            .Ball(Amber, (0.6, -0.22, -0.08), (0.17, 0.3, 0.5)).Mirror()
            .Ball(Orange, (0, 0.4, 0.88), (0.28, 0.1, 0.26))
            .Ball(Yellow, (0, 0.5, 0.38), 0.5).Eyes(0.24, 0.64)
            .Posed(45, 8),
        ["hen"] = toy => toy
            .Rod(Amber, (0, -0.95, 0.18), (0, -0.5, 0.18), 0.06).MirrorBack()
            .Ball(Amber, (0.08, -0.95, 0.18), (0.2, 0.06, 0.14)).MirrorBack()
            .Ball(Teal, (-0.55, 0.35), (0.15, 0.42, 0.16)).Fan(3, 28, (-0.4, -0.1), Red, Amber)
            .Ball(White, (0, -0.2), (0.68, 0.52, 0.5)).Ball(Cream, (-0.08, -0.18, 0.42), (0.4, 0.26, 0.14)).MirrorBack()
            .Ball(Red, (0.56, 0.82), (0.12, 0.17, 0.09)).Fan(3, 27, (0.38, 0.4))
            .Cone(Amber, (0.66, 0.44), (1, 0.38), 0.13).Ball(Red, (0.7, 0.2), (0.09, 0.15, 0.09))
            .Ball(White, (0.38, 0.4), (0.35, 0.42, 0.34)).On(Side.Faces).Eye(0.48, 0.5, 0.07),
    };

    /// <summary>
    /// Builds the body and legs first and hands them to markings, whose returned figure carries the
    /// rest of the chain. The markings therefore run before the tail, mane, ears, neck and head
    /// exist, so the zebra's stripes are applied to the body stage alone. A callback may also add
    /// parts, as the unicorn does with a horn rising from y = 0.95 to 1.55; moving the neck or head
    /// means moving that horn as well. The muzzle takes a lighter shade of the mane colour, so
    /// changing a mane changes the face too. Posed comes last, once the whole animal is assembled.
    /// </summary>
    private static Figure Horse(Figure toy, Color coat, Color mane, Recipe markings) =>
        markings(toy.OnAllFours(coat, mane, legs: 0.95))
            .Tube(mane, [0.08, 0.17, 0.07], (0, 0.15, -0.85), (0, 0.1, -1.12), (0, -0.45, -1.18))
            .Tube(mane, 0.14, (0, 0.35, -0.05), (0, 0.85, 0.12), (0, 1.05, 0.48))
            .Cone(coat, (0.18, 0.9, 0.4), (0.26, 1.25, 0.38), 0.11).Mirror()
            .Rod(coat, (0, 0, 0.15), (0, 0.7, 0.42), 0.33, 0.26)
            .Tube(coat, [0.32, 0.24], (0, 0.75, 0.5), (0, 0.56, 0.95)).Above(mane.Lighter(0.25f), 0.72, (0, -0.4, 1))
            .On(Side.Flanks).Eye(0.62, 0.82, 0.07)
            .Posed(58, 8);
}
