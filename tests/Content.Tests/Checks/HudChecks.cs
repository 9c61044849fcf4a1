/*
 * Holds the crosshair and scope tables to the weapon database, so that a new weapon cannot lack
 * its row.
 */
using Content.Screens;
using Core.Inventory.Weapons;

namespace Content.Tests;

public sealed class HudChecks : ContentCheck
{
    [Fact]
    public void EveryWeaponHasItsCrosshairAndEverySniperRifleItsScope()
    {
        var weapons = Camp.Get<IWeaponItemsDatabase>().GetItems();
        Assert.Empty(weapons.Select(weapon => weapon.Type).Except(Crosshairs.All.Data.Select(row => row.WeaponType)));
        // The comparison is in order, so scope rows must follow the sequence in which the database
        // lists the rifles.
        Assert.Equal(
            weapons.Where(weapon => weapon.Type == EWeaponType.SniperRifle).Select(weapon => weapon.ParentId.Value),
            Scopes.All.Data.Select(row => row.WeaponName));
    }
}
