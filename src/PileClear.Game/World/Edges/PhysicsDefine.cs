using PileClear.Engine.Physics;
using PileClear.Game.Foundation.Device;

namespace PileClear.Game.World.Edges;

/// <summary>The solver's settings for the whole game.</summary>
public static class PhysicsDefine
{
    public const int LowDeviceSolverIterations = 3;

    public static int DefaultSolverIterations { get; private set; } = PhysicsWorld.DefaultIterations;

    /// <summary>A held toy needs little care from the solver: the finger decides where it is.</summary>
    public static int TouchedSolverIterations { get; private set; } = 1;

    public static void Setup(DeviceLevel deviceLevel)
    {
        DefaultSolverIterations = deviceLevel == DeviceLevel.Low ? LowDeviceSolverIterations : PhysicsWorld.DefaultIterations;
        TouchedSolverIterations = 1;
        PhysicsWorld.Current.SolverIterations = DefaultSolverIterations;
    }
}
