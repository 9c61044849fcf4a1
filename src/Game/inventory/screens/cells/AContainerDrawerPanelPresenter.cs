/*
 * Fills a panel with one pooled drawer for each cell of a container. SetContainerId picks the
 * container and must come first; Attach then borrows, builds and draws the drawers, and Detach
 * hands them back to the pool. In between, a refresh for the same container id redraws those
 * drawers in place.
 */
using Core.Inventory.Containers;
using Core.Inventory.Signals;
using Orvo.VazUdivuz;

namespace Game.Inventory.Panels;

public interface ICellContainerView : IPanelViewTemplate
{
    void AttachCell(ICellDrawer drawer);
}

public abstract class ACellContainerView : APanelViewTemplate, ICellContainerView
{
    public required SceneObject CellsParent { get; init; }

    public void AttachCell(ICellDrawer drawer) => drawer.Attach(CellsParent);

    public override void Unlisten() { }
}

/// <summary>Draws a container's cells while it is attached, and again whenever the container changes.</summary>
public abstract class AContainerDrawerPanelPresenter<TView>(TView view, IContainersDatabase containers, ICellDrawerPool pool)
    : APanelPresenter<TView>(view), IOnContainerRefreshListener
    where TView : ICellContainerView
{
    private readonly List<ICellDrawer> _drawers = [];
    /// <summary>
    /// Null until SetContainerId runs; until then Attach throws and OnContainerRefreshIsActual
    /// answers false.
    /// </summary>
    private Container? _container;

    public void SetContainerId(ContainerId id) => _container = containers.Get(id);

    public override void Attach(SceneObject parent)
    {
        foreach (var cell in _container?.Cells ?? throw new InvalidOperationException("The container must be set before attaching."))
        {
            var drawer = pool.Get();
            View.AttachCell(drawer);
            drawer.Build(cell);
            drawer.Refresh();
            _drawers.Add(drawer);
        }

        base.Attach(parent);
    }

    public override void Detach()
    {
        _drawers.ForEach(pool.Return);
        // Without this the next Detach would return the same drawers again, and the pool could
        // hand one drawer to two cells.
        _drawers.Clear();
    }

    public override void Listen() { }

    public bool OnContainerRefreshIsActual(ContainerId targetId) => _container?.Id == targetId;

    /// <summary>
    /// Redraws the drawers made by Attach and adds none; the id was already matched by
    /// OnContainerRefreshIsActual.
    /// </summary>
    public void OnContainerRefresh(ContainerId targetId) => _drawers.ForEach(static drawer => drawer.Refresh());
}
