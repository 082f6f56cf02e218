namespace PileClear.Game.Foundation.Records;

/// <summary>What the performance analytics carry from one run to the next.</summary>
public sealed class Perfm : IStoreRecord
{
    public long PPTime;
    public int Crash;

    public void Reset() => (PPTime, Crash) = (0, 0);
}
