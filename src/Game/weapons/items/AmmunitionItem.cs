/*
 * Ties each kind of ammunition to the inventory row that stands for it, so that a weapon row need
 * name only the kind.
 */
using Core.Inventory;
using Core.Inventory.Items;

namespace Core.Inventory.Weapons;

public enum EWeaponAmmunition
{
    Light,
    Heavy,
    Fraction,
    Energy,
    Rocket,
}

public sealed class AmmunitionItem : AItemExtension
{
    public required EWeaponAmmunition Type { get; init; }
}

public interface IAmmunitionItemDatabase : IInventoryItemsDatabase<AmmunitionItem>
{
    /// <summary>The first row of that kind.</summary>
    AmmunitionItem Get(EWeaponAmmunition type);
}

public sealed class AmmunitionItemDatabase(AmmunitionData data) : AInventoryItemsDatabase<AmmunitionItem>(data.List), IAmmunitionItemDatabase
{
    /// <summary>
    /// Scans the rows in order: of two rows of one kind the earlier wins, and a kind without a row
    /// throws instead of giving null.
    /// </summary>
    public AmmunitionItem Get(EWeaponAmmunition type) =>
        Array.Find(GetItems(), row => row.Type == type) ?? throw new KeyNotFoundException($"Ammunition for type {type} was not found!");
}
