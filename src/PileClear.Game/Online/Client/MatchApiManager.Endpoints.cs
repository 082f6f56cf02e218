/*
 * Maps typed requests to the service's paths and verbs. Most methods wrap their call in a lambda
 * and give it to Wait, which passes it to StartWaitUserLogin; the base address and headers are
 * read when that lambda runs, not when the method is called. UserInfo and LevelRank send directly.
 * The caller gets a RequestDisposable as its handle on the request, while the outcome comes
 * through the callback. Ids go through PathOf, and optional query values are left out when null.
 */
using System.Globalization;
using PileClear.Engine.Web;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Client.Req;
using PileClear.Game.Online.Client.RespData;
using static PileClear.Game.Online.Client.MatchApiHelper;

namespace PileClear.Game.Online.Client;

/// <summary>One method per endpoint of the service. All but two wait for sign-in first.</summary>
public sealed partial class MatchApiManager
{
    private const string PathUserStars = "/v1/user/stars";
    private const string PathTeams = "/v1/team/";
    /// <summary>
    /// The numbered places are filled by PathOf, which escapes the ids; do not join ids to these
    /// paths by hand.
    /// </summary>
    private const string PathTeam = "/v1/team/{0}";
    /// <summary>
    /// Shared by two calls that differ by verb: GET lists the members and POST joins the team.
    /// </summary>
    private const string PathMembers = "/v1/team/{0}/member/";
    private const string PathMember = "/v1/team/{0}/member/{1}";
    private const string PathChat = "/v1/chat/team";
    private const string PathLives = "/v1/life/";
    private const string PathTeamLives = "/v1/life/team/{0}";
    private const string PathQuest = "/v1/team/{0}/quest";
    private const string PathRankPlayers = "/v1/rank/player";
    private const string PathRankTeams = "/v1/rank/team";
    private const string PathRankLevel = "/v1/rank/level";
    private const string PathBonus = "/v1/team/{0}/bonus/{1}";
    private const string PathEmail = "/v1/email";

    /// <summary>Sent at once; without a saved user id it answers -1 inside the call and hands back no handle.</summary>
    public void UserInfo(ApiCallback<UserInfoData>? callback, out RequestDisposable? handle)
    {
        if (string.IsNullOrEmpty(StoreRoot.Inst.UserTeam.Uid))
        {
            // Cleared before the callback runs, so a callback that looks at the caller's handle
            // finds null and not an older request.
            handle = null;
            callback?.Invoke(HttpResult<UserInfoData>.Fail(MatchRespUtil.HttpResultLoginFail));
            return;
        }

        handle = new RequestDisposable { req = DoGet(BaseUrl + PathUser, Arrival(), _headerSet, callback) };
    }

    /// <summary>
    /// The saved nickname and level, which a service that has never heard of the player (one they moved to, or one
    /// that lost its records) takes them in with. A service that knows the player reads nothing of them.
    /// </summary>
    private static List<KeyValuePair<string, string>> Arrival()
    {
        // The level to play next, one past the last finished: 12 finished sends "13".
        var level = (StoreRoot.Inst.GameLife.LastFinishedLevel + 1).ToString(CultureInfo.InvariantCulture);
        // A null or empty nickname is left out, and the level goes alone.
        return StoreRoot.Inst.UserTeam.NickName is { Length: > 0 } nickname
            ? [new("nickname", nickname), new("level", level)]
            : [new("level", level)];
    }

    public void UpdateUserInfo(UpdateUserInfoReq request, ApiCallback<EmptyData>? callback, out RequestDisposable handle)
    {
        // With no nickname to change, a type without that member is sent, so the JSON does not
        // mention it. Serializing the request itself would write the nickname as null.
        object body = request.nickname is null ? new UpdateUserInfoReqNoNickname { level = request.level } : request;
        handle = Wait(cb => DoPut(BaseUrl + PathUser, body, _headerSet, cb), callback);
    }

    public void UpdateUserStar(UpdateUserStarReq request, ApiCallback<EmptyData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPut(BaseUrl + PathUserStars, request, _headerSet, cb), callback);

