/*
 * Creates cells and finds them again by id; the factory stores each new cell before returning it,
 * so it can be looked up at once.
 */
using Core.Identifiers;

namespace Core.Inventory.Cells;

public interface ICellsDatabase
{
    ICell Get(CellId id);

    void Add(ICell cell);
}

public sealed class CellsDatabase : ICellsDatabase
{
    private readonly Dictionary<CellId, ICell> _cells = [];

    /// <summary>
    /// Throws KeyNotFoundException for an id that was never added.
    /// </summary>
    public ICell Get(CellId id) => _cells[id];

    public void Add(ICell cell) => _cells[cell.Id] = cell;
}

public interface ICellsFactory
{
    ICell Create(ContainerId containerId, int index);
}

public sealed class CellsFactory(IIdGenerator<CellId> ids, ICellsDatabase cells) : ICellsFactory
{
    public ICell Create(ContainerId containerId, int index)
    {
        var cell = new CellModel(ids.Next(), containerId, index);
        cells.Add(cell);
        return cell;
    }
}
