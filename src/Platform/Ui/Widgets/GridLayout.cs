/*
 * Width and Height report the room the grid needs; Arrange sets out the cells, counting rows down
 * from the top although y grows upwards.
 */
namespace Platform.Ui;

/// <summary>Equal cells, row by row from the top left. With a cell width of 0 the columns share the widget's width.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    internal override float Width(Widget holder) => Padding.Total.X + columns * cell.X + Gaps(columns);

    internal override float Height(Widget holder, float width)
    {
        // Rounds up, so that a part-filled row counts: 7 children in 3 columns give (7 + 2) / 3 =
        // 3 rows.
        var rows = (MembersOf(holder).Count + columns - 1) / columns;
        return Padding.Total.Y + rows * cell.Y + Gaps(rows);
    }

    internal override void Arrange(Widget holder)
    {
        var inside = Inside(holder);
        var size = cell.X > 0 ? cell : cell with { X = (inside.Size.X - Gaps(columns)) / columns };
        var used = new Vector2(columns * size.X + Gaps(columns), Height(holder, 0) - Padding.Total.Y);
        // The lower left corner of the first cell: that of the aligned block, raised by every row
        // but one.
        var first = inside.Min + (inside.Size - used) * Alignment + new Vector2(0, used.Y - size.Y);
        var members = MembersOf(holder);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            members[i].PlaceInSlot(first + new Vector2(column, -row) * (size + new Vector2(Gap)), size);
        }
    }
}
