using System.Collections;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Level.Pick;

namespace PileClear.Game.World.Spawning;

// STUB
public sealed class Spawn : Component
{
    public bool IsSpawning { get; set; }

    public int GetLivingObjectCount() => 0;

    public int GetLivingObjectCountByID(int id) => 0;

    public List<int> GetCurrentLivingObjectIds() => [];

    public IEnumerator SpawnSideStoryItems(
        ConfTriggerRule rule, LevelNewPickAlgorithm.PickResult result, Vector3 position, Action<int> onPairSpawned,
        Func<bool> shouldContinue)
    {
        yield break;
    }
}