    public void CreateTeam(CreateTeamReq request, ApiCallback<TeamInfoData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPost(BaseUrl + PathTeams, request, _headerSet, cb), callback);

    /// <summary>
    /// Both filters are optional and only null leaves one out; an empty text is still sent. With
    /// neither, the query holds just the common parameters.
    /// </summary>
    public void SearchTeam(SearchTeamReq request, ApiCallback<TeamInfoData[]>? callback, out RequestDisposable handle)
    {
        List<KeyValuePair<string, string>> query = [];
        if (request.level is not null)
        {
            query.Add(new("level", request.level));
        }

        if (request.name is not null)
        {
            query.Add(new("name", request.name));
        }

        handle = Wait(cb => DoGet(BaseUrl + PathTeams, query, _headerSet, cb), callback);
    }

    /// <summary>
    /// Needs a real id. Null becomes an empty segment, which yields "/v1/team/", the path used to
    /// create and search teams.
    /// </summary>
    public void TeamInfo(string? teamId, ApiCallback<TeamInfoData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoGet(BaseUrl + PathOf(PathTeam, teamId), null, _headerSet, cb), callback);

    public void UpdateTeamInfo(
        string? teamId, UpdateTeamInfoReq request, ApiCallback<TeamInfoData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPut(BaseUrl + PathOf(PathTeam, teamId), request, _headerSet, cb), callback);

    /// <summary>
    /// Sends no body, and the arguments name only the team, not the player who joins.
    /// </summary>
    public void JoinTeam(string? teamId, ApiCallback<TeamInfoData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPost(BaseUrl + PathOf(PathMembers, teamId), null, _headerSet, cb), callback);

    public void TeamMembers(string? teamId, ApiCallback<MemberData[]>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoGet(BaseUrl + PathOf(PathMembers, teamId), null, _headerSet, cb), callback);

    /// <summary>
    /// Uses the same path as KickMember, told apart by the verb: PUT changes the member, DELETE
    /// removes them.
    /// </summary>
    public void ManageMember(
        string? teamId, string? memberId, ManageMemberReq request, ApiCallback<EmptyData>? callback,
        out RequestDisposable handle) =>
        handle = Wait(cb => DoPut(BaseUrl + PathOf(PathMember, teamId, memberId), request, _headerSet, cb), callback);

    public void KickMember(string? teamId, string? memberId, ApiCallback<EmptyData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoDelete(BaseUrl + PathOf(PathMember, teamId, memberId), _headerSet, cb), callback);

    /// <summary>
    /// The two ids treat null differently: team_id is always present and becomes empty, while
    /// message_id is left out.
    /// </summary>
    public void TeamChatMessages(TeamChatReq request, ApiCallback<TeamMessagesData>? callback, out RequestDisposable handle)
    {
        List<KeyValuePair<string, string>> query = [new("team_id", request.team_id ?? ""), new("action", request.action)];
        if (request.message_id is not null)
        {
            query.Add(new("message_id", request.message_id));
        }

        handle = Wait(cb => DoGet(BaseUrl + PathChat, query, _headerSet, cb), callback);
    }

    /// <summary>
    /// Posts to the path that TeamChatMessages reads from, and answers with the stored form of a
    /// single message.
    /// </summary>
    public void SendChatMessage(SendMessageReq request, ApiCallback<MessageData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPost(BaseUrl + PathChat, request, _headerSet, cb), callback);

    public void ReceivedLifeList(ApiCallback<ReceivedLifeListData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoGet(BaseUrl + PathLives, null, _headerSet, cb), callback);

    /// <summary>
    /// Writes to the path that ReceivedLifeList reads; the request in the body says what to mark.
    /// </summary>
    public void LifeReceivedAck(MarkLifeReceivedReq request, ApiCallback<EmptyData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPut(BaseUrl + PathLives, request, _headerSet, cb), callback);

