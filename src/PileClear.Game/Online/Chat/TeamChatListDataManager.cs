using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.Req;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Polling;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Chat;

/// <summary>
/// The one history of the team chat for this run: texts, requests for lives and gold-pass bonuses in one list. It is
/// built by the first poll, extended by later polls and the player's own actions, and forgotten on a team change.
/// </summary>
public sealed class TeamChatListDataManager
{
    private List<MessageBean>? _history;

    // The newest text that a poll brought. The player's own sends never move it, or they would skip past team
    // mates' messages that the service had not yet handed out.
    private string? _pollPosition;

    public static TeamChatListDataManager Instance { get; private set; } = null!;

    public static void Create()
    {
        Instance = new TeamChatListDataManager();
        Instance.Init();
    }

    /// <summary>Now, in whole Unix seconds.</summary>
    public static int GetNowTime() => (int)(Clock.Now.TimestampMs() / 1000);

    public static int _GetCanHelpCount(IEnumerable<MessageBean>? list) => list?.OfType<ChatLifeHelpBean>()
        .Count(static help => !help.IsMe && !help.IsHelpMax() && !help.IsContributed) ?? 0;

    public List<MessageBean>? GetHistory() => _history;

    public int GetCanHelpCount() => _GetCanHelpCount(_history);

    public int GetAskLiveCdRemainTime()
    {
        var elapsed = GetNowTime() - StoreRoot.Inst.UserTeam.LastAskLivesTime;
        return elapsed < TeamDefine.AskLivesCdTimeSeconds ? TeamDefine.AskLivesCdTimeSeconds - elapsed : 0;
    }

    public TeamChatReq GetTeamChatReq() => new()
    {
        team_id = TeamDataManager.Instance.GetTeamId(),
        action = _pollPosition is null ? TeamChatReq.ActionLatest : TeamChatReq.ActionAfter,
        message_id = _pollPosition ?? "",
    };

    public void HandleOnUserTeamChanged()
    {
        _history = null;
        _pollPosition = null;
    }

    public void OnPollResult(PollResult poll)
    {
        if (!poll.Success)
        {
            return;
        }

        List<MessageBean> counted;
        if (poll.ChatResp is null)
        {
            // A poll of the requests alone changes nothing shown; it only counts what could be helped.
            counted = _history is null
                ? TeamPollHandler.HandleAllPollResult(poll)!.MessageList
                : [.. _history];
            if (_history is not null)
            {
                TeamPollHandler.HandleAppendPollResult(poll, counted);
            }
        }
        else if (_history is null)
        {
            var full = TeamPollHandler.HandleAllPollResult(poll)!;
            _history = counted = full.MessageList;
            NotePosition(poll.ChatResp);
            Messager.Dispatch(MessageCmd.OnChatDataRefresh, full);
        }
        else
        {
            var change = TeamPollHandler.HandleAppendPollResult(poll, _history)!;
            counted = _history;
            NotePosition(poll.ChatResp);
            Messager.Dispatch(MessageCmd.OnChatDataAppend, change);
        }

        Messager.Dispatch(MessageCmd.OnChatCanHelpCountChanged, _GetCanHelpCount(counted));
    }

    public void AskLives(ApiCallback<TeamLifeHelpData>? callback) =>
        MatchApiManager.Instance.AskTeamLifeHelp(TeamDataManager.Instance.GetTeamId(), result =>
        {
            if (result.HasData)
            {
                StoreRoot.Inst.UserTeam.LastAskLivesTime = GetNowTime();
                var previous = _history?.OfType<ChatLifeHelpBean>()
                    .FirstOrDefault(help => help.IsMe && help.Data.request_id != result.Data!.request_id);
                var bean = new ChatLifeHelpBean(result.Data!) { IsMe = true };
                _history?.Add(bean);
                var change = new AppendPollResult { AppendMessageList = [bean] };
                if (previous is not null)
                {
                    _history!.Remove(previous);
                    change.RemovedLifeHelpIDSet = [previous.ID];
                }

                Messager.Dispatch(MessageCmd.OnChatDataAppend, change);
            }

            callback?.Invoke(result);
        }, out _);

    public void SendChatTextMessage(string text, ApiCallback<MessageData>? callback)
    {
        var request = new SendMessageReq { team_id = TeamDataManager.Instance.GetTeamId(), message = text };
        MatchApiManager.Instance.SendChatMessage(request, result =>
        {
            if (result.HasData)
            {
                var bean = new ChatMessageBean(result.Data!) { IsMe = true };
                _history?.Add(bean);
                Messager.Dispatch(MessageCmd.OnChatDataAppend, new AppendPollResult { AppendMessageList = [bean] });
            }

            callback?.Invoke(result);
        }, out _);
    }

    public void HelpMemberLiveAsk(ChatLifeHelpBean entry, ApiCallback<TeamLifeHelpData>? callback)
    {
        var request = new SendTeamLifeHelpReq { request_id = entry.Data.request_id };
        MatchApiManager.Instance.SendTeamLifeHelp(TeamDataManager.Instance.GetTeamId(), request, result =>
        {
            if (result.HasData)
            {
                entry.IsContributed = true;
                entry.UpdateData(result.Data!);
                var change = new AppendPollResult();
                if (entry.IsHelpMax())
                {
                    _history?.Remove(entry);
                    change.RemovedLifeHelpIDSet = [entry.ID];
                }
                else
                {
                    change.UpdatedLifeHelpIDSet = [entry.ID];
                }

                Messager.Dispatch(MessageCmd.OnChatDataAppend, change);
                Messager.Dispatch(MessageCmd.OnChatCanHelpCountChanged, GetCanHelpCount());
            }

            callback?.Invoke(result);
        }, out _);
    }

    public void ClaimGoldPass(ChatGoldPassBean entry, ApiCallback<EmptyData>? callback) =>
        MatchApiManager.Instance.ClaimGoldPass(TeamDataManager.Instance.GetTeamId(), entry.Data.id, result =>
        {
            if (result.IsOk)
            {
                entry.Data.received = true;
                Messager.Dispatch(MessageCmd.OnChatDataAppend, new AppendPollResult { UpdatedGoldPassIDSet = [entry.ID] });
            }

            callback?.Invoke(result);
        }, out _);

    private void Init()
    {
        Messager.Add<PollResult>(MessageCmd.OnPollResponse, OnPollResult);
        Messager.Add(MessageCmd.OnUserTeamChanged, HandleOnUserTeamChanged);
    }

    private void NotePosition(TeamMessagesData chat)
    {
        if (chat.messages is [.., var newest] && !string.IsNullOrEmpty(newest.message_id))
        {
            _pollPosition = newest.message_id;
        }
    }
}
