using PileClear.Service.Protocol;
using PileClear.Service.Storage;

namespace PileClear.Service.Lives;

/// <summary>Holds the lives that a player was given until their game acknowledges them.</summary>
internal static class ReceivedLifeEndpoints
{
    private const int MostListed = 100;

    public static void Map(Api api)
    {
        api.Get("/v1/life", List);
        api.Put("/v1/life", Acknowledge);
    }

    /// <summary>Gives a player one life from the caller.</summary>
    public static void Deliver(Call call, string userId) => call.Sql.Execute(
        "INSERT INTO received_lives (id, user_id, sender, created) VALUES (@id, @userId, @Nickname, @Now)",
        new { id = Ids.Next(), userId, call.Caller.Nickname, call.Now });

    private static LifeList<Life> List(Call call) => new(call.Sql.List<Life>(
        """
        SELECT id, sender AS name, created AS created_time FROM received_lives
        WHERE user_id = @UserId ORDER BY seq LIMIT @MostListed
        """,
        new { call.Caller.UserId, MostListed }));

    // The game keeps its lives on every success, so only the first acknowledgement may succeed.
    private static void Acknowledge(Call call)
    {
        var id = call.Body<Receipt>().LifeId ?? throw Require.Invalid("life_id is missing.");
        var released = call.Sql.Execute(
            """
            DELETE FROM received_lives
            WHERE user_id = @UserId AND seq <= (SELECT seq FROM received_lives WHERE id = @id AND user_id = @UserId)
            """,
            new { id, call.Caller.UserId });
        Require.That(released > 0, ErrorCode.LifeReqNotFound, "No such life is waiting for you.");
    }

    private sealed record Receipt(string? LifeId);

    private sealed record Life
    {
        public required string Id { get; init; }
        public required string Name { get; init; }
        public long CreatedTime { get; init; }
    }
}
