/*
 * Reports the matches and rejects of the running attempt, and its progress milestones. A match
 * first checks the milestones and then, up to level 10, sends an event with the time since the
 * last match. Presses are remembered so that a reject can be tied to the item pressed, and pauses
 * go to the manager, which shifts the match clock.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Level.State;
using PileClear.Game.World.Items;

namespace PileClear.Game.Analytics.Levels;

// Single matches and the milestones of a level's progress. The toys of the tap guide count for neither.
public static partial class TQLevelAnlHandler
{
    private const int LastLevelWithMatchEvents = 10;

    public static void HandleGameWidgetPress(MatchWidget item)
    {
        if (item.clickGuideId == 0)
        {
            Manager.LastPressed = item;
        }
    }

    /// <summary>To be called before the pair is counted.</summary>
    public static void HandleWidgetMatch(MatchWidget item)
    {
        if (_attempt is null || item.clickGuideId >= 1)
        {
            return;
        }

        HandleItemMatchPercent(_attempt, Playing.GetScore());
        if (_attempt.Level <= LastLevelWithMatchEvents)
        {
            ReportMatch(item, "success");
            Manager.LastMatchTime = Time.Now;
        }
    }

    public static void HandleGameWidgetReject(MatchWidget item)
    {
        if (_attempt is { Level: <= LastLevelWithMatchEvents } && item.clickGuideId < 1 && item == Manager.LastPressed)
        {
            // Forgetting the item afterwards limits this to one "fail" for each press.
            // LastMatchTime stays, so the next success still counts from the previous one.
            ReportMatch(item, "fail");
            Manager.LastPressed = null;
        }
    }

    public static void HandleWorldPauseStateChange(bool paused) => Manager.RecordPause(paused);

    private static void ReportMatch(MatchWidget item, string status)
    {
        (Match.LevelRound, Match.Count, Match.DurationMs) = (
            Counts.CurLevelRound, Playing.GetScore(), AnlDefine.Milliseconds(Time.Now - Manager.LastMatchTime));
        (Match.ComboGrade, Match.ObjectName, Match.Status) =
            (LevelWorldDataManager.Instance.GetCurrentComboState(), item.Owner.Name, status);
        Match.LevelId(CurrentLevel);
    }

    private static void HandleItemMatchPercent(Attempt attempt, int cleared)
    {
        if (cleared == 0)
        {
            LevelPass.Match1(attempt.Level);
        }

        // Since cleared excludes the current pair, the 10th match of 40 pairs has cleared 9 and
        // crosses the quarter mark of 10. Marks may be fractions: with 10 pairs, 2.5 is crossed by
        // the third match. Below 10 pairs the first mark is 0 and is not crossed. When one match
        // crosses two marks, the earlier arm wins.
        Action<int>? milestone = attempt.PairCount switch
        {
            var pairs when Crosses(pairs / 10) => LevelPass.Match10,
            var pairs when Crosses(pairs * 0.25f) => LevelPass.Match25,
            var pairs when Crosses(pairs * 0.5f) => LevelPass.Match50,
            var pairs when Crosses(pairs * 0.75f) => LevelPass.Match75,
            _ => null,
        };
        milestone?.Invoke(attempt.Level);

        bool Crosses(float mark) => cleared < mark && mark <= cleared + 1;
    }
}
