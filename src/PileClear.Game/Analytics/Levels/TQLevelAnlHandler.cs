/*
 * Turns the calls made during a level into analytics events. The first half of a start opens the
 * attempt with its play timer and fills "level_start"; the second half sends it and reports a
 * resume. App pauses save the seconds played, and boosters, coins and revives are reported as they
 * are spent. HandleLevelEnd closes the attempt, sends "level_end" and has the manager update the
 * saved counts for the next round.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.State;

namespace PileClear.Game.Analytics.Levels;

/// <summary>Follows each attempt at a level from its start to its end, and reports it.</summary>
public static partial class TQLevelAnlHandler
{
    // What "level_end" reports as its duration when no level was being timed.
    private const float UntimedSeconds = -1;

    /// <summary>
    /// Null while no level is being timed. The first half of a start sets it and HandleLevelEnd
    /// clears it, so handlers that may be called outside a level test it first.
    /// </summary>
    private static Attempt? _attempt;

    private static TQLevelAnlManager Manager => TQLevelAnlManager.Instance;
    private static TQLevelAnlData Counts => TQLevelAnlManager.Counts;
    private static LevelGamePlayingDataManager Playing => LevelGamePlayingDataManager.Instance;
    private static int CurrentLevel => AnlDefine.CurrentLevel;

    /// <summary>Starts the timing. A fresh start is only reported by the second half, once its visitor is known.</summary>
    public static void HandleLevelBeginSuccessPart1(bool isPlayingResume, LevelStartState state)
    {
        // Must come before FillLevelStart, which reports the round and daily counts that this call
        // updates.
        Manager.RecordStart(isPlayingResume);
        // With 40 pairs and a saved score of 12, the attempt starts with 28 pairs left. A resumed
        // level seeds its timer with the seconds saved at the last app pause.
        _attempt = new Attempt(
            state.Level, state.LevelPairCount, state.LevelPairCount - state.SavedScore, IsFresh: !isPlayingResume,
            new PlayTimer(isPlayingResume ? Counts.Duration : 0));
        // The timer now holds these seconds, so the saved copy is cleared only after the timer has
        // been built from it.
        Counts.Duration = 0;
        if (!isPlayingResume)
        {
            FillLevelStart((int)state.LevelRemainTime, _attempt.PairsAtStart, "success");
        }
    }

    public static void HandleLevelBeginSuccessPart2(LevelRole role, BoosterCommand? command)
    {
        if (_attempt is null)
        {
            return;
        }

        if (_attempt.IsFresh)
        {
            // Kept in the saved counts because "level_end" reports the same reward, possibly after
            // the app was closed and the level resumed.
            Counts.RoleRewardTypeStr = command?.GetRewardStr() ?? AnlDefine.EmptyValue;
            (LevelStart.Role, LevelStart.Reward) = (LevelStart.RoleWord(role), Counts.RoleRewardTypeStr);
            LevelStart.LevelId(CurrentLevel);
            // A repeated call for the same attempt then reports only a resume, not a second start.
            _attempt.IsFresh = false;
        }

        // Fresh and resumed starts both report a resume, which opens the stretch that the next
        // pause report closes.
        ReportResume(_attempt, _attempt.PairsAtStart);
    }

    /// <summary>
    /// Opens no attempt, so nothing is timed. Role and reward are set explicitly because the static
    /// properties would otherwise still hold those of an earlier start.
    /// </summary>
    public static void HandleLevelBeginFail()
    {
        FillLevelStart(time: 0, amount: 0, "fail");
        (LevelStart.Role, LevelStart.Reward) = (LevelStart.RoleWord(LevelRole.None), AnlDefine.EmptyValue);
        LevelStart.LevelId(CurrentLevel);
    }

    public static void HandleLevelEnd(
        int level, int score, int remainPairs, float remainTime, LevelRole role, LevelEndState state)
    {
        // Read before the attempt is dropped, since the timer goes with it.
        var seconds = _attempt?.Timer.Seconds ?? UntimedSeconds;
        if (_attempt is not null)
        {
            ReportPause(_attempt, score, remainPairs);
        }

        (_attempt, Counts.Duration) = (null, 0);
        FillLevelEnd(score, remainPairs, AnlDefine.Milliseconds(remainTime), state, AnlDefine.Milliseconds(seconds), role);
        LevelEnd.LevelId(level);
        // Resets saved counts that FillLevelEnd reads, so it has to follow the sending of the
        // event.
        TQLevelAnlManager.RecordEnd(state);
    }

    /// <summary>
    /// Reset is not Success, so RecordEnd counts the abandoned attempt as a fail and the next fresh
    /// start gets a higher round number.
    /// </summary>
    public static void HandleLevelWillRestart() => HandleLevelEnd(
        CurrentLevel, Playing.GetScore(), Playing.LevelPairCount - Playing.GetScore(),
        LevelWorldDataManager.Instance.UIRemainTime, Playing.LevelRole, LevelEndState.Reset);

    public static void HandlePageOpen(UIType page) => _attempt?.Timer.PageOpened(page);

    public static void HandlePageClose(UIType page) => _attempt?.Timer.PageClosed(page);

    /// <summary>
    /// The advertisement joins the timer's set of open pages, so one shown over the shop keeps the
    /// clock stopped until both are closed.
    /// </summary>
    public static void HandleAdShow() => HandlePageOpen(PlayTimer.Advertisement);

    public static void HandleAdClosed() => HandlePageClose(PlayTimer.Advertisement);

    public static void HandleAppPaused(bool paused)
    {
        if (_attempt is null)
        {
            return;
        }

        if (paused)
        {
            // Saved in case the app is closed in the background, when a resumed start will need
            // it. If the app merely returns, the same timer carries on and this copy is not read.
            Counts.Duration = _attempt.Timer.Seconds;
            ReportPause(_attempt, Playing.GetScore(), Playing.GetRemainObjectCount());
        }
        else
        {
            ReportResume(_attempt, Playing.GetRemainObjectCount());
        }
    }

    /// <summary>
    /// Ignored outside an attempt. During one, a kind without a booster name, such as Coin, throws
    /// before anything is reported or counted.
    /// </summary>
    public static void HandlePropCost(PropsType type)
    {
        if (_attempt is not null)
        {
            var name = PropItemAnalyze.GetGamePropItemPropName(type) ?? throw new ArgumentException($"bad argument {type}");
            ReportPropCost(name);
            TQLevelAnlManager.RecordBooster(type);
        }
    }

    /// <summary>Reports coins spent; only those spent during a level count toward it, with its round and score.</summary>
    public static void HandleCoinCost(int coins, string source)
    {
        var timed = _attempt is not null;
        (CoinCost.LevelRound, CoinCost.Count) = timed ? (Counts.CurLevelRound, Playing.GetScore()) : (0, 0);
        (CoinCost.CostNum, CoinCost.Type) = (coins, source);
        CoinCost.LevelId(CurrentLevel);
        if (timed)
        {
            Counts.CoinCost += coins;
        }
    }

    public static void HandleRevive(bool isFree)
    {
        ReportPropCost(isFree ? "revive_free" : "revive_coin");
        Counts.ReviveCount++;
        // The next match is timed from the revive, not from the last match before it.
        Manager.LastMatchTime = Time.Now;
    }

    /// <summary>
    /// Only fills the event. Role and reward are left to the callers, as the first half of a start
    /// does not know them yet. The wallet is read here, so the amounts are those held at that
    /// moment.
    /// </summary>
    private static void FillLevelStart(int time, int amount, string status)
    {
        var wallet = StoreRoot.Inst.GameLife;
        (LevelStart.LevelRound, LevelStart.Time, LevelStart.Amount) = (Counts.CurLevelRound, time, amount);
        (LevelStart.Difficulty, LevelStart.DifficultyRatio, LevelStart.Scatter) = (
            LevelGamePlayingDataManager.GetCurrentDifficulty(), LevelGamePlayingDataManager.GetCurrentDifficultyRatio(),
            LevelGamePlayingDataManager.GetCurrentScatter());
        (LevelStart.CoinNum, LevelStart.PropHintNum, LevelStart.PropIceNum) =
            (wallet.UserCoin, wallet.GoodsHint, wallet.GoodsFreeze);
        (LevelStart.PropMagnetNum, LevelStart.PropClockNum) = (wallet.GoodsMagnet, wallet.GoodsClock);
        (LevelStart.RestartDailyNum, LevelStart.RoundDailyNum) = (Counts.RestartDaily, Counts.RoundDaily);
        (LevelStart.LifeNum, LevelStart.Status) = (StoreRoot.Inst.UserHp.HP, status);
    }

    /// <summary>
    /// Both times arrive already converted to milliseconds. The costs and the reward come from the
    /// saved counts, so they include what was recorded before a resume.
    /// </summary>
    private static void FillLevelEnd(
        int score, int remainPairs, int timeRemainMs, LevelEndState state, int durationMs, LevelRole role)
    {
        (LevelEnd.LevelRound, LevelEnd.Count, LevelEnd.ObjectRemain, LevelEnd.TimeRemainMs) =
            (Counts.CurLevelRound, score, remainPairs, timeRemainMs);
        (LevelEnd.Difficulty, LevelEnd.DifficultyRatio, LevelEnd.Scatter) = (
            LevelGamePlayingDataManager.GetCurrentDifficulty(), LevelGamePlayingDataManager.GetCurrentDifficultyRatio(),
            LevelGamePlayingDataManager.GetCurrentScatter());
        (LevelEnd.CoinCostNum, LevelEnd.ReviveNum) = (Counts.CoinCost, Counts.ReviveCount);
        (LevelEnd.PropHintNum, LevelEnd.PropIceNum, LevelEnd.PropMagnetNum, LevelEnd.PropClockNum) =
            (Counts.Hint, Counts.Freeze, Counts.Magnet, Counts.Clock);
        (LevelEnd.RestartDailyNum, LevelEnd.RoundDailyNum) = (Counts.RestartDaily, Counts.RoundDaily);
        (LevelEnd.Status, LevelEnd.DurationMs) = (state.ToAnlValue(), durationMs);
        (LevelEnd.Role, LevelEnd.Reward) = (LevelStart.RoleWord(role), Counts.RoleRewardTypeStr);
    }

    private static void ReportPropCost(string type)
    {
        (PropCost.LevelRound, PropCost.Count, PropCost.Type) = (Counts.CurLevelRound, Playing.GetScore(), type);
        PropCost.LevelId(CurrentLevel);
    }

    /// <summary>
    /// ReportResume clears the click counter, so the result sent here covers the stretch since the
    /// last resume.
    /// </summary>
    private static void ReportPause(Attempt attempt, int score, int remaining) => LevelPass.Pause(
        attempt.Level, Counts.CurLevelRound, score, remaining, ClickCountDataManager.Instance.MatchResult());

    private static void ReportResume(Attempt attempt, int remaining)
    {
        ClickCountDataManager.Instance.clear();
        LevelPass.Resume(attempt.Level, Counts.CurLevelRound, Playing.GetScore(), remaining);
    }

    /// <summary>
    /// PairCount is the whole level and the base for the milestones, while PairsAtStart is only
    /// what was left when this attempt began. Level is fixed here for the pause, resume and
    /// milestone reports.
    /// </summary>
    private sealed record Attempt(int Level, int PairCount, int PairsAtStart, bool IsFresh, PlayTimer Timer)
    {
        /// <summary>Whether the start is fresh and its "level_start" still to be sent.</summary>
        public bool IsFresh { get; set; } = IsFresh;
    }
}
