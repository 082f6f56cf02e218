/*
 * Reads and changes the bonus event entries of the saved level by list index. An entry's index has
 * to equal its event's place in the running list, so the two must be removed together. Writes to
 * an index out of range do nothing.
 */
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Level.Bonus;

/// <summary>The saved state of the level's bonus events, matched to the events by position.</summary>
public static class BonusEventDataHandler
{
    private static List<BonusEventParam> Params => StoreRoot.Inst.InGamePlaying.BonusEventParams;

    public static int GetBonusEventCount() => Params.Count;

    /// <summary>
    /// An index out of range gives the id −1 and the largest values for the rest.
    /// </summary>
    public static void GetBonusEventParam(
        int index, out int id, out float time, out int executeCount, out int targetExecuteCount)
    {
        if (index >= 0 && index < Params.Count && Params[index] is var saved)
        {
            (id, time, executeCount, targetExecuteCount) =
                (saved.id, saved.time, saved.executeCount, saved.targetExecuteCount);
            return;
        }

        (id, time, executeCount, targetExecuteCount) = (-1, float.MaxValue, int.MaxValue, int.MaxValue);
    }

    public static void SyncParamTime(int index, float time)
    {
        if (At(index) is { } saved)
        {
            saved.time = time;
        }
    }

    public static void SyncParamExecuteCount(int index, int count)
    {
        if (At(index) is { } saved)
        {
            saved.executeCount = count;
        }
    }

    /// <summary>
    /// Later entries move down by one, so several removals must go from the highest index to the
    /// lowest.
    /// </summary>
    public static void RemoveEvent(int index)
    {
        if (At(index) != null)
        {
            Params.RemoveAt(index);
        }
    }

    private static BonusEventParam? At(int index) => index >= 0 && index < Params.Count ? Params[index] : null;
}
