/*
 * Shadows each open event in debug mode, so that mistakes in names, lengths and counts show up in
 * the log. GameAnalytics calls Begin, Add and Send with the id the library gave out; Begin opens a
 * container, Add extends its line and count, and Send removes it and logs the line. Every check
 * goes through Report, which either logs or throws, depending on the constructor's flag. The
 * tracer only observes: the library is called by GameAnalytics.
 */
using System.Text;

namespace PileClear.Game.Analytics.Client;

/// <summary>In debug mode, checks each event against what the services accept and logs it as one line.</summary>
internal sealed class AnalyticsEventTracer(bool throwOnError)
{
    private const int LongestName = 40;
    private const int LongestValue = 100;
    private const int MostPairs = 25;
    private const int LongestPropertyName = 24;
    private const int LongestPropertyValue = 36;

    // The services set three of their 25 user properties themselves.
    private const int MostProperties = 22;

    /// <summary>
    /// Events begun but not yet sent, by transaction id.
    /// </summary>
    private readonly Dictionary<long, EventContainer> _open = [];
    private readonly HashSet<string> _properties = [];

    public void Begin(long id, string name)
    {
        // Report returns whether the check failed, so the checks below, which read the length and
        // the first character, run only on a name that has some text.
        if (!Report(string.IsNullOrEmpty(name), "event name null:"))
        {
            Report(name.Length < 2, $"event name too short, less than 2:{name}");
            Report(name.Length > LongestName, $"event name too long, more than 40:{name}");
            CheckCharacters(name, "event name start with", "event name has", name);
        }

        // On a repeated id the first container stays and collects the later pairs. This error is
        // logged directly, so it does not throw even when failed checks do.
        if (!_open.TryAdd(id, new EventContainer(name)))
        {
            AnalyticsLog.LogError($"Error in begin transaction exist [TransactionId] = {id}");
        }
    }

    public void Add(long id, string key, object value)
    {
        // Pairs for an id that was not begun, or was already sent, are ignored here.
        if (!_open.TryGetValue(id, out var container))
        {
            return;
        }

        var name = container.EventName;
        if (!Report(string.IsNullOrEmpty(key), $"empty event param name:{name}"))
        {
            Report(key.Length < 2, $"event param name too short, less than 2:{name}-{key}");
            Report(key.Length > LongestName, $"event param name too long, more than 40:{name}-{key}");
            CheckCharacters(key, "event param name starts with", "event param name has", $"{name}  {key}");
        }

        // Only text is measured; numbers and flags pass whatever their printed length.
        Report(value is string { Length: > LongestValue },
            $"event param value too long, more than 100:\n{name}\n {key}\n {value}");
        container.Line.Append($"[{key}:{value}]");
        // Counts calls, including those with empty text that GameAnalytics keeps from the library.
        // The 25th pair passes and the 26th makes Send report.
        container.ParamCount++;
    }

    public void Send(long id, AnalyticsPlatform mask)
    {
        if (_open.Remove(id, out var container))
        {
            Report(container.ParamCount > MostPairs, $"event has more than 25 params:{container.EventName}");
            AnalyticsLog.Log($"{container.Line}=> [{mask:D}]");
        }
    }

    public void SetUserProperty(string name, string? value)
    {
        if (!Report(string.IsNullOrEmpty(name), "empty user property name"))
        {
            Report(name.Length > LongestPropertyName, $"user property name is too long:{name}");
            CheckCharacters(name, "user property name start with", "user property name has", name);
        }

        Report(value is { Length: > LongestPropertyValue }, $"user property value is too long:[{name}][{value}]");
        _properties.Add(name);
        // The set keeps distinct names, so setting one again costs nothing. The 23rd name trips
        // the check, and from then on so does each further call, even for a known name.
        Report(_properties.Count > MostProperties, "user property reach max count >>>> 25");
        AnalyticsLog.Log($"set user property:[{name}][{value}]");
    }

    private void CheckCharacters(string word, string badStart, string badRest, string subject)
    {
        // Needs a non-empty word, which the callers have checked. Each bad character is reported
        // separately: "a-b-c" gives two reports.
        Report(!char.IsAsciiLetter(word[0]) && word[0] != '_', $"{badStart} invalid character:{subject}");
        foreach (var character in word[1..])
        {
            Report(!char.IsAsciiLetterOrDigit(character) && character != '_', $"{badRest} invalid character:{subject}");
        }
    }

    private bool Report(bool failed, string text)
    {
        if (failed)
        {
            // When throwing is on, the exception leaves while the argument is being evaluated, so
            // nothing is logged here.
            Log.Error(throwOnError ? throw new ArgumentException(text) : text);
        }

        return failed;
    }

    private sealed record EventContainer(string EventName)
    {
        public StringBuilder Line { get; } = new($"[Analyze:{EventName}]");
        public int ParamCount { get; set; }
    }
}
