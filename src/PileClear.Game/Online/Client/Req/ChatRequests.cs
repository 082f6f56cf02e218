namespace PileClear.Game.Online.Client.Req;

/// <summary>A page of the team chat, sent as query parameters.</summary>
public sealed class TeamChatReq
{
    public const string ActionBefore = "before";
    public const string ActionAfter = "after";
    public const string ActionLatest = "latest";

    public string? team_id;

    /// <summary>Left out only when null; an empty id is sent empty.</summary>
    public string? message_id;

    public string action = ActionLatest;
}

public sealed class SendMessageReq
{
    public string? team_id;
    public string? message;
}

public sealed class MarkLifeReceivedReq
{
    /// <summary>The last life taken; it stands for every earlier one too.</summary>
    public string? life_id;
}

public sealed class SendTeamLifeHelpReq
{
    public string? request_id;
}
