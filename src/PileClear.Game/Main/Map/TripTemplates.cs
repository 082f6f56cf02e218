using PileClear.Content.Sprites.Trip;
using PileClear.Engine.Resources;

namespace PileClear.Game.Main.Map;

/// <summary>The map's tile templates, one per tile kind, and the marker's.</summary>
public static class TripTemplates
{
    // Places beside a disc where a house may stand, the nearest first.
    private static readonly Vector2[] HouseSpots = [new(165, 25), new(-165, 25), new(150, 110), new(-150, 110)];

    public static void Register()
    {
        foreach (var (kind, path) in TripDefine.PrefMapArray.Index())
        {
            Assets.RegisterTemplate(path, () => Tile(kind));
        }

        Assets.RegisterTemplate(TripDefine.NpcPrefabPath, LevelNPC.Build);
    }

    /// <summary>A tile at the reference width, its picture behind and its ten nodes along the road.</summary>
    public static SceneObject Tile(int kind)
    {
        var width = TripRoad.TileWidth;
        var content = new Widget().Stretched().Named(MainTripItem.ContentName);
        for (var index = 0; index < TripDefine.LevelCountEachMapTile; index++)
        {
            var at = TripRoad.Node(kind, index);
            var node = new TripLevelItem(HouseSpot(kind, index)).Pinned(Anchor.BottomLeft, at.X,
                TripRoad.NodeShare(index) * TripDefine.StandardHeight);
            node.Transform.SetParent(content.Transform);
        }

        var tile = new MainTripItem();
        tile.Owner.Add(new Image(SpriteLibrary.Get($"trip_tile_{kind}")) { RaycastTarget = false });
        tile.Sized(width, MapController.CalcItemSize(width).Y);
        content.Transform.SetParent(tile.Transform);
        tile.Owner.Name = $"Tile{kind}";
        return tile.Owner;
    }

    // The spot furthest from the road, and inside the tile.
    private static Vector2 HouseSpot(int kind, int index)
    {
        var node = TripRoad.Node(kind, index);
        return HouseSpots.Where(spot => node.X + spot.X is > 95 and < TripRoad.TileWidth - 95)
            .MaxBy(spot => RoadDistance(kind, node + spot) - spot.Length() * 0.1f);
    }

    private static float RoadDistance(int kind, Vector2 point) => Enumerable.Range(0, 121)
        .Select(i => i / 120f)
        .Min(share => Vector2.Distance(point, new Vector2(TripRoad.X(kind, share), share * TripRoad.TileHeight)));
}
