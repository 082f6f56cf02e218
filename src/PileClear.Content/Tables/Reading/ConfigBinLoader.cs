/*
 * Decodes columns from the bytes in the order of the calls and ignores the names passed in, so a
 * row class must ask for its columns in the order they were written. The methods all advance one
 * shared reader. Rows have no marker between them: Next moves nothing and just tells whether bytes
 * remain.
 */
namespace PileClear.Content.Tables.Reading;

/// <summary>Reads the rows of one bundle entry, where columns have an order but no names.</summary>
public sealed class ConfigBinLoader(ReadOnlyMemory<byte> rows) : IConfigLoader
{
    private readonly ReadonlyByteArray _buff = new(rows);

    public bool Next() => _buff.ReadAvailable;

    public string GetString(string name) => _buff.ReadUTF();

    public bool GetBool(string name) => _buff.ReadByte() != 0;

    public int GetInt(string name) => _buff.ReadInt();

    public float GetFloat(string name) => _buff.ReadFloat();

    public double GetDouble(string name) => _buff.ReadDouble();

    public int[] GetIntArray(string name) => ReadArray(_buff.ReadInt);

    public float[] GetFloatArray(string name) => ReadArray(_buff.ReadFloat);

    public string[] GetStringArray(string name) => ReadArray(_buff.ReadUTF);

    /// <summary>
    /// A leading byte of 0 means null; otherwise two integers follow.
    /// </summary>
    public ConfigIdCount? GetIdCount(string name) => GetBool(name) ? new(_buff.ReadInt(), _buff.ReadInt()) : null;

    public ConfigIdCount[] GetIdCountArray(string name) =>
        [.. ReadArray(() => GetIdCount(name)).OfType<ConfigIdCount>()];

    private T[] ReadArray<T>(Func<T> readElement) =>
        [.. Enumerable.Range(0, _buff.ReadLength()).Select(_ => readElement())];
}
