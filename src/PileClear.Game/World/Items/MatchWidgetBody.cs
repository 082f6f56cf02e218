/*
 * Limits a falling toy's velocity from its collision callbacks. SetSpawningStart must supply the
 * body first, as both callbacks do nothing without it; SetSpawningEnd removes the component, which
 * ends the limits.
 */
using PileClear.Engine.Physics;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.World.Items;

/// <summary>Tames a toy's body while it falls into the arena, so that a fresh heap settles instead of bursting.</summary>
public sealed class MatchWidgetBody : Component, ICollisionListener
{
    private const float MostSideways = 2;
    private const float MostUpwards = 2;

    private bool _isSpawning;
    private bool _isGuideLevel;
    private RigidBody? _body;

    public void SetSpawningStart(RigidBody selfBody, BodySpawnTimeStyle style) =>
        (_isSpawning, _body, _isGuideLevel) = (true, selfBody, style == BodySpawnTimeStyle.GuideLevel);

    public void SetSpawningEnd() => Remove();

    void ICollisionListener.OnCollisionEnter(Collider other)
    {
        // In the guide level a toy stops dead at each new contact.
        if (_isGuideLevel && _body is not null)
        {
            _body.Velocity = Vector3.Zero;
        }
    }

    void ICollisionListener.OnCollisionExit(Collider other)
    {
        // Applied as a contact ends, so a push cannot fling the toy: (5, -3, 1) becomes (2, 0, 1),
        // losing its downward speed too.
        if (_isSpawning && _body is { } body)
        {
            var v = body.Velocity;
            body.Velocity = new Vector3(
                Math.Clamp(v.X, -MostSideways, MostSideways),
                Math.Clamp(v.Y, 0, MostUpwards),
                Math.Clamp(v.Z, -MostSideways, MostSideways));
        }
    }
}
