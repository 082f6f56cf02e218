namespace PileClear.Game.Foundation.Records;

/// <summary>Kept for the saved format; the profile in use is <see cref="UserTeamData"/>.</summary>
public sealed class PlayerProfileData : IStoreRecord
{
    public string? NickName;
    public string? Avatar;

    public void Reset() => (NickName, Avatar) = ("Player", "avatar_0");
}
