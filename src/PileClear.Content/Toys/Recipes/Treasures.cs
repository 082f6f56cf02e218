/*
 * Models adventure items as Recipe delegates stored by string key; a delegate does its modelling
 * when invoked with a Figure. Two helpers carry the shared parts. Heater returns the shield
 * outline at a given scale, so the silver back and the red front keep the same shape. Stopper is
 * an extension method on Figure, which lets both potions add their neck, gold ring and cork in the
 * middle of a chain, after the liquid and the label and before Posed tilts the whole bottle. The
 * class stores no state, so recipes do not influence one another.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>What a knight or a wizard finds on an adventure.</summary>
internal static class Treasures
{
    /// <summary>
    /// Stopper(0.3) puts the neck at 0.3 to 0.68 and the cork at 0.66 to 0.96. The round bottle
    /// tops out at 0.41 and the square one at 0.375, so the neck starts inside both and leaves no
    /// gap; check this when resizing a bottle. The shield's red slab is smaller but deeper, 0.32
    /// against 0.22, so it stands out from the silver and leaves a border. Under the wizard_hat
    /// brim, stars of size 0.15 sit 0.72 from the centre and span 0.57 to 0.87, between the navy
    /// disc at 0.42 and the edge at 0.92.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["sword"] = toy => toy
            .Prism(Silver, 4, (0.27, -0.35), (0.29, 0.85), (0, 1.25)).Stretch((1, 1, 0.45))
            .Tube(Gold, 0.12, (-0.48, -0.28), (0, -0.4), (0.48, -0.28)).Ball(Red, (0, -0.38), (0.14, 0.14, 0.19))
            .Rod(Brown, (0, -0.9), (0, -0.4), 0.11).Ball(Gold, (0, -0.95), 0.17)
            .Posed(0, 0, -40),
        ["shield"] = toy => toy
            .Slab(Silver, 0.22, Heater(1)).Slab(Red, 0.32, Heater(0.8)).Above(Blue, 0, (1, 0))
            .On(Side.Faces).Patches(Gold, (0.2, 1.7), 0).Patches(Gold, (1.3, 0.2), (0, 0.2))
            .Posed(15),
        ["axe"] = toy => toy
            .Tube(Wood, 0.11, (0, -1), (0, 0.9)).Band(Red, -0.9, -0.45).Rod(Gold, (0, 0.22), (0, 0.68), 0.17)
            .Slab(Grey, 0.14, [(0.1, 0.32), .. Outline.Arc((0.15, 0.45), 0.62, -50, 50), (0.1, 0.58)])
            .Above(White, 0.64, (1, 0))
            .Mirror()
            .Posed(0, 0, -30),
        ["bow"] = toy => toy
            .Tube(Wood, [0.07, 0.15, 0.07], Outline.Arc((-0.6, 0), 1.05, -75, 75)).Band(Red, -0.2, 0.2)
            .Tube(Cream, 0.035, (-0.33, -1), (-0.33, 1)).Rod(Tan, (-0.85, 0, 0.1), (0.75, 0, 0.1), 0.05)
            .Cone(Silver, (0.68, 0, 0.1), (1.08, 0, 0.1), 0.18)
            .Slab(Red, 0.1, (-0.5, 0), (-0.7, 0.17), (-0.95, 0.17), (-0.82, 0), (-0.95, -0.17), (-0.7, -0.17))
            .Move((0, 0, 0.1))
            .Posed(0, 0, 35),
        ["helmet"] = toy => toy
            .Dome(Silver, (0, -0.4), (0.65, 0.85, 0.65)).Band(Gold, -0.08, 0.08, (1, 0))
            .Rod(Wood, (0, -0.58), (0, -0.3), 0.7).On(Side.Bottom).Dots(Cocoa, 0.58, 0)
            .Ball(Gold, (0, -0.44, 0.7), 0.07).Around(8)
            .Tube(Cream, [0.22, 0.04], (0.5, -0.1), (0.92, 0.15), (0.92, 0.75)).Mirror()
            .Posed(0, 10),
        ["crown"] = toy => toy
            .Dome(Crimson, (0, -0.3), (0.6, 0.65, 0.6)).Rod(Gold, (0, -0.5), (0, -0.1), 0.64, 0.68)
            .Add(point => point
                .Slab(Gold, 0.1, (-0.3, 0), (0.3, 0), (0, 0.55)).Ball(White, (0, 0.64), 0.11)
                .Ball(Teal, (0, -0.12, 0.08), 0.11))
            .Turn(x: 16).Move((0, -0.12, 0.6)).Around(6).Ring(White, (0, -0.5), 0.63, 0.1)
            .Posed(0, 15),
        ["treasure_chest"] = toy => toy
            .Box(Brown, (0, -0.3), (1.5, 0.72, 1)).Rod(Wood, (-0.74, 0.1), (0.74, 0.1), 0.5).Whole()
            .Band(Gold, 0.4, 0.6, (1, 0)).Band(Gold, -0.6, -0.4, (1, 0)).Box(Gold, (0, 0.03), (1.56, 0.12, 1.06))
            .Box(Yellow, (0, -0.05, 0.53), (0.34, 0.42, 0.14)).Dots(Ink, (0.06, 0.1), (0, -0.06))
            .Posed(25, 18),
        ["key"] = toy => toy
            .Hoop(Gold, (0, 0.58), 0.36, 0.14).Ball(Red, (0, 0.58), (0.2, 0.2, 0.13))
            .Tube(Gold, 0.12, (0, 0.15), (0, -0.95))
            .Ring(Amber, (0, 0.02), 0.13, 0.07).Box(Gold, (0.24, -0.85), (0.44, 0.17, 0.18)).Row(2, (-0.03, 0.28))
            .Posed(0, 0, 40),
        ["red_potion"] = toy => toy
            .Ball(Ice, (0, -0.25), 0.66).Below(Red, 0.05).On(Side.Faces).Stamp(White, Outline.Heart((0, -0.32), 0.24))
            .Stopper(0.3).Posed(0, 8, -15),
        ["green_potion"] = toy => toy
            .Box(Ice, (0, -0.25), (0.95, 1.25, 0.7), 0.2).Below(Green, 0.1).On(Side.Faces)
            .Stamp(Yellow, Outline.Star((0, -0.35), 0.3)).Stopper(0.3).Posed(20, 8, 15),
        ["diamond"] = toy => toy
            .Prism(Sky, 8, (0, -0.8), (0.85, 0.15), (0.5, 0.55), (0, 0.55)).Segments(8, Sky, Ice, Sky.Darker(0.1f), Ice)
            .Posed(10, 18),
        ["ring"] = toy => toy
            .Hoop(Gold, (0, -0.3), 0.52, 0.12).Stretch((1, 1, 1.7)).Rod(Amber, (0, 0.22), (0, 0.48), 0.2, 0.36)
            .Prism(Magenta, 6, (0.25, 0.4), (0.46, 0.62), (0.28, 0.88), (0, 0.88)).Segments(6, Magenta, Pink)
            .Posed(25, 12),
        ["wand"] = toy => toy
            .Tube(Purple, 0.1, (0, -1.05), (0, 0.3)).Stripes(White, 3, -0.85, -0.1, (0.5, 1))
            .Pillow(Yellow, 0.42, Outline.Star((0, 0.55), 0.65, waist: 0.52)).Ball(Pink, (0, 0.55), (0.14, 0.14, 0.25))
            .Posed(0, 0, -30),
        ["wizard_hat"] = toy => toy
            .Rod(Purple, (0, -0.7), (0, -0.6), 0.92).On(Side.Bottom).Dots(Navy, 0.42, 0).On(Side.Ends)
            .Stamp(Yellow, [.. Outline.Oval(0, 0.72, 5).Select(at => Outline.Star(at, 0.15))])
            
            .Rod(Gold, (0, -0.6), (0, -0.38), 0.58, 0.5)
            .Rod(Purple, (0, -0.4), (0, 0.55), 0.5, 0.17).On(Side.Round).Stamp(Yellow, Outline.Star((0, -0.05), 0.2))
            .Tube(Purple, [0.18, 0.05], (0, 0.5), (0.12, 0.8), (0.45, 0.85))
            .Posed(0, 15),
        ["bomb"] = toy => toy
            .Ball(Coal, (0, -0.2), 0.68).On(Side.Faces).Dots(White, (0.22, 0.2), (0, -0.12))
            .Patches(White, (0.24, 0.2), (0, -0.33))
            .Dots(Ink, 0.06, (0.09, -0.14), (-0.09, -0.14)).Rod(Gold, (0, 0.4), (0, 0.62), 0.23)
            .Tube(Tan, 0.06, (0, 0.6), (0.1, 0.85), (0.38, 0.9)).Pillow(Orange, 0.25, Outline.Star((0.5, 0.9), 0.3, 6))
            .Posed(0, 0, -15),
        ["castle"] = toy => toy
            .Box(Cream, (0, -0.35), (1.3, 0.9, 0.6)).On(Side.Faces).Dots(Brown, (0.22, 0.42), (0, -0.72))
            .Add(tower => tower
                .Rod(Cream, (0, -0.8), (0, 0.3), 0.29).On(Side.Faces).Dots(Navy, (0.08, 0.14), 0)
                .Cone(Red, (0, 0.3), (0, 0.85), 0.38))
            .Move((0.68, 0)).AlsoAt((-0.68, 0), (0, 0.42))
            .Posed(12, 10),
        ["dragon"] = toy => toy
            .Slab(Amber, 0.1, (0.3, -0.1), (0.75, 0.65), (1.15, 0.05), (0.88, 0.08), (0.78, -0.22), (0.58, -0.1))
            .Move((0, 0, -0.2)).Mirror()
            .Tube(Red, [0.24, 0.07], (0, -0.65, -0.3), (0.45, -0.7, -0.7), (0.8, -0.45, -0.7))
            .Sitting(Red, Red, Butter).Cone(Cream, (0.22, 0.8), (0.36, 1.22, -0.1), 0.12).Mirror()
            .Cone(Amber, (0, 0.6, -0.3), (0, 0.72, -0.62), 0.14).Row(3, (0, -0.42, -0.04))
            .Ball(Coral, (0, 0.34, 0.45), (0.32, 0.21, 0.3)).Dots(Crimson, 0.045, (0.12, 0.42), (-0.12, 0.42))
            .Ball(Red, (0, 0.5, 0.05), 0.45).WideEyes(0.19, 0.65, 0.12),
    };

    /// <summary>The outline of a knight's shield.</summary>
    private static Xyz[] Heater(double scale) => Outline.Placed(
        Outline.Symmetric((0, -0.95), (0.35, -0.7), (0.6, -0.35), (0.72, 0.1), (0.72, 0.7), (0.35, 0.74), (0, 0.9)), 0,
        scale);

    /// <summary>The corked neck of a bottle.</summary>
    private static Figure Stopper(this Figure toy, double y) => toy
        .Rod(Ice, (0, y), (0, y + 0.38), 0.22).Ring(Gold, (0, y + 0.36), 0.23, 0.07)
        .Rod(Wood, (0, y + 0.36), (0, y + 0.66), 0.17, 0.22);
}
