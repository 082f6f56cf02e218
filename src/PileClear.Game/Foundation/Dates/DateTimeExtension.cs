namespace PileClear.Game.Foundation.Dates;

/// <summary>
/// Counts of days and seconds since 1970-01-01. A plain count takes the clock value as it stands, so given the local
/// clock a day begins at local midnight.
/// </summary>
public static class DateTimeExtension
{
    public static readonly DateTime ZeroTime = new(1970, 1, 1);

    /// <summary>The plain count of whole seconds.</summary>
    public static long TotalOfSeconds(this DateTime dateTime) => (dateTime - ZeroTime).Ticks / TimeSpan.TicksPerSecond;

    /// <inheritdoc cref="TotalOfSeconds"/>
    public static long TimestampSecond(this DateTime dateTime) => dateTime.TotalOfSeconds();

    /// <summary>The plain count of whole days.</summary>
    public static int TotalOfDays(this DateTime dateTime) => (dateTime - ZeroTime).Days;

    public static DateTime ToDateTime(int days) => ZeroTime.AddDays(days);

    /// <summary>The Unix time, in milliseconds, of a local date and time.</summary>
    public static long TimestampMs(this DateTime dateTime)
    {
        var offset = Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified));
        return (dateTime - ZeroTime - offset).Ticks / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>The local date and time of a Unix time.</summary>
    public static DateTime ConvertToDateTime(long seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Clock.Zone).DateTime;

    public static bool IsSameDay(this DateTime curDateTime, DateTime dateTime) => curDateTime.Date == dateTime.Date;

    /// <summary>The same time of day on another weekday of the same week, which begins on Sunday.</summary>
    public static DateTime SetDayOfWeek(this DateTime dateTime, DayOfWeek dayOfWeek) =>
        dateTime.AddDays(dayOfWeek - dateTime.DayOfWeek);

    public static DayOfWeek IntToDayOfWeek(int i) => i is >= 0 and <= 6 ? (DayOfWeek)i : DayOfWeek.Sunday;

    /// <summary>The time left until local midnight, as "hh:mm" or "hh:mm:ss".</summary>
    public static string GetTodayRemainTimeStr(bool hasSecond)
    {
        var now = Clock.Now;
        return (now.Date.AddDays(1) - now).ToString(hasSecond ? @"hh\:mm\:ss" : @"hh\:mm");
    }
}
