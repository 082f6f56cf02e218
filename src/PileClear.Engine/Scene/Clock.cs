namespace PileClear.Engine.Scene;

/// <summary>The device's calendar clock, which also runs in the background and may jump.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Unspecified);
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>Milliseconds since some fixed moment.</summary>
    public static long TickCount => (long)Source.GetElapsedTime(0).TotalMilliseconds;

    private static TimeProvider Source => Stage.Current.Options.Clock;
}
