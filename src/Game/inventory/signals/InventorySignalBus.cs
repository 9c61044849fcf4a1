/*
 * Declares the inventory's own signal bus, with separate interfaces for firing and subscribing.
 */
using Engine.SignalBus;

namespace Core.Inventory.Signals;

public interface IInventorySignalBus : ISignalBus;

public interface IInventoryBusSubscriber : ISignalBusSubscriber;

public sealed class InventorySignalBus : BaseSignalBus, IInventorySignalBus, IInventoryBusSubscriber
{
    /// <summary>
    /// A new inventory signal needs its line here, beside the types that the handlers subscribe to.
    /// </summary>
    public InventorySignalBus()
    {
        DeclareSignal<OnSelectSignal>();
        DeclareSignal<OnRemoveSignal>();
        DeclareSignal<OnSplitSignal>();
        DeclareSignal<OnUseSignal>();
        DeclareSignal<OnBeginDragSignal>();
        DeclareSignal<OnDragSignal>();
        DeclareSignal<OnDropSignal>();
        DeclareSignal<OnInventoryChangedSignal>();
        DeclareSignal<OnContainerRefreshSignal>();
    }
}
