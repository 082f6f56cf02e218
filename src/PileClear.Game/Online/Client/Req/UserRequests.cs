namespace PileClear.Game.Online.Client.Req;

/// <summary>Registration. The level goes as text, as the service has always taken it.</summary>
public sealed class RegisterReq
{
    public string? nickname;
    public string level = "1";
}

public sealed class UpdateUserInfoReq
{
    public int level;
    public string? nickname;
}

/// <summary>A level update that leaves the name as it is: the key is absent rather than null.</summary>
public sealed class UpdateUserInfoReqNoNickname
{
    public int level;
}

public sealed class UpdateUserStarReq
{
    /// <summary>Stars to add, never a total.</summary>
    public int stars;
}
