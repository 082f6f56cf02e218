/*
 * Models vehicles as chains of calls on a Figure, stored by toy name for ToyCatalogue to run when
 * it builds a mesh. The three road cars share the Car helper, which makes the common body and
 * takes the differences as colours and a callback; the others spell out their whole shape. Front
 * is towards +x while a recipe is being written, and the closing Posed call turns the finished
 * toy, so new parts belong before it, in the unturned coordinates. Model.Fit brings the mesh to
 * the diameter of its size class afterwards, so the numbers here set proportions, and a part that
 * sticks out further makes the rest smaller.
 */
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Toy vehicles. Those on wheels are drawn from the side, driving to the right.</summary>
internal static class Vehicles
{
    /// <summary>
    /// Wheels of different sizes must still reach the same ground: the tractor's end at -0.25 - 0.5
    /// = -0.75 and -0.47 - 0.28 = -0.75, the train's at -0.42 - 0.36 = -0.78 and -0.55 - 0.23 =
    /// -0.78. Change a radius and its height together. The fire engine builds its ladder inside
    /// Add, so that the later Turn and Move carry rails and rungs as one; five rungs 0.3 apart run
    /// from -0.6 to 0.6. The boat's hull is a dome painted before it is turned over, so its Below
    /// heights count from the flat side that ends up as the deck. The rocket's blue dot must follow
    /// the larger gold one, or it would be covered.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes => new()
    {
        ["car"] = toy => Car(toy, Red, Red, body => body.On(Side.Top).Patches(White, (2, 0.2), 0)).Posed(-25, 15),
        ["taxi"] = toy => Car(toy, Yellow, Yellow, body => body.On(Side.Faces)
                .Patches(Ink, 0.12, (-0.24, -0.02), (0, -0.02), (0.24, -0.02), (-0.12, -0.14), (0.12, -0.14)))
            .Box(White, (-0.1, 0.72), (0.45, 0.2, 0.25)).Posed(-25, 15),
        ["police_car"] = toy => Car(toy, Coal, White, body => body
                .Band(White, -0.4, 0.4, (1, 0)).On(Side.Faces).Stamp(Gold, Outline.Star((0, -0.1), 0.17)))
            .Box(Red, (-0.1, 0.72), (0.26, 0.22, 0.6)).Above(Sky, 0, (0, 0, 1)).Posed(-25, 15),
        ["bus"] = toy => toy
            .Wheels((0.58, -0.48, 0.36), 0.25).Mirror()
            .Box(Green, 0, (2, 1, 0.8), 0.16).Above(White, 0.4).Band(White, -0.16, -0.08)
            .On(Side.Faces).Patches(Ice, (0.32, 0.3), (-0.66, 0.15), (-0.22, 0.15), (0.22, 0.15), (0.66, 0.15))
            .On(Side.Flanks).Patches(Ice, (0.56, 0.32), (0, 0.15)).Dots(Yellow, 0.08, (0.22, -0.28), (-0.22, -0.28))
            .Posed(-25, 15),
        ["fire_engine"] = toy => toy
            .Wheels((0.6, -0.45, 0.36), 0.26).Mirror()
            .Box(Red, (-0.35, -0.12), (1.3, 0.65, 0.8)).Band(White, -0.12, 0)
            .Box(Red, (0.65, 0), (0.7, 0.9, 0.8), 0.14).On(Side.Faces).Patches(Ice, (0.38, 0.3), (0.66, 0.16))
            .On(Side.Right).Patches(Ice, (0.56, 0.3), (0, 0.16)).Dome(Sky, (0.78, 0.44), (0.13, 0.2, 0.13))
            .Add(ladder => ladder
                .Box(White, (0, 0, 0.22), (1.5, 0.12, 0.08)).MirrorBack()
                .Box(White, (-0.6, 0), (0.08, 0.08, 0.44)).Row(5, (0.3, 0)))
            .Turn(z: 20).Move((-0.25, 0.52))
            .Posed(-25, 22),
        ["tractor"] = toy => toy
            .Wheels((-0.45, -0.25, 0.42), 0.5, Yellow).Wheels((0.62, -0.47, 0.34), 0.28, Yellow)
            .Box(Forest, (0.3, -0.12), (1.25, 0.55, 0.56), 0.12).Rod(Steel, (0.6, 0.1), (0.6, 0.65), 0.08)
            .Box(Forest, (-0.38, 0.3), (0.75, 0.9, 0.64)).On(Side.Faces).Patches(Ice, (0.5, 0.34), (-0.38, 0.48))
            .On(Side.Flanks).Patches(Ice, (0.44, 0.34), (0, 0.48)).Box(Yellow, (-0.38, 0.78), (0.9, 0.12, 0.78))
            .Posed(-25, 12),
        ["train"] = toy => toy
            .Disc(Red, (-0.55, -0.42, 0.38), 0.36, 0.14).Dots(Gold, 0.12, (-0.55, -0.42)).MirrorBack()
            .Disc(Red, (0.15, -0.55, 0.38), 0.23, 0.14).Row(2, (0.5, 0)).MirrorBack()
            .Box(Coal, (0.05, -0.42), (1.9, 0.2, 0.68))
            .Rod(Blue, (-0.3, 0), (0.88, 0), 0.37).Stripes(Gold, 2, 0.05, 0.5, (1, 0)).Above(Red, 0.8, (1, 0))
            .Rod(Gold, (0.58, 0.25), (0.58, 0.82), 0.12, 0.24)
            .Box(Yellow, (-0.55, 0.15), (0.68, 1, 0.72)).On(Side.Faces).Patches(Ice, (0.38, 0.32), (-0.55, 0.35))
            .Box(Red, (-0.55, 0.7), (0.88, 0.14, 0.88))
            .Posed(-25, 12),
        ["aeroplane"] = toy => toy
            .Box(Red, (0.15, -0.05), (0.55, 0.12, 2.1), 0.06).On(Side.Ends)
            .Dots(White, 0.15, (0.15, 0.72), (0.15, -0.72))
            .Box(Red, (-0.82, 0.05), (0.3, 0.08, 0.85))
            .Slab(Red, 0.1, (-0.55, 0.1), (-0.88, 0.58), (-1, 0.58), (-0.95, 0.1))
            .Ball(Sky, (0.25, 0.28), (0.34, 0.22, 0.22))
            .Tube(White, [0.13, 0.36], (-0.85, 0.05), (0.55, 0)).Above(Red, 0.72, (1, 0))
            .Ball(Gold, (0.96, 0), (0.05, 0.52, 0.11)).Turn(x: 30).Ball(Gold, (0.98, 0), 0.11)
            .Posed(-35, 35),
        ["helicopter"] = toy => toy
            .Tube(Silver, 0.06, (-0.3, -0.7, 0.35), (0.65, -0.7, 0.35), (0.8, -0.6, 0.35)).MirrorBack()
            .Rod(Silver, (0.2, -0.7, 0.35), (0.2, -0.3, 0.2), 0.06).MirrorBack()
            .Tube(Orange, [0.26, 0.09], (-0.2, 0), (-1.1, 0.2)).Disc(White, (-1.1, 0.25), 0.24, 0.22)
            .Rod(Steel, (0.15, 0.4), (0.15, 0.68), 0.09)
            .Box(White, (0, 0.68), (1.9, 0.07, 0.22)).Turn(y: 25).Around(4).Move((0.15, 0))
            .Ball(Orange, (0.22, -0.05), (0.68, 0.52, 0.48)).On(Side.Faces)
            .Stamp(Ice, [(0.3, -0.05), (0.95, -0.05), (0.95, 0.45), (0.3, 0.45)])
            .Posed(-20, 22),
        ["rocket"] = toy => toy
            .Cone(Amber, (0, -0.65), (0, -1.25), 0.26).Fade(Red, -0.8, -1.3)
            .Slab(Red, 0.14, (0.3, -0.1), (0.68, -0.5), (0.7, -0.88), (0.28, -0.6)).Around(4)
            .Vase(White, (0.25, -0.7), (0.46, -0.1), (0.36, 0.6), (0, 1.12)).Above(Red, 0.58)
            .On(Side.Faces).Dots(Gold, 0.24, (0, 0.15)).Dots(Blue, 0.16, (0, 0.15))
            .Posed(0, 0, -30),
        ["sailing_boat"] = toy => toy
            .Dome(Red, 0, (1, 0.5, 0.48)).Below(White, 0.1).Below(Tan, 0.01).Turn(x: 180).Move((0, -0.4))
            .Rod(Wood, (0, -0.4), (0, 1.05), 0.06)
            .Slab(White, 0.12, (-0.12, -0.2), (-0.12, 0.88), (-0.85, -0.2)).Stripes(Sky, 2, -0.05, 0.45)
            .Slab(Yellow, 0.12, (0.14, -0.2), (0.78, -0.2), (0.14, 0.68))
            .Slab(Red, 0.06, (0.05, 0.85), (0.38, 0.96), (0.05, 1.07))
            .Posed(-15, 15),
        ["submarine"] = toy => toy
            .Ball(Red, (-1.02, 0), (0.07, 0.42, 0.14)).Ball(Red, (-1.02, 0), (0.07, 0.14, 0.42))
            .Tube(Red, 0.08, (0.1, 0.6), (0.1, 0.92), (0.38, 0.98)).Box(Amber, (0, 0.5), (0.62, 0.45, 0.42), 0.15)
            .Ball(Yellow, 0, (1, 0.52, 0.5)).On(Side.Faces).Dots(White, 0.18, (-0.45, 0), 0, (0.45, 0))
            .Dots(Blue, 0.125, (-0.45, 0), 0, (0.45, 0))
            .Posed(-15, 8),
        ["skateboard"] = toy => toy
            .Rod(Yellow, (0.55, -0.24, 0.16), (0.55, -0.24, 0.4), 0.18).MirrorBack().Mirror()
            .Box(Silver, (0.55, -0.18), (0.14, 0.24, 0.4)).Mirror()
            .Slab(Magenta, 0.14, [.. Outline.Arc((0.7, 0), 0.3, -90, 90), .. Outline.Arc((-0.7, 0), 0.3, 90, 270)])
            .On(Side.Faces).Stamp(White, Outline.Star(0, 0.24)).Patches(Sky, (0.14, 0.8), (0.5, 0), (-0.5, 0))
            .Turn(x: -90)
            .Posed(-20, 35, 15),
    };

