/*
 * Builds containers together with their cells, keeps them by id and searches them. The factory
 * draws the container's id first, because each cell is created with it, and registers the
 * container once all its cells exist. Searches walk the cells in index order and return null when
 * nothing matches.
 */
using Core.Identifiers;
using Core.Inventory.Cells;

namespace Core.Inventory.Containers;

/// <summary>A fixed row of cells.</summary>
public sealed record Container(ContainerId Id, ICell[] Cells)
{
    public int Size => Cells.Length;
}

public static class ContainerExtensions
{
    public static ICell? GetEmptyCell(this Container container) => Array.Find(container.Cells, static cell => cell.IsEmpty);

    /// <summary>
    /// Looks for one particular instance, not for any item of the same kind.
    /// </summary>
    public static ICell? GetCellWithItem(this Container container, ItemInstanceId item)
    {
        foreach (var cell in container.Cells)
        {
            if (cell.Item == item)
            {
                return cell;
            }
        }

        return null;
    }
}

public interface IContainersDatabase
{
    Container Get(ContainerId id);

    void Add(Container container);
}

public sealed class ContainersDatabase : IContainersDatabase
{
    private readonly Dictionary<ContainerId, Container> _containers = [];

    public Container Get(ContainerId id) => _containers[id];

    public void Add(Container container) => _containers[container.Id] = container;
}

public interface IContainersFactory
{
    Container Create(int size);
}

public sealed class ContainersFactory(IIdGenerator<ContainerId> ids, IContainersDatabase containers, ICellsFactory cells) : IContainersFactory
{
    public Container Create(int size)
    {
        var id = ids.Next();
        // A cell's index equals its position in the array. Other code relies on this when it uses
        // an attachment or equipment type as the position.
        var container = new Container(id, [.. Enumerable.Range(0, size).Select(index => cells.Create(id, index))]);
        containers.Add(container);
        return container;
    }
}
