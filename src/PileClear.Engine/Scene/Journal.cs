using PileClear.Engine.Files;

namespace PileClear.Engine.Scene;

/// <summary>Hands each line of the log to the file, the console and the listeners.</summary>
internal sealed class Journal(StageOptions options)
{
    private readonly CappedFile _file = new(Path.Combine(options.DataFolder, "game.log"), maxBytes: 512 * 1024);

    public event Action<LogEntry>? Written = options.OnLog;

    public bool ConsoleEnabled { get; set; }

    public void Write(LogEntry entry)
    {
        Record(entry);
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                // Not through the listeners again: the one that failed would fail for ever.
                Record(new LogEntry(LogLevel.Exception, exception.Message, exception));
            }
        }
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level > LogLevel.Info)
        {
            _file.TryAppend($"{options.Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {entry}\n");
        }

        if (ConsoleEnabled)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
