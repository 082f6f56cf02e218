namespace PileClear.Game.Analytics.Client;

/// <summary>How the analytics client starts.</summary>
/// <param name="IsDebug">Whether events are checked and logged.</param>
/// <param name="ExceptionWhenError">Whether a failed check throws instead of being logged.</param>
public sealed record AnalyticsSettings(bool IsDebug = false, bool ExceptionWhenError = false)
{
    public AnalyticsSettings SetDebug(bool on) => this with { IsDebug = on };

    public AnalyticsSettings EnableExceptionWhenError(bool on) => this with { ExceptionWhenError = on };
}
