using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Engine.Modelling;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Pools;
using PileClear.Game.Foundation.Utilities;

namespace PileClear.Game.World.Catalogue;

/// <summary>
/// The kinds of toys by id, theme and look-alike group, and which of them the player has unlocked. Kinds unlock when
/// the key levels of the level-progress table are passed.
/// </summary>
public sealed partial class GameWidgets
{
    private const int SimilarGroupsRoom = 10;
    private const int RecentRoom = 8;

    private readonly Dictionary<int, ObjInfo> _unlockedObjects = [];
    private readonly Dictionary<int, ObjInfo> _lockedObjets = [];
    private readonly Dictionary<int, ObjInfo> _undefinedObjects = [];
    private readonly Dictionary<WidgetTheme, List<ObjInfo>> _themeMap = [];
    private readonly Dictionary<int, List<ObjInfo>> _similarMap = new(SimilarGroupsRoom);
    private readonly List<int> _recentUnlockedIds = new(RecentRoom);
    private readonly List<Mesh> _builtUnlocked = [];
    private Dictionary<int, ObjInfo> _allObjects = [];
    private List<int> _unlockKeyLevels = [];
    private int _level = -1;

    public int SimilarGroupCount { get; private set; }

    public void Init()
    {
        // The resources are registered before the tables are read, when no toy rows are known yet.
        Items.ToyTemplates.Register();
        _allObjects = new Dictionary<int, ObjInfo>(ConfObject.Data.Count);
        for (var theme = 0; theme < GameWidgetsDefine.WidgetThemeCount; theme++)
        {
            _themeMap[(WidgetTheme)theme] = [];
        }

        foreach (var row in ConfObject.Data.Values)
        {
            var entry = new ObjInfo
            {
                Id = row.ID, Size = row.Size, Unlock = row.Unlock, Theme = row.Theme,
                SimilarGroupId = row.SimilarGroupId, Type = row.Type, Path = row.Path,
            };
            if (entry.Theme == WidgetTheme.Undefined)
            {
                _undefinedObjects[entry.Id] = entry;
                continue;
            }

            _themeMap[entry.Theme].Add(entry);
            if (!_similarMap.TryGetValue(entry.SimilarGroupId, out var group))
            {
                _similarMap[entry.SimilarGroupId] = group = new List<ObjInfo>(4);
            }

            group.Add(entry);
            _allObjects.Add(entry.Id, entry);
        }

        _unlockKeyLevels = [.. ConfLevelPro.Data.Keys.Order()];
        SimilarGroupCount = _similarMap.Count;
        _level = -1;
    }

    /// <summary>
    /// The meshes of the unlocked kinds built by now: those that the next level pours. The booster choice asks for them
    /// every frame, as more are built, so the list is one and the same, filled anew on each call, and a frame that asks
    /// allocates nothing; keep a copy to hold them.
    /// </summary>
    public IReadOnlyList<Mesh> BuiltUnlockedMeshes()
    {
        _builtUnlocked.Clear();
        foreach (var kind in _unlockedObjects.Values)
        {
            if (kind.BuiltMesh is { } mesh)
            {
                _builtUnlocked.Add(mesh);
            }
        }

        return _builtUnlocked;
    }

    public void PreLoadGameObjectAsync() => GameObjectPool.Instance.PreloadAsync(_allObjects.Values);

    public void SetLastPassedLevel(int passedLevel)
    {
        _unlockedObjects.Clear();
        _lockedObjets.Clear();
        var key = 0;
        if (_unlockKeyLevels.Count > 0 && passedLevel < _unlockKeyLevels[^1])
        {
            key = _unlockKeyLevels.LastOrDefault(level => level <= passedLevel);
        }

        foreach (var entry in _allObjects.Values)
        {
            if (passedLevel >= entry.Unlock)
            {
                _unlockedObjects[entry.Id] = entry;
            }
            else if (entry.Theme != WidgetTheme.None)
            {
                _lockedObjets[entry.Id] = entry;
            }
        }

        _level = passedLevel;
        _recentUnlockedIds.Clear();
        if (key > 0)
        {
            _recentUnlockedIds.AddRange(UnlockListOf(key));
        }
    }

