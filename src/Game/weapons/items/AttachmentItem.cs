/*
 * Defines attachments as fixed data rows, held in a database that adds no lookups of its own to
 * the inherited ones.
 */
using Core.Inventory;
using Core.Inventory.Items;
using Core.Inventory.Weapons;

namespace Core.Inventory.Weapons;

/// <summary>
/// The order matters, since the number doubles as a cell index: Magazine is cell 0 and Stock cell
/// 3, so reordering would send attachments to other cells.
/// </summary>
public enum EWeaponAttachmentType
{
    Magazine,
    Optic,
    Barrel,
    Stock,
}

public enum EWeaponAttachmentProperty
{
    None,
    Magazine,
    Reloading,
    Damage,
}

public sealed class AttachmentItem : AItemExtension
{
    /// <summary>Also the index of its cell in an attachment container.</summary>
    public required EWeaponAttachmentType Type { get; init; }

    public EItemRarity Rarity { get; init; }
    public EWeaponAttachmentProperty[] Properties { get; init; } = [];
    public EPropertyLevel[] PropertyLevels { get; init; } = [];
}

public interface IAttachmentItemsDatabase : IInventoryItemsDatabase<AttachmentItem>;

public sealed class AttachmentItemDatabase(AttachmentsData data) : AInventoryItemsDatabase<AttachmentItem>(data.List), IAttachmentItemsDatabase;
