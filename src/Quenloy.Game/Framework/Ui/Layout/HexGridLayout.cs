/*
 * Arranges items in equal cells: Measure reports the size the grid wants and Arrange places each
 * item. Both start from Capacity, the columns and rows that the constraint or the room allows, and
 * turn counts into lengths through SizeOf. The settings declared here are written through Change,
 * which asks for a new layout once the component is live.
 */
namespace Quenloy.Framework.Ui.Layout;

/// <summary>A grid of equal cells in which every second row from the top is shifted right by half a cell.</summary>
public sealed class HexGridLayout : LayoutGroup
{
    const float Slack = 0.001f;

    public HexGridLayout() => ChildAlignment = Anchor.TopLeft;

    public enum Corner
    {
        UpperLeft = 0,
        UpperRight = 1,
        LowerLeft = 2,
        LowerRight = 3,
    }

    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum Constraint
    {
        Flexible = 0,
        FixedColumnCount = 1,
        FixedRowCount = 2,
    }

    public Corner startCorner { get; set => Change(ref field, value); }

    public Axis startAxis { get; set => Change(ref field, value); }

    public Vector2 cellSize { get; set => Change(ref field, value); } = new(100, 100);

    public Vector2 spacing { get; set => Change(ref field, value); }

    public Constraint constraint { get; set => Change(ref field, value); }

    /// <summary>
    /// At least 1, because LinesOf divides by it.
    /// </summary>
    public int constraintCount { get; set => Change(ref field, Math.Max(1, value)); } = 2;

    Vector2 Pitch => cellSize + spacing;

    protected override Vector2 Measure()
    {
        var (columns, rows) = Capacity();
        if (constraint == Constraint.Flexible)
        {
            // Aims at a square: 10 items give 4 columns and, when the width is fitted to the
            // content, 9 / 4 + 1 = 3 rows. Otherwise the rows follow from how many columns the
            // present width holds.
            var square = (int)Math.Ceiling(Math.Sqrt(Items.Count));
            (columns, rows) = (square, LinesOf(Fit.HasFlag(ContentFit.Width) ? square : columns));
        }

        return SizeOf(columns, rows);
    }

    protected override void Arrange(Vector2 content)
    {
        var (maxColumns, maxRows) = Capacity();
        var byRows = startAxis == Axis.Horizontal;
        var perLine = byRows ? maxColumns : maxRows;
        var columns = Math.Min(maxColumns, byRows ? Items.Count : LinesOf(perLine));
        var rows = Math.Min(maxRows, byRows ? LinesOf(perLine) : Items.Count);
        var start = StartOffset(SizeOf(columns, rows));
        for (var i = 0; i < Items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var (column, row) = byRows ? (place, line) : (line, place);
            // Mirrored within the columns in use, not the capacity: with 3 in use, column 0
            // becomes column 2.
            column = startCorner is Corner.UpperRight or Corner.LowerRight ? columns - 1 - column : column;
            row = startCorner is Corner.LowerLeft or Corner.LowerRight ? rows - 1 - row : row;
            // Taken after mirroring, so row 0 at the top stays unshifted whichever corner starts.
            // The shift is half a pitch: 55 for cells of 100 with a spacing of 10.
            var shift = int.IsOddInteger(row) ? 0.5f : 0;
            Place(Items[i].Anchored(Anchor.TopLeft).Sized(cellSize), start + (Pitch * new Vector2(column + shift, row)));
        }
    }

    /// <summary>
    /// The caller adds one spacing to the room, as the last cell needs none after it: 320 + 10 over
    /// a pitch of 110 gives 3. Slack keeps a rounding error from losing a cell, and the minimum of
    /// 1 keeps the result usable as a divisor.
    /// </summary>
    static int CellsIn(float room, float pitch) => pitch <= 0 ? int.MaxValue : Math.Max(1, (int)((room + Slack) / pitch));

    (int Columns, int Rows) Capacity() => constraint switch
    {
        Constraint.FixedColumnCount => (constraintCount, LinesOf(constraintCount)),
        Constraint.FixedRowCount => (LinesOf(constraintCount), constraintCount),
        _ => (CellsIn(InnerSize.X + spacing.X, Pitch.X), CellsIn(InnerSize.Y + spacing.Y, Pitch.Y)),
    };

    int LinesOf(int perLine) => Items.Count == 0 ? 0 : ((Items.Count - 1) / perLine) + 1;

    Vector2 SizeOf(int columns, int rows) => (Pitch * new Vector2(columns, rows)) - spacing;

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsLive)
        {
            Object.InvalidateLayout();
        }
    }
}
