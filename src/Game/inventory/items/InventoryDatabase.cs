/*
 * Holds the item tables together in one asset. Items has the common row of an item, and the other
 * tables add what its kind needs, tied to it by item id.
 */
using Core.Inventory.Consumables;
using Core.Inventory.Explosives;
using Core.Inventory.Items;
using Core.Inventory.Weapons;

namespace Game.Inventory;

/// <summary>Every item table.</summary>
public sealed class InventoryDatabase : DownloadSpreadsheetDataAsset
{
    /// <summary>
    /// Being required, a table has to be set when the asset is created, even if it is empty.
    /// </summary>
    public required Item[] Items { get; init; }
    public required WeaponItem[] Weapons { get; init; }
    public required EquipmentItem[] Equipments { get; init; }
    public required AttachmentItem[] Attachments { get; init; }
    public required AmmunitionItem[] Ammunitions { get; init; }
    public required ConsumableItem[] Consumables { get; init; }
    public required ExplosiveItem[] Explosives { get; init; }
}
