namespace PileClear.Game.DevTools.DebugConsole.Logs;

/// <summary>One distinct line of the log: its text, its stack trace and how often it came.</summary>
public sealed class DebugConsoleLogEntry(string? logString, string? stackTrace) : IEquatable<DebugConsoleLogEntry>
{
    public const int HashNotCalculated = -623218;

    private const int ShortLength = 100;
    private const int TextLimit = 800;
    private const int TraceLimit = 1000;

    private string? _shortText;
    private string? _completeText;
    private int _hash = HashNotCalculated;

    public string logString { get; } = logString ?? "";
    public string stackTrace { get; } = stackTrace ?? "";
    public int count { get; set; } = 1;
    public DebugLogFilter logTypeSpriteRepresentation { get; set; } = DebugLogFilter.Info;

    /// <summary>The first hundred units, for a row that is not expanded.</summary>
    public string ShortText => _shortText ??= logString.Length > ShortLength ? logString[..ShortLength] : logString;

    /// <summary>The text and the stack trace, each cut at its limit, for an expanded row.</summary>
    public string CompleteText => _completeText ??=
        (logString.Length > TextLimit ? logString[..TextLimit] + "<message truncated>" : logString)
        + "\n"
        + (stackTrace.Length > TraceLimit ? stackTrace[..TraceLimit] + " ... " : stackTrace);

    public bool Contains(string keyword) => logString.Contains(keyword, StringComparison.Ordinal);

    public bool Equals(DebugConsoleLogEntry? other) =>
        other is not null && other.logString == logString && other.stackTrace == stackTrace;

    public override bool Equals(object? obj) => Equals(obj as DebugConsoleLogEntry);

    public override int GetHashCode()
    {
        if (_hash == HashNotCalculated)
        {
            _hash = HashCode.Combine(
                StringComparer.Ordinal.GetHashCode(logString), StringComparer.Ordinal.GetHashCode(stackTrace));
        }

        return _hash;
    }
}

/// <summary>A growing list of indices that keeps its array when cleared.</summary>
public sealed class DebugConsoleLogIndexList
{
    private int[] _indices = new int[64];

    public int Count { get; private set; }

    public int this[int index] => index < Count ? _indices[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(int index)
    {
        if (Count == _indices.Length)
        {
            Array.Resize(ref _indices, Count * 2);
        }

        _indices[Count++] = index;
    }

    public void Clear() => Count = 0;
}
