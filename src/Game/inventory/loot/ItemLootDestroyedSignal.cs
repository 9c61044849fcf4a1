/*
 * Announces on the player bus that a pile of loot is gone, giving only its id.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.Game.Common.Interactable;

public sealed record ItemLootDestroyedSignal(InteractableId LootId);

public interface IItemLootDestroyedListener
{
    void OnItemLootDestroyed(ItemLootDestroyedSignal signal);
}

/// <summary>
/// The lambda tells the base handler which method of a listener takes the signal.
/// </summary>
public sealed class ItemLootDestroyedSignalHandler(IPlayerBusSubscriber bus, List<IItemLootDestroyedListener> listeners)
    : ASignalHandler<ItemLootDestroyedSignal, IItemLootDestroyedListener>(bus, listeners, (l, s) => l.OnItemLootDestroyed(s));
