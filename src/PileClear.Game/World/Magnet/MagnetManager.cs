/*
 * Supplies a fixed pose for the magnet and calls onEnd synchronously, whatever pairs and free say.
 */
namespace PileClear.Game.World.Magnet;

// STUB
public sealed class MagnetManager : Component
{
    public void PrepareMagnetStyle2(out Vector3 position, out Quaternion rotation, out Vector3 scale) =>
        (position, rotation, scale) = (new Vector3(0, 8, -2), Quaternion.Identity, Vector3.One);

    public void PerformMagnetStyle2(Action? onEnd, int pairs, bool free) => onEnd?.Invoke();
}
