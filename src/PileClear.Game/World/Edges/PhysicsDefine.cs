using PileClear.Game.Foundation.Device;

namespace PileClear.Game.World.Edges;

// STUB
public static class PhysicsDefine
{
    public static void Setup(DeviceLevel deviceLevel)
    {
    }
}
