/*
 * Shapes a chat message for the answer and holds the query that fills it, to which callers add
 * their own WHERE and ORDER BY. The nickname is read from users each time, so old messages show a
 * player's current name.
 */
using PileClear.Service.Users;

namespace PileClear.Service.Chat;

/// <summary>One text in a team's chat.</summary>
internal sealed record Message : Privileged
{
    /// <summary>Reads messages as <c>m</c>.</summary>
    public const string Select = """
        SELECT m.id AS message_id, m.member_id, u.nickname AS member_name, m.content, m.sent_ms AS created_time,
            u.gold_until
        FROM messages m JOIN users u ON u.id = m.user_id
        """;

    public required string MessageId { get; init; }
    public required string MemberId { get; init; }
    public required string MemberName { get; init; }
    public string MessageType => "text";
    public required string Content { get; init; }

    /// <summary>UTC milliseconds.</summary>
    public long CreatedTime { get; init; }
}
