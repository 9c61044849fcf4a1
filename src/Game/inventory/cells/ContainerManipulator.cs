/*
 * Answers questions about a container's selection and free cells by scanning its cells afresh on
 * each call, so it has no state to keep in step. An id missing from the database throws.
 */
using Core.Inventory.Cells;
using Core.Inventory.Containers;

namespace Core.Inventory;

public interface IContainerManipulator
{
    ICell? GetSelected(ContainerId id);

    bool HasSelected(ContainerId id);

    void DeselectAll(ContainerId id);

    ICell? FindEmpty(ContainerId id);
}

public sealed class ContainerManipulator(IContainersDatabase containers) : IContainerManipulator
{
    /// <summary>
    /// If several cells are selected, the one with the lowest index is returned.
    /// </summary>
    public ICell? GetSelected(ContainerId id) => Array.Find(containers.Get(id).Cells, static cell => cell.IsSelected);

    public bool HasSelected(ContainerId id) => GetSelected(id) is not null;

    public void DeselectAll(ContainerId id) => Array.ForEach(containers.Get(id).Cells, static cell => cell.IsSelected = false);

    public ICell? FindEmpty(ContainerId id) => containers.Get(id).GetEmptyCell();
}
