namespace PileClear.Service.Protocol;

/// <summary>The outcome of a request, as the envelope's status carries it.</summary>
public enum ErrorCode
{
    None = 0,
    MissingParams = 400,
    NoSuchEndpoint = 404,
    ServiceFailure = 500,
    UserNotFound = 1001,
    UserEmptyNickname = UserNotFound,
    UserInvalidToken = 1002,
    TeamNotFound = 2001,
    MemberAlreadyInATeam = 2002,
    TeamIsClosed = 2003,
    TeamIsFull = 2004,
    TeamNotMatchRequiredLevel = 2005,
    TeamNoPermission = 2006,
    MemberNotFound = 2101,
    MemberNotInThisTeam = 2102,
    TeamQuestNotFound = 2201,
    TeamQuestNotJoined = 2202,
    TeamQuestAlreadyJoined = 2203,
    LifeReqNotFound = 4001,
    LifeReqExists = 4002,
    LifeLimit = 4003,
    LifeCannotHelpSelf = 4004,
    LifeReqAlreadyHelped = 4005,
}
