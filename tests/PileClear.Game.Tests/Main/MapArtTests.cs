/*
 * Checks the geometry of the road drawn on the map's tiles by calling TripRoad directly, without
 * launching a game. Neighbouring kinds must join without a gap or a kink, and the nodes must keep
 * their distance from the sides and from the node that follows.
 */
using PileClear.Content.Sprites.Trip;

namespace PileClear.Game.Tests.Main;

public sealed class MapArtTests
{
    private const int Kinds = 8;

    [Fact]
    public void Each_tile_s_road_leaves_its_top_where_and_as_the_next_tile_s_road_enters_its_bottom()
    {
        const float Step = 1e-3f;
        for (var kind = 0; kind < Kinds; kind++)
        {
            // The kinds form a ring: the last, 7, is followed by 0, so that seam is checked too.
            var next = (kind + 1) % Kinds;
            Assert.Equal(TripRoad.X(next, 0), TripRoad.X(kind, 1), 0.01f);
            // Each slope is taken from inside its own tile, over 0.999 to 1 here and 0 to 0.001
            // below.
            var slopeOut = (TripRoad.X(kind, 1) - TripRoad.X(kind, 1 - Step)) / Step;
            var slopeIn = (TripRoad.X(next, Step) - TripRoad.X(next, 0)) / Step;
            Assert.Equal(slopeIn, slopeOut, slopeOut * 0.01f);
        }
    }

    [Fact]
    public void Nodes_stand_on_the_road_inside_the_tile_and_clear_of_each_other()
    {
        for (var kind = 0; kind < Kinds; kind++)
        {
            var nodes = Enumerable.Range(0, TripRoad.NodesPerTile).Select(index => TripRoad.Node(kind, index)).ToList();
            Assert.All(nodes, node => Assert.InRange(node.X, 120, TripRoad.TileWidth - 120));
            Assert.All(nodes.Zip(nodes.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) > 170));
        }
    }
}
