using Core.Inventory;
using Core.Inventory.Items;
using Core.Inventory.Weapons;

namespace Core.Inventory.Weapons;

public enum EEquipmentType
{
    Backpack,
    Shield,
    Armor,
    Helmet,
}

public enum EEquipmentProperty
{
    None,
    Magazine,
    Reloading,
    Damage,
}

/// <summary>Something worn. Its type is also the index of its cell in the equipment container.</summary>
public sealed class EquipmentItem : AItemExtension<EEquipmentType>
{
    public EItemRarity Rarity { get; init; }
    public float HeadDamageReduction { get; init; }
    public float HeadDamageReductionRatio { get; init; }

    /// <summary>For armour, the shield that it gives.</summary>
    public float DamageReduction { get; init; }

    public float DamageReductionRatio { get; init; }
    public EEquipmentProperty[] Properties { get; init; } = [];
    public EPropertyLevel[] PropertyLevels { get; init; } = [];
}

public interface IEquipmentItemsDatabase : IInventoryItemsDatabase<EquipmentItem, EEquipmentType>;

public sealed class EquipmentItemsDatabase(EquipmentsData data)
    : AInventoryItemsDatabase<EquipmentItem, EEquipmentType>(data.List), IEquipmentItemsDatabase;
