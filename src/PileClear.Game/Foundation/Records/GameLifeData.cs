using PileClear.Content.Tables.Kinds;

namespace PileClear.Game.Foundation.Records;

/// <summary>The player's progress, coins and boosters.</summary>
public sealed class GameLifeData : IStoreRecord
{
    public const int GameStateIdle = 0;
    public const int GameStatePlaying = 1;
    public const int GameStateFailed = 2;
    public const int GoodsDefaultCount = 3;

    public int CurGameState;

    /// <summary>The highest level finished; the current level is the one after it.</summary>
    public int LastFinishedLevel;

    public int UserCoin;
    public int GoodsHint = GoodsDefaultCount;
    public int GoodsFreeze = GoodsDefaultCount;
    public int GoodsMagnet = GoodsDefaultCount;
    public int GoodsClock = GoodsDefaultCount;
    public int OpenedLevelChestCount;
    public int LastFailedLevel;

    /// <summary>The level last failed, as difficulty sees it: a manual restart forgets the failure.</summary>
    public int LastFailedLevelWithRestartReset;

    public int StarRewardMissCount;
    public Recent5LevelHistory Recent5LevelHistory = new();

    /// <summary>Today's free revive is spent.</summary>
    public bool FreeReviveUsed;

    public bool FirstFreeReviveUsed;
    public int LastLevelDifficulty;
    public float LastLevelDifficultyValue = 1;
    public int LastLevelDifficultyDelta;
    public float LastLevelDifficultyValueDelta;
    public int Balloon;
    public int RecentShowedBalloon;
    public int EnterAngelCount;
    public int EnterDevilCount;

    /// <summary>The boosters whose unlock has been shown.</summary>
    public Dictionary<PropsType, bool> HasPropsUnlock = [];

    public bool BonusGuided;

    public void Reset()
    {
        CurGameState = GameStateIdle;
        LastFinishedLevel = UserCoin = OpenedLevelChestCount = StarRewardMissCount = 0;
        GoodsHint = GoodsFreeze = GoodsMagnet = GoodsClock = GoodsDefaultCount;
        LastFailedLevel = LastFailedLevelWithRestartReset = LastLevelDifficulty = 0;
        LastLevelDifficultyValue = 1;
        Recent5LevelHistory = new();
        Balloon = RecentShowedBalloon = 0;
        HasPropsUnlock.Clear();
        BonusGuided = false;
    }
}
