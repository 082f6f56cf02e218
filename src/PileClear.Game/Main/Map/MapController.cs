using PileClear.Content.Sprites;
using PileClear.Game.UI.Lists;

namespace PileClear.Game.Main.Map;

/// <summary>Scrolls the map: an endless column of tiles, of which only those in view and two more are alive.</summary>
public sealed class MapController
{
    private const float TileSpacing = -1;
    private const float LevelStep = 150;
    private const float ReferenceWidth = 1080;
    private const float BelowLevel = 500;

    /// <summary>
    /// The ground below the first tile, as tall as the room that every level's rest position leaves under it: the map
    /// rests with level 1 where it rests with any other, clear of the start button and the tab bar, instead of
    /// pressing level 1 against the screen's bottom edge.
    /// </summary>
    public const float FootHeight = BelowLevel;

    public const string FootSprite = "trip_tile_foot";

    private ScrollViewItemLoop2<TripMapTile> _scrollItemLoop = null!;
    private TripMapAdapter _adapter = null!;
    private float _itemWidth;

    public ScrollView ScrollView { get; private set; } = null!;
    public RectTransform ScrollRectTrans => ScrollView.Rect;
    public RectTransform ScrollRectContent { get; private set; } = null!;

    /// <summary>Where a tile's bottom lies above the map's.</summary>
    public double TileBottom(int tile) => FootHeight + TileStep * tile;

    /// <summary>The distance from one tile's bottom to the next one's.</summary>
    public double TileStep => _scrollItemLoop.ItemHeight + TileSpacing;

    public static Vector2 CalcItemSize(float itemWidth) =>
        new(0, TripDefine.MapTileSizeRatio * itemWidth * 0.998f);

    public void Init(ScrollView scrollRect, float itemWidth)
    {
        (ScrollView, _itemWidth) = (scrollRect, itemWidth);
        _scrollItemLoop = new ScrollViewItemLoop2<TripMapTile>(scrollRect, TileSpacing);
        ScrollRectContent = scrollRect.Content;
        var foot = new Image(SpriteLibrary.Get(FootSprite)) { RaycastTarget = false }.Named("MapFoot");
        foot.Transform.SetParent(ScrollRectContent);
        _scrollItemLoop.SetFoot(foot.Rect, FootHeight);
        _adapter = new TripMapAdapter();
    }

    public void Prepare() => _scrollItemLoop.Prepare(_adapter, CalcItemSize(_itemWidth) with { X = _itemWidth });

    public void ScrollToLevel(int level)
    {
        var tile = (level - 1) / TripDefine.LevelCountEachMapTile;
        var step = _itemWidth > ReferenceWidth ? _itemWidth * LevelStep / ReferenceWidth : LevelStep;
        _scrollItemLoop.MoveToIndex(tile, step * (level - 1 - TripDefine.LevelCountEachMapTile * tile) - BelowLevel);
    }

    /// <summary>Where the marker stands for a level, on the map; zero when no live tile holds the level.</summary>
    public MapPosition GetCurrentLevelOffset(int level)
    {
        foreach (var tile in _scrollItemLoop.GetCurrentItems())
        {
            if (tile.GetItemByLevel(level, out var item))
            {
                var node = item!.RectTransform.AnchoredPosition + item.GetRelativeNpcAnchorPos();
                return new MapPosition(node.X, FootHeight + TileStep * tile.Index + node.Y);
            }
        }

        return MapPosition.Zero;
    }

    public bool GetCurrentLevelItem(int level, out TripLevelItem? item)
    {
        foreach (var tile in _scrollItemLoop.GetCurrentItems())
        {
            if (tile.GetItemByLevel(level, out item))
            {
                return true;
            }
        }

        item = null;
        return false;
    }

    /// <summary>Puts a point of the map where it shows in the content, as the view stands now.</summary>
    public Vector2 ToContent(MapPosition position) => new(position.X, (float)(position.Y - ScrollView.Offset));
}
