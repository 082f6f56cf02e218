using System.Numerics;

namespace PileClear.Content.Sprites.Trip;

/// <summary>
/// The road through a map tile, which the tile's picture and its level nodes share. Every tile's road leaves its top
/// where and as the next tile's road enters its bottom, so that tiles stack without a seam.
/// </summary>
public static class TripRoad
{
    public const float TileWidth = 1080;

    /// <summary>The height of a tile's picture: its width times the map's tile ratio.</summary>
    public const float TileHeight = 1916;

    public const int NodesPerTile = 10;

    /// <summary>The height of the ground below the first tile, where the road begins.</summary>
    public const float FootHeight = 500;

    /// <summary>The tiles of the first half of a season have a river; those of the second, a pond.</summary>
    public static bool HasRiver(int kind) => kind % 2 == 0;

    /// <summary>
    /// The x of the road's middle at a share of the tile's height from its bottom. Each form is a sum of whole waves over
    /// the tile whose slopes at the ends add up alike, so that any two forms join smoothly.
    /// </summary>
    public static float X(int kind, float share)
    {
        var turn = 2 * MathF.PI * share;
        return kind % 2 == 0
            ? TileWidth / 2 + 300 * MathF.Sin(2 * turn)
            : TileWidth / 2 + 60 * MathF.Sin(turn) + 240 * MathF.Sin(2 * turn) + 20 * MathF.Sin(3 * turn);
    }

    /// <summary>The share of the tile's height from its bottom at which a node stands.</summary>
    public static float NodeShare(int index) => (index + 0.5f) / NodesPerTile;

    /// <summary>Where a node stands in a tile, from its bottom-left corner.</summary>
    public static Vector2 Node(int kind, int index) =>
        new(X(kind, NodeShare(index)), NodeShare(index) * TileHeight);

    /// <summary>The height of the river's middle above the tile's bottom at some x, in a tile that has one.</summary>
    public static float RiverY(float x) =>
        TileHeight * 0.5f + 120 - 240 * x / TileWidth + 14 * MathF.Sin(x / TileWidth * 3 * MathF.PI);
}
