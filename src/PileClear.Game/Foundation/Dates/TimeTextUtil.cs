/*
 * Turns a count of seconds into short texts, dropping any remainder by integer division instead of
 * rounding. Most methods pick a format by the size of the count, and the shared Minutes and
 * Seconds helpers supply what is left over within the hour and the minute. Only the days-ago text
 * goes through translation; the unit letters of the others are fixed.
 */
using PileClear.Content.Texts;
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Foundation.Dates;

/// <summary>The compact texts of countdowns and elapsed times.</summary>
public static class TimeTextUtil
{
    public const int SecondsOfDay = 86400;
    public const int SecondsOfHour = 3600;
    public const int SecondsOfMinute = 60;

    /// <summary>"59", "1:00" or "1:02:05".</summary>
    public static string CastSpecialPackText(long seconds) => seconds switch
    {
        < SecondsOfMinute => $"{seconds}",
        < SecondsOfHour => $"{Minutes(seconds)}:{Seconds(seconds):00}",
        _ => $"{seconds / SecondsOfHour}:{Minutes(seconds):00}:{Seconds(seconds):00}",
    };

    /// <summary>"2d5h", "1h0m" or "0m59s".</summary>
    public static string CastLevelOfferTimeText(long seconds) => seconds switch
    {
        >= SecondsOfDay => $"{seconds / SecondsOfDay}d{seconds % SecondsOfDay / SecondsOfHour}h",
        >= SecondsOfHour => $"{seconds / SecondsOfHour}h{Minutes(seconds)}m",
        _ => $"{Minutes(seconds)}m{Seconds(seconds)}s",
    };

    /// <summary>"1h 1m", "1m 1s" or "59s".</summary>
    public static string CastChatAskLivesCdTime(int seconds) => seconds switch
    {
        >= SecondsOfHour => $"{seconds / SecondsOfHour}h {Minutes(seconds)}m",
        >= SecondsOfMinute => $"{Minutes(seconds)}m {Seconds(seconds)}s",
        _ => $"{seconds}s",
    };

    /// <summary>How many days ago a message was written; none within its first day.</summary>
    public static string? CastChatMessagePastTime(int seconds) =>
        seconds < SecondsOfDay ? null : LocaleManager.Translate(TextKey.DaysAgo, seconds / SecondsOfDay);

    /// <summary>
    /// Hours are not split off and a started minute is dropped: 5400 gives "90min" and 59 gives
    /// "0min".
    /// </summary>
    public static string CastBuffTimeToMinutes(int seconds) => $"{seconds / SecondsOfMinute}min";

    /// <summary>
    /// The minutes past the last whole hour, from 0 to 59 for a count that is not negative: 3725 %
    /// 3600 = 125, and 125 / 60 = 2.
    /// </summary>
    private static long Minutes(long seconds) => seconds % SecondsOfHour / SecondsOfMinute;

    private static long Seconds(long seconds) => seconds % SecondsOfMinute;
}
