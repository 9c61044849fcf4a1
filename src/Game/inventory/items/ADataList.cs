/*
 * Gives each item table a record type of its own, so that a constructor can ask for one table by
 * type, as ItemsDatabase does with ItemsData. The records add nothing to the base but that type.
 */
using Core.Inventory.Consumables;
using Core.Inventory.Explosives;
using Core.Inventory.Weapons;

namespace Core.Inventory.Items;

/// <summary>One table of the <see cref="InventoryDatabase"/>, under a type by which it can be injected.</summary>
public abstract record ADataList<T>(T[] List);

/// <summary>
/// The parameter matches the inherited List in name and type, so no second property is made and the
/// array is held once, in the base.
/// </summary>
public sealed record ItemsData(Item[] List) : ADataList<Item>(List);

public sealed record WeaponsData(WeaponItem[] List) : ADataList<WeaponItem>(List);

public sealed record EquipmentsData(EquipmentItem[] List) : ADataList<EquipmentItem>(List);

public sealed record AttachmentsData(AttachmentItem[] List) : ADataList<AttachmentItem>(List);

public sealed record AmmunitionData(AmmunitionItem[] List) : ADataList<AmmunitionItem>(List);

public sealed record ConsumableData(ConsumableItem[] List) : ADataList<ConsumableItem>(List);

public sealed record ExplosivesData(ExplosiveItem[] List) : ADataList<ExplosiveItem>(List);
