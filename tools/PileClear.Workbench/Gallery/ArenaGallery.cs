/*
 * Builds three still scenes for the gallery: a poured heap, the guide's eight toys, and the basin
 * and magnet. Each entry's scene goes through Open, which registers the content, sets up the
 * camera, floor and walls, and then calls the method that fills the room. The heap and the guide
 * make their toys with Drop, as bodies that fall and settle during the wait before the shot; the
 * fixtures are bare meshes and stay where they are put.
 */
using PileClear.Content.Tables;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Content.Toys.Fixtures;
using PileClear.Engine.Graphics;
using PileClear.Engine.Modelling;
using PileClear.Engine.Physics;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Workbench.Gallery;

/// <summary>
/// Toys as the player sees them, through the arena's tilted camera: the heap of the largest level, with a kind for each
/// of its 144 pairs, and the eight toys that the first level lays out by hand.
/// </summary>
internal sealed class ArenaGallery : IGallerySection
{
    private const int HeapPairs = 144;
    private const int LastLevelOfTheRamp = 29;
    /// <summary>
    /// A layer holds 6 × 8 = 48 toys, so 144 pairs fill six layers. With the spacing and the jitter
    /// the outermost centres lie at 2.9 × 2.1 = 6.09 across and 3.9 × 2.1 = 8.19 along, inside
    /// Room's 6.6 and 8.6; check these again when changing any of them.
    /// </summary>
    private const int Columns = 6;
    private const int Rows = 8;
    private const float Spacing = 2.1f;
    private const float GuideHeight = 1.5f;

    // Walls where the game's arena has them; the near one stands just above the basin.
    private static readonly Bounds Room = new(new Vector3(-6.6f, 0, -8.6f), new Vector3(6.6f, 40, 10.05f));

