namespace PileClear.Game.Online.Client.RespData;

public sealed class RegisterResp
{
    public string? nickname;
    public int level;
    public string? user_id;
    public string? region;
}

public sealed class UserInfoData
{
    public string? user_id;
    public string? nickname;
    public int level;
    public string? region;

    /// <summary>Null, never empty, without a team.</summary>
    public string? team_id;

    public string? member_id;
    public UserPrivilegesData? user_privileges;
}

public sealed class UserPrivilegesData
{
    public const string GoldPassKey = "expire_time";

    /// <summary>The key "expire_time" holds the end of the gold pass in UTC seconds.</summary>
    public Dictionary<string, long>? gold_pass;

    /// <summary>True while the gold pass has not ended; the second it ends still counts.</summary>
    public static bool IsGold(UserPrivilegesData? privileges, long nowSeconds) =>
        privileges?.gold_pass is { } pass && pass.TryGetValue(GoldPassKey, out var end) && nowSeconds <= end;
}
