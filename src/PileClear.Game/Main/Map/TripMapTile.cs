/*
 * Maps a tile index to a run of consecutive levels and passes each level's data to the node that
 * shows it. The list reuses a tile for other indexes, so BindData replaces the range and refills
 * the same info list, while Recycle only stops the nodes' effects.
 */
using PileClear.Game.UI.Lists;

namespace PileClear.Game.Main.Map;

/// <summary>Holds one tile of the map, with its ten level nodes, and binds it to the levels of a tile index.</summary>
public sealed class TripMapTile : AbsItem
{
    private readonly Transform _contentTrans;
    private readonly TripLevelItem[] _list;
    private List<TripLevelInfo>? _levelInfoList;
    /// <summary>
    /// Half open: End is the first level after the tile. The initial (0, 0) holds no level.
    /// </summary>
    private (int First, int End) _levelRange;

    public TripMapTile(SceneObject go, int type, Transform levelItemParent) : base(go, type)
    {
        _contentTrans = levelItemParent;
        _list = [.. Enumerable.Range(0, TripDefine.LevelCountEachMapTile)
            .Select(i => _contentTrans.Child(i).Owner.Get<TripLevelItem>())];
    }

    public (int First, int End) LevelRange => _levelRange;

    /// <summary>The bound tile index.</summary>
    public int Index { get; private set; } = -1;

    public void BindData(int index)
    {
        Index = index;
        // Levels count from 1: with ten to a tile, index 3 gives 31 to 40 and End 41.
        var first = index * TripDefine.LevelCountEachMapTile + 1;
        _levelRange = (first, first + TripDefine.LevelCountEachMapTile);
        if (_levelInfoList is null)
        {
            _levelInfoList = TripDataManager.Instance.GetTripLevelInfos(_levelRange.First, _levelRange.End);
        }
        else
        {
            TripDataManager.Instance.RefreshTripLevelInfos(_levelRange.First, _levelRange.End, _levelInfoList);
        }

        for (var i = _list.Length - 1; i >= 0; i--)
        {
            _list[i].BindData(_levelInfoList[i]);
        }
    }

    public void Recycle()
    {
        foreach (var item in _list)
        {
            item.Recycle();
        }
    }

    public bool GetItemByLevel(int level, out TripLevelItem? item)
    {
        // In the range 31 to 41, level 35 yields node 4; level 41 belongs to the next tile and
        // yields null.
        var holds = level >= _levelRange.First && level < _levelRange.End;
        item = holds ? _list[level - _levelRange.First] : null;
        return holds;
    }
}
