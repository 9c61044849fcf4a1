/*
 * Plays the inventory screen with mouse and keys and checks both what it shows and what the
 * inventory then holds. The constructor equips the player and opens the screen, so each test
 * starts from the same layout. Tests find views below the panel, drag between the centres of their
 * widgets, and run a step before reading the result. Where the pointer need not reach a cell, Drop
 * hands the end of the drag to the controller instead.
 */
using Core.Characters.Arms;
using Core.Inventory;
using Core.Inventory.Weapons;
using Game.BattleRoyale.Windows;
using Game.Common.Windows;
using Game.Inventory.Panels;

namespace Game.Tests;

public sealed class InventoryScreenTests : LootTest
{
    /// <summary>
    /// Leaves fists in the primary slot, the rifle in the secondary, 45 rounds in the first
    /// backpack cell, the aid in the second and the armour among the equipment.
    /// </summary>
    public InventoryScreenTests()
    {
        Draw("Weapon.Fist");
        Draw("Weapon.Rifle", loaded: 20, reserve: 45);
        Give("Consumable.Aid");
        Give("Equipment.Armor");
        Open();
    }

    /// <summary>
    /// This and the views below are looked up anew at each read, so they follow what a drag or a
    /// reopening changes on the panel.
    /// </summary>
    private InventoryPanelView Panel => Play.Get<InventoryPanelView>();
    private InventoryWeaponPanelView Primary => Panel.PrimaryWeaponParent.GetInChildren<InventoryWeaponPanelView>();
    private InventoryWeaponPanelView Secondary => Panel.SecondaryWeaponParent.GetInChildren<InventoryWeaponPanelView>();
    private List<ItemCellDrawerView> Backpack => Panel.ItemsParent.FindAllInChildren<ItemCellDrawerView>();
    private TrashBinView Bin => Panel.Owner.GetInChildren<TrashBinView>();
    private bool IsPictureDragged => Play.Get<DraggablePanelView>().Owner.IsActive;

    [Fact]
    public void ItShowsWhatIsCarriedAndFreesTheCursorWithoutLookingOrFiring()
    {
        // The rifle's label adds magazine and reserve: 20 + 45 = 65.
        Assert.Equal(("Gannet Rifle", "65"), (Secondary.WeaponName.Text, Secondary.Ammunition.Text));
        Assert.False(Primary.Ammunition.Owner.IsActive);
        Assert.Equal((15, "45"), (Backpack.Count, Backpack[0].Quantity.Text));
        Assert.Equal([true, true, false, false, false], Backpack[0].Indicators.Select(pip => pip.Outer.IsActive));

        Play.ClickAt(Centre(Backpack[0]));
        Play.ClickAt(Centre(Backpack[1]));
        Drag(Backpack[7], Backpack[8]);

        Assert.Equal((true, false), (Backpack[0].Icon.Color == Color.White, Backpack[1].Icon.Color == Color.White));
        // The clicks fired nothing, as the magazine still holds 20, and the drag did not turn the
        // view.
        Assert.Equal((false, 20, 0f), (Mouse.IsCaptured, Weapon.MagazineAmount, Me.Controls.Look.X));
    }

    [Fact]
    public void StacksAreMovedAndSwappedAsFarAsTheRulesAllow()
    {
        // Swaps ammunition and aid, after which the aid in the first cell moves on to the empty
        // third one.
        Drag(Backpack[0], Backpack[1]);
        Drag(Backpack[0], Backpack[2]);
        // The two weapons trade slots. The three drags after this one are refused: a weapon into
        // the backpack, ammunition onto a weapon, and armour into the bin.
        Drag(Secondary, Primary);
        Drag(Primary, Backpack[5]);
        Drag(Backpack[1], Primary);
        Drag(Panel.EquipmentParent.FindAllInChildren<CellDrawerView>()[(int)EEquipmentType.Armor], Bin);

        Assert.Equal([null, "Ammunition.Heavy", "Consumable.Aid", null, null, null], Contents(Arms.Inventory.Items).Take(6));
        Assert.Equal(("Gannet Rifle", "Fists", "45"), (Primary.WeaponName.Text, Secondary.WeaponName.Text, Backpack[1].Quantity.Text));
        Assert.Contains("Equipment.Armor", Contents(Arms.Inventory.Equipment));
    }

    [Fact]
    public void ABinnedWeaponLandsOnTheGroundButFistsInHandsStay()
    {
        Drag(Backpack[0], Bin);
        // With the reserve binned only the magazine's 20 rounds are left in the sum.
        Assert.Equal("20", Secondary.Ammunition.Text);

        Drag(Secondary, Bin);
        // The rifle is the only pile, so the ammunition binned before it left none.
        Assert.Equal(["Weapon.Rifle"], PileItems);
        Assert.Equal(1, (ViewOf(Piles[0]).Position - Origin).Z, 0.1f);
        Assert.False(Secondary.Icon.Owner.IsActive);

        Play.WaitSeconds(1);
        Play.Get<IPlayerArmsHelper>().TryToSelectWeapon(Me.Player.Id, 0);
        // The fists must really be in hand before they are dragged, since that is the case under
        // test.
        Play.WaitUntil(() => HeldItem == "Weapon.Fist");
        Drag(Primary, Bin);
        Assert.Equal(["Weapon.Fist", null], Contents(Arms.Inventory.Weapons).AsEnumerable());
    }

