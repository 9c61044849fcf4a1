/*
 * Creates five containers of fixed sizes for each new participant and stores their ids together as
 * its inventory.
 */
using Core.Inventory.Containers;

namespace Core.Players;

public sealed class PlayerInventoryFiller(IPlayerInventoryDatabase inventories, IContainersFactory containers) : IPlayerFiller
{
    public void OnAdded(PlayerAddedSignal signal)
    {
        var inventory = new PlayerInventory(
            Weapons: Container(cells: 2),
            PrimaryAttachments: Container(cells: 4),
            SecondaryAttachments: Container(cells: 4),
            Items: Container(cells: 15),
            Equipment: Container(cells: 4));
        inventories.Add(signal.Player.Id, inventory);
    }

    public void OnRemoved(PlayerRemovedSignal signal) => inventories.Remove(signal.Player.Id);

    /// <summary>
    /// The inventory keeps only the id; users look the container up by it, as PlayerRespawner does
    /// for the weapon cells.
    /// </summary>
    private ContainerId Container(int cells) => containers.Create(cells).Id;
}
