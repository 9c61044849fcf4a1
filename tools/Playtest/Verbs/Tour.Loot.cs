/*
 * Walks the Firing Range's loot, opens a box, fills the inventory and rearranges it with the
 * mouse. Boxes and items are created through the game's services, while walking, opening and
 * dragging go through input. The items have to be given before the inventory opens, and the drag
 * left hanging for one picture is released before the weapons are swapped.
 */
using Core.Game.Common.ItemBoxes;
using Core.Inventory.Items;
using Game.BattleRoyale.Windows;
using Game.Inventory;

namespace Playtest;

public static partial class Tour
{
    /// <summary>
    /// The Firing Range's loot, a box before and after it is touched, and the inventory with what was gathered, then with the
    /// two weapons swapped.
    /// </summary>
    private static void Loot(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.FiringRange, options);
        game.Inspect("range-start", seconds: 1.5f);

        game.WalkStraightTo(new(-4.3f, 0, -1), within: 0.4f);
        game.LookAt(new(-4.3f, 1.1f, 1));
        game.Inspect("loot-pop-up", seconds: 0.5f);

        var box = game.Get<IItemBoxFactory>().Create(EItemBoxType.GoldBox, new(10000));
        box.SetPosition(new(-4.3f, 0, -5));
        game.LookAt(box.Position);
        // Pictured from a distance first, because walking up to the box is what opens it.
        game.Shoot("loot-box");
        game.WalkStraightTo(box.Position, within: 1.1f);
        // Steps back from the box to get it into view, then aims again, since the walk has changed
        // the angle.
        game.HoldFor(0.4f, Key.S);
        game.LookAt(box.Position);
        game.Inspect("loot-box-opened", seconds: 1);
        game.ShootFrom("loot-supplies", new(-11.5f, 1.8f, -6.2f), new(-14, 1, -6.2f));

        var give = game.Get<IInventoryGiveController>();
        foreach (var id in (string[])["Weapon.Rifle", "Ammunition.Heavy", "Ammunition.Fraction", "Ammunition.Energy", "Ammunition.Rocket",
            "Consumable.Aid", "Consumable.Shield", "Equipment.Armor", "Attachment.Optic"])
        {
            // Gives one full pack of each item, so the amount follows the item's own data.
            give.TryGive(game.Me.Player.Id, new(id), game.Get<IItemsDatabase>().Get(new(id)).PackSize);
        }

        game.Tap(Key.Tab);
        game.Inspect("inventory", seconds: 0.5f);

        var cell = game.Get<InventoryItemsPanelView>().CellsParent.Children[1].Get<Widget>().ScreenRect.Center;
        game.Host.Input.MoveCursorTo(cell);
        game.Step();
        // The cursor rests on the cell for a frame before the press, and the press lasts a frame
        // before the cursor moves, so that the movement counts as a drag of that cell.
        game.Hold(Key.MouseLeft);
        game.Step();
        game.Host.Input.MoveCursorTo(cell + new Vector2(140, -150));
        // Taken with the button still down, so the item hangs at the cursor, 140 across and 150
        // down or up from its cell.
        game.Inspect("inventory-dragging");
        game.Release(Key.MouseLeft);

        var panel = game.Get<InventoryPanelView>();
        // Finds the weapon panel under either slot's parent and returns its centre on the screen.
        // Both centres are worked out before the drag starts, so the swap cannot shift its own end
        // point.
        Vector2 SlotOf(SceneObject parent) => parent.GetInChildren<InventoryWeaponPanelView>().Owner.Get<Widget>().ScreenRect.Center;
        game.Drag(SlotOf(panel.SecondaryWeaponParent), SlotOf(panel.PrimaryWeaponParent));
        game.Inspect("inventory-swapped");
    }
}
