using Core.Game.Common.ItemLoots;
using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Containers;
using Core.Inventory.Signals;
using Core.Inventory.Weapons;
using Core.Players;

namespace Game.Inventory;

public static class WeaponMounts
{
    /// <summary>Fists and blades have no rail, well or stock; an empty slot has nothing to put an attachment on.</summary>
    public static bool TakesAttachments(this IWeaponItemsDatabase weapons, ICell weapon) =>
        !weapon.IsEmpty && weapons.Get(weapon.Item.TargetItemId).Type.TakesAttachments();

    public static bool TakesAttachments(this EWeaponType type) => type != EWeaponType.Melee;
}

/// <summary>
/// Keeps the attachments on the gun they were put on, although their cells belong to a weapon slot: they follow the gun
/// into the other slot, and come off a slot that is left with no gun.
/// </summary>
public sealed class WeaponAttachmentsKeeper(
    IContainersDatabase containers,
    IWeaponItemsDatabase weapons,
    ICellsManipulator cells,
    IInventoryGiveController give,
    IItemLootSpawner loot,
    IBodyDatabase bodies,
    IInventorySignalBus bus)
{
    /// <summary>Moves the attachments along once the two weapon cells have exchanged what they hold.</summary>
    public void Exchange(PlayerInventory inventory)
    {
        var primary = containers.Get(inventory.PrimaryAttachments).Cells;
        var secondary = containers.Get(inventory.SecondaryAttachments).Cells;
        for (var i = 0; i < primary.Length; i++)
        {
            primary[i].Swap(secondary[i]);
            primary[i].IsSelected = secondary[i].IsSelected = false;
        }

        bus.RequestRefresh(inventory.PrimaryAttachments);
        bus.RequestRefresh(inventory.SecondaryAttachments);
    }

    /// <summary>
    /// Takes the attachments off each slot whose weapon has no place for them, and gives them out again by the give rules:
    /// onto a gun, else into the backpack. What finds no room falls to the ground rather than vanish.
    /// </summary>
    public void Settle(PlayerId player, PlayerInventory inventory)
    {
        var carried = containers.Get(inventory.Weapons).Cells;
        for (var order = 0; order < carried.Length; order++)
        {
            if (!weapons.TakesAttachments(carried[order]))
            {
                Unmount(player, inventory.GetAttachments((EWeaponOrder)order));
            }
        }
    }

    private void Unmount(PlayerId player, ContainerId mounts)
    {
        foreach (var slot in containers.Get(mounts).Cells)
        {
            if (slot.IsEmpty)
            {
                continue;
            }

            var attachment = slot.Item.TargetItemId;
            cells.ClearCell(slot.Id);
            slot.IsSelected = false;
            bus.RequestRefresh(mounts);
            if (!give.TryGive(player, attachment, 1))
            {
                loot.SpawnFromItem(bodies.Get(player).Position, attachment, dropped: true);
            }
        }
    }
}
