/*
 * Serves the same row classes as the binary loader, but finds each column by attribute name, so
 * the order of attributes does not matter. Next moves an index over the elements and must be
 * called before the first read. A missing attribute throws, while malformed numbers become 0.
 */
using System.Globalization;
using System.Xml.Linq;

namespace PileClear.Content.Tables.Reading;

/// <summary>Reads elements as rows and their attributes as columns. A number that does not parse reads as 0.</summary>
public sealed class ConfigXmlLoader(string file, IEnumerable<XElement> list) : IConfigLoader
{
    private readonly XElement[] _list = [.. list];
    private int _index = -1;

    public bool Next() => ++_index < _list.Length;

    public string GetString(string name) => _list[_index].Attribute(name)?.Value
        ?? throw new InvalidDataException($"{file}: element {_index + 1} has no attribute \"{name}\"");

    /// <summary>
    /// Any other text counts as true, even an empty one.
    /// </summary>
    public bool GetBool(string name) => GetString(name).ToLowerInvariant() is not ("0" or "false");

    public int GetInt(string name) => Number<int>(GetString(name));

    public float GetFloat(string name) => Number<float>(GetString(name));

    public double GetDouble(string name) => Number<double>(GetString(name));

    public int[] GetIntArray(string name) => Array.ConvertAll(Pieces(name, ','), Number<int>);

    public float[] GetFloatArray(string name) => Array.ConvertAll(Pieces(name, ','), Number<float>);

    public string[] GetStringArray(string name) => Pieces(name, ',');

    public ConfigIdCount? GetIdCount(string name) => IdCount(GetString(name));

    /// <summary>
    /// Empty pieces are dropped: "1;2||3;4" gives two pairs.
    /// </summary>
    public ConfigIdCount[] GetIdCountArray(string name) =>
        [.. Pieces(name, '|').Select(IdCount).OfType<ConfigIdCount>()];

    private static T Number<T>(string text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;

    /// <summary>
    /// "7;3" gives Id 7 and Count 3, "" gives null, and "7" gives a pair of zeros.
    /// </summary>
    private static ConfigIdCount? IdCount(string text) => text.Split(';') switch
    {
        [""] => null,
        [var id, var count] => new(Number<int>(id), Number<int>(count)),
        _ => new(0, 0),
    };

    /// <summary>
    /// Splitting an empty text would give one empty piece, hence the separate case.
    /// </summary>
    private string[] Pieces(string name, char separator) =>
        GetString(name) is { Length: > 0 } text ? text.Split(separator) : [];
}
