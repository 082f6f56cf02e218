using PileClear.Game.Online.Lives;

namespace PileClear.Game.Foundation.Records;

/// <summary>The player as the game service knows them, and their dealings with teams.</summary>
public sealed class UserTeamData : IStoreRecord
{
    /// <summary>The user id at the game service; none until registered.</summary>
    public string? Uid;

    /// <summary>The player was registered under the TAMID and must keep signing in with it.</summary>
    public bool IsOldTamidUser;

    public string? Region;
    public string? NickName;
    public bool IsNickNameEdit;

    /// <summary>The nickname dialog has opened by itself once.</summary>
    public bool AutoShowedDlg;

    public string? Avatar;
    public int LastAskLivesTime;

    /// <summary>The lives received and not yet taken.</summary>
    public ReceivedLifeData[] ReceivedLifeDataArr = [];

    /// <summary>The ids of the team mates' requests already answered.</summary>
    public List<string> LifeRequestHelpedList = [];

    public int LastClaimedTeamQuestId;
    public int JoinCount;
    public bool IsJoinGuideShowed;
    public bool IsJoinedTeamForAnalyze;

    /// <summary>Stars whose report to the game service failed, kept for another try.</summary>
    public Dictionary<int, int> SyncFailedStarsCache = [];

    public void Reset()
    {
        Uid = Region = NickName = Avatar = null;
        IsOldTamidUser = IsNickNameEdit = AutoShowedDlg = IsJoinGuideShowed = IsJoinedTeamForAnalyze = false;
        LastAskLivesTime = LastClaimedTeamQuestId = JoinCount = 0;
        ReceivedLifeDataArr = [];
        LifeRequestHelpedList = [];
        SyncFailedStarsCache = [];
    }
}
