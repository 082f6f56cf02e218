namespace PileClear.Game.Level.Visitor;

// STUB
public sealed class NpcController : Component
{
    public Vector3 MagicPos => Transform.Position;

    public void PlayEnterAnim(Action? onEnd) => onEnd?.Invoke();

    public void PlayMagicAnim(Action? onHalf, Action? onEnd)
    {
        onHalf?.Invoke();
        onEnd?.Invoke();
    }

    public void PlayExitAnim(Action? onEnd) => onEnd?.Invoke();
}
