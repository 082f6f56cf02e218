using System.Collections.Concurrent;

namespace PileClear.Service.Storage;

/// <summary>The service's SQLite file: any number of readers, each on its own snapshot, beside one writer.</summary>
public sealed class Database : IAsyncDisposable
{
    public const string FileName = "service.db";

    private readonly ConcurrentBag<Sql> _idleReaders = [];
    private readonly Func<Sql> _connect;
    private readonly WriteQueue _writes;

    public Database(string folder, Action<string>? onStatement = null)
    {
        Directory.CreateDirectory(folder);
        _connect = () => new Sql(Path.Combine(folder, FileName), onStatement);
        using (var sql = _connect())
            Schema.Apply(sql);
        _writes = new WriteQueue(_connect());
    }

    public T Read<T>(Func<Sql, T> read)
    {
        var sql = _idleReaders.TryTake(out var idle) ? idle : _connect();
        try
        {
            sql.Execute("BEGIN");
            return read(sql);
        }
        finally
        {
            sql.Abandon();
            _idleReaders.Add(sql);
        }
    }

    /// <summary>Applies all of a change or, if it throws, none of it. Completes once the change is on disk.</summary>
    public async Task<T> WriteAsync<T>(Func<Sql, T> write) => (T)(await _writes.Enqueue(sql => write(sql)))!;

    public async ValueTask DisposeAsync()
    {
        while (_idleReaders.TryTake(out var reader))
            reader.Dispose();
        await _writes.DisposeAsync();
    }
}
