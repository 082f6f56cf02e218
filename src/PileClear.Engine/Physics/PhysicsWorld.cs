namespace PileClear.Engine.Physics;

// STUB
public sealed class PhysicsWorld
{
    internal void Step(float seconds)
    {
    }
}
