using PileClear.Service.Protocol;
using PileClear.Service.Storage;

namespace PileClear.Service.Users;

/// <summary>Registering, signing in, and keeping the name and level current.</summary>
internal static class UserEndpoints
{
    public const int HighestLevel = 1_000_000;
    private const int LongestNickname = 64;

    public static void Map(Api api)
    {
        api.PostForDevices<Profile>("/v1/user", Register);
        api.Get("/v1/user", call => call.Caller);
        api.Put("/v1/user", Update);
    }

    public static int ValidLevel(int? level) => Require.Number(level, "level", 1, HighestLevel);

    private static Caller Register(Sql sql, Credentials credentials, Profile profile) =>
        Accounts.Register(sql, credentials, ValidNickname(profile.Nickname), ValidLevel(profile.Level));

    private static void Update(Call call)
    {
        var profile = call.Body<Profile>();
        var nickname = profile.Nickname is null ? call.Caller.Nickname : ValidNickname(profile.Nickname);
        var level = ValidLevel(profile.Level);

        // Games report the level at every start of a level, mostly unchanged: that costs no write.
        if (nickname != call.Caller.Nickname || level != call.Caller.Level)
        {
            call.Sql.Execute(
                "UPDATE users SET nickname = @nickname, level = @level WHERE id = @UserId",
                new { nickname, level, call.Caller.UserId });
        }
    }

    private static string ValidNickname(string? nickname)
    {
        Require.That(!string.IsNullOrWhiteSpace(nickname), ErrorCode.UserEmptyNickname, "The nickname is empty.");
        return Require.Text(nickname, "nickname", LongestNickname);
    }

    private sealed record Profile(string? Nickname, int? Level);
}
