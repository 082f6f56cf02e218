using PileClear.Engine.Scene;

namespace PileClear.Content.Tables.Reading;

/// <summary>Builds a table from the rows of its entry and the row count that the bundle states.</summary>
public delegate void ConfigCreateFunc(IConfigLoader loader, int count);

/// <summary>A table under its name in the bundle, with the function that builds it.</summary>
public sealed record ConfigLoaderItem(string ItemFile, ConfigCreateFunc Callback);

/// <summary>Builds tables from the binary bundle.</summary>
public static class ConfigLoader
{
    /// <summary>Builds each of the tables that the bundle has rows for, and skips its other entries.</summary>
    /// <exception cref="EndOfStreamException">The bundle ends in the middle of an entry.</exception>
    public static void LoadBundle(ReadOnlyMemory<byte> bundle, IEnumerable<ConfigLoaderItem> tables)
    {
        var loadItems = tables.ToDictionary(table => table.ItemFile);
        var reader = new ReadonlyByteArray(bundle);
        while (reader.ReadAvailable)
        {
            var (name, count, rows) = (reader.ReadUTF(), reader.ReadInt(), reader.ReadBytes(reader.ReadLength()));
            if (!rows.IsEmpty && loadItems.TryGetValue(name, out var table))
            {
                CreateConfig(rows, table, Math.Clamp(count, 0, rows.Length));
            }
        }
    }

    private static void CreateConfig(ReadOnlyMemory<byte> rows, ConfigLoaderItem table, int count)
    {
        try
        {
            table.Callback(new ConfigBinLoader(rows), count);
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            Log.Error($"[Config] The table \"{table.ItemFile}\" is only partly read: {error.Message}");
        }
    }
}
