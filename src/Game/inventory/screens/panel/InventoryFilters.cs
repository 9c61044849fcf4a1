/*
 * Registers the put and select rules for one player's inventory, and takes them away again. The
 * inventory panel calls Register when it starts listening and Unregister when it stops.
 */
using Core.Inventory;
using Core.Inventory.Containers;
using Core.Players;

namespace Game.BattleRoyale.Windows;

/// <summary>Puts the rules of what may be dragged where in force while the inventory is open.</summary>
public sealed class InventoryFilters(
    ContainerFilterAttachments attachments,
    ContainerFilterMounts mounts,
    ContainerFilterWeapons weapons,
    ContainerFilterEquipment equipment,
    CellFiltersPut putFilters,
    CellFiltersSelect selectFilters,
    IContainersDatabase containers)
{
    /// <summary>
    /// Register and Unregister both walk this list, so a rule added here is also removed.
    /// </summary>
    private readonly List<ICellFilterPut> _putRules = [equipment, attachments, mounts, weapons];

    public void Register(PlayerInventory inventory)
    {
        equipment.Register(inventory.Equipment);
        attachments.Register(inventory.PrimaryAttachments);
        attachments.Register(inventory.SecondaryAttachments);
        var carried = containers.Get(inventory.Weapons).Cells;
        // Pairs each attachment container with the weapon cell it belongs to. The enum value is
        // the cell's index, so the weapons container needs a cell at both positions.
        mounts.Register(inventory.PrimaryAttachments, carried[(int)EWeaponOrder.Primary]);
        mounts.Register(inventory.SecondaryAttachments, carried[(int)EWeaponOrder.Secondary]);
        weapons.Register(inventory.Weapons);
        // Equipment is the one rule that also limits selecting; the others limit only putting.
        selectFilters.Register(equipment);
        _putRules.ForEach(putFilters.Register);
    }

    public void Unregister()
    {
        equipment.Clear();
        attachments.Clear();
        mounts.Clear();
        weapons.Clear();
        selectFilters.Unregister(equipment);
        _putRules.ForEach(putFilters.Unregister);
    }
}
