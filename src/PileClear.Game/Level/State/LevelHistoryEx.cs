using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Level.State;

/// <summary>Keeps the five latest passed levels, newest first.</summary>
public static class LevelHistoryEx
{
    public static Recent5LevelHistory Reset(Recent5LevelHistory history)
    {
        history.Records = [.. Enumerable.Range(0, Recent5LevelHistory.Length).Select(_ => Reset(new LevelHistory()))];
        return history;
    }

    public static LevelHistory Reset(LevelHistory history)
    {
        (history.Level, history.F, history.R) = (0, 0, 1);
        return history;
    }

    /// <summary>Puts the entry first and lets the oldest go. It does not save.</summary>
    public static Recent5LevelHistory Append(Recent5LevelHistory history, LevelHistory entry)
    {
        history.Complete();
        history.Records.RemoveAt(Recent5LevelHistory.Length - 1);
        history.Records.Insert(0, entry);
        return history;
    }
}
