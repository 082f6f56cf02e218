/*
 * Turns three kinds of service records into chat entries that can stand in one list. Each subclass
 * hands the base a prefixed id, its kind and a time in seconds, and keeps the record it was given
 * as Data. The two kinds that change later take new values into that same record, so whoever holds
 * the entry reads them without swapping it.
 */
using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.Chat;

public enum MessageType
{
    Txt = 0,
    LifeHelp = 1,
    GoldPass = 2,
}

/// <summary>One entry of the team chat. Its id carries a prefix of its kind, so the three kinds share one id space.</summary>
public abstract class MessageBean(string id, MessageType type, long createTime)
{
    public string ID { get; } = id;
    public MessageType Type { get; } = type;

    /// <summary>Whole seconds since 1970.</summary>
    public long CreateTime { get; } = createTime;
}

/// <summary>
/// Text messages carry their time in milliseconds, hence the division: 5999 becomes 5, the fraction
/// dropped. The other two kinds pass their time on as it is.
/// </summary>
public sealed class ChatMessageBean(MessageData data) : MessageBean("c_" + data.message_id, MessageType.Txt, data.created_time / 1000)
{
    public MessageData Data { get; } = data;
    public bool IsMe { get; set; }

    public static ChatMessageBean Create(MessageData data) => new(data);
}

public sealed class ChatLifeHelpBean(TeamLifeHelpData data) : MessageBean("h_" + data.request_id, MessageType.LifeHelp, data.created_time)
{
    public TeamLifeHelpData Data { get; } = data;
    public bool IsMe { get; set; }
    public bool IsContributed { get; set; }

    public static ChatLifeHelpBean Create(TeamLifeHelpData data) => new(data);

    public bool IsHelpMax() => Data.current == Data.limit;

    /// <summary>
    /// Copies what changes during a request's life. The id and the limit stay, so newer must
    /// describe the same request.
    /// </summary>
    public void UpdateData(TeamLifeHelpData newer)
    {
        Data.current = newer.current;
        Data.updated_time = newer.updated_time;
        Data.contributors = newer.contributors;
    }
}

public sealed class ChatGoldPassBean(BonusData data) : MessageBean("b_" + data.id, MessageType.GoldPass, data.created_time)
{
    public BonusData Data { get; } = data;
    public bool Expired { get; set; }

    public static ChatGoldPassBean Create(BonusData data) => new(data);

    public void UpdateData(BonusData newer)
    {
        Data.received = newer.received;
        Data.expire_time = newer.expire_time;
    }
}
