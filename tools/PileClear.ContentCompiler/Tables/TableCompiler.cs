/*
 * Walks the shipped tables, reads the CSV of each, and lets the table's own callback build its
 * rows through a CsvToBinaryLoader that records the bytes. Compile must run before Fault, which
 * finds a row's line through the sources that Compile stores. Problems are collected in the shared
 * list, so a bad table does not hide faults in the next.
 */
using PileClear.Content.Tables;
using PileClear.Content.Tables.Reading;

namespace PileClear.ContentCompiler.Tables;

/// <summary>Compiles the CSV tables into the binary bundle, and leaves the tables built for the checks.</summary>
internal sealed class TableCompiler(string folder, List<Problem> problems)
{
    private readonly Dictionary<string, List<CsvRow>> _sources = [];

    public byte[] Compile()
    {
        var bundle = new MemoryStream();
        using var output = new BinaryWriter(bundle);
        foreach (var table in Configs.Init(Configs.ShippedVariants))
        {
            // The part before the variant mark names the CSV and keys _sources; the bundle keeps
            // the full ItemFile.
            var name = table.ItemFile.Split(Configs.VariantMark)[0];
            // Stored before anything can fail, because Fault looks the table up here. A missing
            // file counts as one without rows.
            var rows = _sources[name] = File.Exists(FileOf(name)) ? CsvRow.ReadAll(FileOf(name), problems) : [];
            if (rows.Count == 0)
            {
                problems.Add(Fault(name, null, "it has no rows, so the game would never build it"));
            }

            // Encoded into a buffer of its own because the byte length goes ahead of the content.
            var encoded = Encode(name, table, rows);
            CsvToBinaryLoader.WriteText(output, table.ItemFile);
            output.Write(rows.Count);
            output.Write(encoded.Length);
            output.Write(encoded);
        }

        return bundle.ToArray();
    }

    /// <summary>A fault of one row of a table or, without an id, of the table as a whole.</summary>
    public Problem Fault(string table, int? id, string message) =>
        _sources[table].Find(row => id != null && row["ID"] == $"{id}") is { } row
            ? Fault(table, message, row)
            : new Problem(FileOf(table), 1, $"table {table}: {message}");

    /// <summary>
    /// Tolerates a missing ID column, so that describing a fault does not itself throw.
    /// </summary>
    private static Problem Fault(string table, string message, CsvRow row) =>
        row.Fault($"table {table}, row {row.Cells.GetValueOrDefault("ID")}: {message}");

    private string FileOf(string table) => Path.Combine(folder, table + ".csv");

    private byte[] Encode(string name, ConfigLoaderItem table, List<CsvRow> rows)
    {
        var encoded = new MemoryStream();
        using var output = new BinaryWriter(encoded);
        var loader = new CsvToBinaryLoader(rows, output);
        try
        {
            table.Callback(loader, rows.Count);
        }
        catch (InvalidDataException error)
        {
            // The loader still stands on the row that failed. Reading ends there, so a table
            // yields at most one such problem per compilation.
            problems.Add(Fault(name, error.Message, loader.Current));
        }

        return encoded.ToArray();
    }
}
