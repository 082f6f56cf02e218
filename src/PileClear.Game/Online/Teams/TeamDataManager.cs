using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Online.Teams;

// STUB
public sealed class TeamDataManager
{
    public static TeamDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new TeamDataManager();

    public string? GetUid() => StoreRoot.Inst.UserTeam.Uid;

    public void SyncLevel(int level)
    {
    }

    public void SyncStarAdded(int count)
    {
    }

    public string? GetTeamId() => null;

    // STUB
    public bool IsLoginIn => false;

    // STUB
    public string? GetNickname() => null;

    // STUB
    public bool IsGold() => false;

    // STUB
    public string GetLocalNickname() => StoreRoot.Inst.UserTeam.NickName ?? "";

    // STUB
    public IDisposable? UpdateUserInfo(string nickname, Action<bool> done)
    {
        StoreRoot.Inst.UserTeam.NickName = nickname;
        StoreRoot.Inst.UserTeam.IsNickNameEdit = true;
        done(true);
        return null;
    }
}
