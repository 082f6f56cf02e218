/*
 * Carries a team's chat as the game service answers it: messages, bonuses and the online count in
 * one object. No attribute maps the fields, so Newtonsoft uses their names as JSON keys, and a
 * renamed field would no longer match.
 */
namespace PileClear.Game.Online.Client.RespData;

public sealed class TeamMessagesData
{
    public int online_count;
    public MessageData[]? messages;
    public BonusData[]? bonuses;
}

public sealed class MessageData
{
    public string? message_id;
    public string? member_id;
    public string? member_name;
    public string? message_type;
    public string? content;

    /// <summary>Milliseconds, unlike every other time of the service.</summary>
    public long created_time;

    public UserPrivilegesData? user_privileges;

    /// <summary>
    /// Expects seconds, so created_time cannot be passed as it stands. Missing privileges give
    /// false.
    /// </summary>
    public bool IsGoldVip(long nowSeconds) => UserPrivilegesData.IsGold(user_privileges, nowSeconds);
}

public sealed class BonusData
{
    public const string BonusTypeGoldPass = "gold_pass";

    public string? id;
    public string? member_name;
    public string? bonus_type;

    /// <summary>Whether the viewer has claimed it.</summary>
    public bool received;

    public long created_time;
    public long expire_time;
}
