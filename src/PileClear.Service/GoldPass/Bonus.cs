namespace PileClear.Service.GoldPass;

/// <summary>The gift that a member's gold pass brings to each team mate.</summary>
internal sealed record Bonus
{
    public required string Id { get; init; }
    public required string MemberName { get; init; }
    public string BonusType => "gold_pass";

    /// <summary>Whether the player who asks has claimed it.</summary>
    public bool Received { get; init; }

    public long CreatedTime { get; init; }
    public long ExpireTime { get; init; }
}
