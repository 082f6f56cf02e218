namespace PileClear.Game.Foundation.Records;

/// <summary>Kept for the saved format; nothing reads it.</summary>
public sealed class LevelLogConfigData : IStoreRecord
{
    public int LastLevel;
    public int LastLevelStartCount;

    public void Reset() => LastLevel = LastLevelStartCount = 0;
}
