using PileClear.Service.Protocol;
using PileClear.Service.Storage;

namespace PileClear.Service.Users;

/// <summary>Ties devices to users.</summary>
internal static class Accounts
{
    private const string Select = """
        SELECT u.id AS user_id, u.nickname, u.level, u.region, u.gold_until, m.team_id, m.id AS member_id, m.role
        FROM users u LEFT JOIN members m ON m.user_id = u.id
        """;

    public static Caller? Find(Sql sql, string userId) =>
        sql.Find<Caller>($"{Select} WHERE u.id = @userId", new { userId });

    /// <summary>The device's user, or null for an unknown device. Refuses a device that claims another user.</summary>
    public static Caller? SignIn(Sql sql, Credentials credentials)
    {
        var caller = OfDevice(sql, credentials);
        RequireOwner(caller is null || caller.UserId == credentials.ClaimedUserId);
        return caller;
    }

    /// <summary>Registering again, as after a lost answer, gives the same user.</summary>
    public static Caller Register(Sql sql, Credentials credentials, string nickname, int level) =>
        OfDevice(sql, credentials) ?? Create(sql, credentials, Ids.Next(), nickname, level);

    /// <summary>
    /// Admits a player who registered with another service, since their game never registers again. The game names
    /// the player's saved nickname and level as it signs in, so that a move loses neither.
    /// </summary>
    public static Caller TakeIn(Sql sql, Credentials credentials, (string Nickname, int Level) arrival)
    {
        var userId = credentials.ClaimedUserId;
        RequireOwner(Ids.IsWellFormed(userId) && Find(sql, userId) is null);
        return Create(sql, credentials, userId, arrival.Nickname, arrival.Level);
    }

    private static Caller? OfDevice(Sql sql, Credentials credentials) =>
        sql.Find<Caller>($"{Select} WHERE u.device_hash = @DeviceHash", new { credentials.DeviceHash });

    private static Caller Create(Sql sql, Credentials credentials, string id, string nickname, int level)
    {
        sql.Execute(
            """
            INSERT INTO users (id, device_hash, nickname, level, region)
            VALUES (@id, @DeviceHash, @nickname, @level, @Region)
            """,
            new { id, credentials.DeviceHash, nickname, level, credentials.Region });
        return Find(sql, id)!;
    }

    private static void RequireOwner(bool isOwner) =>
        Require.That(isOwner, ErrorCode.UserInvalidToken, "This device does not belong to that user.");
}
