namespace Content.Screens;

/// <param name="Term">The heading, or none.</param>
/// <param name="Width">0 for a column that takes the room left over and reads from the left; the others are centred.</param>
public readonly record struct TableColumn(string? Term, float Width = 0);

/// <param name="Face">The row itself; its children are the cells.</param>
/// <param name="Cells">A label for each column.</param>
public sealed record TableRow(Image Face, IReadOnlyList<Label> Cells);

/// <summary>Rows of labels under a line of headings.</summary>
public sealed class Table : IUiPart
{
    private readonly TableColumn[] _columns;

    public Table(IUiPart parent, params TableColumn[] columns)
    {
        _columns = columns;
        Widget = parent.Column(4);
        var headings = Widget.Row().Padded(12, 0).Tall(28);
        foreach (var column in columns)
        {
            Fit(headings.Caption(column.Term), column);
        }
    }

    public Widget Widget { get; }

    public TableRow AddRow(float height = 40)
    {
        var face = Widget.Card(radius: 6).AsRow().Padded(12, 0).Tall(height);
        return new TableRow(face, [.. _columns.Select(column => Fit(face.Label(), column))]);
    }

    private static Label Fit(Label cell, TableColumn column) => column.Width > 0 ? cell.Wide(column.Width).Centered() : cell.Grown();
}
