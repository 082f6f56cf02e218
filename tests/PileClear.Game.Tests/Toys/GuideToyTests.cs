/*
 * Drops a toy with its guide model's hull onto a flat floor in the pose it is laid in, nudges it,
 * and checks after four seconds that it has barely turned or slid and has gone to sleep.
 */
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Engine.Physics;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.Toys;

public sealed class GuideToyTests : BareStageTest
{
    public GuideToyTests() => LoadTables();

    // The first level lays these out by hand in two rows and nudges them; a round one would roll out of its row.
    [Theory]
    [InlineData(52, 90, 0, 0)]
    [InlineData(8, 90, 0, 0)]
    [InlineData(94, 90, 0, 0)]
    [InlineData(121, -90, 0, 180)]
    public void A_guide_toy_stays_where_it_is_laid(int id, float x, float y, float z)
    {
        var floor = new SceneObject("Floor").Spawn();
        (floor.Transform.Position, floor.Transform.LocalScale) = (new Vector3(0, -3, 0), new Vector3(100, 6, 100));
        floor.Add<Collider>();
        var (kind, pose, start) = (ConfObject.Get(id)!, Euler.Rotation(x, y, z), new Vector3(1, 1.5f, 3));
        var toy = new SceneObject(kind.Name);
        toy.Add(new Collider { Hull = Hull.Of(ToyCatalogue.GuideModelOf(kind, pose).Hull) });
        var body = toy.Add(new RigidBody { Mass = 2.5f, Drag = 1 });
        (toy.Transform.Position, toy.Transform.Rotation) = (start, pose);
        toy.Spawn();
        // On a mass of 2.5 this adds 0.4 units per second along z.
        body.AddImpulse(Vector3.UnitZ);

        Run(4);

        // A quaternion and its negative are the same rotation, hence Abs; Min keeps a rounding
        // error above 1 from making Acos return NaN.
        var turned = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(pose, body.Transform.Rotation))));
        Assert.InRange(float.RadiansToDegrees(turned), 0, 3);
        // Height is left out, because the toy is let go at 1.5 and has to fall.
        Assert.InRange(Vector3.Distance(start with { Y = 0 }, body.Transform.Position with { Y = 0 }), 0, 0.3f);
        Assert.True(body.IsSleeping);
    }
}