    [Fact]
    public void AnOpticGoesOnlyOnAGunAndFollowsIt()
    {
        // The first optic goes on the rifle and the second into the backpack, in the third cell
        // behind ammunition and aid.
        Assert.True(Give("Attachment.Optic"));
        Assert.True(Give("Attachment.Optic"));
        Play.Step();
        Assert.Equal((false, true), (Primary.AttachmentsParent.IsActive, Secondary.AttachmentsParent.IsActive));

        var spare = Backpack[2];
        // Three drops that must change nothing: an optic on the fists, an optic on the rifle's
        // magazine mount, and the rifle's own optic on the fists. The fists' mounts are switched
        // off, so a real drag could not be relied on to reach them.
        Drop(spare, Mounts(Primary)[(int)EWeaponAttachmentType.Optic]);
        Drop(spare, Mounts(Secondary)[(int)EWeaponAttachmentType.Magazine]);
        Drop(Mounts(Secondary)[(int)EWeaponAttachmentType.Optic], Mounts(Primary)[(int)EWeaponAttachmentType.Optic]);
        Assert.Equal([null, null, null, null], Contents(Arms.Inventory.PrimaryAttachments).AsEnumerable());
        Assert.Equal([null, "Attachment.Optic", null, null], Contents(Arms.Inventory.SecondaryAttachments).AsEnumerable());
        Assert.Equal(1, Carried("Attachment.Optic"));

        // The optic travels with the rifle into the other slot, and the row of mounts is now shown
        // there.
        Drag(Secondary, Primary);
        Assert.Equal([null, "Attachment.Optic", null, null], Contents(Arms.Inventory.PrimaryAttachments).AsEnumerable());
        Assert.Equal([null, null, null, null], Contents(Arms.Inventory.SecondaryAttachments).AsEnumerable());
        Assert.Equal((true, false), (Primary.AttachmentsParent.IsActive, Secondary.AttachmentsParent.IsActive));
        Assert.True(Mounts(Primary)[(int)EWeaponAttachmentType.Optic].Icon.Owner.IsActive);

        Drag(Primary, Bin);
        Assert.Equal([null, null, null, null], Contents(Arms.Inventory.PrimaryAttachments).AsEnumerable());
        // Binning the rifle returns its optic to the backpack, next to the spare: 1 + 1 = 2.
        Assert.Equal((2, false), (Carried("Attachment.Optic"), Primary.AttachmentsParent.IsActive));
    }

    [Fact]
    public void ADragEndsQuietlyWhenItsCellIsEmptiedMeanwhile()
    {
        // The cursor is put on the cell a step before the press, so that the press lands on it.
        Play.Host.Input.MoveCursorTo(Centre(Backpack[0]));
        Play.Step();
        Play.Hold(Key.MouseLeft);
        MoveTo(Backpack[0]);
        MoveTo(Backpack[3]);
        Assert.True(IsPictureDragged);

        // Empties the dragged cell behind the screen's back, while the button is still down.
        Play.Get<IStackManipulator>().RemoveAll(Arms.Inventory.Items, Weapon.AmmoId);
        MoveTo(Backpack[1]);
        Play.Release(Key.MouseLeft);
        Play.Step(2);

        Assert.False(IsPictureDragged);
        // The release comes over the aid's cell; had the drag still counted as one of a stack, the
        // aid could have been swapped into the first cell.
        Assert.Equal([null, "Consumable.Aid"], Contents(Arms.Inventory.Items).Take(2));

        void MoveTo(Component view)
        {
            Play.Host.Input.MoveCursorTo(Centre(view));
            Play.Step();
        }
    }

    [Fact]
    public void EveryWayOutClosesItAndItsCellsAreReused()
    {
        // A set of the view objects themselves: each round compares it with the cells on show, so
        // from the second round on it proves that reopening brought back the same ones.
        var cells = Backpack.ToHashSet();
        Action[] waysOut =
        [
            () => Play.Tap(Key.Escape),
            () => Play.Tap(Key.Tab),
            () => Play.ClickAt(new(20, 300)),
            () => Play.Get<IPanelsFsm>().Switch(EPanelsFsmState.SniperAiming),
        ];
        foreach (var leave in waysOut)
        {
            Assert.Equal(cells, Backpack.ToHashSet());
            leave();
            Play.Step(2);
            Assert.Equal((false, true), (Panel.Owner.IsActive, Mouse.IsCaptured));
            Open();
        }
    }

    /// <summary>
    /// The list is indexed by the value of EWeaponAttachmentType, so the order of the cells has to
    /// match that enum.
    /// </summary>
    private static List<CellDrawerView> Mounts(InventoryWeaponPanelView slot) => slot.AttachmentsParent.FindAllInChildren<CellDrawerView>();

    private static Vector2 Centre(Component view) => view.Owner.Get<Widget>().ScreenRect.Center;

    private void Open()
    {
        Play.Tap(Key.Tab);
        // Gives the screen time to open before a test reads or clicks it.
        Play.WaitSeconds(0.3f);
    }

    private void Drag(Component from, Component to)
    {
        Play.Drag(Centre(from), Centre(to));
        // Lets the screen take in the result, as tests read its texts right after a drag.
        Play.Step();
    }

    /// <summary>Ends a drag on a cell that the pointer need not be able to reach.</summary>
    private void Drop(ACellDrawerView from, ACellDrawerView onto)
    {
        Play.Get<DraggableCellController>().OnEnd(from.CellId, Centre(onto), onto.CellId);
        Play.Step();
    }
}
