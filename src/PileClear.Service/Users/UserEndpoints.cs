using System.Globalization;
using Microsoft.AspNetCore.Http;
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
        api.Put("/v1/user", Update, ChangesNothing);
    }

    public static int ValidLevel(int? level) => Require.Number(level, "level", 1, HighestLevel);

    /// <summary>
    /// The saved nickname and level that a game names in the query of its sign-in. One that is left out or not
    /// fit to keep gives way to an empty name or level 1 rather than refusing the player.
    /// </summary>
    public static (string Nickname, int Level) Arrival(IQueryCollection query)
    {
        var nickname = query["nickname"].ToString();
        var isLevel = int.TryParse(query["level"], NumberStyles.None, CultureInfo.InvariantCulture, out var level);
        return (
            string.IsNullOrWhiteSpace(nickname) || nickname.Length > LongestNickname ? "" : nickname,
            isLevel && level is >= 1 and <= HighestLevel ? level : 1);
    }

    private static Caller Register(Sql sql, Credentials credentials, Profile profile) =>
        Accounts.Register(sql, credentials, ValidNickname(profile.Nickname), ValidLevel(profile.Level));

    private static void Update(Call call)
    {
        var (nickname, level) = Wanted(call);
        call.Sql.Execute(
            "UPDATE users SET nickname = @nickname, level = @level WHERE id = @UserId",
            new { nickname, level, call.Caller.UserId });
    }

    // Games report the level at every start of a level, mostly unchanged: that needs no write at all.
    private static bool ChangesNothing(Call call) => Wanted(call) == (call.Caller.Nickname, call.Caller.Level);

    private static (string Nickname, int Level) Wanted(Call call)
    {
        var profile = call.Body<Profile>();
        var nickname = profile.Nickname is null ? call.Caller.Nickname : ValidNickname(profile.Nickname);
        return (nickname, ValidLevel(profile.Level));
    }

    private static string ValidNickname(string? nickname)
    {
        Require.That(!string.IsNullOrWhiteSpace(nickname), ErrorCode.UserEmptyNickname, "The nickname is empty.");
        return Require.Text(nickname, "nickname", LongestNickname);
    }

    private sealed record Profile(string? Nickname, int? Level);
}
