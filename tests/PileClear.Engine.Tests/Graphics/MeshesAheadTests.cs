/*
 * Checks which meshes a stage announces to its draw list ahead of their use. One component is sent
 * a fixed list and another follows a function, and each call of Upcoming steps the stage by one
 * frame and returns what that frame announced. The expected order is that in which the two were
 * spawned.
 */
using PileClear.Engine.Graphics;
using PileClear.Engine.Modelling;

namespace PileClear.Engine.Tests.Graphics;

public sealed class MeshesAheadTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_followed_list_is_asked_again_every_frame_while_a_sent_one_stays_as_it_was_given()
    {
        var (sent, followed) = (new List<Mesh> { Speck() }, new List<Mesh> { Speck() });
        var (sending, following) = (new MeshesAhead(), new MeshesAhead());
        sending.Send([.. sent]);
        // The function reads the variable and not the list it holds now, so putting a new list in
        // followed is enough to change the answer.
        following.Follow(() => followed);
        sending.Owner.Spawn();
        following.Owner.Spawn();
        Assert.Equal([sent[0], followed[0]], Upcoming());

        // Meshes built since join a followed list from the next frame on; nothing is sent once the list is emptied.
        (sent, followed) = ([.. sent, Speck()], [.. followed, Speck()]);
        Assert.Equal([sent[0], followed[0], followed[1]], Upcoming());
        sending.Send([]);
        // Sending to a component that follows a function replaces the function, so its two meshes
        // are gone as well.
        following.Send([]);
        Assert.Empty(Upcoming());
    }

    private static Mesh Speck()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        return new Mesh(
            [.. corners.Select(static corner => new MeshVertex(corner, -Vector3.UnitZ, uint.MaxValue))], [0, 1, 2]);
    }

    private Mesh[] Upcoming()
    {
        var list = new DrawList();
        _stage.Stage.Step(TestStage.FrameLength, list);
        return list.Upcoming.ToArray();
    }
}
