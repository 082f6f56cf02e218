using System.Text.Json.Serialization;
using PileClear.Service.Users;

namespace PileClear.Service.Lives;

/// <summary>A member's request for lives.</summary>
internal sealed record LifeRequest : Privileged
{
    /// <summary>The most helps of a request. The tables hold to the same number.</summary>
    public const int MostHelps = 5;

    /// <summary>Reads requests as <c>r</c>. A helper who has rejoined is named by their new member id.</summary>
    public const string Select = """
        SELECT r.id AS request_id, r.member_id, u.nickname AS member_name, r.helps AS current, u.gold_until,
            r.created AS created_time, r.updated AS updated_time, u.id AS asker_id,
            (SELECT coalesce(group_concat(coalesce(helper.id, h.member_id)), '')
             FROM life_helps h LEFT JOIN members helper ON helper.user_id = h.user_id AND helper.team_id = r.team_id
             WHERE h.request_id = r.id) AS helpers
        FROM life_requests r JOIN members m ON m.id = r.member_id JOIN users u ON u.id = m.user_id
        """;

    public required string RequestId { get; init; }
    public required string MemberId { get; init; }
    public required string MemberName { get; init; }
    public int Limit => MostHelps;
    public int Current { get; init; }
    public long CreatedTime { get; init; }
    public long UpdatedTime { get; init; }
    public string[] Contributors => Helpers.Split(',', StringSplitOptions.RemoveEmptyEntries);

    [JsonIgnore]
    public string AskerId { get; init; } = "";

    [JsonIgnore]
    public string Helpers { get; init; } = "";
}
