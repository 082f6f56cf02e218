/*
 * Stands in for a table loader while the row classes read themselves, so one pass both builds the
 * rows and encodes them. Each Get method finds the cell in the current row, converts it, and
 * writes the value to the output before returning it. No column names are written: the order of
 * the Get calls is the order of the bytes, and a reader must ask in that same order.
 */
using System.Globalization;
using System.Text;
using PileClear.Content.Tables.Reading;

namespace PileClear.ContentCompiler.Tables;

/// <summary>
/// Lets a row class read its columns from CSV, and writes each value in the bundle's encoding as it is read.
/// In a cell, spaces separate the elements of a list and "id:count" is a pair.
/// </summary>
internal sealed class CsvToBinaryLoader(List<CsvRow> rows, BinaryWriter output) : IConfigLoader
{
    /// <summary>
    /// Starts before the first row, so Next must succeed before Current or a Get method is used.
    /// </summary>
    private int _index = -1;

    public CsvRow Current => rows[_index];

    public bool Next() => ++_index < rows.Count;

    public string GetString(string name) => Cell(name, Text);

    /// <summary>
    /// An empty cell is false; any other must be a word that bool.Parse accepts.
    /// </summary>
    public bool GetBool(string name) => Cell(name, cell => Written(cell != "" && bool.Parse(cell), output.Write));

    public int GetInt(string name) => Cell(name, Int);

    public float GetFloat(string name) => Cell(name, Float);

    public double GetDouble(string name) => Cell(name, cell => Written(Number<double>(cell), output.Write));

    public int[] GetIntArray(string name) => List(name, Int);

    public float[] GetFloatArray(string name) => List(name, Float);

    public string[] GetStringArray(string name) => List(name, Text);

    /// <summary>
    /// An absent pair is a single false byte, while Pair writes true ahead of its two numbers.
    /// </summary>
    public ConfigIdCount? GetIdCount(string name) =>
        Cell(name, cell => cell == "" ? Written<ConfigIdCount?>(null, _ => output.Write(false)) : Pair(cell));

    public ConfigIdCount[] GetIdCountArray(string name) => List(name, Pair);

    /// <summary>
    /// The bundle holds the name, not the number. IsDefined matches names only, so a cell such as
    /// "2" is refused although Enum.Parse would take it.
    /// </summary>
    public TEnum GetEnum<TEnum>(string name) where TEnum : struct, Enum =>
        GetString(name) is var text && Enum.IsDefined(typeof(TEnum), text)
            ? Enum.Parse<TEnum>(text)
            : throw new InvalidDataException($"{name}: \"{text}\" is no {typeof(TEnum).Name}");

    /// <summary>
    /// The prefix counts UTF-8 bytes, not characters: "é" is written as length 2 and two bytes.
    /// </summary>
    public static void WriteText(BinaryWriter output, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        output.Write(bytes.Length);
        output.Write(bytes);
    }

    /// <summary>
    /// An empty cell counts as zero. The invariant culture makes "1.5" mean the same on every
    /// machine.
    /// </summary>
    private static T Number<T>(string cell) where T : struct, IParsable<T> =>
        cell == "" ? default : T.Parse(cell, CultureInfo.InvariantCulture);

    private static T Written<T>(T value, Action<T> write)
    {
        write(value);
        return value;
    }

    /// <summary>
    /// Rewraps parse failures as the exception that TableCompiler.Encode catches, adding the column
    /// and the cell's text.
    /// </summary>
    private T Cell<T>(string name, Func<string, T> convert)
    {
        try
        {
            return convert(Current[name]);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidDataException($"{name}: \"{Current[name]}\" is no {typeof(T).Name}", error);
        }
    }

    private T[] List<T>(string name, Func<string, T> convert) => Cell(name, cell =>
    {
        // The count goes out before the elements, which are written as ToArray runs the
        // conversions in order: "3 5" becomes 2, 3, 5. An empty cell becomes a count of 0.
        var elements = cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        output.Write(elements.Length);
        return elements.Select(convert).ToArray();
    });

    private string Text(string cell) => Written(cell, text => WriteText(output, text));

    private int Int(string cell) => Written(Number<int>(cell), output.Write);

    private float Float(string cell) => Written(Number<float>(cell), output.Write);

    private ConfigIdCount Pair(string cell)
    {
        // "7:20" is written as true, 7, 20. The flag is written for pairs in a list too.
        output.Write(true);
        return cell.Split(':') is [var id, var count] ? new(Int(id), Int(count)) : throw new FormatException();
    }
}
