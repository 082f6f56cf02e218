namespace PileClear.Game.DevTools.DebugConsole.Logs;

/// <summary>The kinds of line that the console tells apart, numbered as log types usually are.</summary>
public enum DebugLogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>Which of the three families the list shows.</summary>
[Flags]
public enum DebugLogFilter
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = 7,
}

/// <summary>A line that waits until the page can take it.</summary>
public readonly record struct QueuedDebugLogEntry(string logString, string stackTrace, DebugLogType logType);

public static class DebugLogTypes
{
    /// <summary>The engine's levels as the console's types. An exception brings its stack trace.</summary>
    public static QueuedDebugLogEntry From(LogEntry entry) => new(entry.Message,
        entry.Exception?.StackTrace ?? "",
        entry.Level switch
        {
            LogLevel.Info => DebugLogType.Log,
            LogLevel.Warning => DebugLogType.Warning,
            LogLevel.Error => DebugLogType.Error,
            _ => DebugLogType.Exception,
        });

    /// <summary>The family of a type: asserts and exceptions count as errors.</summary>
    public static DebugLogFilter FamilyOf(DebugLogType type) => type switch
    {
        DebugLogType.Log => DebugLogFilter.Info,
        DebugLogType.Warning => DebugLogFilter.Warning,
        _ => DebugLogFilter.Error,
    };
}
