/*
 * Keeps the player's record from the service and answers from it whether they are signed in, who
 * they are and which team they belong to. Create has to run before Instance is used; it ties level
 * and sign-in messages to the methods that report progress. HandleUserLoginIn puts the first
 * record in place, and RequestUpdateUserInfo swaps in a fresh one and announces what changed.
 * Values that must be known without a record, such as the uid and the local nickname, come from
 * the saved store instead.
 */
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Pass;
using PileClear.Game.Level.State;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.Req;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Quests;

namespace PileClear.Game.Online.Teams;

/// <summary>
/// The one owner of the player's record at the service and of their team membership. Every change of membership
/// goes through here, and is followed by a fresh read of the record.
/// </summary>
public sealed partial class TeamDataManager
{
    private UserInfoData? _userInfo;
    /// <summary>
    /// The refresh under way, or null. Starting another disposes this one first, so that a single
    /// refresh is tracked at a time.
    /// </summary>
    private RequestDisposable? _updateUserTask;

    /// <summary>
    /// Null until Create has run, although its type says otherwise.
    /// </summary>
    public static TeamDataManager Instance { get; private set; } = null!;

    /// <summary>The last team list, the player's team and its members, as the team pages last saw them.</summary>
    public TeamInfoData[] TeamsInfo { get; set; } = [];

    public TeamInfoData TeamInfo { get; set; } = new();

    public MemberData[] MemberDatas { get; set; } = [];

    public bool IsLoginIn => _userInfo is not null;

    public UserInfoData? UserInfo => _userInfo;

    private static UserTeamData Saved => StoreRoot.Inst.UserTeam;

    private static MatchApiManager Client => MatchApiManager.Instance;

    public static void Create()
    {
        Instance = new TeamDataManager();
        Messager.Add<LevelStartState>(MessageCmd.OnWorldStart, static state => Instance.SyncLevel(state.Level));
        // A start reports the level being played, a success the one after it: passing level 7
        // syncs 8.
        Messager.Add<LevelPassState>(MessageCmd.OnLevelSuccess, static state => Instance.SyncLevel(state.PassedLevel + 1));
        Messager.Add(MessageCmd.OnUserLoginIn, static () => Instance.CatchUpAfterSignIn());
    }

    public string? GetUid() => Saved.Uid;

    public string? GetRegion() => Saved.Region;

    public string? GetNickname() => _userInfo?.nickname;

    public string GetLocalNickname() => Saved.NickName ?? "";

    public void GetLocalNickname(out string? nickname, out bool isEdited) =>
        (nickname, isEdited) = (Saved.NickName, Saved.IsNickNameEdit);

    /// <summary>
    /// Null and an empty string both mean no team, so callers need to test for null only.
    /// </summary>
    public string? GetTeamId() => NullIfEmpty(_userInfo?.team_id);

    public string? GetMemberId() => NullIfEmpty(_userInfo?.member_id);

    public bool HasTeam => GetTeamId() is not null;

    /// <summary>
    /// With the threshold at 5, a last finished level of 5 unlocks teams (5 &gt; 4) and 4 does not.
    /// </summary>
    public bool IsFunctionUnlocked() => GetCurrentCompleteLevel() > TeamDefine.LevelToUnlockTeam - 1;

    public bool IsJoinGuideShowed() => Saved.IsJoinGuideShowed;

    public void MarkJoinGuideShowed() => Saved.IsJoinGuideShowed = true;

    public int GetCurrentCompleteLevel() => StoreRoot.Inst.GameLife.LastFinishedLevel;

    public void HandleRegisterUser(RegisterResp answer)
    {
        Saved.Uid = answer.user_id;
        Saved.Region = answer.region;
        Messager.Dispatch(MessageCmd.OnUserRegistered);
    }

    public void HandleUserLoginIn(UserInfoData answer) => _userInfo = answer;

    public bool IsGold() => _userInfo is { } user && IsGold(user.user_privileges);

    public static bool IsGold(UserPrivilegesData? privileges) => UserPrivilegesData.IsGold(privileges, NowSeconds());

    /// <summary>
    /// Without a record there is nothing to attach the privileges to, and the call does nothing.
    /// </summary>
    public void UpdateUserProvileges(UserPrivilegesData privileges)
    {
        if (_userInfo is not null)
        {
            _userInfo.user_privileges = privileges;
        }
    }

