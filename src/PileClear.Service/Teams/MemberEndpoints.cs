/*
 * Handles membership of a team, including what becomes of the team when its leader goes. Joining
 * checks the caller against the team's rules and then uses Enrol, which founding a team shares.
 * Appointing and removing both start with Target, which confirms that the caller belongs to the
 * team in the path and finds the other member's present role; Roles then decides whether the
 * caller may act. Together they keep one leader and at most one admin in a team that has members.
 */
using PileClear.Service.Protocol;
using PileClear.Service.Storage;

namespace PileClear.Service.Teams;

/// <summary>Joining, listing, promoting, kicking and leaving.</summary>
internal static class MemberEndpoints
{
    public static void Map(Api api)
    {
        api.Post("/v1/team/{team}/member", Join);
        api.Get("/v1/team/{team}/member", List);
        api.Put("/v1/team/{team}/member/{member}", Appoint);
        api.Delete("/v1/team/{team}/member/{member}", Remove);
    }

    /// <summary>
    /// Adds the caller, and checks nothing itself: whoever calls it must first have made sure that
    /// the caller has no team and that this one has room.
    /// </summary>
    public static void Enrol(Call call, string teamId, string role) => call.Sql.Execute(
        "INSERT INTO members (id, team_id, user_id, role) VALUES (@id, @teamId, @UserId, @role)",
        new { id = Ids.Next(), teamId, call.Caller.UserId, role });

    private static Team Join(Call call)
    {
        var team = Team.Load(call, call.Route("team"));
        // The stored level is the one being played. A player at level 21 has finished 20 and so
        // meets a required level of 20, but not 21.
        var finishedLevels = call.Caller.Level - 1;
        call.Caller.RequireNoTeam();
        Require.That(team.TeamType == Team.Open, ErrorCode.TeamIsClosed, "The team is closed.");
        Require.That(team.MemberCount < Team.Capacity, ErrorCode.TeamIsFull, "The team is full.");
        Require.That(
            finishedLevels >= team.RequiredLevel, ErrorCode.TeamNotMatchRequiredLevel, "Your level is too low.");
        Enrol(call, team.TeamId, Roles.Member);
        // Loaded again because the first record was read before the insert.
        return Team.Load(call, team.TeamId);
    }

    /// <summary>
    /// Helps count only if they were stored for the present week, so 12 helps from an earlier week
    /// read as 0. Loading the team first turns an unknown id into a refusal instead of an empty
    /// list.
    /// </summary>
    private static List<Member> List(Call call) => call.Sql.List<Member>(
        """
        SELECT m.id AS member_id, u.nickname AS name, m.role, u.level, u.region, u.gold_until,
            iif(m.helps_week = @Week, m.helps, 0) AS weekly_helps,
            coalesce((SELECT CAST(max(quest_id) AS TEXT) FROM quest_entries WHERE member_id = m.id), '') AS joined_quest
        FROM members m JOIN users u ON u.id = m.user_id
        WHERE m.team_id = @TeamId ORDER BY u.level DESC, m.seq
        """,
        new { Team.Load(call, call.Route("team")).TeamId, call.Week });

    private static void Appoint(Call call)
    {
        var (teamId, memberId, presentRole) = Target(call);
        var role = Require.OneOf(call.Body<Appointment>().Role, "role", Roles.Admin, Roles.Member);
        Roles.RequirePermission(Roles.MayAppoint(call.Caller.Role, presentRole));
        // The present admin steps down before the new one is named. In the reverse order this
        // update would also demote the new admin.
        if (role == Roles.Admin)
        {
            call.Sql.Execute(
                "UPDATE members SET role = 'member' WHERE team_id = @teamId AND role = 'admin'", new { teamId });
        }

        call.Sql.Execute("UPDATE members SET role = @role WHERE id = @memberId", new { role, memberId });
    }

    private static void Remove(Call call)
    {
        var (teamId, memberId, role) = Target(call);
        // Anyone may remove themselves, whatever their role; removing another needs the right to
        // kick, which never reaches a leader.
        Roles.RequirePermission(memberId == call.Caller.MemberId || Roles.MayKick(call.Caller.Role, role));
        call.Sql.Execute("DELETE FROM members WHERE id = @memberId", new { memberId });
        // The leader's row is already gone, so PassTheLead picks among those who remain. When it
        // changes no row the team is empty and is deleted.
        if (role == Roles.Leader && !PassTheLead(call.Sql, teamId))
            call.Sql.Execute("DELETE FROM teams WHERE id = @teamId", new { teamId });
    }

    /// <summary>The admin takes over, or else the longest-standing member. False when nobody is left.</summary>
    private static bool PassTheLead(Sql sql, string teamId) => sql.Execute(
        """
        UPDATE members SET role = 'leader'
        WHERE seq = (SELECT seq FROM members WHERE team_id = @teamId ORDER BY role = 'admin' DESC, seq LIMIT 1)
        """,
        new { teamId }) > 0;

    private static (string TeamId, string MemberId, string Role) Target(Call call)
    {
        var (teamId, memberId) = (Team.OwnId(call), call.Route("member"));
        // Searching within the team makes a member id from another team count as not found.
        var role = call.Sql.Find<string>(
            "SELECT role FROM members WHERE id = @memberId AND team_id = @teamId", new { memberId, teamId });
        Require.That(role is not null, ErrorCode.MemberNotFound, "The team has no such member.");
        return (teamId, memberId, role);
    }

    private sealed record Appointment(string? Role);
}
