/*
 * Inserts teams of up to 40 players straight into the service's tables and hands back what a
 * client needs to act as each player. SeedAsync cuts the player numbers into chunks, AddTeam
 * writes a team with its quest, members, life request and chat, and AddMember and AddMessage write
 * the rows of one player or message. The ids kept in SeededPlayer and SeededTeam are the stored
 * ones, so RequestMix can ask for rows that exist.
 */
using PileClear.Service.Storage;
using PileClear.Service.Users;

namespace PileClear.Workbench.Load;

internal sealed record SeededTeam(string Id, int QuestId, string LastMessageId, string RequestId);

internal sealed record SeededPlayer(string DeviceId, string UserId, string MemberId, int Level, SeededTeam Team);

/// <summary>Fills a database with teams that are in the middle of a quest, a chat and a request for lives.</summary>
internal sealed class Population(Sql sql)
{
    private const int TeamSize = 40;
    private const int MessagesPerTeam = 20;
    private const int MeanLevel = 150;
    private const int QuestSeconds = 86_400;

    private static readonly string[] Regions = ["US", "JP", "DE", "BR", "IN", "EG", "FR", "KR"];

    /// <summary>
    /// A fixed seed gives the same levels on each run with the same number of players.
    /// </summary>
    private readonly Random _dice = new(1);
    private readonly long _now = TimeProvider.System.GetUtcNow().ToUnixTimeSeconds();

    public static Task<SeededPlayer[]> SeedAsync(Database database, int players) => database.WriteAsync(sql =>
    {
        var population = new Population(sql);
        // ToArray makes the lazy chain do its inserts here, before the write ends. 10,010 players
        // give 251 teams, the last with 10 members.
        return Enumerable.Range(0, players).Chunk(TeamSize).SelectMany(population.AddTeam).ToArray();
    });

    private SeededPlayer[] AddTeam(int[] numbers, int index)
    {
        // Quest ids count from 1, and the same number goes into the team's name, which RequestMix
        // relies on when it searches by name.
        var team = new SeededTeam(Ids.Next(), QuestId: index + 1, Ids.Next(), Ids.Next());
        var region = Regions[index % Regions.Length];
        // Required levels run from 0 to 90 in tens: index 23 gives 23 % 10 * 10 = 30.
        sql.Execute(
            """
            INSERT INTO teams (id, name, description, icon, type, required_level, region)
            VALUES (@Id, 'Team ' || @QuestId, 'All are welcome.', '1', 'open', @required, @region)
            """,
            new { team.Id, team.QuestId, required = index % 10 * 10, region });
        sql.Execute(
            "INSERT INTO quests (id, team_id, ends, goal) VALUES (@QuestId, @Id, @ends, 1000)",
            new { team.QuestId, team.Id, ends = _now + QuestSeconds });

        var members = Array.ConvertAll(numbers, number => AddMember(team, number, region));
        sql.Execute(
            """
            INSERT INTO life_requests (id, team_id, member_id, created, updated)
            VALUES (@RequestId, @Id, @MemberId, @now, @now)
            """,
            new { team.RequestId, team.Id, members[0].MemberId, now = _now });
        // Counts down so that the message inserted last gets the id in LastMessageId, which chat
        // polls ask from. The modulo keeps the author in range in teams of 20 or fewer.
        for (var left = MessagesPerTeam; left > 0; left--)
            AddMessage(members[left % members.Length], left == 1 ? team.LastMessageId : Ids.Next());
        return members;
    }

    private SeededPlayer AddMember(SeededTeam team, int number, string region)
    {
        // An exponential draw: low levels are common, high ones rare. NextDouble stays below 1,
        // which keeps the logarithm finite; 0 gives level 1, and 0.5 gives 1 + 103 = 104.
        var level = 1 + (int)(-MeanLevel * Math.Log(1 - _dice.NextDouble()));
        var player = new SeededPlayer($"device-{number}", Ids.Next(), Ids.Next(), level, team);
        sql.Execute(
            """
            INSERT INTO users (id, device_hash, nickname, level, region)
            VALUES (@UserId, @hash, 'Player' || @number, @level, @region)
            """,
            new { player.UserId, hash = Credentials.Hash(player.DeviceId), number, level, region });
        // Chunks start at multiples of 40, so the leader is the team's first member, who also owns
        // its life request.
        sql.Execute(
            "INSERT INTO members (id, team_id, user_id, role) VALUES (@MemberId, @Id, @UserId, @role)",
            new { player.MemberId, team.Id, player.UserId, role = number % TeamSize == 0 ? "leader" : "member" });
        sql.Execute(
            "INSERT INTO quest_entries (quest_id, member_id) VALUES (@QuestId, @MemberId)",
            new { team.QuestId, player.MemberId });
        return player;
    }

    private void AddMessage(SeededPlayer author, string id) => sql.Execute(
        """
        INSERT INTO messages (id, team_id, member_id, user_id, content, sent_ms)
        VALUES (@id, @teamId, @MemberId, @UserId, 'Hello, team!', @now * 1000)
        """,
        new { id, teamId = author.Team.Id, author.MemberId, author.UserId, now = _now });
}
