using PileClear.Service.Users;

namespace PileClear.Service.Teams;

/// <summary>One line of a team's member list.</summary>
internal sealed record Member : Privileged
{
    public required string MemberId { get; init; }
    public required string Name { get; init; }
    public required string Role { get; init; }
    public int Level { get; init; }
    public int WeeklyHelps { get; init; }
    public required string Region { get; init; }

    /// <summary>The id of the quest that the member joined last; empty when there is none.</summary>
    public required string JoinedQuest { get; init; }
}
