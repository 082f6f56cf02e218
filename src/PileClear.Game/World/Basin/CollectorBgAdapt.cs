using PileClear.Engine.Modelling;
using PileClear.Game.World.Zone;

namespace PileClear.Game.World.Basin;

/// <summary>
/// The floor image under the basin: a soft shade that sinks the basin into the floor. It is fitted to wherever the
/// basin stands and however large it is drawn, once it starts and again whenever a world is set up.
/// </summary>
public sealed class CollectorBgAdapt : Component
{
    // Just above the floor boards, so that it never flickers against them.
    private const float FloorLift = 0.0011f;

    public float _designCollectorRadius = 1.2f;

    /// <summary>
    /// The shade in the image's own plane, which its turn lays flat. The image stands one basin scale nearer the player
    /// than the basin's middle, and is drawn at the basin scale times the design radius, so the shade's middle lies
    /// one design radius up from the image's own. It reaches a little past the basin's rim.
    /// </summary>
    public static Mesh Shade(float designRadius) => new Figure(2.5f)
        .Disc(Color.Hex(0x0c1030), (0, 1 / designRadius, 0), 1.2, 0.002)
        .ToMesh();

    /// <summary>Puts the image under the basin of the current world; nothing while no world is set up.</summary>
    public void Adapt()
    {
        if (WorldManager.Instance?.World is not { } world)
        {
            return;
        }

        var (at, scale) = (world.GetCollectorViewPosition(), world.GetCollectorViewScale());
        Transform.Position = new Vector3(at.X, FloorLift, at.Z - scale.Z);
        Transform.LocalScale = new Vector3(scale.X * _designCollectorRadius, scale.X * _designCollectorRadius, 1);
    }

    protected override void OnStarted() => Adapt();
}
