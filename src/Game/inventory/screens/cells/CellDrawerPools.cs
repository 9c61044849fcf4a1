/*
 * Keeps used cell drawers for later panels instead of building new ones each time. Get prefers a
 * parked drawer, and Return moves one under an inactive parent, which hides it.
 */
namespace Game.Inventory.Panels;

public interface ICellDrawerPool
{
    ICellDrawer Get();

    void Return(ICellDrawer drawer);
}

/// <summary>Parks drawers out of sight between two openings of a panel.</summary>
public abstract class ACellDrawerPool(Func<ICellDrawer> create) : ICellDrawerPool
{
    private readonly Stack<ICellDrawer> _parked = [];
    private readonly SceneObject _parent = new("CellDrawerPool") { IsActive = false };

    /// <summary>
    /// Calls the factory only when nothing is parked, so the pool grows to the largest number of
    /// drawers in use at once.
    /// </summary>
    public ICellDrawer Get() => _parked.TryPop(out var drawer) ? drawer : create();

    public void Return(ICellDrawer drawer)
    {
        _parked.Push(drawer);
        drawer.Detach();
        drawer.Attach(_parent);
    }
}

/// <summary>
/// Each drawer kind has its own pool, so Get never mixes them.
/// </summary>
public sealed class CellDrawerPool(CellDrawerFactory factory) : ACellDrawerPool(factory.Create);

public sealed class ItemCellDrawerPool(ItemCellDrawerFactory factory) : ACellDrawerPool(factory.Create);

public sealed class CellDrawerFactory(ServiceContainer services) : InjectedFactory<CellDrawer>(services);

public sealed class ItemCellDrawerFactory(ServiceContainer services) : InjectedFactory<ItemCellDrawer>(services);
