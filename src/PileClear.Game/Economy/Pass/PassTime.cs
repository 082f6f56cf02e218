namespace PileClear.Game.Economy.Pass;

/// <summary>The time of one season, saved with the pass.</summary>
public sealed class PassTime
{
    private const int SecondsOfDay = 86400;

    // A clock this far before the season's start is not believed.
    private const int Tolerance = 1800;

    /// <summary>The pass clock's seconds at the season's start.</summary>
    public long StartTime;

    /// <summary>In days.</summary>
    public int Duration;

    /// <summary>The seconds left; negative once the season is over.</summary>
    public long RemainTime;

    public long EndTime => StartTime + (long)Duration * SecondsOfDay;

    public void Init(long startTime, int duration) =>
        (StartTime, Duration, RemainTime) = (startTime, duration, (long)duration * SecondsOfDay);

    public void Update(long currentTime) => RemainTime = EndTime - currentTime;

    public bool HasFinished() => RemainTime < 0 || RemainTime > (long)Duration * SecondsOfDay + Tolerance;

    public int GetRemainDay() => (int)(RemainTime / SecondsOfDay);

    /// <summary>"2d5h" while days are left, then "5h30m".</summary>
    public string GetRemainTimeStr()
    {
        var span = TimeSpan.FromSeconds(RemainTime);
        return span.Days <= 0 ? $"{span.Hours}h{span.Minutes}m" : $"{span.Days}d{span.Hours}h";
    }
}
