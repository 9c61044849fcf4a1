/*
 * Ties an inventory cell to the view that pictures it. Build remembers the cell and gives the view
 * its id, but draws nothing; Refresh then reads what the cell holds at that moment, looks up the
 * item's row and instance, and leaves the picture to the subclass's Draw.
 */
using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Items;

namespace Game.Inventory.Panels;

public interface ICellDrawer
{
    bool IsFor(CellId cellId);

    void Attach(SceneObject parent);

    void Detach();

    void Build(ICell cell);

    void Refresh();
}

/// <summary>Keeps a view showing whichever cell it was last given.</summary>
public abstract class ACellDrawer<TView> : ICellDrawer where TView : ICellDrawerView
{
    private readonly IItemsDatabase _items;
    private readonly IItemInstancesDatabase _instances;
    private ICell? _cell;

    protected ACellDrawer(TView view, DraggableCellController controller, IItemsDatabase items, IItemInstancesDatabase instances)
    {
        (View, _items, _instances) = (view, items, instances);
        view.Inject(controller);
    }

    protected TView View { get; }

    /// <summary>
    /// With no cell the left side is null and matches no id.
    /// </summary>
    public bool IsFor(CellId cellId) => _cell?.Id == cellId;

    public void Attach(SceneObject parent) => View.Attach(parent);

    public void Detach()
    {
        // Forgetting the cell makes a later Refresh clear the view instead of drawing the old
        // item.
        _cell = null;
        View.Clear();
        View.Detach();
    }

    public void Build(ICell cell)
    {
        _cell = cell;
        View.Build(cell.Id);
    }

    public void Refresh()
    {
        // The pattern fails both for a missing cell and for an empty one.
        if (_cell is { IsEmpty: false })
        {
            Draw(_cell, _items.Get(_cell.Item.TargetItemId), _instances.Get(_cell.Item));
        }
        else
        {
            View.Clear();
        }
    }

    protected abstract void Draw(ICell cell, Item row, ItemInstance instance);
}
