/*
 * Times one load of the experiment values and reports it as a success or an error.
 * HandleBeforeInit keeps the mode and start time in static fields that HandleInitResult reads, so
 * it must run first.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Dates;

namespace PileClear.Game.Foundation.AbTest;

/// <summary>Reports how long the experiment values took to load.</summary>
public static class AbTestAnalyzeHandler
{
    private static bool _isRemoteRequestMode;
    private static long _requestTimestamp;

    public static void HandleBeforeInit(bool isRemoteMode)
    {
        AbTestLoad.User = isRemoteMode ? 0 : 1;
        AbTestLoad.RequestStart(AbTestLoad.User);
        _isRemoteRequestMode = isRemoteMode;
        _requestTimestamp = Clock.Now.TimestampMs();
    }

    public static void HandleInitResult(bool isRemote)
    {
        var elapsed = Clock.Now.TimestampMs() - _requestTimestamp;
        // Only a remote request answered without server values is an error.
        if (isRemote || !_isRemoteRequestMode)
        {
            AbTestLoad.RequestSuccess(elapsed);
        }
        else
        {
            AbTestLoad.RequestError(elapsed);
        }
    }
}
