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

    // STUB: the name that the player goes by.
    public string GetLocalNickname() => StoreRoot.Inst.UserTeam.NickName ?? "Player";
}
