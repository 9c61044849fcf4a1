/*
 * Gives the player one item after another and checks where each ends up: in a weapon slot, on a
 * weapon, in the backpack or on the ground. Draw fills the two weapon slots in order, and once
 * both are taken a new weapon replaces the one drawn last. Give tells whether the item was
 * accepted, and the inventory and the piles are read afterwards.
 */
namespace Game.Tests;

public sealed class GiveRulesTests : LootTest
{
    [Fact]
    public void AKindOfAmmunitionNeverOpensASecondStack()
    {
        // A stack holds 300: of the second gift only 10 fit, which still counts as accepted, and
        // the next is refused outright. Light ammunition is another kind and gets its own cell.
        Assert.True(Give("Ammunition.Heavy", 290));
        Assert.True(Give("Ammunition.Heavy", 30));
        Assert.False(Give("Ammunition.Heavy"));
        Assert.True(Give("Ammunition.Light"));

        Assert.Equal(300, Carried("Ammunition.Heavy"));
        Assert.Equal(["Ammunition.Heavy", "Ammunition.Light"], Contents(Arms.Inventory.Items).OfType<string>());
    }

    [Fact]
    public void AttachmentsGoOnEachWeaponAndThenIntoTheBackpackUntilItIsFull()
    {
        Draw("Weapon.Pistol");
        Draw("Weapon.Rifle");

        // One optic for each of the two guns and one for each of the 15 backpack cells; the last
        // three of the twenty are refused.
        Assert.Equal(2 + 15, Enumerable.Range(0, 20).Count(_ => Give("Attachment.Optic")));

        Assert.Equal([null, "Attachment.Optic", null, null], Contents(Arms.Inventory.PrimaryAttachments).AsEnumerable());
        Assert.Equal([null, "Attachment.Optic", null, null], Contents(Arms.Inventory.SecondaryAttachments).AsEnumerable());
        // With optics in all 15 cells there is no room for anything that needs a cell.
        Assert.False(Give("Consumable.Aid"));
    }

    /// <summary>
    /// The gun is second, then first, then missing, and only without a gun does the optic become a
    /// spare in the backpack.
    /// </summary>
    [Theory]
    [InlineData("Weapon.Fist", "Weapon.Rifle", null, "Attachment.Optic", 0)]
    [InlineData("Weapon.Rifle", "Weapon.Knife", "Attachment.Optic", null, 0)]
    [InlineData("Weapon.Fist", "Weapon.Knife", null, null, 1)]
    public void AnOpticPassesFistsAndBladesByForAGunOrTheBackpack(
        string primary, string secondary, string? onPrimary, string? onSecondary, int spare)
    {
        Draw(primary);
        Draw(secondary);

        Assert.True(Give("Attachment.Optic"));

        Assert.Equal([null, onPrimary, null, null], Contents(Arms.Inventory.PrimaryAttachments).AsEnumerable());
        Assert.Equal([null, onSecondary, null, null], Contents(Arms.Inventory.SecondaryAttachments).AsEnumerable());
        Assert.Equal(spare, Carried("Attachment.Optic"));
    }

    /// <summary>
    /// A pistol takes the optic over, a knife sends it to the backpack, and a knife with 15 spares
    /// filling the backpack leaves it on the ground.
    /// </summary>
    [Theory]
    [InlineData("Weapon.Pistol", 0, "Attachment.Optic", 0, 0)]
    [InlineData("Weapon.Knife", 0, null, 1, 0)]
    [InlineData("Weapon.Knife", 15, null, 15, 1)]
    public void AReplacedGunLeavesItsOpticToTheNewGunOrElseTheBackpackOrTheGround(
        string replacement, int spares, string? mounted, int carried, int onGround)
    {
        Draw("Weapon.Fist");
        Draw("Weapon.Rifle");
        // The first optic goes on the rifle, so the spares that follow all land in the backpack.
        Assert.Equal(1 + spares, Enumerable.Range(0, 1 + spares).Count(_ => Give("Attachment.Optic")));

        Assert.True(Give(replacement));

        Assert.Equal([null, mounted, null, null], Contents(Arms.Inventory.SecondaryAttachments).AsEnumerable());
        Assert.Equal(carried, Carried("Attachment.Optic"));
        Assert.Equal(onGround, PileItems.Count(item => item == "Attachment.Optic"));
        Assert.Contains("Weapon.Rifle", PileItems);
    }

    [Fact]
    public void ArmourOfTheSameRarityIsRefusedAndDoesNotRecharge()
    {
        Assert.True(Give("Equipment.Armor"));
        // Lowered by hand, so that a recharge by the refused armour would show.
        Me.Character.CurrentModel.Shield = 5;

        Assert.False(Give("Equipment.Armor"));
        Assert.Equal(5, Me.Character.CurrentModel.Shield);
    }

    /// <summary>
    /// The fists are drawn second, so the rifle takes their slot and the pistol keeps its own.
    /// </summary>
    [Fact]
    public void FistsThatAreReplacedLeaveNoPile()
    {
        Draw("Weapon.Pistol");
        Draw("Weapon.Fist");
        Draw("Weapon.Rifle");

        Assert.Equal(["Weapon.Pistol", "Weapon.Rifle"], Contents(Arms.Inventory.Weapons).AsEnumerable());
        Assert.Empty(Piles);
    }
}
