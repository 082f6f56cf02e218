/*
 * Asks for the player's rank in two stages: a wait in a routine, then a request to the service.
 * ScheduleLoad drops whatever is pending before it begins the next wait; an answer lands in
 * LoadedRankInfo, and a failure schedules another try. The start of a level clears the last
 * level's state and schedules the first query, and its stop cancels what is left.
 * _isRequestScheduled and _isRequesting mark the two stages, and a return from a pause asks again
 * only when both are false.
 */
using System.Collections;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Level.State;
using PileClear.Game.Online.Client;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Rank;

/// <summary>
/// Asks the service, a few seconds into a level, how the player ranks on it, so that the win can tell. Failures retry
/// while the level runs and are otherwise silent; the level never waits for the answer.
/// </summary>
public sealed class LevelRankDataManager : LevelWorldLifeCycle
{
    private const float FirstDelay = 3;
    private const float RetryDelay = 30;
    private const long StaleSeconds = 300;
    /// <summary>
    /// Delays up to this length skip the routine, and the request goes out within the same call.
    /// </summary>
    private const float AtOnce = 0.01f;

    private int _curLevel;
    private Routine? _scheduleRequest;
    private bool _isRequestScheduled;
    private bool _isRequesting;
    private IDisposable? _request;
    /// <summary>
    /// When the last request was sent, in seconds, answered or not; 0 until the level's first
    /// request.
    /// </summary>
    private long _recentRequestTimestamp;

    public static LevelRankDataManager? Instance { get; private set; }

    public LoadedRankInfo? LoadedRankInfo { get; private set; }

    public void ScheduleLoad(float delay)
    {
        // Cancelling comes first, whatever the state, so a new schedule replaces the old wait or
        // request instead of running beside it.
        CancelLoad();
        if (CurrentState == State.Started)
        {
            RealLoad(delay);
        }
    }

    public void CancelLoad()
    {
        _scheduleRequest?.Stop();
        (_scheduleRequest, _isRequestScheduled) = (null, false);
        _request?.Dispose();
        (_request, _isRequesting) = (null, false);
    }

    /// <summary>
    /// Does not cancel anything itself; ScheduleLoad does that before it calls here. Without a
    /// level world no routine can hold the wait, so the request is sent at once even for a long
    /// delay.
    /// </summary>
    public void RealLoad(float seconds)
    {
        if (seconds > AtOnce && LevelWorld.Instance is { } world)
        {
            _isRequestScheduled = true;
            _scheduleRequest = world.StartRoutine(SendLater(seconds));
        }
        else
        {
            SendRequest();
        }
    }

    public void SendRequest()
    {
        _isRequesting = true;
        _recentRequestTimestamp = Clock.Now.TimestampSecond();
        // The callback holds its own copy of the level, so the stored rank carries the level that
        // was asked about.
        var level = _curLevel;
        _request = MatchApiManager.Instance.LevelRank(level, answer => RequestCallback(level, answer));
    }

    public void OnRequestSuccess(int level, LevelRankData answer)
    {
        _isRequesting = false;
        LoadedRankInfo = new LoadedRankInfo(level, answer.current_level_rank, answer.next_level_rank);
    }

    public void OnRequestFailed()
    {
        _isRequesting = false;
        // ScheduleLoad does nothing further unless the state is Started, which ends the retries
        // with the level.
        ScheduleLoad(RetryDelay);
    }

    protected override void OnInit() => Instance = this;

    protected override void OnRelease()
    {
        // Only the registered manager clears the field, so a late release cannot wipe out a newer
        // one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnGameStarted()
    {
        (_recentRequestTimestamp, _isRequestScheduled, _isRequesting) = (0, false, false);
        (_scheduleRequest, _request, LoadedRankInfo) = (null, null, null);
        _curLevel = LevelGamePlayingDataManager.Instance?.CurLevel ?? 0;
        ScheduleLoad(FirstDelay);
    }

    protected override void OnGameStopped() => CancelLoad();

    // Back after a long pause, the answer may be stale.
    protected override void OnPauseStateChanged(bool paused)
    {
        // Age counts from the sending of the last request: sent at second 1000, a return at 1300
        // keeps the answer and one at 1301 asks again.
        if (!paused && !_isRequestScheduled && !_isRequesting &&
            Clock.Now.TimestampSecond() - _recentRequestTimestamp > StaleSeconds)
        {
            ScheduleLoad(FirstDelay);
        }
    }

    private void RequestCallback(int level, LevelRankData? answer)
    {
        _request = null;
        if (answer != null)
        {
            OnRequestSuccess(level, answer);
        }
        else
        {
            OnRequestFailed();
        }
    }

    private IEnumerator SendLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        (_scheduleRequest, _isRequestScheduled) = (null, false);
        SendRequest();
    }
}