    /// <summary>
    /// X is only a side, -1 or 1, which LayOutGuide multiplies by the column's distance, while Z is
    /// a position as it stands. Each name must match exactly one row of ConfObject, or Single
    /// throws.
    /// </summary>
    private static readonly (string Name, float X, float Z)[] GuideLayout =
    [
        ("grape", -1, 7.3f), ("banana", 1, 7.8f), ("banana", -1, 2.976f), ("onion", 1, 2.976f),
        ("sheep", -1, -0.245f), ("grape", 1, -0.245f), ("onion", -1, -3.465f), ("sheep", 1, -3.465f),
    ];

    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(new() { Scene = () => Open(PourHeap) }).Shot("toys/Heap.png", heap => heap.Wait(6)),
        new PageEntry(new() { Scene = () => Open(LayOutGuide) }).Shot("toys/Guide.png", guide => guide.Wait(3)),
        new PageEntry(new() { Scene = () => Open(SetOutFixtures) }).Shot("toys/Fixtures.png", set => set.Wait(1)),
    ];

    private static void Open(Action fill)
    {
        CompiledContent.Register();
        ConfigManager.Create(Configs.ShippedVariants);
        var camera = new Camera(CameraRole.World).Owner.Spawn().Transform;
        (camera.Position, camera.Rotation) = (CameraManager.Position, Euler.Rotation(CameraManager.Angle, 0, 0));
        new MeshRenderer(ArenaFloor.Mesh, new Material { Gloss = 0 }) { CastsShadow = false }.Owner.Spawn();
        // Four sides and a floor; the top stays open.
        foreach (var outwards in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitY })
        {
            var wall = new SceneObject("Wall");
            var thickness = new Vector3(10);
            // Along its outward axis a wall is 10 thick, and along the others it outreaches the
            // room by 10 at each end, so the corners overlap. For +X the scale is (10, 60, 38.65)
            // and the centre's x is (13.2 + 10) / 2 = 11.6, which puts the inner face at 6.6, the
            // room's edge.
            wall.Transform.LocalScale = Vector3.Lerp(Room.Size + 2 * thickness, thickness, Vector3.Abs(outwards));
            wall.Transform.Position = Room.Center + outwards * (Room.Size + thickness) / 2;
            wall.Add<Collider>().Owner.Spawn();
        }

        fill();
    }

    private static void PourHeap()
    {
        // The random order picks which of the unlocked kinds are poured; fewer than 144 of them
        // would give a smaller heap.
        var kinds = ConfObject.Data.Values
            .Where(kind => kind.Type == WidgetType.Normal && kind.Unlock <= LastLevelOfTheRamp)
            .OrderBy(_ => Rng.Value).Take(HeapPairs).ToList();
        // Shuffled again after doubling, so that the two toys of a pair do not start side by side
        // as a rule.
        foreach (var (number, kind) in kinds.SelectMany(kind => new[] { kind, kind }).OrderBy(_ => Rng.Value).Index())
        {
            // Fills a row, then a layer, then the next layer up: toy 100 gets column 4, layer 2,
            // row 0, and so starts at (3.15, 5.46, -7.35) before the jitter.
            var cell = new Vector3(number % Columns, number / (Columns * Rows), number / Columns % Rows);
            var jitter = new Vector3(Rng.Range(-0.4f, 0.4f), 0, Rng.Range(-0.4f, 0.4f));
            var place = (cell - new Vector3((Columns - 1) / 2f, -0.6f, (Rows - 1) / 2f) + jitter) * Spacing;
            Drop(kind, ToyCatalogue.ModelOf(kind), place, Rng.Rotation);
        }
    }

    private static void LayOutGuide()
    {
        // The f keeps the division from being done in whole numbers: the columns stand at about
        // ±2.667, where 8 / 6 would give 3.
        const float ColumnX = 4 - 8 / 6f;
        foreach (var (name, side, z) in GuideLayout)
        {
            var kind = ConfObject.Data.Values.Single(kind => kind.Name == name);
            // The same pose goes to the model and to the body, so change it for both.
            var pose = name == "sheep" ? Euler.Rotation(-90, 0, 180) : Euler.Rotation(90, 0, 0);
            Drop(kind, ToyCatalogue.GuideModelOf(kind, pose), new Vector3(side * ColumnX, GuideHeight, z), pose)
                .AddImpulse(Vector3.UnitZ);
        }
    }

    /// <summary>The basin with its doors shut, opening and open; the magnet at rest with a pair on its poles.</summary>
    private static void SetOutFixtures()
    {
        const float BasinScale = 2;
        (Vector3 Scale, Vector3 At)[] doors =
        [
            (new(1.22f, 1.2f, 1), new(-3.3f, 0, -9.5f)), (new(0.6f, 0.95f, 1), new(3.3f, 0, -9.5f)),
            (new(0, 0.68f, 1), new(0, 0, -4.5f)),
        ];
        foreach (var (doorScale, place) in doors)
        {
            var basin = new SceneObject("Basin");
            (basin.Transform.Position, basin.Transform.LocalScale) = (place, new(BasinScale));
            basin.Add(new MeshRenderer(Basin.Rim));
            foreach (var (side, mesh) in new[] { (-1, Basin.LeftDoor), (1, Basin.RightDoor) })
            {
                // Placed in the basin's own space, so the basin's scale also doubles the hinge's
                // distance, the height and the door's size. A width of 0 leaves nothing of an open
                // door to see.
                var door = new MeshRenderer(mesh).Owner.Spawn(basin.Transform).Transform;
                door.LocalPosition = new Vector3(side * Basin.DoorHinge, 0.04f, 0);
                (door.LocalRotation, door.LocalScale) = (Euler.Rotation(90, 0, 0), doorScale);
            }

            basin.Spawn();
        }

        var magnet = new MeshRenderer(MagnetModel.Mesh).Owner.Spawn().Transform;
        magnet.Position = new Vector3(0, 8, -2);
        var kind = ConfObject.Data.Values.Single(kind => kind.Name == "duck");
        foreach (var pole in new[] { MagnetModel.LeftPole, MagnetModel.RightPole })
        {
            var toy = new MeshRenderer(ToyCatalogue.ModelOf(kind).Mesh).Owner.Spawn().Transform;
            // The pole's offset is added unturned and unscaled, which holds only while the magnet
            // itself is neither rotated nor scaled.
            toy.Position = magnet.Position + pole + new Vector3(0, -0.4f, 0.9f);
            toy.Rotation = Euler.Rotation(-50, 0, 180);
        }
    }

    /// <summary>
    /// Spawns a toy that is drawn with its mesh but collides as the model's hull. The body is
    /// returned so that the caller can push it, as the guide does.
    /// </summary>
    private static RigidBody Drop(ConfObject kind, Model model, Vector3 place, Quaternion rotation)
    {
        var toy = new SceneObject(kind.Name);
        (toy.Transform.Position, toy.Transform.Rotation) = (place, rotation);
        toy.Add(new MeshRenderer(model.Mesh));
        toy.Add(new Collider { Hull = Hull.Of(model.Hull) });
        var body = toy.Add(new RigidBody { Mass = 2.5f, Drag = 1, AngularDrag = 2 });
        toy.Spawn();
        return body;
    }
}
