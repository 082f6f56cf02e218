using PileClear.Engine.Scene;

namespace PileClear.Content.Sounds;

/// <summary>The sound effects; a value is the id of its row in the sound table.</summary>
public enum SoundIndex
{
    MatchSuccess = 0,
    StarGet = 1,
    MatchFail = 2,
    LevelSuccess = 3,
    LevelFail = 4,
    BtnClick = 5,
    RewardCoin = 6,
    LevelTimeFreeze = 7,
    Close = 8,
    WidgetUnlockProgress = 9,
    LivesGet = 10,
    Hint = 11,
    Magnet = 12,
    Clock = 13,
    LevelTimeAdd = 14,
    ChestOpen = 15,
    WidgetUnlock = 16,
    MainPageGetStar = 17,
    LevelRevive = 18,
    PiggyGetCoin = 19,
    PiggyLose = 20,
    PiggyBreadOut = 21,
    MainPageLevelProgressAdd = 22,
    PvpVictory = 23,
    PvpFail = 24,
    PvpDraw = 25,
    AngelRelease = 26,
    DevilLaugh = 27,
    CostCoin = 28,
    LevelReward = 29,
}
