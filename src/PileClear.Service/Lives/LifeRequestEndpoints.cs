/*
 * Lets a member ask the team for lives and lets team mates fill the request. Ask replaces the
 * member's previous request, so a member has one at a time. Help checks the offer, records the
 * helper, raises the counts of the request, the helper and the team, and then has the life
 * delivered to the asker. Both answer with the request as Load reads it from the database.
 */
using PileClear.Service.Protocol;
using PileClear.Service.Storage;
using PileClear.Service.Teams;

namespace PileClear.Service.Lives;

/// <summary>Asking the team for lives, and helping.</summary>
internal static class LifeRequestEndpoints
{
    // A little under the game's four hours, so that a drifting clock never refuses an honest player.
    private const int CooldownSeconds = 4 * 3600 - 300;

    public static void Map(Api api)
    {
        api.Get("/v1/life/team/{team}", List);
        api.Post("/v1/life/team/{team}", Ask);
        api.Put("/v1/life/team/{team}", Help);
    }

    /// <summary>
    /// A request with all its helps drops out of the list, but its row stays until the member asks
    /// again, and its created time still serves the cooldown.
    /// </summary>
    private static LifeList<LifeRequest> List(Call call) => new(call.Sql.List<LifeRequest>(
        $"{LifeRequest.Select} WHERE r.team_id = @teamId AND r.helps < @MostHelps ORDER BY r.seq",
        new { teamId = Team.OwnId(call), LifeRequest.MostHelps }));

    private static LifeRequest Ask(Call call)
    {
        var request = new { id = Ids.Next(), teamId = Team.OwnId(call), call.Caller.MemberId, call.Now };
        var age = call.Sql.Find<long?>("SELECT @Now - created FROM life_requests WHERE member_id = @MemberId", request);
        // The limit is 14,100 seconds: an age of 14,099 is refused and 14,100 passes. Null, for a
        // member without a request, passes as well, and so does a negative age, so a clock that
        // was set back does not lock anyone out.
        Require.That(age is not (>= 0 and < CooldownSeconds), ErrorCode.LifeReqExists, "You have asked recently.");
        // The old request goes whether or not it was filled. This has to follow the check above,
        // which reads its age.
        call.Sql.Execute("DELETE FROM life_requests WHERE member_id = @MemberId", request);
        call.Sql.Execute(
            """
            INSERT INTO life_requests (id, team_id, member_id, created, updated)
            VALUES (@id, @teamId, @MemberId, @Now, @Now)
            """,
            request);
        return Load(call, request.id);
    }

    private static LifeRequest Help(Call call)
    {
        var (teamId, me) = (Team.OwnId(call), call.Caller);
        // Load searches the caller's team only, so the checks below already deal with a request of
        // that team.
        var request = Load(call, call.Body<Offer>().RequestId ?? throw Require.Invalid("request_id is missing."));
        Require.That(request.MemberId != me.MemberId, ErrorCode.LifeCannotHelpSelf, "This is your own request.");
        // Contributors gives helpers by their current member id, so a player who left the team and
        // came back is still recognised.
        Require.That(!request.Contributors.Contains(me.MemberId), ErrorCode.LifeReqAlreadyHelped, "You have helped.");
        Require.That(request.Current < request.Limit, ErrorCode.LifeLimit, "The request has all its lives.");

        var help = new { request.RequestId, me.UserId, me.MemberId, teamId, call.Now, call.Week };
        // The weekly count resets itself at the first help of a new week: 7 helps from an earlier
        // week become 1, while 7 from this week become 8. The members and teams tables share the
        // fragment, so both need these two columns.
        const string CountIt = "SET helps = iif(helps_week = @Week, helps, 0) + 1, helps_week = @Week";
        call.Sql.Execute("INSERT INTO life_helps VALUES (@RequestId, @UserId, @MemberId)", help);
        // Has to go together with the row in life_helps: this count decides when the request is
        // full, while those rows name the helpers.
        call.Sql.Execute("UPDATE life_requests SET helps = helps + 1, updated = @Now WHERE id = @RequestId", help);
        call.Sql.Execute($"UPDATE members {CountIt} WHERE id = @MemberId", help);
        call.Sql.Execute($"UPDATE teams {CountIt} WHERE id = @teamId", help);
        ReceivedLifeEndpoints.Deliver(call, request.AskerId);
        // Loaded again because the object above still holds the count and helpers from before this
        // help.
        return Load(call, request.RequestId);
    }

    /// <summary>
    /// A request of another team gets the same answer as one that does not exist.
    /// </summary>
    private static LifeRequest Load(Call call, string id) =>
        call.Sql.Find<LifeRequest>(
            $"{LifeRequest.Select} WHERE r.id = @id AND r.team_id = @TeamId", new { id, call.Caller.TeamId })
        ?? throw new RefusalException(ErrorCode.LifeReqNotFound, "The team has no such request.");

    private sealed record Offer(string? RequestId);
}
