/*
 * Tracks the player's team quest as a state plus a record, and announces it through
 * OnTeamQuestStateRefresh. FetchRemote restarts a chain of two requests: the member list gives the
 * id of the quest the player last joined, then that id fetches the quest, whose time and stars
 * choose the state. Tick counts a running quest down, fetches again when its time is up, and
 * retries after a failure. The request callbacks, Tick and ClaimCurTeamQuest share _data, so read
 * it together with the state. Create has to run before Instance is used.
 */
using System.Collections;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Quests;

/// <summary>
/// The player's view of their team's quest: which one they last joined, its record, its countdown, joining the next,
/// and its chest, granted once per quest.
/// </summary>
public sealed class TeamQuestDataManager
{
    /// <summary>The quest id looked up for a member who never joined one.</summary>
    public const int NoQuest = -999;

    /// <summary>Seconds between tries after a failure.</summary>
    public const int RetryTicks = 30;

    private TeamQuestStat _curQuestState;
    private TeamQuestInfoData? _data;
    /// <summary>
    /// Clock reading taken when the running quest arrived; with _originAvailableTime it fixes the
    /// end of the countdown.
    /// </summary>
    private int _onlineStartTickTimestamp;
    private int _originAvailableTime;
    /// <summary>
    /// Keeps Tick from starting another fetch at the end of the countdown while a request is marked
    /// as open.
    /// </summary>
    private bool _isRequesting;
    private float _reRequestTimer;
    private RequestDisposable? _fetchMeLastTeamQuest;
    private RequestDisposable? _fetchOnlineTeamQuest;

    public static TeamQuestDataManager Instance { get; private set; } = null!;

    public TeamQuestStat CurQuestState => _curQuestState;

    public TeamQuestInfoData? Data => _data;

    /// <summary>Seconds left of the running quest, counted down by the tick.</summary>
    public long AvailableTime => _data?.available_time ?? 0;

    /// <summary>The running quest's stars and goal, when one is known.</summary>
    public (int Current, int Required)? QuestStars =>
        _data?.quest_data is { } quest ? (quest.current_stars, quest.required_stars) : null;

    /// <summary>
    /// Call it once: a second call would subscribe another manager beside the first.
    /// </summary>
    public static void Create()
    {
        Instance = new TeamQuestDataManager();
        Messager.Add(MessageCmd.OnUserLoginIn, Instance.OnUserQuestInfoShouldUpdate);
        Messager.Add(MessageCmd.OnUserTeamChanged, Instance.OnUserQuestInfoShouldUpdate);
    }

    public static MemberData? GetMeMemberData(IEnumerable<MemberData>? members, string? memberId) =>
        members?.FirstOrDefault(member => member.member_id == memberId);

    /// <summary>The quest id that a member's text names; none is <see cref="NoQuest"/>.</summary>
    public static int QuestIdOf(string? joinedQuest) =>
        int.TryParse(joinedQuest, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
        && id != 0 ? id : NoQuest;

    /// <summary>
    /// Resets the state to Unknown at once, but Data keeps the earlier record until a reply
    /// replaces or clears it. The callback belongs to the member list step and does not wait for
    /// the quest's own reply.
    /// </summary>
    public void FetchRemote(bool autoJoin, Action? callback)
    {
        _fetchOnlineTeamQuest?.Dispose();
        _fetchMeLastTeamQuest?.Dispose();
        (_fetchOnlineTeamQuest, _fetchMeLastTeamQuest) = (null, null);
        _curQuestState = TeamQuestStat.Unknown;
        FetchMeLastTeamQuest(autoJoin, callback);
    }

    public void Tick()
    {
        switch (_curQuestState)
        {
            case TeamQuestStat.Online when _data is not null:
                // Worked out from the clock, not by subtracting one per tick, so late ticks cause
                // no drift: 600 seconds received at time 1000 leave 555 at 1045.
                var remaining = _originAvailableTime + _onlineStartTickTimestamp - TeamChatListDataManager.GetNowTime();
                _data.available_time = Math.Max(0, remaining);
                Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.Online);
                // FetchRemote moves the state to Unknown, so this branch does not run again on the
                // next tick.
                if (remaining <= 0 && !_isRequesting)
                {
                    FetchRemote(false, null);
                }

                break;
            case TeamQuestStat.RequestFailed:
                // Counts calls, so RetryTicks means 30 seconds only if Tick runs once a second.
                _reRequestTimer += 1;
                if (_reRequestTimer >= RetryTicks)
                {
                    _reRequestTimer = 0;
                    FetchRemote(false, null);
                }

                break;
        }
    }

