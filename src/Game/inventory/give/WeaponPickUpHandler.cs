using Core.Inventory;
using Core.Inventory.Containers;
using Core.Inventory.Items;
using Core.Inventory.Signals;
using Core.Players;

namespace Game.Inventory;

/// <summary>A weapon takes a free weapon cell, or else the place of the one in hands, and the attachments that fit it.</summary>
public sealed class WeaponPickUpHandler(
    ICellsManipulator cells,
    IContainersDatabase containers,
    IInventorySignalBus bus,
    List<IWeaponItemApplicator> applicators,
    IWeaponEntityDatabase weaponEntities,
    WeaponAttachmentsKeeper attachments) : IPickUpHandler
{
    public bool IsAccepts(Item item) => item.Type == EItemType.Weapon;

    public bool CanPickUp(PlayerInventory inventory, Item item, int count) => true;

    public bool TryPickUp(PlayerId playerId, PlayerInventory inventory, Item item, int count)
    {
        if (count > 1)
        {
            throw new ArgumentException($"Weapons can't stacked, got {count} of {item.Id}.");
        }

        var weapons = containers.Get(inventory.Weapons);
        if ((weapons.GetEmptyCell() ?? weapons.GetCellWithItem(InHands(playerId))) is not { } cell)
        {
            // The hands still hold a weapon that was replaced a moment ago.
            return false;
        }

        var replaces = !cell.IsEmpty;
        if (replaces)
        {
            applicators.ForEach(applicator => applicator.OnRemoved(playerId, cell.Item));
            cells.ClearCell(cell.Id);
        }

        cells.Put(cell.Id, item.Id, 1);
        bus.RequestRefresh(inventory.Weapons);
        applicators.ForEach(applicator => applicator.OnAdded(playerId, cell.Item));
        if (replaces)
        {
            // A gun takes over the attachments of the gun it replaces; a blade leaves them to the give rules.
            attachments.Settle(playerId, inventory);
        }

        return true;
    }

    private ItemInstanceId InHands(PlayerId playerId) =>
        weaponEntities.Get(playerId).WeaponInstance?.TargetInstanceId
        ?? throw new InvalidOperationException("TryPickUp assumes that the current weapon is present, but it is not !");
}
