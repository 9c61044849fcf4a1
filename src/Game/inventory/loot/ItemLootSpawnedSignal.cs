/*
 * Tells listeners on the player bus the id of a pile that has just been laid; the handler passes
 * the signal on to their OnItemLootSpawned.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.Game.Common.Interactable;

public sealed record ItemLootSpawnedSignal(InteractableId LootId);

public interface IItemLootSpawnedListener
{
    void OnItemLootSpawned(ItemLootSpawnedSignal signal);
}

public sealed class ItemLootSpawnedSignalHandler(IPlayerBusSubscriber bus, List<IItemLootSpawnedListener> listeners)
    : ASignalHandler<ItemLootSpawnedSignal, IItemLootSpawnedListener>(bus, listeners, (l, s) => l.OnItemLootSpawned(s));
