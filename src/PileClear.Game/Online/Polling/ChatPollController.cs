/*
 * Sends the chat and life requests of one poll and reports them as a single PollResult. Tick
 * checks the conditions and calls PollOneShot, which gives both requests one shared
 * RequestingStatus; each answer is written there and passed to OnAnswer, and the last one lets
 * HandlePollResult dispatch OnPollResponse and set the next due time. The current status object
 * also serves as the poll's identity, so answers to a cancelled poll are ignored. Nothing is sent
 * unless Tick is called regularly.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Polling;

/// <summary>
/// Polls the team chat and the team's requests for lives together, while the main screen is open and the player has
/// a team. One poll is in flight at a time; the next is due ten seconds after its end.
/// </summary>
public sealed class ChatPollController
{
    /// <summary>
    /// Marks a request that was not sent. It counts as neither waiting nor failed, so a poll with
    /// just one request can still end and succeed.
    /// </summary>
    public const int StatNone = 0;
    public const int StatWaiting = 1;
    public const int StatSuccess = 2;
    public const int StatFailed = 3;

    public static float PollPeriodSec { get; set; } = 10;

    private float _nextPollShootTime;
    private bool _isRequesting;
    private RequestingStatus? _requestingStatus;
    private bool _isOnMainPage;

    public bool IsTeamChatPolling { get; private set; }
    public bool IsTeamLifeHelpPolling { get; private set; }
    public bool IsOnMainPage => _isOnMainPage;
    public bool IsRequesting => _isRequesting;

    public void StartTeamChatPoll()
    {
        IsTeamChatPolling = true;
        ScheduleNextPollNow();
    }

    public void StartTeamLifeHelpPoll()
    {
        IsTeamLifeHelpPolling = true;
        ScheduleNextPollNow();
    }

    /// <summary>
    /// Affects later polls only: a request already in flight still ends and is reported.
    /// </summary>
    public void StopTeamChatPoll() => IsTeamChatPolling = false;

    public void StopTeamLifeHelpPoll() => IsTeamLifeHelpPolling = false;

    public void SetIsOnMainPage(bool isOnMainPage) => _isOnMainPage = isOnMainPage;

    /// <summary>
    /// Makes a poll due at the next Tick. If one is in flight, its end sets the due time anew.
    /// </summary>
    public void ScheduleNextPollNow() => _nextPollShootTime = Time.Now;

    /// <summary>
    /// Clearing the status makes a late answer fail the identity check in OnAnswer. Both switches
    /// go off too, so polling resumes only after a Start call; the main page flag is left alone.
    /// </summary>
    public void CancelPoll()
    {
        _requestingStatus?.ChatReq?.Dispose();
        _requestingStatus?.LifeReq?.Dispose();
        _requestingStatus = null;
        _isRequesting = false;
        IsTeamChatPolling = IsTeamLifeHelpPolling = false;
    }

    public void Tick()
    {
        if (_isOnMainPage && TeamDataManager.Instance.GetTeamId() is not null && !_isRequesting
            && (IsTeamChatPolling || IsTeamLifeHelpPolling) && Time.Now >= _nextPollShootTime)
        {
            PollOneShot();
        }
    }

    public void Print(string message)
    {
    }

    private void PollOneShot()
    {
        var client = MatchApiManager.Instance;
        // The team is noted at the start so that a change of team during the flight can be noticed
        // at the end. The callbacks capture this local, so a late answer writes to its own poll's
        // status and not to a newer one.
        var status = _requestingStatus = new RequestingStatus(TeamDataManager.Instance.GetTeamId());
        _isRequesting = true;
        if (IsTeamChatPolling)
        {
            // Set before the request goes out, so that the answer overwrites the waiting mark and
            // not the other way round.
            status.StatChatReq = StatWaiting;
            client.TeamChatMessages(TeamChatListDataManager.Instance.GetTeamChatReq(), result =>
            {
                if (result.HasData)
                {
                    (status.StatChatReq, status.ChatResp) = (StatSuccess, result.Data);
                }
                else
                {
                    if (APIErrorCode.IsMemberNotInThisTeamError(result.ErrorInfo))
                    {
                        // The server no longer counts the player as a member, so the local user
                        // info is out of date and is requested again. The poll still counts as
                        // failed.
                        TeamDataManager.Instance.RequestUpdateUserInfo();
                    }

                    status.StatChatReq = StatFailed;
                }

                OnAnswer(status);
            }, out var chat);
            status.ChatReq = chat;
        }

        if (IsTeamLifeHelpPolling)
        {
            status.StatLifeReq = StatWaiting;
            client.TeamLifeHelpList(status.TeamId, result =>
            {
                (status.StatLifeReq, status.LifeResp) = result.HasData ? (StatSuccess, result.Data) : (StatFailed, null);
                OnAnswer(status);
            }, out var life);
            status.LifeReq = life;
        }
    }

    private void OnAnswer(RequestingStatus status)
    {
        // The poll ends when neither request is waiting. With chat at StatSuccess and lives at
        // StatWaiting this returns, and the lives' answer then gets through.
        if (status.StatChatReq == StatWaiting || status.StatLifeReq == StatWaiting || status != _requestingStatus)
        {
            return;
        }

        // One failure fails the whole poll, but the answer that did arrive is still passed along
        // in the result.
        HandlePollResult(status.StatChatReq != StatFailed && status.StatLifeReq != StatFailed);
    }

    private void HandlePollResult(bool success)
    {
        if (!_isRequesting || _requestingStatus is not { } status)
        {
            return;
        }

        // Cleared before the dispatch, so listeners already see the controller as idle.
        _isRequesting = false;
        _requestingStatus = null;

        // A poll that set out for another team brings that team's chat: it is dropped.
        if (status.TeamId == TeamDataManager.Instance.GetTeamId())
        {
            Messager.Dispatch(MessageCmd.OnPollResponse, new PollResult
            {
                Success = success,
                ChatResp = status.ChatResp,
                LifeResp = status.LifeResp,
            });
        }

        if (IsTeamChatPolling || IsTeamLifeHelpPolling)
        {
            // Counted from the end of the poll, not its start: with a period of 10, a poll that
            // ends at 100 makes the next one due at 110. With both switches off no time is set,
            // since a Start call sets its own.
            _nextPollShootTime = Time.Now + PollPeriodSec;
        }
    }

    public sealed class RequestingStatus(string? teamId)
    {
        public string? TeamId { get; } = teamId;
        public RequestDisposable? ChatReq { get; set; }
        public RequestDisposable? LifeReq { get; set; }
        public int StatChatReq { get; set; } = StatNone;
        public int StatLifeReq { get; set; } = StatNone;
        public TeamMessagesData? ChatResp { get; set; }
        public TeamLifeHelpListData? LifeResp { get; set; }
    }
}
