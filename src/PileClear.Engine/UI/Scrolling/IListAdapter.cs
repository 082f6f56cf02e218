namespace PileClear.Engine.UI;

/// <summary>Makes and fills the rows of a <see cref="RecyclingList{TItem,TRow}"/>.</summary>
public interface IListAdapter<in TItem, TRow> where TRow : Widget
{
    TRow CreateRow();

    /// <summary>The height of an item's row, or its width in a sideways list.</summary>
    float LengthOf(TItem item);

    /// <summary>Shows an item in a row that may have shown another before.</summary>
    void Bind(TRow row, TItem item, int index);

    /// <summary>The row is about to be put away or bound again.</summary>
    void Recycle(TRow row)
    {
    }
}

/// <summary>An adapter for rows of one length.</summary>
public sealed class ListAdapter<TItem, TRow>(float rowLength, Func<TRow> create, Action<TRow, TItem, int> bind)
    : IListAdapter<TItem, TRow> where TRow : Widget
{
    public TRow CreateRow() => create();

    public float LengthOf(TItem item) => rowLength;

    public void Bind(TRow row, TItem item, int index) => bind(row, item, index);
}
