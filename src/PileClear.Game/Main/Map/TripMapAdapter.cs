/*
 * Feeds the map's scrolling list: an index picks a kind, the kind picks a template, and the tile
 * made from it is bound and recycled through its TripMapTile.
 */
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.UI.Lists;

namespace PileClear.Game.Main.Map;

/// <summary>Tells the map's list its ten thousand tiles and their eight kinds.</summary>
public sealed class TripMapAdapter : ScrollViewItemLoopAdapter<TripMapTile>
{
    public const int TileCount = 10000;
    public const int KindCount = 8;

    public override int GetItemCount() => TileCount;

    public override int GetItemTypeCount() => KindCount;

    /// <summary>
    /// Kinds repeat every eight tiles, so index 10 has kind 2.
    /// </summary>
    public override int GetItemType(int index) => index % KindCount;

    public override Template OnLoadPrefab(ScrollView scrollView, int type) =>
        ResManager.Load<Template>(TripDefine.PrefMapArray[type])!;

    public override TripMapTile OnCreateItem(Template prefab, RectTransform content, ScrollView scrollView, int type)
    {
        var tile = prefab.Instantiate(content);
        // Puts the marker last again, as a tile just added beside it would otherwise follow it.
        LevelNPC.Instance?.Transform.SetAsLastSibling();
        return new TripMapTile(tile, type, tile.Transform.Child(0));
    }

    public override void OnBindItem(TripMapTile holder, int index) => holder.BindData(index);

    public override void OnRecycleItem(TripMapTile holder) => holder.Recycle();
}
