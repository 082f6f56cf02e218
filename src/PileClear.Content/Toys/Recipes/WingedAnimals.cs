/*
 * Assembles birds and garden creatures from simple solids, keyed by the name under which
 * ToyCatalogue finds and runs them. Paired parts such as wings, feet and feelers are written once
 * and doubled, with Mirror for animals that face the viewer and MirrorBack for those drawn from
 * the side, such as the parrot and the snail. The dictionary is made anew on every read of the
 * property, but the catalogue reads it once and keeps the merged result. Names must be unique
 * across all shelves, since ToDictionary throws on a repeat and the catalogue could then not
 * initialise, whereas a repeat within this one silently replaces the earlier recipe.
 */
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Birds and little creatures of the garden.</summary>
internal static class WingedAnimals
{
    /// <summary>
    /// A part is painted and turned before it is mirrored, so that its twin gets the same marks and
    /// the opposite tilt, as with the butterfly's wings. The snail's spiral is centred on the
    /// origin, so the shell is painted there first and only then moved to (-0.15, 0.1) with its
    /// pattern. The parrot's wing is yellow, then green below -0.02, then blue below -0.26; the
    /// lower limit has to come last or green would cover the blue. The ladybird's leg is repeated
    /// three times 0.38 apart, at z -0.35, 0.03 and 0.41, and mirrored to make six. Toys without a
    /// Posed call, such as the owl, keep the direction they are drawn in.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["owl"] = toy => toy
            .Cone(Brown, (0.35, 0.55), (0.6, 1.02), 0.22).Mirror().Ball(Amber, (0.24, -0.8, 0.25), (0.17, 0.1, 0.2))
            .Mirror()
            .Ball(Cocoa, (0.64, -0.15, -0.05), (0.17, 0.48, 0.36)).Turn(z: 10).Mirror()
            .Cone(Amber, (0, 0.18, 0.55), (0, -0.05, 0.78), 0.12)
            .Ball(Wood, 0, (0.7, 0.82, 0.62)).Dots(Cream, (0.38, 0.3), (0, -0.4))
            .Dots(Yellow, 0.3, (0.28, 0.3), (-0.28, 0.3)).WideEyes(0.28, 0.3, 0.22)
            .On(Side.Back).Dots(Cocoa, (0.1, 0.15), (0, 0.3), (0.2, -0.05), (-0.2, -0.05), (0, -0.4)),
        ["penguin"] = toy => toy
            .Ball(Orange, (0.27, -0.85, 0.25), (0.22, 0.09, 0.3)).Mirror()
            .Ball(Coal, (0.66, -0.15), (0.12, 0.45, 0.24)).Turn(z: 28).Mirror()
            .Cone(Orange, (0, 0.45, 0.35), (0, 0.4, 0.72), 0.14).Ring(Red, (0, 0.2), 0.46, 0.1)
            .Ball(Coal, (0, -0.28), (0.62, 0.62, 0.55)).Dots(White, (0.46, 0.48), (0, -0.3))
            .Ball(Coal, (0, 0.5), 0.46).Dots(White, (0.19, 0.22), (0.16, 0.52), (-0.16, 0.52)).Eyes(0.16, 0.57, 0.07),
        ["parrot"] = toy => toy
            .Tube(Blue, [0.18, 0.08], (-0.2, -0.4), (-0.65, -1.1)).Fan(2, 18, (-0.2, -0.4), Green)
            .Ball(Amber, (0.22, -0.62, 0.14), (0.18, 0.08, 0.1)).MirrorBack()
            .Ball(Red, (0, -0.05), (0.44, 0.62, 0.42)).Turn(z: -18)
            .Ball(Yellow, (-0.14, -0.12, 0.33), (0.3, 0.52, 0.15)).Below(Green, -0.02).Below(Blue, -0.26).Turn(z: -25)
            .MirrorBack()
            .Tube(Gold, [0.19, 0.04], (0.5, 0.62), (0.76, 0.58), (0.8, 0.32))
            .Ball(Red, (0.2, 0.62), 0.38).On(Side.Faces).Dots(White, 0.16, (0.3, 0.66)).Eye(0.31, 0.66, 0.07),
        ["flamingo"] = toy => toy
            .Tube(Coral, 0.06, (-0.1, -0.3), (-0.1, -1.1)).Ball(Coral, (0, -1.12), (0.2, 0.06, 0.14))
            .Tube(Coral, 0.06, (-0.1, -0.3), (0.3, -0.68)).Tube(Coral, 0.06, (0.3, -0.68), (-0.25, -0.78))
            .Ball(Pink, (-0.15, -0.08), (0.56, 0.38, 0.4)).Cone(Pink, (-0.5, -0.05), (-0.98, 0.15), 0.25)
            .Ball(Magenta, (-0.22, -0.03, 0.32), (0.38, 0.22, 0.13)).MirrorBack()
            .Tube(Pink, 0.13, (0.25, -0.05), (0.48, 0.25), (0.2, 0.65), (0.3, 0.95))
            .Tube(White, [0.13, 0.04], (0.55, 0.98), (0.76, 0.9), (0.82, 0.68)).Below(Ink, 0.84)
            .Ball(Pink, (0.38, 0.98), 0.24).On(Side.Faces).Eye(0.42, 1.02, 0.06),
        ["bee"] = toy => toy
            .Cone(Ink, (0, 0, -0.7), (0, 0, -1.08), 0.13)
            .Ball(Ice, (0.45, 0.72, -0.15), (0.26, 0.45, 0.08)).Turn(z: -35, y: 35).Mirror()
            .Tube(Ink, [0.03, 0.07], (0.15, 0.45, 0.45), (0.26, 0.82, 0.62)).Mirror()
            .Ball(Yellow, 0, (0.58, 0.58, 0.8)).Stripes(Ink, 3, -0.72, 0.3, (0, 0, 1)).Face(0.03, 0.9)
            .Posed(42, 12),
        ["ladybird"] = toy => toy
            .Tube(Ink, 0.06, (0.4, -0.05, -0.35), (0.85, -0.15, -0.45)).Row(3, (0, 0, 0.38)).Mirror()
            .Tube(Ink, [0.03, 0.07], (0.12, 0.25, 0.85), (0.3, 0.42, 1.15)).Mirror()
            .Ball(Red, (0, 0.05), (0.72, 0.5, 0.78)).On(Side.Ends).Line(Ink, 0.05, (0, -0.8), (0, 0.8))
            .Dots(Ink, 0.13, (0.27, 0.3), (-0.27, 0.3), (0.47, -0.08), (-0.47, -0.08), (0.22, -0.42), (-0.22, -0.42))
            .Ball(Coal, (0, 0.08, 0.7), (0.38, 0.3, 0.3)).WideEyes(0.16, 0.17, 0.11)
            .Posed(20, 50),
        ["butterfly"] = toy => toy
            .Ball(Magenta, (0.55, 0.35), (0.52, 0.42, 0.13)).On(Side.Faces).Dots(Yellow, 0.2, (0.66, 0.36))
            .Turn(z: 35).About(0).Turn(y: -15).Mirror()
            .Ball(Sky, (0.42, -0.4), (0.4, 0.32, 0.12)).On(Side.Faces).Dots(White, 0.13, (0.5, -0.4))
            .Turn(z: -40).About(0).Turn(y: -15).Mirror()
            .Tube(Purple, [0.03, 0.07], (0.05, 0.55), (0.2, 0.95)).Mirror()
            .Tube(Purple, [0.11, 0.16], (0, -0.5), (0, 0.25)).Ball(Purple, (0, 0.48), 0.2).WideEyes(0.09, 0.5, 0.07),
        ["snail"] = toy => toy
            .Tube(Butter, [0.08, 0.26, 0.24], (-0.95, -0.62), (0, -0.55), (0.6, -0.4), (0.72, 0.1))
            .Tube(Butter, 0.05, (0.72, 0.2, 0.08), (0.82, 0.55, 0.18)).MirrorBack()
            .Ball(White, (0.83, 0.6, 0.18), 0.13).Eye(0.86, 0.6, 0.06).MirrorBack()
            .Ball(Coral, 0, (0.64, 0.64, 0.42)).On(Side.Faces).Line(Crimson, 0.09, Outline.Spiral(0.02, 0.55, 2.2))
            .Move((-0.15, 0.1))
            .Posed(-15),
    };
}
