/*
 * Names the service's error codes and tests a failed result for three of them. The tests share one
 * comparison, which reads the code inside the envelope's status. A null error, or one without a
 * readable envelope, therefore matches none of them.
 */
namespace PileClear.Game.Online.Client;

/// <summary>The codes that the service puts in an envelope's status.</summary>
public static class APIErrorCode
{
    public const int MISSING_PARAMS = 400;
    public const int USER_NOT_FOUND = 1001;
    /// <summary>
    /// Equal to USER_NOT_FOUND, so the number alone does not tell the two apart.
    /// </summary>
    public const int USER_EMPTY_NICKNAME = 1001;
    public const int USER_INVALID_TOKEN = 1002;
    public const int TEAM_NOT_FOUND = 2001;
    public const int MEMBER_ALREADY_IN_A_TEAM = 2002;
    public const int TEAM_IS_CLOSED = 2003;
    public const int TEAM_IS_FULL = 2004;
    public const int TEAM_NOT_MATCH_REQUIRED_LEVEL = 2005;
    public const int TEAM_NO_PERMISSION = 2006;
    public const int MEMBER_NOT_FOUND = 2101;
    public const int MEMBER_NOT_IN_THIS_TEAM = 2102;
    public const int TEAM_QUEST_NOT_FOUND = 2201;
    public const int TEAM_QUEST_NOT_JOINED = 2202;
    public const int TEAM_QUEST_ALREADY_JOINED = 2203;
    public const int LIFE_REQ_NOT_FOUND = 4001;
    public const int LIFE_REQ_EXISTS = 4002;
    public const int LIFE_LIMIT = 4003;
    public const int LIFE_CANNOT_HELP_SELF = 4004;
    public const int LIFE_REQ_ALREADY_HELPED = 4005;

    /// <summary>
    /// An answer with HTTP status 200 and envelope code 2201 gives true; an HTTP 404 without an
    /// envelope gives false.
    /// </summary>
    public static bool IsTeamQuestNotExistError(HttpErrorInfo? error) => Is(error, TEAM_QUEST_NOT_FOUND);

    public static bool IsTeamQuestNotJoinedError(HttpErrorInfo? error) => Is(error, TEAM_QUEST_NOT_JOINED);

    /// <summary>How a player who was kicked finds out.</summary>
    public static bool IsMemberNotInThisTeamError(HttpErrorInfo? error) => Is(error, MEMBER_NOT_IN_THIS_TEAM);

    // The envelope's code decides, never the HTTP status.
    private static bool Is(HttpErrorInfo? error, int code) => error?.Status?.code == code;
}