    public void RequestUpdateUserInfo()
    {
        _updateUserTask?.Dispose();
        Client.UserInfo(result =>
        {
            _updateUserTask = null;
            // An answer without data leaves the present record in use and sends no messages.
            if (!result.HasData)
            {
                return;
            }

            // Held back so that the team ids before and after the swap can be compared below.
            var previous = _userInfo;
            _userInfo = result.Data!;
            if (!string.IsNullOrEmpty(_userInfo.nickname))
            {
                Saved.NickName = _userInfo.nickname;
            }

            // Set before the messages go out, so that it is already in place for any request a
            // listener makes.
            Client.SetRequestMemberId(_userInfo.member_id);
            Messager.Dispatch(MessageCmd.OnUserInfoChanged);
            // The team message needs an earlier record to compare with, and a change from null to
            // an empty id does not count as one.
            if (previous is not null && NullIfEmpty(previous.team_id) != NullIfEmpty(_userInfo.team_id))
            {
                Messager.Dispatch(MessageCmd.OnUserTeamChanged);
            }

            Saved.IsJoinedTeamForAnalyze = !string.IsNullOrEmpty(_userInfo.team_id);
        }, out _updateUserTask);
    }

    /// <summary>Renames the player; a null nickname sends the level alone.</summary>
    public RequestDisposable UpdateUserInfo(string? nickname, ApiCallback<EmptyData>? callback)
    {
        var request = new UpdateUserInfoReq { level = GetCurrentCompleteLevel() + 1, nickname = nickname };
        Client.UpdateUserInfo(request, result =>
        {
            if (result.IsOk && nickname is not null)
            {
                // The new name is written to the store and the present record at once, so readers
                // see it without waiting for the refresh below.
                Saved.NickName = nickname;
                Saved.IsNickNameEdit = true;
                if (_userInfo is not null)
                {
                    _userInfo.nickname = nickname;
                }

                RequestUpdateUserInfo();
            }

            callback?.Invoke(result);
        }, out var handle);
        return handle;
    }

    public IDisposable UpdateUserInfo(string? nickname, Action<bool> done) =>
        UpdateUserInfo(nickname, result => done(result.IsOk));

    public void SyncLevel(int level)
    {
        if (IsLoginIn)
        {
            Client.UpdateUserInfo(new UpdateUserInfoReq { level = level }, null, out _);
        }
    }

    /// <summary>
    /// Tells the service what it missed before the player was signed in: the level, whose syncs until now were
    /// skipped, and the saved name when the service holds none, as one that took the player in without it does.
    /// </summary>
    private void CatchUpAfterSignIn()
    {
        // Relies on HandleUserLoginIn having stored the record before the sign-in message is
        // dispatched; without it, reading the nickname below would throw.
        var user = _userInfo!;
        var level = GetCurrentCompleteLevel() + 1;
        var nickname = string.IsNullOrEmpty(user.nickname) ? NullIfEmpty(Saved.NickName) : null;
        // The service holds the level after the last finished one: with 7 finished, a record at 8
        // needs no update unless a name is to be supplied.
        if (user.level == level && nickname is null)
        {
            return;
        }

        Client.UpdateUserInfo(new UpdateUserInfoReq { level = level, nickname = nickname }, result =>
        {
            if (result.IsOk)
            {
                (user.level, user.nickname) = (level, nickname ?? user.nickname);
            }
        }, out _);
    }

    /// <summary>The stars of the quest in progress, less those that are on their way, go out now.</summary>
    public void SyncStarAdded(int stars)
    {
        if (!IsLoginIn || stars <= 0)
        {
            return;
        }

        // A missing manager, missing data or a missing quest all come out as 0, which means no
        // quest is running.
        var questId = TeamQuestDataManager.Instance?.Data?.quest_data?.timestamp ?? 0;
        if (questId <= 0)
        {
            // Outside a quest the stars are sent once, with no saved tally to send them again
            // from.
            Client.UpdateUserStar(new UpdateUserStarReq { stars = stars }, null, out _);
            return;
        }

        var pending = Saved.SyncFailedStarsCache;
        // Tallies of other quests are given up, and dropping their in-flight entries makes late
        // answers for them count for nothing. ToList fixes the ids first, so the removals do not
        // disturb the walk.
        foreach (var other in pending.Keys.Where(id => id != questId).ToList())
        {
            pending.Remove(other);
            _starsInFlight.Remove(other);
        }

        // Saved before sending, so a failed send loses nothing: 3 pending and a gain of 2 make 5.
        pending[questId] = pending.GetValueOrDefault(questId) + stars;
        SendPendingStars(questId);
    }

    private static long NowSeconds() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
