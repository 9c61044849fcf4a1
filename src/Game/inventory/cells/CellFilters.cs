using Core.Inventory.Cells;

namespace Core.Inventory;

public interface ICellFilterSelect
{
    /// <summary>Whether the cell may not be selected, dragged, removed or split.</summary>
    bool IsBlocked(ICell cell);
}

public interface ICellFilterPut
{
    /// <summary>Whether the stack of one cell may not be dropped onto the other.</summary>
    bool IsBlocked(ICell departure, ICell destination);
}

/// <summary>A list that the inventory screens fill while they are open.</summary>
public abstract class ARegistry<T>
{
    protected List<T> Registered { get; } = [];

    public void Register(T entry) => Registered.Add(entry);

    public void Unregister(T entry) => Registered.Remove(entry);

    public void Clear() => Registered.Clear();
}

public sealed class CellFiltersSelect : ARegistry<ICellFilterSelect>
{
    public bool IsBlocked(ICell cell) => Registered.Exists(filter => filter.IsBlocked(cell));
}

public sealed class CellFiltersPut : ARegistry<ICellFilterPut>
{
    public bool IsBlocked(ICell departure, ICell destination) => Registered.Exists(filter => filter.IsBlocked(departure, destination));
}
