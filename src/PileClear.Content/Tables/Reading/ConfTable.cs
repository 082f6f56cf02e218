namespace PileClear.Content.Tables.Reading;

/// <summary>
/// A row of a configuration table, whose class also holds the whole table. A row class declares its columns in the
/// order of the bundle, so it is the one description of the table for the build and the game alike.
/// </summary>
public abstract class ConfTable<TRow> where TRow : ConfTable<TRow>
{
    /// <summary>The rows by id, in the table's order; empty until the table is built.</summary>
    public static Dictionary<int, TRow> Data { get; private set; } = [];

    public int ID { get; private set; }

    public static TRow? Get(int id) => Data.GetValueOrDefault(id);

    /// <summary>Builds the table. When a row cannot be read, those before it stay.</summary>
    internal static void Create(IConfigLoader loader, int count, Func<IConfigLoader, TRow> readRow)
    {
        Data = new Dictionary<int, TRow>(count);
        while (loader.Next())
        {
            var id = loader.GetInt(nameof(ID));
            var row = readRow(loader);
            row.ID = id;
            if (!Data.TryAdd(id, row))
            {
                throw new InvalidDataException($"the id {id} is used twice");
            }
        }
    }
}
