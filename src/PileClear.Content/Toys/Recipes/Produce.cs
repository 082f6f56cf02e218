/*
 * Models fruit and vegetables as chains of calls on a Figure, stored as delegates under string
 * keys. Looking up a key gives a Recipe, and the modelling work happens only when that delegate is
 * invoked with a Figure. Two private helpers compute outlines that would be awkward to write out
 * by hand: Slice for the segments of the cut orange and Egg for the nested layers of the avocado.
 * Both depend only on their arguments, so changing one affects just the recipe that calls it.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Fruit and vegetables.</summary>
internal static class Produce
{
    /// <summary>
    /// Neighbouring shapes are joined only by matching numbers, so move them together. The banana's
    /// arc has centre (0, 0.5), radius 1 and starts at 190 degrees, which is about (-0.98, 0.33);
    /// its brown stem starts at (-0.98, 0.3) to meet that end. In watermelon the depths fall from
    /// 0.42 to 0.4 to 0.38 while the radii grow from 0.85 to 0.94 to 1.06, so the flesh stands
    /// proud of the layers around it instead of being hidden by them. The tomato's leaf is fanned 6
    /// times by 60 degrees to fill the circle before it is tilted and lifted into place.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["banana"] = toy => toy
            .Tube(Yellow, [0.07, 0.24, 0.29, 0.29, 0.24, 0.07], Outline.Arc((0, 0.5), 1, 190, 330))
            .Fade(Lime, 0.75, 1.3, (-1, 0.6)).Above(Cocoa, 0.83, (1, 0.45))
            .Rod(Brown, (-0.98, 0.3), (-1, 0.62), 0.08, 0.1)
            .Posed(0, 0, -15),
        ["grape"] = toy => toy
            .Tube(Brown, 0.06, (0, 0.5), (0.02, 0.85), (-0.15, 1.02)).Leaf(Green, (0, 0.72), (0.72, 0.95), 0.45)
            .Ball(Purple, (0, 0.4, 0.42), 0.27).Around(6, Purple.Lighter(0.15f), Purple)
            .Ball(Purple, (0.36, 0), 0.27).Around(5, Purple.Darker(0.12f), Purple)
            .Ball(Purple, (0, -0.4, 0.23), 0.26).Around(3, Purple.Lighter(0.15f))
            .Ball(Purple, (0, -0.76), 0.24).Ball(Purple.Darker(0.3f), (0, 0.3), 0.3),
        ["onion"] = toy => toy
            .Vase(Tan, (0, -0.65), (0.55, -0.48), (0.72, -0.05), (0.45, 0.38), (0.14, 0.62), (0.1, 0.78))
            .Segments(14, Amber, Tan).Fade(Cream, 0.3, 0.9)
            .Tube(Green, [0.08, 0.04], (0, 0.7), (0.08, 0.95), (0.25, 1.15)).Around(3)
            .Tube(Cream, 0.04, (0.03, -0.6), (0.16, -0.8)).Around(5),
        ["apple"] = toy => toy
            .Vase(Red, (0, -0.6), (0.35, -0.7), (0.72, -0.2), (0.74, 0.3), (0.4, 0.62), (0, 0.45))
            .Fade(Amber, -0.1, -1.3)
            .Tube(Brown, 0.06, (0, 0.45), (-0.02, 0.75), (-0.12, 0.95)).Leaf(Green, (0, 0.68), (0.65, 0.95), 0.36)
            .Posed(0, 12),
        ["tomato"] = toy => toy
            .Ball(Red, (0.2, 0), (0.6, 0.6, 0.58)).Around(5)
            .Leaf(Forest, 0, (0, 0.58), 0.26).Fan(6, 60).Turn(x: 90).Move((0, 0.61))
            .Tube(Forest, 0.07, (0, 0.55), (0.05, 0.85))
            .Posed(0, 35),
        ["pear"] = toy => toy
            .Vase(Lime, (0, -0.8), (0.5, -0.68), (0.64, -0.25), (0.38, 0.25), (0.25, 0.65), (0, 0.76))
            .Fade(Yellow, 0.2, -0.9).Spots(Green, 14, 0.03)
            .Tube(Brown, 0.055, (0, 0.7), (0.1, 1.05)).Leaf(Forest, (0.02, 0.85), (-0.55, 1), 0.3),
        ["orange"] = toy => toy
            .Dome(Orange, 0, (0.8, 0.75, 0.8)).On(Side.Bottom).Dots(Cream, 0.71, 0)
            .Stamp(Amber, [.. Enumerable.Range(0, 8).Select(i => Slice(i * 45))])
            .Turn(x: -112, y: 15).Leaf(Green, (0, 0.65, -0.2), (0.65, 1.05), 0.36),
        ["lemon"] = toy => toy
            .Vase(Yellow, (0, -0.92), (0.14, -0.8), (0.5, -0.45), (0.6, 0), (0.5, 0.45), (0.14, 0.8), (0, 0.9))
            .Spots(Gold, 22, 0.03).Leaf(Green, (0, 0.8), (-0.65, 0.75), 0.34)
            .Posed(0, 0, -55),
        ["strawberry"] = toy => toy
            .Vase(Red, (0, -0.85), (0.3, -0.65), (0.66, 0.1), (0.5, 0.52), (0, 0.6))
            .Scatter(Outline.Oval(0, (0.035, 0.06), 5), 34, Butter)
            .Leaf(Green, 0, (0, 0.66), 0.34).Turn(x: 92).Move((0, 0.64)).Around(6)
            .Tube(Forest, 0.06, (0, 0.6), (0.06, 0.9))
            .Posed(0, 18),
        ["cherry"] = toy => toy
            .Ball(Crimson, (0.45, -0.45), 0.44).Fade(Red, -0.7, -0.2).Mirror()
            .Tube(Forest, 0.055, (0.45, -0.1), (0.33, 0.4), (0, 0.8)).Mirror()
            .Leaf(Green, (0, 0.8), (0.75, 0.85), 0.38),
        ["watermelon"] = toy => toy
            .Slab(Red.Lighter(0.12f), 0.42, Outline.Arc((0, 0.4), 0.85, 180, 360)).On(Side.Faces)
            .Dots(Ink, (0.045, 0.075), (0, -0.15), (0.3, -0.05), (-0.3, -0.05), (0.55, 0.2), (-0.55, 0.2), (0, 0.18))
            .Slab(Cream, 0.4, Outline.Arc((0, 0.38), 0.94, 180, 360))
            .Slab(Forest, 0.38, Outline.Arc((0, 0.36), 1.06, 180, 360)),
        ["pineapple"] = toy => toy
            .Leaf(Green, (0, 0.35), (0, 1.05), 0.3).Turn(x: 38).Around(6)
            .Leaf(Forest, (0, 0.4), (0, 1.25), 0.28).Turn(x: 12).Around(3)
            .Ball(Amber, (0, -0.25), (0.58, 0.74, 0.58)).Scatter(Outline.Oval(0, 0.13, 4), 44, Yellow, Yellow, Wood),
        ["avocado"] = toy => toy
            .Slab(Forest, 0.42, Egg(1)).On(Side.Faces).Stamp(Lime, Egg(0.95)).Stamp(Butter, Egg(0.68))
            .Ball(Brown, (0, -0.2), (0.34, 0.37, 0.46)),
        ["carrot"] = toy => toy
            .Tube(Orange, [0.08, 0.36], (0, -1), (0, 0.3)).Hairlines(Wood, -0.6, -0.22, 0.12)
            .Tube(Green, [0.06, 0.15], (0, 0.55), (0.24, 1.05)).Around(3, Forest, Lime)
            .Posed(0, 0, -35),
        ["corn"] = toy => toy
            .Tube(Amber, [0.38, 0.28], (0, -0.4), (0, 0.7)).Segments(12, Yellow, Gold)
            .On(Side.Faces).Patches(Amber, (0.8, 0.04), (0, 0.72), (0, 0.52), (0, 0.32), (0, 0.12), (0, -0.08))
            .Leaf(Green, (0, -0.85), (0, 0.35), 0.6).Turn(x: 22).Move((0, 0, 0.14)).About(0).Turn(y: 60)
            .Around(3, Forest)
            .Rod(Lime, (0, -1.05), (0, -0.7), 0.12, 0.25)
            .Posed(0, 0, -30),
        ["aubergine"] = toy => toy
            .Tube(Purple.Darker(0.15f), [0.5, 0.42, 0.28], (-0.3, -0.5), (0.12, -0.05), (0.3, 0.55))
            .Add(cap => cap.Cone(Green, (0.08, 0.2), (0.36, -0.25), 0.16).Around(5)
                .Tube(Green, 0.09, (0, 0.1), (0.05, 0.5)))
            .Move((0.31, 0.66)),
        ["broccoli"] = toy => toy
            .Rod(Lime, (0, -0.85), (0, 0.1), 0.26, 0.2).Tube(Lime, 0.12, (0, -0.35), (0.42, 0.15)).Around(3)
            .Ball(Forest, (0.48, 0.25), 0.36).Spots(Green, 9, 0.06).Around(5).Ball(Forest, (0, 0.52), 0.44)
            .Spots(Green, 12, 0.06),
        ["chilli"] = toy => toy
            .Tube(Red, [0.3, 0.3, 0.2, 0.05], (0.35, 0.5), (0.25, -0.1), (-0.2, -0.6), (-0.8, -0.65))
            .Dome(Green, (0.35, 0.62), (0.3, 0.24, 0.3)).Tube(Green, 0.07, (0.35, 0.8), (0.32, 1.02), (0.1, 1.12)),
        ["pumpkin"] = toy => toy
            .Ball(Orange, (0.42, 0), (0.42, 0.6, 0.36)).Around(8, Orange.Lighter(0.1f), Orange)
            .Tube(Forest, [0.15, 0.09], (0, 0.4), (0.02, 0.72), (0.18, 0.85))
            .Posed(0, 20),
    };

    /// <summary>
    /// Outlines one orange segment as an inner tip followed by an outer arc. The tip is the first
    /// point of a one-degree arc at radius 0.1, near the middle of the 45-degree share, so the
    /// eight tips stay clear of the centre. The outer arc covers 37 degrees at radius 0.65:
    /// Slice(0) ends at 41 and Slice(45) starts at 49, leaving 8 degrees of cream between them. The
    /// radius must stay below the 0.71 of the cream disc for a rim to show.
    /// </summary>
    private static Xyz[] Slice(int degrees) =>
        [Outline.Arc(0, 0.1, degrees + 22, degrees + 23)[0], .. Outline.Arc(0, 0.65, degrees + 4, degrees + 41)];

    /// <summary>
    /// Gives the avocado's outline at a chosen scale. The points describe one half from bottom to
    /// top, starting and ending at x = 0 so that the mirrored half closes on it, and the widest
    /// point, 0.58 at y = -0.35, lies low to make the pear-like belly. The recipe uses scales 1,
    /// 0.95 and 0.68 from the outside in; before smoothing, the half-widths are 0.58, 0.551 and
    /// about 0.394, which leaves a thin skin around a broader green layer.
    /// </summary>
    private static Xyz[] Egg(double scale) => Outline.Placed(
        Outline.Smooth(Outline.Symmetric((0, -0.8), (0.58, -0.35), (0.38, 0.4), (0, 0.85))), 0, scale);
}
