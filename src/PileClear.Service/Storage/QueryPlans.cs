using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;

namespace PileClear.Service.Storage;

/// <summary>Asks SQLite how it would run statements, to find those that slow down as the service grows.</summary>
public static partial class QueryPlans
{
    /// <summary>One line for each step of these statements that reads a whole table or index.</summary>
    public static List<string> WholeTableScans(string dataFolder, IEnumerable<string> statements)
    {
        var path = Path.Combine(dataFolder, Database.FileName);
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return
        [
            .. from statement in statements.Distinct()
               where !statement.StartsWith("PRAGMA")
               from step in Explain(connection, statement)
               where Scan().IsMatch(step)
               select $"{step}: {statement}",
        ];
    }

    private static IEnumerable<string> Explain(SqliteConnection connection, string statement)
    {
        var arguments = new DynamicParameters();
        foreach (Match parameter in Parameter().Matches(statement))
            arguments.Add(parameter.Value, 1);
        return connection.Query("EXPLAIN QUERY PLAN " + statement, arguments).Select(step => (string)step.detail);
    }

    [GeneratedRegex(@"@\w+")]
    private static partial Regex Parameter();

    // A look-up in the full-text index is also reported as a scan, marked with an M for "match".
    [GeneratedRegex(@"^SCAN (?!CONSTANT ROW|.* VIRTUAL TABLE INDEX \d+:M)|AUTOMATIC")]
    private static partial Regex Scan();
}
