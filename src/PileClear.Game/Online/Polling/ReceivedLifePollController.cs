/*
 * Triggers fetches of the received lives and spaces them out. Tick starts a fetch through
 * ReceivedLifeDataManager, whose success, failure or cancel message comes back here and moves the
 * due time on. Init must have subscribed to those messages for the spacing to work, and Release
 * undoes it with the same handlers.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Online.Lives;

namespace PileClear.Game.Online.Polling;

/// <summary>Lets the received lives be fetched every ten seconds while polling is on.</summary>
public sealed class ReceivedLifePollController
{
    public static float PollPeriodSec { get; set; } = 10;

    private bool _isPolling;
    private float _nextPollTime;

    public bool IsPolling => _isPolling;

    public void Init()
    {
        Messager.Add(MessageCmd.OnReceivedLivesFetchSuccess, OnFetchSuccess);
        Messager.Add(MessageCmd.OnReceivedLivesFetchFailed, OnFetchEnded);
        Messager.Add(MessageCmd.OnReceivedLivesFetchCanceled, OnFetchEnded);
    }

    public void Release()
    {
        Messager.Remove(MessageCmd.OnReceivedLivesFetchSuccess, OnFetchSuccess);
        Messager.Remove(MessageCmd.OnReceivedLivesFetchFailed, OnFetchEnded);
        Messager.Remove(MessageCmd.OnReceivedLivesFetchCanceled, OnFetchEnded);
    }

    public void StartPolling()
    {
        _isPolling = true;
        _nextPollTime = Time.Now;
    }

    /// <summary>
    /// A fetch under way is not cancelled, and its messages are still handled.
    /// </summary>
    public void StopPolling() => _isPolling = false;

    public void Tick()
    {
        // The due time moves only when a fetch ends, so the IsRequesting check is what prevents a
        // second fetch meanwhile.
        if (_isPolling && !ReceivedLifeDataManager.Instance.IsRequesting && Time.Now >= _nextPollTime)
        {
            ReceivedLifeDataManager.Instance.FetchRemote();
        }
    }

    private void OnFetchSuccess()
    {
        OnFetchEnded();
        Messager.Dispatch(MessageCmd.OnReceivedLiveCountChanged, ReceivedLifeDataManager.Instance.GetReceivedListCount());
    }

    /// <summary>
    /// Failure and cancellation wait the full period too, so a failing fetch is not retried on the
    /// next Tick.
    /// </summary>
    private void OnFetchEnded() => _nextPollTime = Time.Now + PollPeriodSec;
}
