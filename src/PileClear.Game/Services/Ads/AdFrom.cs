/*
 * Names the places an advertisement can be asked from. AdManager.IntFromToStrPosition turns each
 * value into the position text that the SDK and analytics receive, where None and Unknown both
 * become "unknown".
 */
using PileClear.Game.Analytics.Events;

namespace PileClear.Game.Services.Ads;

/// <summary>The place in the game that asks for an advertisement.</summary>
public enum AdFrom
{
    None = 0,
    FreeCoinShop = 1,
    LevelRevive = 2,
    StarBonus = 3,
    Unknown = 4,
    LevelPass = 5,
    LevelPauseRestart = 6,
    LevelBoosterClose = 7,
    LevelPauseHome = 8,
    LevelFailClose = 9,
    LevelFailRestart = 10,
    LevelPlay = 11,
    LuckyWheel = 12,
    DailyReward = 13,
    PkResult = 14,
    FreeCoinLevel = 15,
    RestoreHealthMain = 16,
    RestoreHealthStart = 17,
    RestoreHealthRestart = 18,
    RestoreHealthRetry = 19,
}
