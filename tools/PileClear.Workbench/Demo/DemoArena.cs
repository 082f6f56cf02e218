/*
 * Lays out a box of six wall colliders around Room, a floor, a camera looking straight down, the
 * pointer's hand and a grid of toys that fall into a heap. Build runs it all, and its list of
 * kinds must not be empty, since toys pick theirs modulo its count. ToyHand depends on this
 * layout: it keeps a carried toy inside Room, and its mask leaves out the wall layer.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Content.Toys.Fixtures;
using PileClear.Engine.Graphics;
using PileClear.Engine.Physics;

namespace PileClear.Workbench.Demo;

/// <summary>A closed box the size of the screen, seen from above, into which toys are poured.</summary>
public static class DemoArena
{
    public const int ToyCount = 288;

    /// <summary>The inside of the box.</summary>
    public static readonly Bounds Room = new(new Vector3(-6.6f, 0, -11.8f), new Vector3(6.6f, 30, 11.8f));

    private const int WallLayer = 2;
    private const float WallThickness = 10;
    private const int Columns = 6;
    private const int Rows = 10;
    private const float Spacing = 2.2f;

    // A step with no factor in common with the count visits every cell once, and parts the pairs.
    private const int Scatter = 101;

    /// <summary>
    /// Centres the grid on X and Z and starts it one cell up: (-2.5, 1, -4.5), which the spacing
    /// turns into (-5.5, 2.2, -9.9), inside Room.
    /// </summary>
    private static readonly Vector3 FirstCell = new((1 - Columns) / 2f, 1, (1 - Rows) / 2f);

    internal static void Build(List<ConfObject> kinds)
    {
        var camera = new Camera(CameraRole.World).Owner.Spawn().Transform;
        (camera.Position, camera.Rotation) = (new Vector3(0, 50, 0), Euler.Rotation(90, 0, 0));
        new MeshRenderer(ArenaFloor.Mesh, new Material { Gloss = 0 }) { CastsShadow = false }.Owner.Spawn();
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            AddWall(axis);
            AddWall(-axis);
        }

        // The camera at height 50 is above the ceiling wall, which spans 30 to 40, so a pick that
        // did not skip walls would stop there.
        new ToyHand(layerMask: ~(1 << WallLayer)).Owner.Spawn();
        for (var number = 0; number < ToyCount; number++)
        {
            // Halving the number gives neighbours the same kind, so each kind comes in an even
            // count, even when the list wraps around.
            AddToy(kinds[number / 2 % kinds.Count], number);
        }
    }

    private static void AddWall(Vector3 outwards)
    {
        var wall = new SceneObject("Wall") { Layer = WallLayer };
        var across = Vector3.Abs(outwards);
        // The wall is thin along its own axis and oversized on the others, which closes the
        // corners. At +X the scale is (10, 50, 43.6) and the centre X is 11.6, so a unit box spans
        // 6.6 to 16.6, flush with Room.
        wall.Transform.LocalScale =
            Vector3.Lerp(Room.Size + new Vector3(2 * WallThickness), new(WallThickness), across);
        wall.Transform.Position = Room.Center + outwards * (Room.Size + new Vector3(WallThickness)) / 2;
        wall.Add<Collider>().Owner.Spawn();
    }

    private static void AddToy(ConfObject kind, int number)
    {
        var model = ToyCatalogue.ModelOf(kind);
        var toy = new SceneObject(kind.Name);
        var place = number * Scatter % ToyCount;
        // Fills X, then Z, then height: toy 1 gets place 101, which is column 5, layer 1, row 6.
        // The 288 places need five layers, the last one partly filled.
        var cell = new Vector3(place % Columns, place / (Columns * Rows), place / Columns % Rows) + FirstCell;
        (toy.Transform.Position, toy.Transform.Rotation) = (cell * Spacing, Rng.Rotation);
        toy.Add(new MeshRenderer(model.Mesh));
        toy.Add(new Collider { Hull = Hull.Of(model.Hull), Surface = model.Mesh });
        toy.Add(new RigidBody { Drag = 1, AngularDrag = 2, Interpolates = true });
        toy.Spawn();
    }
}
