using System.Collections;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Level.Pick;
using PileClear.Game.World.Items;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.World.Spawning;

// STUB
public sealed class Spawn : Component
{
    public bool IsSpawning { get; set; }

    public int GetLivingObjectCount() => 0;

    public int GetLivingObjectCountByID(int id) => 0;

    public List<int> GetCurrentLivingObjectIds() => [];

    /// <summary>Still copies of new kinds, shown on a page at the given points.</summary>
    public List<(Transform Copy, ObjInfo Kind)> PrepareExtraSpawnTemplatesOnUI(
        int count, Transform content, IReadOnlyList<Vector3> positions) => [];

    /// <summary>Two arena items of each kind that the copies show.</summary>
    public List<MatchWidget> PrepareExtraWidgetsWithTemplates(List<(Transform Copy, ObjInfo Kind)> copies) => [];

    public IEnumerator SpawnSideStoryItems(
        ConfTriggerRule rule, LevelNewPickAlgorithm.PickResult result, Vector3 position, Action<int> onPairSpawned,
        Func<bool> shouldContinue)
    {
        yield break;
    }
}
