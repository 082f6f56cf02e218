/*
 * Reads a CSV file into rows that keep their file and line, so that a later fault can point at the
 * source. ReadAll takes the first line that is neither blank nor a comment as the header, and adds
 * a problem for a row of another width instead of stopping.
 */
using nietras.SeparatedValues;

namespace PileClear.ContentCompiler;

/// <summary>One line of a CSV file, with its cells by column name.</summary>
public sealed record CsvRow(string File, int Line, IReadOnlyDictionary<string, string> Cells)
{
    private static readonly SepReaderOptions Options =
        new(new Sep(',')) { HasHeader = false, Unescape = true, Trim = SepTrim.All };

    /// <summary>
    /// TableCompiler.Encode catches this exception type while a table is read and turns it into a
    /// problem at the current row.
    /// </summary>
    public string this[string column] => Cells.TryGetValue(column, out var cell)
        ? cell
        : throw new InvalidDataException($"the column {column} is missing");

    /// <summary>The rows under a file's header. Blank lines and lines that begin with '#' are skipped.</summary>
    public static List<CsvRow> ReadAll(string file, List<Problem> problems)
    {
        var rows = new List<CsvRow>();
        string[]? header = null;
        // The file is cut into lines before cells are parsed, so a quoted cell cannot run over a
        // line break.
        foreach (var (index, line) in System.IO.File.ReadLines(file).Index())
        {
            if (line.Trim() is "" or ['#', ..])
            {
                continue;
            }

            var cells = Split(line);
            if (header is null)
            {
                header = cells;
            }
            else if (cells.Length == header.Length)
            {
                // Index counts from 0 and includes skipped lines, so index + 1 is the line number
                // an editor shows.
                rows.Add(new CsvRow(file, index + 1, header.Zip(cells).ToDictionary()));
            }
            else
            {
                var message = $"{cells.Length} cells under {header.Length} columns; quote a cell that holds a comma";
                problems.Add(new Problem(file, index + 1, message));
            }
        }

        return rows;
    }

    public Problem Fault(string message) => new(File, Line, message);

    private static string[] Split(string line)
    {
        // HasHeader is false because the header line also comes through here, as plain cells.
        using var reader = Options.FromText(line);
        reader.MoveNext();
        return reader.Current[..].ToStringsArray();
    }
}