    /// <summary>Advances to the next level and hands back the kinds that it unlocks.</summary>
    public List<ObjInfo> PassLevel()
    {
        if (_level == -1)
        {
            throw new InvalidOperationException("SetLevel not called");
        }

        var unlocked = new List<ObjInfo>();
        if (_unlockKeyLevels.Count == 0)
        {
            return unlocked;
        }

        var next = _level + 1;
        if (_unlockKeyLevels.Contains(next))
        {
            foreach (var id in UnlockListOf(next))
            {
                var entry = _allObjects.GetValueOrDefault(id)
                    ?? throw new InvalidDataException($"Level {next} unlocks {id}, which the object table lacks");
                if (entry.Unlock < next)
                {
                    throw new InvalidDataException($"Level {next} unlocks {id}, which level {entry.Unlock} did");
                }

                unlocked.Add(entry);
                _unlockedObjects[id] = entry;
                _lockedObjets.Remove(id);
            }
        }

        _level = next;
        if (unlocked.Count > 0)
        {
            _recentUnlockedIds.Clear();
            _recentUnlockedIds.AddRange(UnlockListOf(next));
        }

        return unlocked;
    }

    /// <summary>The share of the way from the last key level to the next, now and one level earlier.</summary>
    public bool GetCurrentUnlockProgress(out float p, out float pOld)
    {
        (p, pOld) = (0, 0);
        if (_level == -1)
        {
            throw new InvalidOperationException("Level not set");
        }

        if (_unlockKeyLevels.Count == 0 || _level > _unlockKeyLevels[^1])
        {
            return false;
        }

        var previous = 0;
        foreach (var key in _unlockKeyLevels)
        {
            if (key < _level)
            {
                previous = key;
                continue;
            }

            if (key > _level)
            {
                (p, pOld) = ((float)(_level - previous) / (key - previous), (float)(_level - 1 - previous) / (key - previous));
            }
            else
            {
                // At a key level itself the earlier value is taken towards this one, which keeps it in [0, 1].
                (p, pOld) = (1, previous == 0 ? 0.5f : (float)(_level - 1 - previous) / (_level - previous));
            }

            break;
        }

        return true;
    }

    public List<ObjInfo> GetPreAppendList() => [.. _recentUnlockedIds.Select(id => _allObjects[id])];

    public List<ObjInfo> GetLevelUnlockObjInfos(int level) =>
        [.. UnlockListOf(level).Select(id => _allObjects.GetValueOrDefault(id)).OfType<ObjInfo>()];

    /// <summary>Up to a number of kinds of the given themes, whole themes first, at random from the last.</summary>
    public List<ObjInfo> GetTargetThemeUnlockObjects(IEnumerable<WidgetTheme> themes, int count)
    {
        var result = new List<ObjInfo>();
        foreach (var theme in themes)
        {
            var list = _themeMap[theme];
            if (count < list.Count)
            {
                CollectUtil.RandomNoRepeatElement2(list, count, result);
                break;
            }

            result.AddRange(list);
            count -= list.Count;
            if (count <= 0)
            {
                break;
            }
        }

        return result;
    }

    public ObjInfo? GetObjectById(int id)
    {
        var entry = _allObjects.GetValueOrDefault(id);
        entry?.EnsureObjectLoaded();
        return entry;
    }

    public List<int> GetIdsByNames(IEnumerable<string> names)
    {
        var sought = new HashSet<string>(names);
        var ids = new List<int>();
        foreach (var entry in _allObjects.Values)
        {
            if (sought.Count == 0)
            {
                break;
            }

            var template = entry.HasGameObjectLoaded() ? entry.GetObj() : Assets.Load<Template>(entry.Path);
            if (template is not null && sought.Remove(template.Name))
            {
                ids.Add(entry.Id);
            }
        }

        return ids;
    }

    public List<ObjInfo> GetAllUnlockedNormal() =>
        [.. _unlockedObjects.Values.Where(static entry => entry.Type == WidgetType.Normal)];

    public List<ObjInfo> GetAllUnlockedNormalWithoutIds(ICollection<int> excludeIds) =>
        [.. _unlockedObjects.Values.Where(entry => entry.Type == WidgetType.Normal && !excludeIds.Contains(entry.Id))];

    private static int[] UnlockListOf(int level) => ConfLevelPro.Get(level)?.unlock ?? [];
}
