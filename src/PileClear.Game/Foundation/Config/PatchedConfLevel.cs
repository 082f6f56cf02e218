using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.AbTest;

namespace PileClear.Game.Foundation.Config;

/// <summary>The pair count and the time of a level, from its table or from an experiment.</summary>
public sealed record PatchedConfLevel(int ID, int ItemCount, float LevelTime)
{
    public PatchedConfLevel(ILevelRow row)
        : this(row.ID, row.ItemCount, row.LevelTime)
    {
    }

    public PatchedConfLevel(ConfLevel row, AbConfLevel experiment)
        : this(row.ID, experiment.Count, experiment.Time)
    {
    }
}
