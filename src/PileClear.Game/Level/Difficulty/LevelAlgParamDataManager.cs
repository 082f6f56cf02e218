using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Level.Difficulty;

/// <summary>The difficulty steps, from the experiment when it sends them, else from the table.</summary>
public sealed class LevelAlgParamDataManager
{
    // Farther than any time ratio lies from another.
    private const float FarthestRatio = 10;

    private Dictionary<int, PatchedConfLevelAlg> _dict = [];

    public static LevelAlgParamDataManager Instance { get; private set; } = null!;

    public bool IsRemoteConfig { get; private set; }

    public int MaxLevelDifficulty { get; private set; }

    public static void Create()
    {
        Instance = new LevelAlgParamDataManager();
        Instance.Init();
    }

    public void Init()
    {
        MergeLocalAndAbTest();
        UpdateMaxLevelDifficulty();
    }

    public void MergeLocalAndAbTest()
    {
        var remote = AbManager.GetData().GetLevelAlgorithParameter();
        IsRemoteConfig = remote != null;
        _dict = remote ?? ConfLevelAlg.Data.Values.ToDictionary(
            row => row.ID, row => new PatchedConfLevelAlg(row.ID, row.TimeRatio, row.Rollback));
    }

    public void UpdateMaxLevelDifficulty() => MaxLevelDifficulty = _dict.Count == 0 ? 0 : _dict.Keys.Max();

    /// <summary>The step of that id; a missing one is a fault of the tables.</summary>
    public PatchedConfLevelAlg Get(int id) =>
        _dict.TryGetValue(id, out var step) ? step : throw new KeyNotFoundException($"No difficulty step {id}");

    public void UpdateParas() => UpdateLevelAlgorithParas();

    /// <summary>Puts the saved step on the step of the nearest time ratio, so a changed table keeps the player's pace.</summary>
    public void UpdateLevelAlgorithParas()
    {
        var life = StoreRoot.Inst.GameLife;
        var (best, distance) = (0, FarthestRatio);
        foreach (var (id, step) in _dict)
        {
            var gap = Math.Abs(life.LastLevelDifficultyValue - step.TimeRatio);
            if (gap < distance)
            {
                (best, distance) = (id, gap);
            }

            if (distance == 0)
            {
                break;
            }
        }

        life.LastLevelDifficulty = best;
        life.LastLevelDifficultyValue = _dict.TryGetValue(best, out var chosen) ? chosen.TimeRatio : life.LastLevelDifficultyValue;
    }
}