    /// <summary>
    /// Builds the body shared by the car, the taxi and the police car: wheels, tapered cabin with
    /// windows, then the lower body with its lights. The paint box is deliberately the last shape
    /// added before markings runs, so that the callback decorates the lower body and not the cabin;
    /// a shape added after it here would come between them. The callback's result is what is
    /// returned, so it must hand back the figure. Posing is left to the callers, since the taxi and
    /// the police car first add a roof box at height 0.72. The cabin, 0.62 tall around 0.32, tops
    /// out at 0.63, where the taxi's 0.2 tall sign begins at 0.62.
    /// </summary>
    private static Figure Car(Figure toy, Color paint, Color roof, Recipe markings) => markings(toy
        .Wheels((0.55, -0.38, 0.38), 0.28).Mirror()
        .Box(roof, (-0.1, 0.32), (1.05, 0.62, 0.78), 0.2).Taper(0.3)
        .On(Side.Faces).Patches(Ice, (0.32, 0.26), (-0.3, 0.36), (0.1, 0.36))
        .On(Side.Flanks).Patches(Ice, (0.5, 0.26), (0, 0.36))
        .Box(paint, (0, -0.1), (1.85, 0.52, 0.86), 0.2)
        .On(Side.Right).Dots(Butter, 0.1, (0.24, -0.05), (-0.24, -0.05)));
}
