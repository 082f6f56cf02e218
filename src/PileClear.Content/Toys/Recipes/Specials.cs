/*
 * Models the special pieces as Recipe delegates stored by string key, each run only when invoked
 * with a Figure. Bolt is kept apart because flash uses it twice, once as the solid shape and once
 * shrunk as the white stamp.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>The four kinds that do something when cleared. Gold sets them apart from ordinary toys.</summary>
internal static class Specials
{
    /// <summary>
    /// The sand_glass cap is modelled once at the bottom, star included, and Row(2, (0, 1.52))
    /// copies it from -0.86..-0.66 to 0.66..0.86, meeting the glass at both ends.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["sand_glass"] = toy => toy
            .Vase(Ice, (0.4, -0.68), (0.44, -0.4), (0.1, 0), (0.44, 0.4), (0.4, 0.68))
            .Below(Magenta, -0.36).Band(Magenta, -0.04, 0.32)
            .Rod(Gold, (0, -0.86), (0, -0.66), 0.66).On(Side.Ends).Stamp(Orange, Outline.Star(0, 0.42))
            .Row(2, (0, 1.52))
            .Rod(Amber, (0.54, -0.7), (0.54, 0.7), 0.06).Mirror()
            .Posed(0, 12, -12),
        ["flash"] = toy => toy
            .Slab(Yellow, 0.5, Bolt).On(Side.Faces).Stamp(White, Outline.Placed(Bolt, 0, (0.45, 0.6)))
            .Hoop(Gold, 0, 0.72, 0.1).Ball(Purple, 0, (0.72, 0.72, 0.2)),
        ["coin"] = toy => toy
            .Lathe(Gold, (0, -0.11), (0.6, -0.11), (0.6, -0.18), (0.8, -0.18), (0.8, 0.18), (0.6, 0.18), (0.6, 0.11),
                (0, 0.11))
            .On(Side.Ends).Dots(Amber, 0.58, 0).Turn(x: 90)
            .Slab(Yellow, 0.4, Outline.Star(0, 0.4)),
        ["gift_box"] = toy => toy
            .Box(Red, (0, -0.2), (1.15, 1, 1.15)).Box(Red.Lighter(0.12f), (0, 0.32), (1.3, 0.3, 1.3)).Whole()
            .Band(Gold, -0.14, 0.14, (1, 0)).Band(Gold, -0.14, 0.14, (0, 0, 1))
            .Hoop(Gold, (0.3, 0.68), 0.2, 0.09).Stretch((1.2, 0.85, 1.7)).Turn(z: 25).Mirror()
            .Ball(Amber, (0, 0.56), 0.15)
            .Posed(25, 22),
    };

    /// <summary>
    /// Corners in order round the edge. The last three are the first three negated, so the bolt
    /// looks the same after a half turn; change them in pairs.
    /// </summary>
    private static Xyz[] Bolt => [(0.3, 0.95), (-0.45, -0.1), (-0.06, -0.12), (-0.3, -0.95), (0.45, 0.1), (0.06, 0.12)];
}
