namespace PileClear.Engine.UI;

/// <summary>Puts its children into equal cells, row after row.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Whether a last row that is not full is aligned by itself, instead of under the first columns.</summary>
    public bool AlignsLastRow { get; set => Change(ref field, value); }

    private int CellsInRow => Math.Max(
        1, Columns > 0 ? Columns : (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private int Rows => (Members.Length + CellsInRow - 1) / CellsInRow;

    internal override void Arrange(Axis axis)
    {
        var (columns, step) = (CellsInRow, (CellSize + Spacing).Along(axis));
        for (var i = 0; i < Members.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, Members.Length - (AlignsLastRow ? row * columns : 0));
            var (place, count) = axis == Axis.Horizontal ? (column, inRow) : (row, Rows);
            Place(Members[i], axis, StartOf(axis, Span(axis, count)) + step * place, CellSize.Along(axis));
        }
    }

    private protected override LayoutSize MeasureMembers(Axis axis)
    {
        var span = Span(axis, axis == Axis.Horizontal ? Math.Min(CellsInRow, Members.Length) : Rows);
        return new LayoutSize(span, span, 0);
    }

    private float Span(Axis axis, int cells) =>
        cells * CellSize.Along(axis) + Math.Max(cells - 1, 0) * Spacing.Along(axis);
}
