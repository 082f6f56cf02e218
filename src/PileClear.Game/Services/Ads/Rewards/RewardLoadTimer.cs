/*
 * Waits for a rewarded video on behalf of a page's button. LoadAd starts the load and resets the
 * clock, OnFrame then counts time and asks AdManager once per tick, and each way out goes through
 * End, which stops the timer before it calls anyone.
 */
namespace PileClear.Game.Services.Ads.Rewards;

/// <summary>
/// Has a rewarded video loaded and asks once a second whether it is ready, for about nine seconds. A ready answer is
/// acted on at the next tick.
/// </summary>
public sealed class RewardLoadTimer : Component
{
    private const float TickSeconds = 1;
    private const float GiveUpSeconds = 10;

    /// <summary>
    /// True while a readiness question is unanswered, so that a second one is not sent on top of
    /// it.
    /// </summary>
    private bool isChecking;
    private bool lastCheckResult;
    private bool isRunning;
    private float runningTime;
    private float nextTikTime;
    private Action? onValid;
    private Action? onTimeFinish;
    private AdFrom from;

    public bool IsLoading => isRunning;

    public void LoadAd(AdFrom showFrom, Action? valid, Action? timeFinish)
    {
        AdManager.Instance.LoadRewardAd();
        (from, onValid, onTimeFinish) = (showFrom, valid, timeFinish);
        (isChecking, lastCheckResult) = (false, false);
        (runningTime, nextTikTime) = (0, TickSeconds);
        isRunning = true;
    }

    /// <summary>
    /// Ends the wait silently: neither callback is called.
    /// </summary>
    public void StopLoad() => End(null);

    public void OnValid() => End(onValid);

    public void OnFinished() => End(onTimeFinish);

    protected override void OnFrame()
    {
        if (!isRunning)
        {
            return;
        }

        runningTime += Time.DeltaTime;
        if (runningTime <= nextTikTime)
        {
            return;
        }

        nextTikTime = runningTime + TickSeconds;
        // Tested before the ready answer, so giving up wins when both apply. Ticks fall just after
        // 1, 2, 3 seconds and so on; just after 9, 9 + 1 exceeds 10 and the wait ends.
        if (runningTime + TickSeconds > GiveUpSeconds)
        {
            OnFinished();
        }
        else if (lastCheckResult && !isChecking)
        {
            OnValid();
        }
        else if (!isChecking)
        {
            isChecking = true;
            AdManager.Instance.IsRewardValid(ready =>
            {
                (lastCheckResult, isChecking) = (ready, false);
            }, from);
        }
    }

    /// <summary>
    /// Clears the state before the call, so a callback may start LoadAd again without its new wait
    /// being wiped.
    /// </summary>
    private void End(Action? callback)
    {
        isRunning = false;
        (isChecking, lastCheckResult) = (false, false);
        (onValid, onTimeFinish) = (null, null);
        callback?.Invoke();
    }
}
