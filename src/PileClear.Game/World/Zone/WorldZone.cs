using PileClear.Content.Toys.Fixtures;
using PileClear.Engine.Physics;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Boosters;
using PileClear.Game.World.ComboBar;
using PileClear.Game.World.Edges;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Zone;

/// <summary>
/// The world zone as a template: the floor, the invisible edges, the basin, the magnet and the combo bar, with the
/// world manager at its root.
/// </summary>
public static class WorldZone
{
    /// <summary>Walls, ceilings, the floor and triggers, which the pick ray passes through.</summary>
    public const int EdgeLayer = 2;

    public const int FloorPieces = 15;

    /// <summary>The basin's place in front of the near floor pieces, and its size.</summary>
    public static readonly Vector3 BasinOffset = new(0, 0, 3);

    public const float BasinScale = 2;

    // The trigger reaches 2.4 up and 2 out; the solid ring around it stands 2 high and 2.3 out.
    private const float TriggerRadius = 1;
    private const float TriggerHeight = 2.4f;
    private const float OuterRadius = 1.15f;
    private const float OuterHeight = 1;
    private const float DoorHeight = 0.12f;
    private const float FallenDepth = -6;

    // Everything in front of the near floor pieces lies under the combo bar or below the screen: a toy that gets
    // there, thrown or pushed out of the heap, is sent back in. The volume starts at the pieces' near face.
    private const float NearDepth = 30;
    private const float NearWidth = 100;

    private const float BasinShadeAlpha = 0.35f;

    // The floor beside the basin lies under the booster buttons, where a finger cannot reach a toy: a pad there sends
    // a toy that lands on it hopping back towards the heap. Each pad reaches from the basin's side into the wall, and
    // a toy's length beyond the buttons' edge. The hop comes only as a toy touches the pad, so a toy that stays on
    // it, such as a flat one that slides on or lands again, would rest under a button: the pad's top is a slide
    // without grip, falling towards the heap, which no toy can rest on. It is a wedge, solid down into the floor,
    // so that nothing slips under it from the basin's side.
    private const float PadInner = 3;
    private const float PadOuter = 7;
    private const float PadDepth = 5;
    private const float PadRise = 1;
    private const float PadThickness = 2;
    private static readonly Vector3 PadPush = new(0, 300, 900);

    private static readonly Vector3 MagnetRest = new(0, 8, -2);

    // The floor boards are laid for a plane of 10 by 10 that the edges stretch over the visible floor.
    private static readonly Vector3 BoardsInPlane = new(0.7f, 1, 0.3f);

    public static SceneObject Build()
    {
        var root = new SceneObject("WorldZone");
        var manager = new WorldManager();
        var edges = BuildEdges(root.Transform);
        manager._gameEdge = edges;
        manager._worldBg = edges.bg.Child(0).Owner.Get<WorldBg>();
        manager._spawnSpace = new SceneObject("SpawnSpace", root.Transform).Transform;
        manager._collectorView = BuildBasin(edges.down);
        BuildBasinShade(root.Transform);
        manager._magnetParent = BuildMagnet(root.Transform);
        manager._comboBarView = ComboBarView.Build(root.Transform);
        manager._worldCanvas = manager._comboBarView.Owner.Get<Canvas>();
        root.Add(manager);
        return root;
    }

    private static Collider Box(string name, Transform parent, int layer = EdgeLayer)
    {
        var box = new SceneObject(name, parent) { Layer = layer };
        return box.Add<Collider>();
    }

    private static GameEdges BuildEdges(Transform root)
    {
        var holder = new SceneObject("Edges", root);
        var edges = new GameEdges
        {
            left = Box("Left", holder.Transform),
            right = Box("Right", holder.Transform),
            top = Box("Top", holder.Transform),
            ceil = Box("Ceil", holder.Transform),
            ceilAir = Box("CeilAir", holder.Transform),
            down = new SceneObject("Down", holder.Transform).Transform,
            bottom = new SceneObject("Bottom", holder.Transform).Transform,
            bg = new SceneObject("Bg", root).Transform,
        };
        edges.ceil.Owner.Add<TopForceCollider>();
        edges.ceilAir.IsTrigger = true;
        edges.ceilAir.Owner.Add<TopAirCollider>();
        for (var i = 0; i < FloorPieces; i++)
        {
            var piece = Box($"Down{i}", edges.down);
            piece.Transform.LocalPosition = new Vector3(i - FloorPieces / 2, 0, 0);
            edges.downChilds.Add(piece);
        }

        var near = Box("Near", edges.down);
        near.Transform.LocalScale = new Vector3(NearWidth, GameEdges.edgeHeight, NearDepth);
        near.Transform.LocalPosition = new Vector3(0, 0, -0.5f - NearDepth / 2);
        near.IsTrigger = true;
        near.Owner.Add<RescueEdge>();
        foreach (var side in (float[])[-1, 1])
        {
            BuildPad(side < 0 ? "LeftPad" : "RightPad", side, edges.down);
        }

        var floor = Box("Floor", holder.Transform);
        (floor.Transform.LocalScale, floor.Transform.LocalPosition) = (new Vector3(100, 10, 100), new Vector3(0, -5, 0));
        GameEdges.SetupEdgePhysics(floor);
        floor.Material = floor.Material with { Friction = PhysicsMaterial.Default.Friction };
        var fallen = Box("Fallen", holder.Transform);
        (fallen.Transform.LocalScale, fallen.Transform.LocalPosition) = (new Vector3(200, 2, 200), new Vector3(0, FallenDepth, 0));
        fallen.IsTrigger = true;
        fallen.Owner.Add<RescueEdge>();
        var boards = new SceneObject("Boards", edges.bg);
        boards.Transform.LocalScale = BoardsInPlane;
        boards.Add(new MeshRenderer(ArenaFloor.Mesh, new Material { Gloss = 0 }) { CastsShadow = false });
        boards.Add<WorldBg>();
        holder.Add(edges);
        return edges;
    }

