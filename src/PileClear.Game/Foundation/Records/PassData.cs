using PileClear.Game.Economy.Pass;

namespace PileClear.Game.Foundation.Records;

/// <summary>The season pass.</summary>
public sealed class PassData : IStoreRecord
{
    /// <summary>A season of the older pass table, which is wound up at start-up.</summary>
    public const int OldTableVersion = 1;

    public const int CurrentVersion = 2;

    public int CurrentPassLevel;

    /// <summary>The keys gathered towards the current level.</summary>
    public int CurrentKeysNum;

    public PassTime? PassTime;

    /// <summary>The state of each free reward, by pass level.</summary>
    public Dictionary<int, PassRewardState>? FreeRewardState;

    /// <summary>The state of each gold reward, by pass level.</summary>
    public Dictionary<int, PassRewardState>? GoldRewardState;

    /// <summary>The gold track is bought.</summary>
    public bool HasByPass;

    /// <summary>When the last season ended.</summary>
    public long FinishDate;

    public int Version = CurrentVersion;

    public void Reset()
    {
        CurrentPassLevel = 1;
        CurrentKeysNum = 0;
        PassTime = null;
        FreeRewardState = GoldRewardState = null;
        HasByPass = false;
        FinishDate = 0;
        Version = CurrentVersion;
    }
}
