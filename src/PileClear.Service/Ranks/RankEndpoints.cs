using PileClear.Service.Protocol;
using PileClear.Service.Users;

namespace PileClear.Service.Ranks;

/// <summary>The leaderboards, and the rank that a level is worth.</summary>
internal static class RankEndpoints
{
    private const string Global = "global";
    private const string Local = "local";

    public static void Map(Api api)
    {
        api.Get("/v1/rank/player", call => Standings<RankedPlayer>(call, call.Caller.UserId));
        api.Get("/v1/rank/team", call => Standings<RankedTeam>(call, call.Caller.TeamId));
        api.Get("/v1/rank/level", OfLevel);
    }

    private static Ranks<T> Standings<T>(Call call, string? ownId) where T : IRanked
    {
        var isLocal = Require.OneOf(call.Query("region"), "region", Global, Local) == Local;
        var region = isLocal ? call.Caller.Region : Leaderboard.World;
        var top = T.Board.Top<T>(call.Sql, T.Select, region);
        foreach (var (index, line) in top.Index())
            line.Rank = index + 1;
        if (ownId is null || top.Exists(line => line.Id == ownId))
            return new Ranks<T>(top, []);

        // A team founded in another region is not on the caller's local board.
        var own = call.Sql.List<T>(
            $"{T.Select} WHERE r.id = @ownId AND @region IN (@World, r.region)",
            new { ownId, region, Leaderboard.World });
        own.ForEach(line => line.Rank = T.Board.RankOf(call.Sql, ownId, region));
        return new Ranks<T>(top, own);
    }

    private static LevelRanks OfLevel(Call call)
    {
        var level = Require.Number(call.QueryNumber("current_level"), "current_level", 0, UserEndpoints.HighestLevel);
        var board = Leaderboard.Players;
        return new LevelRanks(board.BestRankAt(call.Sql, level), board.BestRankAt(call.Sql, level + 1));
    }

    private sealed record Ranks<T>(List<T> TopRanks, List<T> MyRanks);

    private sealed record LevelRanks(int CurrentLevelRank, int NextLevelRank);
}