    // The pad's top runs from the near floor pieces' face, PadRise high, down to the floor at the heap's side, where
    // a toy slides off it without a step; the rest of the wedge lies under the top, inside the floor.
    private static void BuildPad(string name, float side, Transform down)
    {
        var pad = Box(name, down);
        var slope = MathF.Atan2(PadRise, PadDepth);
        var (sin, cos) = MathF.SinCos(slope);
        pad.Transform.LocalScale = new Vector3(PadOuter - PadInner, PadThickness, PadDepth / cos);
        pad.Transform.LocalRotation = Euler.Rotation(slope * 180 / MathF.PI, 0, 0);
        pad.Transform.LocalPosition = new Vector3(side * (PadInner + PadOuter) / 2,
            PadRise / 2 - PadThickness / 2 * cos, 0.5f + PadDepth / 2 - PadThickness / 2 * sin);
        pad.Material = pad.Material with
        {
            Friction = 0, FrictionCombine = CombineMode.Minimum, Bounciness = 0, BounceCombine = CombineMode.Minimum,
        };
        pad.Owner.Add(new ExtraForceCollider { force = PadPush });
    }

    private static CollectorView BuildBasin(Transform down)
    {
        var basin = new SceneObject("Collector", down) { Layer = EdgeLayer };
        (basin.Transform.LocalPosition, basin.Transform.LocalScale) = (BasinOffset, new Vector3(BasinScale));
        basin.Add(new Collider { IsTrigger = true });
        basin.Add(new FanCylinderCollider { m_radius = TriggerRadius, m_height = TriggerHeight, m_fanAngle = 360 });
        var renderers = new SceneObject("Renderers", basin.Transform);
        new SceneObject("Rim", renderers.Transform).Add(new MeshRenderer(Content.Toys.Fixtures.Basin.Rim) { CastsShadow = false });
        var view = new CollectorView
        {
            _renderersTrans = renderers.Transform,
            _leftDoor = Door("LeftDoor", renderers.Transform, Content.Toys.Fixtures.Basin.LeftDoor, -Content.Toys.Fixtures.Basin.DoorHinge),
            _rightDoor = Door("RightDoor", renderers.Transform, Content.Toys.Fixtures.Basin.RightDoor, Content.Toys.Fixtures.Basin.DoorHinge),
            _bg = new SceneObject("Bg", basin.Transform).Transform,
            _sampleBg = new SceneObject("SampleBg", basin.Transform),
            _effectBg = new SceneObject("EffectBg", basin.Transform),
            _bgYPosition = 0.001f,
        };
        var outer = new SceneObject("OuterCollider", basin.Transform) { Layer = CollectorView.LayerOutCollider };
        var ring = new FanCylinderCollider { m_radius = OuterRadius, m_height = OuterHeight, m_fanAngle = 360 };
        outer.Transform.LocalPosition = new Vector3(0, OuterHeight / 2, 0);
        view._outerCollider = outer.Add<Collider>();
        outer.Add(ring);

        // A toy that drops on the rim springs off it rather than resting over the basin.
        outer.Add<EdgeSideCollider>();
        basin.Add(view);
        return view;
    }

    private static void BuildBasinShade(Transform root)
    {
        var shade = new SceneObject("CollectorBg", root);
        shade.Transform.LocalRotation = Euler.Rotation(90, 0, 0);
        var adapt = shade.Add<CollectorBgAdapt>();
        var look = new Material { Color = Color.White.WithAlpha(BasinShadeAlpha), Gloss = 0 };
        shade.Add(new MeshRenderer(CollectorBgAdapt.Shade(adapt._designCollectorRadius), look) { CastsShadow = false });
    }

    private static Transform Door(string name, Transform parent, Engine.Modelling.Mesh mesh, float hinge)
    {
        var door = new SceneObject(name, parent);
        door.Transform.LocalPosition = new Vector3(hinge, DoorHeight, 0);
        door.Transform.LocalRotation = Euler.Rotation(90, 0, 0);
        door.Transform.LocalScale = CollectorView.DoorOriginScale;
        door.Add(new MeshRenderer(mesh) { CastsShadow = false });
        return door.Transform;
    }

    private static Transform BuildMagnet(Transform root)
    {
        var holder = new SceneObject("MagnetHolder", root);
        var magnet = new SceneObject("Magnet", holder.Transform);
        magnet.Transform.Position = MagnetRest;
        magnet.Add(new MeshRenderer(MagnetModel.Mesh));
        new SceneObject("LeftPole", magnet.Transform).Transform.LocalPosition = MagnetModel.LeftPole;
        new SceneObject("RightPole", magnet.Transform).Transform.LocalPosition = MagnetModel.RightPole;
        holder.Add<MagnetManager>();
        return holder.Transform;
    }
}
