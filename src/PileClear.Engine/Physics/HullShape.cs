using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using PileClear.Engine.Modelling;

namespace PileClear.Engine.Physics;

/// <summary>A shared hull at one collider's scale, as the solver sees it.</summary>
internal sealed class HullShape(Collider collider) : RigidBodyShape
{
    private readonly Hull _hull = collider.Hull;

    public Collider Collider => collider;
    public Vector3 Scale { get; set; } = Vector3.One;

    // The solver asks for these many times a contact, so they are compiled at their best from the first pour on.
    [MethodImpl(Geometry.HotAtOnce)]
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = _hull.Farthest((Vector3)direction * Scale) * Scale;

    [MethodImpl(Geometry.HotAtOnce)]
    public override void GetCenter(out JVector point) => point = _hull.Middle * Scale;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pose = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(orientation);
        var bounds = _hull.BoundsUnder(pose with { Translation = position });
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    /// <summary>The inertia of something between a box and an ellipsoid of the hull's size.</summary>
    public JSymmetricMatrix Inertia(float mass)
    {
        var half = _hull.Bounds.Extents * Scale;
        var spread = half * half * mass / 4;
        return new JSymmetricMatrix
        {
            M11 = spread.Y + spread.Z,
            M22 = spread.X + spread.Z,
            M33 = spread.X + spread.Y,
        };
    }
}
