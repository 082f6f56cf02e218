using System.Collections.Concurrent;
using System.Reflection;
using Dapper;
using Microsoft.Data.Sqlite;

namespace PileClear.Service.Storage;

/// <summary>One connection, used by one thread at a time. Arguments are the properties of an object.</summary>
public sealed class Sql : IDisposable
{
    private const int MemoryStatisticsSetting = 9;

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> ArgumentsByType = new();

    // Compiling a statement costs more than running it, so each is compiled once and kept.
    private readonly Dictionary<string, SqliteCommand> _statements = [];
    private readonly SqliteConnection _connection;
    private readonly Action<string>? _onStatement;

    static Sql()
    {
        DefaultTypeMap.MatchNamesWithUnderscores = true;

        // SQLite's memory statistics put every allocation of every connection behind one lock.
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_config(MemoryStatisticsSetting, 0);
    }

    internal Sql(string path, Action<string>? onStatement)
    {
        _onStatement = onStatement;
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();
        ExecuteScript("PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA temp_store = MEMORY");
    }

    /// <summary>Runs a statement and returns the number of rows that it changed.</summary>
    public int Execute(string statement, object? arguments = null) => Bind(statement, arguments).ExecuteNonQuery();

    public List<T> List<T>(string query, object? arguments = null)
    {
        using var reader = Bind(query, arguments).ExecuteReader();
        return [.. reader.Parse<T>()];
    }

    /// <summary>The first row, or the type's default when there is none.</summary>
    public T? Find<T>(string query, object? arguments = null) => List<T>(query, arguments).FirstOrDefault();

    public void Dispose()
    {
        foreach (var command in _statements.Values)
            command.Dispose();
        _connection.Dispose();
    }

    internal void ExecuteScript(string script) => _connection.Execute(script);

    /// <summary>Ends the open transaction, if there is one, without keeping its changes.</summary>
    internal void Abandon()
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            Execute("ROLLBACK");
    }

    private SqliteCommand Bind(string statement, object? arguments)
    {
        if (!_statements.TryGetValue(statement, out var command))
        {
            _statements[statement] = command = new SqliteCommand(statement, _connection);
            _onStatement?.Invoke(statement);
        }

        command.Parameters.Clear();
        if (arguments is null)
            return command;

        foreach (var property in ArgumentsByType.GetOrAdd(arguments.GetType(), type => type.GetProperties()))
            command.Parameters.AddWithValue("@" + property.Name, property.GetValue(arguments) ?? DBNull.Value);
        return command;
    }
}
