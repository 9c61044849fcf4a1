/*
 * Checks, in the running camp, that item data is complete enough to show and pick up. One test
 * walks the item database and spawns a pile for each item, then finds it again by a ray; the other
 * walks the rarities.
 */
using Core.Assets;
using Core.Game.Common.Interactable;
using Core.Game.Common.ItemLoots;
using Core.Inventory;
using Core.Inventory.Items;
using Core.Inventory.Weapons;

namespace Content.Tests;

public sealed class ItemChecks : ContentCheck
{
    [Fact]
    public void EveryItemHasAnIconTextsAndAPileThatCanBeAimedAt()
    {
        var spot = new Vector3(0, 400, 0);
        foreach (var item in Camp.Get<IItemsDatabase>().All)
        {
            Assert.NotNull(Camp.Get<IIconsDatabase>().Get(item.Id));
            // A term without a text is recognised by the translation being the term itself.
            Assert.All([item.Id.Value, $"{item.Id}.Description"], term => Assert.NotEqual(term, Camp.Host.Terms.Translate(term)));
            Assert.Equal(item.Type != EItemType.Weapon, item.TakeOnContact);

            // The spot moves on before each spawn, so no two piles share a place and a ray cannot
            // meet an earlier item's pile.
            var pile = Camp.Get<IItemLootSpawner>().SpawnFromItem(spot += 5 * Vector3.Right, item.Id, dropped: false);
            var aimedAt = Camp.Get<IInteractableDamageableRaycastController>()
                .GetInteractableOnRay(new(spot + 3 * Vector3.Up, Vector3.Down), 5);
            Assert.Equal(pile.Id, aimedAt?.Id);
        }
    }

    [Fact]
    public void EveryRarityHasAnIconAndAGlow() => Assert.All(Enum.GetValues<EItemRarity>(), rarity =>
    {
        Assert.NotNull(Camp.Get<IIconsDatabase>().Get($"Rarity.{rarity}"));
        Assert.Single(Camp.Get<LootSettings>().HighlightEffects, info => info.Rarity == rarity);
    });
}
