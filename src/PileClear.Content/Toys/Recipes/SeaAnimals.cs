/*
 * Models sea creatures as Recipe delegates stored by string key. Most are a single chain of calls,
 * but goldfish and clownfish share Fish, which builds the common body and takes the markings as
 * another Recipe. That inner delegate runs in the middle of the build, after the body and before
 * the eyes. The remaining animals can be changed without touching that helper.
 */
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Animals of the sea.</summary>
internal static class SeaAnimals
{
    /// <summary>
    /// Limbs are modelled once and then repeated. The starfish arm is fanned 5 times by 72 degrees,
    /// a full circle, and only then flattened, before the middle is added. The crab's leg is set in
    /// a row of three with z growing by 0.24, then mirrored to make six.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["goldfish"] = toy => Fish(toy, Gold, Coral, body => body.Fade(Amber, 0, 0.5).On(Side.Faces).Lines(
            Orange, 0.05, Outline.Arc((0.1, 0), 0.3, 130, 230), Outline.Arc((-0.15, 0), 0.3, 130, 230)))
            .Leaf(Coral, (-0.55, 0), (-1.35, 0), 0.4),
        ["clownfish"] = toy => Fish(toy, Orange, Coal, body => body
            .Band(White, 0.05, 0.25, (1, 0)).Band(White, -0.45, -0.27, (1, 0))),
        ["whale"] = toy => toy
            .Tube(Ice, [0.05, 0.12], (0.25, 0.5), (0.3, 0.92), (0.58, 0.98))
            .Tube(Ice, [0.05, 0.12], (0.25, 0.5), (0.2, 0.92), (-0.08, 0.98))
            .Leaf(Blue, (-0.95, 0.25), (-1.45, 0.5), 0.35).Fan(2, -95, (-0.95, 0.25))
            .Ball(Blue, (0.05, -0.35, 0.56), (0.28, 0.1, 0.2)).Turn(z: 25, x: 30).MirrorBack()
            .Tube(Blue, [0.5, 0.1], (-0.1, -0.1), (-0.7, -0.15), (-0.98, 0.3))
            .Ball(Blue, (0.2, 0), (0.76, 0.6, 0.6)).Below(White, -0.22).On(Side.Faces).Eye(0.58, 0.05)
            .Posed(-15),
        ["shark"] = toy => toy
            .Slab(Grey, 0.14, (0.25, 0.35), (-0.25, 0.85), (-0.25, 0.3))
            .Slab(Grey, 0.14, (-0.8, 0), (-1.25, 0.55), (-1.12, 0), (-1.2, -0.38))
            .Cone(Grey, (0.15, -0.15, 0.3), (-0.2, -0.5, 0.75), 0.18).MirrorBack()
            .Ball(Grey, 0, (1.02, 0.47, 0.44)).Below(White, -0.08).On(Side.Faces).Eye(0.62, 0.13, 0.07)
            .Stamp(Crimson, [(0.35, -0.1), (0.95, -0.06), (0.7, -0.3)])
            .Line(White, 0.05, (0.45, -0.1), (0.55, -0.17), (0.63, -0.09), (0.72, -0.17), (0.8, -0.08))
            .Patches(Steel, (0.04, 0.24), (0.22, 0.1), (0.1, 0.1))
            .Posed(-15),
        ["octopus"] = toy => toy
            .Tube(Purple, [0.2, 0.09], (0.25, -0.15), (0.58, -0.52), (0.92, -0.48), (0.98, -0.22))
            .Fade(Pink, 0.6, 1, (1, 0))
            .Around(7)
            .Ball(Purple, (0, 0.3), 0.62).WideEyes(0.24, 0.3, 0.16).Smile(0.05)
            .On(Side.Back).Dots(Lilac, 0.1, (0, 0.6), (0.25, 0.35), (-0.22, 0.25))
            .Posed(0, 12),
        ["crab"] = toy => toy
            .Tube(Coral, 0.07, (0.45, -0.15, -0.22), (0.85, -0.2, -0.25), (0.98, -0.55, -0.25))
            .Row(3, (-0.08, -0.06, 0.24)).Mirror()
            .Tube(Coral, 0.09, (0.5, 0), (0.8, 0.35)).Mirror()
            .Slab(Red, 0.28, (0.8, 0.3), (1.03, 0.48), (1, 0.85), (0.82, 0.55), (0.6, 0.8), (0.58, 0.46)).Mirror()
            .Ball(White, (0.2, 0.42, 0.18), 0.16).Eye(0.2, 0.44).Mirror()
            .Ball(Red, (0, -0.08), (0.68, 0.42, 0.48)).Smile(-0.02, 0.2),
        ["starfish"] = toy => toy
            .Tube(Coral, [0.36, 0.13], (0, 0.1), (0, 0.85)).On(Side.Faces).Dots(Cream, 0.06, (0, 0.55), (0, 0.78))
            .Fan(5, 72).Stretch((1, 1, 0.75))
            .Ball(Coral, 0, (0.46, 0.46, 0.36)).On(Side.Faces).Face(0, 0.8),
    };

    /// <summary>
    /// Builds tail, fins, mouth and lastly the body, so that the body is the latest shape when
    /// markings runs and its bands or fades land there. The side is selected again afterwards
    /// because markings may or may not have chosen one, and the eyes go on last to lie over the
    /// pattern. The tail leaf points at about 142 degrees from its root; turning a copy by 75 gives
    /// about 217, its near mirror image below.
    /// </summary>
    private static Figure Fish(Figure toy, Color scales, Color fins, Recipe markings) =>
        markings(toy
                .Leaf(fins, (-0.55, 0), (-1.2, 0.5), 0.45).Fan(2, 75, (-0.55, 0))
                .Ball(fins, (-0.05, 0.5), (0.4, 0.25, 0.07)).Ball(fins, (0, -0.52), (0.22, 0.18, 0.07))
                .Ball(Pink, (0.76, -0.06), (0.1, 0.12, 0.14))
                .Ball(scales, 0, (0.76, 0.55, 0.38)))
            .On(Side.Faces).Dots(White, 0.14, (0.45, 0.13)).Eye(0.47, 0.13);
}
