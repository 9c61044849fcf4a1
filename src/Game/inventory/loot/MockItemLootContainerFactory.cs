/*
 * Makes pile records and stores each one under a fresh id before returning it. The random draw and
 * the default pack size both end in the Create that takes a count.
 */
using Core.Game.Common.Interactable;
using Core.Inventory.Items;

namespace Core.Game.Common.ItemLoots;

/// <summary>Makes and stores the records of piles.</summary>
public interface IItemLootContainerFactory
{
    /// <summary>A pack of a random weapon, ammunition or consumable.</summary>
    IItemLootContainer CreateWithProbability();

    /// <summary>One pack of the item.</summary>
    IItemLootContainer Create(ItemId itemId);

    IItemLootContainer Create(ItemId itemId, int count);
}

public sealed class MockItemLootContainerFactory(IItemLootContainerDatabase piles, IItemsDatabase items, IGeneratorInteractableId ids)
    : IItemLootContainerFactory
{
    private static readonly (EItemType Kind, int Weight)[] Weights =
        [(EItemType.Weapon, 20), (EItemType.Ammunition, 45), (EItemType.Consumable, 25)];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// Weights.
    /// </summary>
    private static readonly int WeightSum = Weights.Sum(entry => entry.Weight);

    /// <summary>
    /// Grouped once at construction; items added to the database later are not drawn.
    /// </summary>
    private readonly ILookup<EItemType, Item> _rows = items.All.ToLookup(row => row.Type);

    public IItemLootContainer CreateWithProbability()
    {
        var roll = Rng.Play.Range(0, WeightSum);
        // Weights are subtracted until the roll falls below zero. A roll of 30 becomes 10 after
        // Weapon and -35 after Ammunition, so Ammunition is chosen.
        var kind = Array.Find(Weights, entry => (roll -= entry.Weight) < 0).Kind;
        return Create(Rng.Play.Pick(_rows[kind].ToArray()).Id);
    }

    public IItemLootContainer Create(ItemId itemId) => Create(itemId, items.Get(itemId).PackSize);

    public IItemLootContainer Create(ItemId itemId, int count)
    {
        var pile = new ItemLootContainer(ids.Next(EInteractableType.Loot), itemId, count);
        piles.Add(pile.InteractableId, pile);
        return pile;
    }
}
