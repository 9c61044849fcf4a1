/*
 * Decides whether a player may take a pile, and carries out the taking. PickUp does not look at
 * the state of the arms, so a caller has to ask CanTake first. The items are given before anything
 * is removed; then the view goes, and the record last.
 */
using Core.Characters.Arms;
using Core.Inventory.Items;
using Core.Inventory.Weapons;
using Core.Players;
using Game.Inventory;

namespace Core.Game.Common.ItemLoots;

/// <summary>The one rule for taking a pile, whether by touch, by hand or by a bot.</summary>
public interface IItemLootPickUpController
{
    bool CanTake(PlayerId player, IItemLootContainer pile);

    bool IsTakeOnContact(IItemLootContainer pile);

    /// <summary>A pile that is taken is gone whole, even if not all of it fitted.</summary>
    void PickUp(PlayerId player, IItemLootContainer pile);
}

public sealed class ItemLootPickUpController(
    IItemLootDestructor destructor,
    IInventoryGiveController give,
    IItemLootContainerDatabase piles,
    IArmsContextDatabase arms,
    IItemsDatabase items,
    IItemLootContainerHelper helper,
    IAmmunitionItemDatabase ammunition) : IItemLootPickUpController
{
    public bool CanTake(PlayerId player, IItemLootContainer pile) =>
        !AreBusy(arms.Get(player).CurrentState) && give.CanGive(player, pile.ItemId, pile.Count);

    public bool IsTakeOnContact(IItemLootContainer pile) => items.Get(pile.ItemId).TakeOnContact;

    public void PickUp(PlayerId player, IItemLootContainer pile)
    {
        // If nothing can be given, the pile stays in the world with its view and record untouched.
        if (!give.TryGive(player, pile.ItemId, pile.Count))
        {
            return;
        }

        // The rounds in a firearm's magazine are given as a separate item, found through its
        // ammunition row.
        if (helper.TryGetWeaponItem(pile.InteractableId, out var weapon) && weapon.Type != EWeaponType.Melee)
        {
            give.TryGive(player, ammunition.Get(weapon.Ammunition).ParentId, weapon.Magazine[0]);
        }

        // This fires the destroyed signal, whose listeners may still look up the record, so the
        // record is removed only afterwards.
        destructor.Destroy(pile.InteractableId);
        piles.Remove(pile.InteractableId);
    }

    private static bool AreBusy(EArmsState state) =>
        state is EArmsState.EmptyHands or EArmsState.Sheathing or EArmsState.Unsheathing or EArmsState.Reloading or EArmsState.Throwing;
}
