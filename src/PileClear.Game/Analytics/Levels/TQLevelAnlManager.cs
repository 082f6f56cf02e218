/*
 * Numbers the rounds of a level, adds up its costs in the saved record and keeps the clock for
 * single matches in memory. Create must run before Instance is used, and it needs the store,
 * because it checks at once whether a new day has begun. RecordStart derives the round from the
 * fails that RecordEnd has counted.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;
using PileClear.Game.World.Items;

namespace PileClear.Game.Analytics.Levels;

/// <summary>Keeps the saved counts of attempts and costs, and the pace of the player's matches.</summary>
public sealed class TQLevelAnlManager
{
    private float? _pausedAt;

    public static TQLevelAnlManager Instance { get; private set; } = null!;

    public MatchWidget? LastPressed { get; set; }
    public float LastMatchTime { get; set; }

    internal static TQLevelAnlData Counts => StoreRoot.Inst.TQLevelAnl;

    public static void Create()
    {
        Instance = new TQLevelAnlManager();
        StartDay();
        // Catches a day that changes while the game is running; the call above covers one that
        // changed while it was closed.
        Messager.Add(MessageCmd.OnCrossDay, (int _) => StartDay());
    }

    public static int CurrentLevel() => AnlDefine.CurrentLevel;

    internal static void RecordEnd(LevelEndState state)
    {
        Instance.LastPressed = null;
        if (state == LevelEndState.Success)
        {
            Counts.ResetLevel();
        }
        else
        {
            // Any end but a success counts as a fail, a restart included.
            Counts.FailCount++;
            Counts.ResetLevelCost();
        }
    }

    internal static void RecordBooster(PropsType type)
    {
        switch (type)
        {
            case PropsType.Hint: Counts.Hint++; break;
            case PropsType.Freeze: Counts.Freeze++; break;
            case PropsType.Magnet: Counts.Magnet++; break;
            case PropsType.Clock: Counts.Clock++; break;
        }
    }

    internal void RecordStart(bool isResume)
    {
        (LastMatchTime, _pausedAt, LastPressed) = (Time.Now, null, null);
        if (!isResume)
        {
            Counts.RoundDaily++;
            // After two fails the next fresh start is round 3 and adds one to the restarts of the
            // day; a first try is round 1 and adds none.
            Counts.RestartDaily += Counts.FailCount == 0 ? 0 : 1;
            Counts.CurLevelRound = Counts.FailCount + 1;
        }
    }

    /// <summary>A pause does not count towards the time that the next match took.</summary>
    internal void RecordPause(bool paused)
    {
        if (paused)
        {
            // A repeated pause keeps the first moment, so the whole pause is measured.
            _pausedAt ??= Time.Now;
        }
        else
        {
            // The subtraction binds before the ??, so a resume without a pause adds 0. With the
            // last match at 100 and a pause from 103 to 110, the clock moves to 107, and a match
            // at 112 took 5 seconds.
            LastMatchTime += Time.Now - _pausedAt ?? 0;
            _pausedAt = null;
        }
    }

    private static void StartDay()
    {
        // Comparing the day first means that a second call on the same day keeps the counts.
        if (Counts.LastUseDay != StoreRoot.Inst.Common.LiveDays)
        {
            Counts.LastUseDay = StoreRoot.Inst.Common.LiveDays;
            Counts.ResetDaily();
        }
    }
}
