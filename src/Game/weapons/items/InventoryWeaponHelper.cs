/*
 * Answers questions about a participant's weapon cells and spare rounds, and performs the reload.
 * Rounds are stacks in the backpack container, counted and removed through the stack manipulator,
 * while weapons are found by going through the cells of the weapons container. Only a reload
 * changes anything: it writes the weapon's magazine, takes the stacks and then asks for a refresh
 * of the backpack.
 */
using Core.Inventory.Cells;
using Core.Inventory.Containers;
using Core.Inventory.Signals;
using Core.Players;

namespace Core.Inventory.Weapons;

/// <summary>Questions about the weapons and ammunition that a participant carries.</summary>
public interface IInventoryWeaponHelper
{
    /// <summary>The rounds in the backpack; the magazine's do not count.</summary>
    int TotalAmmo(PlayerInventory inventory, WeaponInstance weapon);

    bool CanReload(PlayerInventory inventory, WeaponInstance weapon);

    /// <summary>Moves rounds from the backpack into the magazine.</summary>
    void Reload(PlayerInventory inventory, WeaponInstance weapon, int desiredMagazineAmount);

    bool HasWeapon(PlayerInventory inventory, ItemInstanceId weaponId);

    bool HasAnyWeapon(PlayerInventory inventory);

    bool TryGetWeapon(PlayerInventory inventory, int index, out ItemInstanceId weaponId);

    /// <summary>-1 when no weapon cell matches.</summary>
    int FindIndexOfWeaponCell(PlayerInventory inventory, Predicate<ICell> predicate);
}

public sealed class InventoryWeaponHelper(IStackManipulator stacks, IInventorySignalBus bus, IContainersDatabase containers)
    : IInventoryWeaponHelper
{
    public int TotalAmmo(PlayerInventory inventory, WeaponInstance weapon) => stacks.Count(inventory.Items, weapon.AmmoId);

    /// <summary>
    /// Compares the magazine first, so a full one answers without counting the backpack.
    /// </summary>
    public bool CanReload(PlayerInventory inventory, WeaponInstance weapon) =>
        weapon.MagazineAmount < weapon.MagazineMax && TotalAmmo(inventory, weapon) > 0;

    public void Reload(PlayerInventory inventory, WeaponInstance weapon, int desiredMagazineAmount)
    {
        var old = weapon.MagazineAmount;
        // Three limits apply: capacity, the amount asked for, and what is at hand. With 10 loaded,
        // 15 in the backpack and 30 for both capacity and request, the result is 25. The backpack
        // must be counted before any rounds are removed.
        weapon.MagazineAmount = Math.Min(Math.Min(weapon.MagazineMax, desiredMagazineAmount), old + TotalAmmo(inventory, weapon));
        if (weapon.MagazineAmount > old)
        {
            // Takes just the difference, 15 in that case, which cannot exceed the rounds counted
            // above.
            stacks.Remove(inventory.Items, weapon.AmmoId, weapon.MagazineAmount - old);
            bus.RequestRefresh(inventory.Items);
        }
    }

    /// <summary>
    /// The pattern also fails on null, so a missing cell and an empty one both give false.
    /// </summary>
    public bool HasWeapon(PlayerInventory inventory, ItemInstanceId weaponId) =>
        containers.Get(inventory.Weapons).GetCellWithItem(weaponId) is { IsEmpty: false };

    public bool HasAnyWeapon(PlayerInventory inventory) => FindIndexOfWeaponCell(inventory, static cell => !cell.IsEmpty) >= 0;

    /// <summary>
    /// The index is not checked, so one outside the cells throws. The out value is copied from the
    /// cell even when the result is false, so read it only on true.
    /// </summary>
    public bool TryGetWeapon(PlayerInventory inventory, int index, out ItemInstanceId weaponId)
    {
        var cell = containers.Get(inventory.Weapons).Cells[index];
        weaponId = cell.Item;
        return !cell.IsEmpty;
    }

    /// <summary>
    /// The result is a position in the cells array, the same index that TryGetWeapon takes.
    /// </summary>
    public int FindIndexOfWeaponCell(PlayerInventory inventory, Predicate<ICell> predicate) =>
        Array.FindIndex(containers.Get(inventory.Weapons).Cells, predicate);
}