    /// <summary>Joins the team's quest for the home tab's entry, which fetches again itself.</summary>
    public RequestDisposable? TryJoinTeamQuest(Action<bool>? callback)
    {
        var teamId = TeamDataManager.Instance.GetTeamId();
        if (teamId is null)
        {
            callback?.Invoke(false);
            return null;
        }

        // Passes on success or failure and leaves the state as it is; a fetch is needed before the
        // joined quest shows up here.
        MatchApiManager.Instance.JoinTeamQuest(teamId, result => callback?.Invoke(result.IsOk), out var handle);
        return handle;
    }

    public void JoinTeamQuest()
    {
        _isRequesting = true;
        MatchApiManager.Instance.JoinTeamQuest(TeamDataManager.Instance.GetTeamId(), result =>
        {
            _isRequesting = false;
            if (result.IsOk)
            {
                // The join reply is used only for its success, so the member list is read again
                // for the new quest id. autoJoin is false so that this cannot loop back into
                // another join.
                FetchMeLastTeamQuest(false, null);
            }
            else
            {
                HandleRequestErr();
                Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.RequestFailed);
            }
        }, out _);
    }

    /// <summary>Grants the chest of an ended, successful quest, once: the claimed id is saved with the reward.</summary>
    public bool ClaimCurTeamQuest(ChestReward reward)
    {
        // Needs a known quest whose time is up, whose goal is met and whose timestamp differs from
        // the saved id. With 100 of 100 stars, no time left, timestamp 7 and saved id 6 it grants;
        // a repeat finds 7 saved and returns false.
        if (_data?.quest_data is not { } quest || _data.available_time > 0 || quest.current_stars < quest.required_stars
            || quest.timestamp == StoreRoot.Inst.UserTeam.LastClaimedTeamQuestId)
        {
            return false;
        }

        // Marked before the wallet saves, so a crash cannot leave the chest paid but unclaimed.
        StoreRoot.Inst.UserTeam.LastClaimedTeamQuestId = quest.timestamp;
        UserWalletDataManager.Instance.AddGameItemsForTeamQuest(reward);
        Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.WaitJoin);
        return true;
    }

    private void OnUserQuestInfoShouldUpdate() => FetchRemote(false, null);

    private void FetchMeLastTeamQuest(bool autoJoin, Action? callback)
    {
        _isRequesting = true;
        _fetchMeLastTeamQuest?.Dispose();
        var (teamId, memberId) = (TeamDataManager.Instance.GetTeamId(), TeamDataManager.Instance.GetMemberId());
        if (teamId is null || memberId is null)
        {
            _isRequesting = false;
            // Deferred by a frame so that the message and the callback arrive after the caller has
            // returned, as a later reply would.
            MatchApiManager.Instance?.StartRoutine(NextFrame(() =>
            {
                Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.Unknown);
                callback?.Invoke();
            }));
            return;
        }

        MatchApiManager.Instance.TeamMembers(teamId, result =>
        {
            _fetchMeLastTeamQuest = null;
            if (!result.HasData)
            {
                HandleRequestErr();
                return;
            }

            // A player missing from the list is treated as a failure, so Tick tries again after
            // RetryTicks.
            if (GetMeMemberData(result.Data, memberId) is not { } me)
            {
                _isRequesting = false;
                HandleRequestErr();
                Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.RequestFailed);
                callback?.Invoke();
                return;
            }

            var questId = QuestIdOf(me.joined_quest);
            // The chest of this quest was already taken, so the quest itself need not be fetched:
            // joined id 42 with 42 saved offers a join, while 43 goes on to the second request.
            if (questId == StoreRoot.Inst.UserTeam.LastClaimedTeamQuestId)
            {
                _isRequesting = false;
                Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.WaitJoin);
                if (autoJoin)
                {
                    JoinTeamQuest();
                }
            }
            else
            {
                FetchMeLastJoinedTeamQuest(teamId, questId, autoJoin);
            }

            callback?.Invoke();
        }, out _fetchMeLastTeamQuest);
    }

    private void FetchMeLastJoinedTeamQuest(string teamId, int questId, bool autoJoin)
    {
        _fetchOnlineTeamQuest?.Dispose();
        MatchApiManager.Instance.OnlineTeamQuestInfo(teamId, questId, result =>
        {
            _isRequesting = false;
            _fetchOnlineTeamQuest = null;
            if (result.Data?.quest_data is not null && result.IsOk)
            {
                // Time left decides first: a quest with its goal met but seconds remaining is
                // still Online, and TeamQuestEntry opens the finish page for it.
                if (result.Data.available_time > 0)
                {
                    HandleOnlineQuest(result.Data);
                    Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.Online);
                }
                else
                {
                    var state = HandleFinishedQuest(result.Data);
                    Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, state);
                    // Only a missed goal leads on to a join here; a Finished quest waits for its
                    // chest to be claimed.
                    if (state == TeamQuestStat.WaitJoin && autoJoin)
                    {
                        JoinTeamQuest();
                    }
                }
            }
            else if (APIErrorCode.IsTeamQuestNotExistError(result.ErrorInfo) || APIErrorCode.IsTeamQuestNotJoinedError(result.ErrorInfo))
            {
                // The quest is gone or was never joined: the entry offers a join, and an automatic path takes it.
                HandleOutOfDateQuest();
                Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.WaitJoin);
                if (autoJoin)
                {
                    JoinTeamQuest();
                }
            }
            else
            {
                HandleRequestErr();
                Messager.Dispatch(MessageCmd.OnTeamQuestStateRefresh, TeamQuestStat.RequestFailed);
            }
        }, out _fetchOnlineTeamQuest);
    }

    private void HandleOnlineQuest(TeamQuestInfoData data)
    {
        _curQuestState = TeamQuestStat.Online;
        _data = data;
        _onlineStartTickTimestamp = TeamChatListDataManager.GetNowTime();
        _originAvailableTime = data.available_time;
        // Sent after the state, the record and both countdown values are set, so a listener reads
        // the new quest; the general refresh message follows from the caller.
        Messager.Dispatch(MessageCmd.OnTeamQuestStateOnlineUpdate);
    }

    private TeamQuestStat HandleFinishedQuest(TeamQuestInfoData data)
    {
        // The record is kept, since ClaimCurTeamQuest checks it before granting the chest.
        _data = data;
        (_onlineStartTickTimestamp, _originAvailableTime) = (0, 0);
        var quest = data.quest_data!;
        return _curQuestState = quest.current_stars >= quest.required_stars ? TeamQuestStat.Finished : TeamQuestStat.WaitJoin;
    }

    private void HandleOutOfDateQuest()
    {
        _curQuestState = TeamQuestStat.WaitJoin;
        _data = null;
        (_onlineStartTickTimestamp, _originAvailableTime) = (0, 0);
    }

    /// <summary>
    /// Sends no message itself; the RequestFailed state it sets is what makes Tick count towards a
    /// retry.
    /// </summary>
    private void HandleRequestErr()
    {
        _curQuestState = TeamQuestStat.RequestFailed;
        _data = null;
        (_onlineStartTickTimestamp, _originAvailableTime) = (0, 0);
    }

    private static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }
}
