using PileClear.Game.Pk.Ai;
using PileClear.Game.World.Spawning;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Pk.World;

/// <summary>What the searching page hands the versus world to start a match.</summary>
public sealed record PkStartOptions(int PkLevel, AiData AiData, int PairCount);

/// <summary>
/// The spawn of a match: one pair of each of so many random kinds. It names no level, so the spawner never takes a
/// level's layout for it.
/// </summary>
public sealed class PkStartState : SpawnState
{
    public PkStartState(int pairCount, AiData aiData, float[] comboTimes)
    {
        GameType = WorldManager.GameType.Pk;
        LevelPairCount = pairCount;
        AiData = aiData;
        ComboTimes = comboTimes;
    }

    public AiData AiData { get; }

    public float[] ComboTimes { get; }
}

public enum PkResultType
{
    Win = 0,
    Lose = 1,
    Draw = 2,
}

/// <summary>How a match ended. Stars alone decide it, whoever finished first.</summary>
public sealed record PkCompleteState(
    int PkLevel,
    int MeStar,
    int MeScore,
    int AiStar,
    int AiScore,
    bool IsMeComplete,
    AiData AiData,
    float CostPlexaTime)
{
    public PkResultType GetPkResultType() =>
        MeStar < AiStar ? PkResultType.Lose : AiStar < MeStar ? PkResultType.Win : PkResultType.Draw;

    public string GetPkResultString() => GetPkResultType() switch
    {
        PkResultType.Lose => "fail",
        PkResultType.Win => "win",
        _ => "draw",
    };
}
