using PileClear.Engine.Physics;
using PileClear.Game.Foundation.Device;
using PileClear.Game.World.Basin;
using PileClear.Game.World.Items;

namespace PileClear.Game.World.Edges;

/// <summary>The solver's settings and the layers of the whole game.</summary>
public static class PhysicsDefine
{
    public const int LowDeviceSolverIterations = 3;

    /// <summary>Particles that play inside toys; no collider lives there.</summary>
    public const int WorldEffectLayer = 10;

    public const string WorldEffectLayerName = "WorldEffect";

    public static int DefaultSolverIterations { get; private set; } = PhysicsWorld.DefaultIterations;

    /// <summary>A held toy needs little care from the solver: the finger decides where it is.</summary>
    public static int TouchedSolverIterations { get; private set; } = 1;

    public static void Setup(DeviceLevel deviceLevel)
    {
        DefaultSolverIterations = deviceLevel == DeviceLevel.Low ? LowDeviceSolverIterations : PhysicsWorld.DefaultIterations;
        TouchedSolverIterations = 1;
        PhysicsWorld.Current.SolverIterations = DefaultSolverIterations;
        NameLayers();

        // A held toy passes over the basin's rim, so that it can be carried in and let go there.
        PhysicsWorld.Current.IgnoreCollisions(MatchWidget.LayerPressedItem, CollectorView.LayerOutCollider);
    }

    private static void NameLayers()
    {
        LayerNames.Name(MatchWidget.LayerDefault, "Default");
        LayerNames.Name(MatchWidget.LayerIgnoreRaycast, "Ignore Raycast");
        LayerNames.Name(MatchWidget.LayerPressedItem, "PressedItem");
        LayerNames.Name(CollectorView.LayerOutCollider, "OutCollider");
        LayerNames.Name(WorldEffectLayer, WorldEffectLayerName);
    }
}