    public void TeamLifeHelpList(string? teamId, ApiCallback<TeamLifeHelpListData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoGet(BaseUrl + PathOf(PathTeamLives, teamId), null, _headerSet, cb), callback);

    /// <summary>
    /// The team's path serves three calls: GET lists the requests, this POST opens one without a
    /// body, and SendTeamLifeHelp answers one with PUT.
    /// </summary>
    public void AskTeamLifeHelp(string? teamId, ApiCallback<TeamLifeHelpData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPost(BaseUrl + PathOf(PathTeamLives, teamId), null, _headerSet, cb), callback);

    public void SendTeamLifeHelp(
        string? teamId, SendTeamLifeHelpReq request, ApiCallback<TeamLifeHelpData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPut(BaseUrl + PathOf(PathTeamLives, teamId), request, _headerSet, cb), callback);

    /// <summary>
    /// Reads the quest at the path where JoinTeamQuest posts; the timestamp goes in the query, not
    /// in the path.
    /// </summary>
    public void OnlineTeamQuestInfo(
        string? teamId, int questTimestamp, ApiCallback<TeamQuestInfoData>? callback, out RequestDisposable handle)
    {
        KeyValuePair<string, string>[] query = [new("quest_timestamp", Decimal(questTimestamp))];
        handle = Wait(cb => DoGet(BaseUrl + PathOf(PathQuest, teamId), query, _headerSet, cb), callback);
    }

    public void JoinTeamQuest(string? teamId, ApiCallback<TeamQuestInfoData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPost(BaseUrl + PathOf(PathQuest, teamId), null, _headerSet, cb), callback);

    /// <summary>
    /// The region is passed on unchecked against any list, and is sent as a query parameter, as in
    /// RankTeams.
    /// </summary>
    public void RankUsers(string region, ApiCallback<RankUserListData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoGet(BaseUrl + PathRankPlayers, [new("region", region)], _headerSet, cb), callback);

    public void RankTeams(string region, ApiCallback<RankTeamListData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoGet(BaseUrl + PathRankTeams, [new("region", region)], _headerSet, cb), callback);

    /// <summary>Sent at once; the answer is none when the request failed or told nothing.</summary>
    public IDisposable LevelRank(int currentLevel, Action<LevelRankData?> callback)
    {
        KeyValuePair<string, string>[] query = [new("current_level", Decimal(currentLevel))];
        // A failed result is built without Data, so the callback gets null and the error itself is
        // not passed on. Disposing the returned object is the caller's way to let go of the
        // request.
        return new RequestDisposable
        {
            req = DoGet<LevelRankData>(BaseUrl + PathRankLevel, query, _headerSet, result => callback(result.Data)),
        };
    }

    /// <summary>
    /// The path holds both ids and there is no body. Success comes without a typed reward, so the
    /// caller must credit the coins itself.
    /// </summary>
    public void ClaimGoldPass(string? teamId, string? bonusId, ApiCallback<EmptyData>? callback, out RequestDisposable handle) =>
        handle = Wait(cb => DoPut(BaseUrl + PathOf(PathBonus, teamId, bonusId), null, _headerSet, cb), callback);

    public void Email(long startTime, ApiCallback<EmailRespData[]>? callback, out RequestDisposable handle)
    {
        // Formatted here because Decimal takes an int and the start time is a long.
        KeyValuePair<string, string>[] query = [new("start_time", startTime.ToString(CultureInfo.InvariantCulture))];
        handle = Wait(cb => DoGet(BaseUrl + PathEmail, query, _headerSet, cb), callback);
    }

    /// <summary>
    /// The invariant culture keeps a device's own number signs out of the query.
    /// </summary>
    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The lambda receives its callback as an argument instead of capturing the caller's, so
    /// StartWaitUserLogin decides both when to send and which callback the request gets. The type
    /// argument follows from the callback, which is why the endpoints need not name it.
    /// </summary>
    private RequestDisposable Wait<T>(Func<ApiCallback<T>?, WebCall> send, ApiCallback<T>? callback) =>
        StartWaitUserLogin(send, callback);
}
