/*
 * Builds the scenery and bodies that the physics tests drop, throw and measure. Heap encloses a
 * room whose inner faces lie at HalfWidth, zero and Height, then fills it with pebbles drawn from
 * Rng, so a current stage with a fixed seed yields the same heap again.
 */
using PileClear.Engine.Physics;

namespace PileClear.Engine.Tests.Physics;

/// <summary>Boxes and pebbles for physics tests.</summary>
internal static class Yard
{
    public const float HalfWidth = 6.6f;
    public const float Height = 16;

    /// <summary>
    /// Points on an ellipsoid: the sine of the tilt climbs from -0.96 to about 0.957, inside the
    /// domain of Asin, while turns of 137.5 degrees spread the points around.
    /// </summary>
    private static readonly Vector3[] PebblePoints =
    [
        .. Enumerable.Range(0, 24).Select(static i =>
            Euler.Rotation(MathF.Asin(i / 12f - 0.96f) * 57.3f, i * 137.5f, 0).Rotate(Vector3.UnitZ)
            * new Vector3(0.8f, 0.55f, 0.7f)),
    ];

    public static Collider Box(Vector3 at, Vector3 size)
    {
        var box = new SceneObject("Box").Spawn();
        (box.Transform.Position, box.Transform.LocalScale) = (at, size);
        return box.Add<Collider>();
    }

    public static Collider Floor() => Box(new Vector3(0, -3, 0), new Vector3(100, 6, 100));

    public static RigidBody Crate(Vector3 at) => Box(at, Vector3.One).Owner.Add<RigidBody>();

    /// <summary>A closed room with pebbles dropped into it, many of them inside each other.</summary>
    public static List<RigidBody> Heap(int count)
    {
        Floor();
        Box(new Vector3(0, Height + 1.5f, 0), new Vector3(40, 3, 40));
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // For UnitX the size is 40 - 34 = 6 along X, centred at 9.6, so the inner face lies at
            // 6.6.
            Box(side * (HalfWidth + 3), new Vector3(40) - Vector3.Abs(side) * 34);
        }

        return [.. Enumerable.Range(0, count).Select(static _ => Pebble())];
    }

    private static RigidBody Pebble()
    {
        var pebble = Crate(new Vector3(Rng.Range(-4f, 4), Rng.Range(3.7f, 8.2f), Rng.Range(-4f, 4)));
        pebble.Owner.Get<Collider>().Hull = Hull.Of(PebblePoints);
        (pebble.Mass, pebble.Drag, pebble.AngularDrag, pebble.Transform.Rotation) = (2.5f, 1, 2, Rng.Rotation);
        return pebble;
    }
}
