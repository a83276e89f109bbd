namespace Quenloy.Engine.Ui;

/// <summary>Puts the children in equal cells, row by row; a short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }

    /// <summary>The size given to every child; without one, the cells are as large as the largest child.</summary>
    public Vector2? CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    Vector2 Cell => CellSize ?? Items.Aggregate(Vector2.Zero, (largest, item) => Vector2.Max(largest, item.Size));

    protected override Vector2 Measure() => SizeOf(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);

    protected override void Arrange(Vector2 content)
    {
        var cell = Cell;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var rowWidth = SizeOf(Math.Min(Columns, Items.Count - (row * Columns)), 1).X;
            var corner = StartOffset(content with { X = rowWidth }) + ((cell + Spacing) * new Vector2(column, row));
            Items[i].Size = CellSize ?? Items[i].Size;
            Place(Items[i], corner + ((cell - Items[i].Size) / 2));
        }
    }

    Vector2 SizeOf(int columns, int rows) => Vector2.Max(Vector2.Zero, ((Cell + Spacing) * new Vector2(columns, rows)) - Spacing);
}
