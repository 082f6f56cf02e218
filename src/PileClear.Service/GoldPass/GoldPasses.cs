using PileClear.Service.Protocol;
using PileClear.Service.Storage;
using PileClear.Service.Users;

namespace PileClear.Service.GoldPass;

/// <summary>The operator's way to make a player a gold member.</summary>
public static class GoldPasses
{
    public const int DefaultDays = 15;
    private const int MostDays = 3650;

    /// <summary>Grants or extends a pass, gives the player's team a bonus, and returns the end of the pass.</summary>
    public static Task<DateTimeOffset> GrantAsync(Database database, string userId, int days, DateTimeOffset now) =>
        database.WriteAsync(sql =>
        {
            var length = (long)TimeSpan.FromDays(Require.Number(days, "days", 1, MostDays)).TotalSeconds;
            var player = Accounts.Find(sql, userId);
            Require.That(player is not null, ErrorCode.UserNotFound, $"There is no user {userId}.");

            var created = now.ToUnixTimeSeconds();
            var until = Math.Max(player.GoldUntil, created) + length;
            sql.Execute("UPDATE users SET gold_until = @until WHERE id = @userId", new { until, userId });
            if (player.TeamId is not null)
            {
                sql.Execute(
                    "INSERT INTO bonuses VALUES (@id, @TeamId, @Nickname, @created, @created + @length)",
                    new { id = Ids.Next(), player.TeamId, player.Nickname, created, length });
            }

            return DateTimeOffset.FromUnixTimeSeconds(until);
        });
}
