namespace PileClear.Engine.Scene;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. An exception's line carries the exception, and with it a stack trace.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>The log stream; any thread may write. Listeners get every line, the file all but the plain ones.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry> Written
    {
        add => Stage.Current.Journal.Written += value;
        remove => Stage.Current.Journal.Written -= value;
    }

    /// <summary>Whether lines are also printed to standard error.</summary>
    public static bool ConsoleEnabled
    {
        get => Stage.Current.Journal.ConsoleEnabled;
        set => Stage.Current.Journal.ConsoleEnabled = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    private static void Write(LogEntry entry) => Stage.TryCurrent()?.Journal.Write(entry);
}
