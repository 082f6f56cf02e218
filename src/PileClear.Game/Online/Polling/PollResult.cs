using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.Polling;

/// <summary>One chat poll: whether it worked, and the answers of the two requests that were sent.</summary>
public sealed class PollResult
{
    public bool Success { get; init; }
    public TeamMessagesData? ChatResp { get; init; }
    public TeamLifeHelpListData? LifeResp { get; init; }
}

/// <summary>The whole chat list, built from a first answer.</summary>
public sealed class CombinedPollResult
{
    public List<MessageBean> MessageList { get; init; } = [];

    /// <summary>One element, the team mates online; null when the chat was not polled.</summary>
    public int[]? OnlineCount { get; init; }
}

/// <summary>One change of the shown chat list. A consumer treats a null set as empty.</summary>
public sealed class AppendPollResult
{
    public List<MessageBean>? AppendMessageList { get; set; }
    public HashSet<string>? UpdatedLifeHelpIDSet { get; set; }
    public HashSet<string>? RemovedLifeHelpIDSet { get; set; }
    public HashSet<string>? UpdatedGoldPassIDSet { get; set; }
    public HashSet<string>? RemovedGoldPassIDSet { get; set; }
    public int[]? OnlineCount { get; set; }
}
