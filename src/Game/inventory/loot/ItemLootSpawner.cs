/*
 * Creates piles, each made of a stored record and a view that share one id. Every route sets the
 * record's Dropped flag, makes the view, places it on the ground, builds its highlight and only
 * then fires the spawned signal. Single piles go through Spawn, while groups are created together
 * and laid in a ring. The extension at the end uses the single route to fill a map's loot points.
 */
using Core.Game.Common.Interactable;
using Core.Game.Common.ItemBoxes;
using Core.Inventory;
using Core.Players;
using Game.Common.SpawnPoints;

namespace Core.Game.Common.ItemLoots;

/// <summary>The one way by which loot enters the world.</summary>
public interface IItemLootSpawner
{
    /// <summary>Turns a box into a ring of random piles.</summary>
    void SpawnFromBox(InteractableId box);

    IInteractableInstance SpawnFromItem(Vector3 position, ItemId itemId, int count, bool dropped);

    /// <summary>One pack of the item.</summary>
    IInteractableInstance SpawnFromItem(Vector3 position, ItemId itemId, bool dropped);

    /// <summary>One pack of each, in a ring around the position.</summary>
    IInteractableInstance[] SpawnFromItems(Vector3 position, ItemId[] itemIds, bool dropped);
}

public sealed class ItemLootSpawner(
    IItemBoxDestructor boxDestructor,
    IItemLootFactory views,
    IItemLootGroundPlacer placer,
    IItemBoxDatabase boxes,
    IItemLootContainerFactory records,
    IItemLootHighlightEffectBuilder highlights,
    IPlayerBus bus) : IItemLootSpawner
{
    private const int PilesInBox = 4;

    public void SpawnFromBox(InteractableId box)
    {
        // ToArray runs the lazy query once. Without it, each later pass over the sequence would
        // create four more records and views.
        var loots = Enumerable.Range(0, PilesInBox).Select(_ => CreateView(records.CreateWithProbability(), dropped: false)).ToArray();
        // The position has to be read here, while the box still exists.
        LayInRing(boxes.Get(box)!.Position, loots);
        boxDestructor.Destroy(box);
        // Announcing comes last, so listeners find the box gone and all its piles in place.
        Array.ForEach(loots, Announce);
    }

    public IInteractableInstance SpawnFromItem(Vector3 position, ItemId itemId, int count, bool dropped) =>
        Spawn(position, records.Create(itemId, count), dropped);

    public IInteractableInstance SpawnFromItem(Vector3 position, ItemId itemId, bool dropped) =>
        Spawn(position, records.Create(itemId), dropped);

    public IInteractableInstance[] SpawnFromItems(Vector3 position, ItemId[] itemIds, bool dropped)
    {
        // The order is kept: the view at index i belongs to the item at index i. An empty array
        // lays nothing and returns an empty array.
        var loots = Array.ConvertAll(itemIds, itemId => CreateView(records.Create(itemId), dropped));
        LayInRing(position, loots);
        Array.ForEach(loots, Announce);
        return loots;
    }

    private IInteractableInstance Spawn(Vector3 position, IItemLootContainer record, bool dropped)
    {
        var loot = CreateView(record, dropped);
        placer.PlaceOnGround(position, loot);
        highlights.Build(loot);
        Announce(loot);
        return loot;
    }

    private IInteractableInstance CreateView(IItemLootContainer record, bool dropped)
    {
        // Set before the view exists and before the signal is fired, so whoever reads the record
        // in answer to either sees the right flag.
        record.Dropped = dropped;
        return views.Create(record.InteractableId, record);
    }

    private void LayInRing(Vector3 centre, IInteractableInstance[] loots)
    {
        placer.PlaceOnGround(centre, loots);
        highlights.Build(loots);
    }

    private void Announce(IInteractableInstance loot) => bus.Fire(new ItemLootSpawnedSignal(loot.Id));
}

public static class ItemLootSpawnerExtensions
{
    /// <summary>Draws once for every loot point of the map, and lays down what comes up.</summary>
    public static void SpawnAtPoints(this IItemLootSpawner spawner, ISpawnPointsLootProvider points)
    {
        foreach (var point in points.GetLootSpawnPoints())
        {
            // A null draw leaves this point without loot.
            if (points.GetRandomItemFromLootSP(point) is { } itemId)
            {
                spawner.SpawnFromItem(point.Position, itemId, dropped: false);
            }
        }
    }
}
