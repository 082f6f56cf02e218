/*
 * Serves a team's chat on one path, where a GET polls and a POST writes. Both handlers pass the
 * named team through OwnTeam first, and the SQL that follows uses the id it returns. A poll turns
 * the optional message id into a position in seq, reads at most one page beside it and answers
 * with the oldest message first, whichever action was asked for. The same answer carries the
 * number of members online and the running bonuses, so one poll refreshes them all.
 */
using PileClear.Service.GoldPass;
using PileClear.Service.Protocol;
using PileClear.Service.Storage;
using PileClear.Service.Users;

namespace PileClear.Service.Chat;

/// <summary>Polling and writing to a team's chat.</summary>
internal static class ChatEndpoints
{
    private const int PageSize = 50;
    private const int LongestMessage = 500;
    private const int LongestId = 64;
    private const string Latest = "latest";
    private const string After = "after";
    private const string Before = "before";

    public static void Map(Api api)
    {
        api.Get("/v1/chat/team", call => Poll(call, api.Presence));
        api.Post("/v1/chat/team", Send);
    }

    private static Page Poll(Call call, Presence presence)
    {
        var teamId = OwnTeam(call, call.Query("team_id"));
        var action = Require.OneOf(call.Query("action"), "action", Latest, After, Before);
        // Presence is not in the database, so the query only fetches the member ids and the
        // counting happens here.
        var online = call.Sql.List<string>("SELECT user_id FROM members WHERE team_id = @teamId", new { teamId })
            .Count(userId => presence.IsOnline(userId, call.Now));
        return new Page(online, Messages(call, teamId, action), TeamBonuses.Running(call));
    }

    private static List<Message> Messages(Call call, string teamId, string action)
    {
        // The position stays null for "latest", and also when message_id matches no message of
        // this team. An "after" or "before" with such an id therefore gets the newest page.
        var position = action == Latest ? null : call.Sql.Find<long?>(
            "SELECT seq FROM messages WHERE id = @id AND team_id = @teamId",
            new { id = call.Query("message_id"), teamId });
        // Ascending order takes the messages that directly follow the position, so nothing is
        // skipped: a game that is 120 messages behind catches up with pages of 50, 50 and 20.
        if (action == After && position is not null)
        {
            return call.Sql.List<Message>(
                $"{Message.Select} WHERE m.team_id = @teamId AND m.seq > @position ORDER BY m.seq LIMIT @PageSize",
                new { teamId, position, PageSize });
        }

        // Serves "latest" and "before". Descending order is needed for the limit to keep the
        // messages nearest to the end. With seq 1 to 120 and a position of 101 it reads 100 down
        // to 51, which the reversal turns into 51 to 100.
        var messages = call.Sql.List<Message>(
            $"{Message.Select} WHERE m.team_id = @teamId AND m.seq < @end ORDER BY m.seq DESC LIMIT @PageSize",
            new { teamId, end = position ?? long.MaxValue, PageSize });
        messages.Reverse();
        return messages;
    }

    private static Message Send(Call call)
    {
        var draft = call.Body<Draft>();
        var teamId = OwnTeam(call, draft.TeamId);
        var content = Require.Text(draft.Message, "message", LongestMessage);
        var (id, sent) = (Ids.Next(), call.Time.ToUnixTimeMilliseconds());
        call.Sql.Execute(
            """
            INSERT INTO messages (id, team_id, member_id, user_id, content, sent_ms)
            VALUES (@id, @teamId, @MemberId, @UserId, @content, @sent)
            """,
            new { id, teamId, call.Caller.MemberId, call.Caller.UserId, content, sent });
        // Reads the row back because the answer needs the nickname and gold_until, which come from
        // the join with users.
        return call.Sql.Find<Message>($"{Message.Select} WHERE m.id = @id", new { id })!;
    }

    // Also a team that is gone answers "not a member": that is how a kicked player's game finds out.
    private static string OwnTeam(Call call, string? named)
    {
        var teamId = Require.Text(named, "team_id", LongestId);
        call.Caller.RequireMemberOf(teamId);
        return teamId;
    }

    private sealed record Draft(string? TeamId, string? Message);

    private sealed record Page(int OnlineCount, List<Message> Messages, List<Bonus> Bonuses);
}
