using System.Text.Json.Serialization;
using PileClear.Service.Protocol;

namespace PileClear.Service.Users;

/// <summary>A player and their membership, as stored. It is also the answer to signing in.</summary>
internal sealed record Caller : Privileged
{
    public required string UserId { get; init; }
    public required string Nickname { get; init; }

    /// <summary>The last finished level plus one.</summary>
    public int Level { get; init; }

    public required string Region { get; init; }
    public string? TeamId { get; init; }
    public string? MemberId { get; init; }

    [JsonIgnore]
    public string? Role { get; init; }

    public void RequireMemberOf(string teamId) =>
        Require.That(TeamId == teamId, ErrorCode.MemberNotInThisTeam, "You are not a member of this team.");

    public void RequireNoTeam() =>
        Require.That(TeamId is null, ErrorCode.MemberAlreadyInATeam, "You are already in a team.");
}
