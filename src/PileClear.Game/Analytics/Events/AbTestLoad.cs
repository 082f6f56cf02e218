/*
 * Accepts the start, success and error reports of a request and does nothing with them; only User
 * keeps a value.
 */
using PileClear.Game.Analytics.Client;

namespace PileClear.Game.Analytics.Events;

// STUB
public static class AbTestLoad
{
    public static int User { get; set; }

    public static void RequestStart(int user, AnalyticsPlatform mask)
    {
    }

    public static void RequestSuccess(long ms, AnalyticsPlatform mask)
    {
    }

    public static void RequestError(long ms, AnalyticsPlatform mask)
    {
    }
}
