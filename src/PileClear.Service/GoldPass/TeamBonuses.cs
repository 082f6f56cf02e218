/*
 * Lists the bonuses that run for the caller's team and records claims on them. Claim searches the
 * same listing that a chat poll returns, so a bonus can be claimed only while that listing shows
 * it.
 */
using PileClear.Service.Protocol;
using PileClear.Service.Teams;

namespace PileClear.Service.GoldPass;

/// <summary>Listing and claiming a team's bonuses.</summary>
internal static class TeamBonuses
{
    private const int MostListed = 100;

    public static void Map(Api api) => api.Put("/v1/team/{team}/bonus/{bonus}", Claim);

    /// <summary>
    /// Whether a bonus is received depends on who asks, so it is looked up in bonus_claims for the
    /// caller. A bonus still counts in the second in which it expires. Several can be created in
    /// one second; rowid then keeps their order, and the cut at the limit, stable.
    /// </summary>
    public static List<Bonus> Running(Call call) => call.Sql.List<Bonus>(
        """
        SELECT id, giver AS member_name, created AS created_time, expires AS expire_time,
            EXISTS (SELECT 1 FROM bonus_claims WHERE bonus_id = b.id AND user_id = @UserId) AS received
        FROM bonuses b WHERE team_id = @TeamId AND expires >= @Now ORDER BY created, rowid LIMIT @MostListed
        """,
        new { call.Caller.UserId, call.Caller.TeamId, call.Now, MostListed });

    private static void Claim(Call call)
    {
        // The returned id is not needed, since Running takes the team from the caller.
        Team.OwnId(call);
        var bonus = Running(call).Find(bonus => bonus.Id == call.Route("bonus"))
            ?? throw Require.Invalid("The team has no such bonus, or it has expired.");
        Require.That(!bonus.Received, ErrorCode.TeamNoPermission, "You have already claimed this bonus.");
        call.Sql.Execute("INSERT INTO bonus_claims VALUES (@Id, @UserId)", new { bonus.Id, call.Caller.UserId });
    }
}
