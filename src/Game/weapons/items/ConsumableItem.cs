/*
 * Defines consumables as data rows: which stats an item changes and by how much. The rows only
 * describe the effect; the applicator looks one up by item id and carries it out on a character.
 */
using Core.Inventory;
using Core.Inventory.Items;
using Core.Inventory.Weapons;

namespace Core.Inventory.Consumables;

public enum EConsumableType
{
    Aid,
    Shield,
    AidShield,
}

/// <summary>
/// A member added here also needs a case in the applicator's switch, which throws on values it does
/// not know.
/// </summary>
public enum EConsumableParameter
{
    None,
    Health,
    Shield,
}

public enum EConsumableProperty
{
    None,
}

public sealed class ConsumableItem : AItemExtension<EConsumableType>
{
    public EItemRarity Rarity { get; init; }
    public float Cooldown { get; init; }

    /// <summary>Seconds that using it takes.</summary>
    public required float Duration { get; init; }

    /// <summary>The stats it changes; the next two arrays have an entry for each.</summary>
    public required EConsumableParameter[] Parameters { get; init; }

    /// <summary>Fractions of the stats' maxima.</summary>
    public required float[] ParameterPercents { get; init; }

    /// <summary>
    /// Flat amounts, added to the share of the maximum: with a maximum of 100, a value of 20 and a
    /// percent of 0.25 restore 45.
    /// </summary>
    public required int[] ParameterValues { get; init; }
    public EConsumableProperty[] Properties { get; init; } = [];
    public EPropertyLevel[] PropertyValues { get; init; } = [];
    public int AnimatorLayer { get; init; }
}

public interface IConsumableItemsDatabase : IInventoryItemsDatabase<ConsumableItem, EConsumableType>;

public sealed class ConsumableItemDatabase(ConsumableData data)
    : AInventoryItemsDatabase<ConsumableItem, EConsumableType>(data.List), IConsumableItemsDatabase;
