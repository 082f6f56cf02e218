namespace PileClear.Workbench.Driving;

/// <summary>A device clock that moves only when told to. The built-in service reads it from its own threads.</summary>
internal sealed class DrivenClock(DateTime localStart, TimeZoneInfo zone) : TimeProvider
{
    private long _elapsed;
    private long _utcOrigin = ToUtcTicks(localStart, zone);

    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsed);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcOrigin) + GetTimestamp(), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _elapsed, span.Ticks);

    /// <summary>Sets the date and time as a player can, which leaves the count of elapsed time alone.</summary>
    public void Set(DateTime local) => Interlocked.Exchange(ref _utcOrigin, ToUtcTicks(local, zone) - GetTimestamp());

    private static long ToUtcTicks(DateTime local, TimeZoneInfo zone) =>
        local.Ticks - zone.GetUtcOffset(new DateTime(local.Ticks)).Ticks;
}
