namespace PileClear.Game.Economy.Pass;

/// <summary>The time of one season, saved with the pass.</summary>
public sealed class PassTime
{
    /// <summary>The pass clock's seconds at the season's start.</summary>
    public long StartTime;

    /// <summary>In days.</summary>
    public int Duration;

    /// <summary>The seconds left; negative once the season is over.</summary>
    public long RemainTime;
}
