using PileClear.Content.Tables.Reading;
using PileClear.ContentCompiler.Texts;

namespace PileClear.ContentCompiler.Tables;

/// <summary>Runs the checks over the built tables and collects what they find.</summary>
internal sealed class TableAudit(TableCompiler tables, TextCompiler texts, List<Problem> problems)
{
    private const string RowClassPrefix = "Conf";

    public void RunAllChecks()
    {
        var checks = typeof(ITableCheck).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITableCheck)));
        foreach (var check in checks)
        {
            ((ITableCheck)Activator.CreateInstance(check)!).Run(this);
        }
    }

    /// <summary>Checks every row of a table.</summary>
    public void Each<TRow>(Action<TRow, RowAudit> check) where TRow : ConfTable<TRow>
    {
        foreach (var row in ConfTable<TRow>.Data.Values)
        {
            check(row, new RowAudit(this, NameOf<TRow>(), row.ID));
        }
    }

    /// <summary>For what must hold of a table as a whole.</summary>
    public RowAudit Table<TRow>() where TRow : ConfTable<TRow> => new(this, NameOf<TRow>(), null);

    internal static string NameOf<TRow>() => typeof(TRow).Name[RowClassPrefix.Length..].ToLowerInvariant();

    internal void Report(string table, int? id, string message) => problems.Add(tables.Fault(table, id, message));

    internal bool HasText(string key) => texts.Contains(key);
}
