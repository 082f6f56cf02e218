using PileClear.Game.Level.State;
using PileClear.Game.Pk.Ai;

namespace PileClear.Game.Pk.World;

/// <summary>The numbers of the running match: both sides' pairs and stars, its clock and its boosters.</summary>
public sealed class PkWorldDataManager
{
    private WorldComboDataManager _comboDataManager = new();
    private WorldComboDataManager _aiComboDataManager = new();

    public static PkWorldDataManager Instance { get; private set; } = null!;

    public int PkLevel { get; private set; }

    /// <summary>The player's pairs.</summary>
    public int Score { get; private set; }

    /// <summary>The opponent's pairs.</summary>
    public int AiScore { get; private set; }

    public int TotalCount { get; private set; }

    public float TotalPlexaTime { get; private set; }

    /// <summary>Player stars on their way to the score bar.</summary>
    public int InFlyingStarCount { get; set; }

    /// <summary>The engine time at which the last of them lands.</summary>
    public float LastFlyStarTimeEndTime { get; set; }

    public int PlayerHintCount { get; private set; }

    /// <summary>Times the player froze the opponent.</summary>
    public int PlayerFreezeCount { get; private set; }

    /// <summary>Times the player was frozen.</summary>
    public int AiFreezeCount { get; private set; }

    public int StarCount => _comboDataManager.RewardStarCount;

    public int AiStarCount => _aiComboDataManager.RewardStarCount;

    public WorldComboDataManager ComboDataManager => _comboDataManager;

    public static void Create()
    {
        Instance = new PkWorldDataManager();
        Instance.Init();
    }

    public void Init()
    {
        (_comboDataManager, _aiComboDataManager) = (new WorldComboDataManager(), new WorldComboDataManager());
        _comboDataManager.Init();
        _aiComboDataManager.Init();
    }

    public PkStartState PrepareGame(int pairCount, AiData aiData, int pkLevel)
    {
        (InFlyingStarCount, LastFlyStarTimeEndTime, PlayerHintCount, PlayerFreezeCount, AiFreezeCount) = (0, 0, 0, 0, 0);
        (Score, AiScore, TotalPlexaTime) = (0, 0, 0);
        (PkLevel, TotalCount) = (pkLevel, pairCount);
        var state = new PkStartState(pairCount, aiData, WorldDataDefine.DefComboTimes);
        _comboDataManager.ReloadCombo(state.ComboTimes);
        _aiComboDataManager.ReloadCombo(state.ComboTimes);
        return state;
    }

    /// <summary>A player pair; gives its stars.</summary>
    public int AddCombo()
    {
        Score++;
        return _comboDataManager.AddComboCount();
    }

    /// <summary>An opponent pair at that time of its clock; gives its stars.</summary>
    public int AddAiCombo(float aiNowTime)
    {
        AiScore++;
        return _aiComboDataManager.AddComboCount(aiNowTime);
    }

    public void TickTime(float dt) => TotalPlexaTime += dt;

    public void RecordPlayerHint() => PlayerHintCount++;

    public void RecordPlayerFreeze() => PlayerFreezeCount++;

    public void RecordAiFreeze() => AiFreezeCount++;
}
