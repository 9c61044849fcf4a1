/*
 * Covers when rounds move from the reserve to the magazine, and what interrupts or outlives a
 * reload. Each test sets exact counts with Draw, starts the reload by key or by an empty trigger
 * pull, and breaks in with a shot, a discard, a pick-up or a death.
 */
using Core.Characters.Arms;

namespace Game.Tests;

public sealed class ReloadingTests : ArmsTest
{
    [Fact]
    public void AMagazineIsFilledOnlyAtTheEndAndFiringAbandonsIt()
    {
        Draw("Weapon.Rifle", loaded: 5, reserve: 12);
        Press(Controls.Reload);
        Play.WaitSeconds(1);
        PullTrigger(2);
        // One of the five rounds was fired and the reserve is untouched, so the broken reload
        // moved nothing. The next one adds all 12 to the 4 and ends at 16.
        Assert.Equal((4, 12), (Weapon.MagazineAmount, Reserve));

        Press(Controls.Reload);
        WaitFor(EArmsState.Armed);
        Assert.Equal((16, 0), (Weapon.MagazineAmount, Reserve));
    }

    [Fact]
    public void AShotgunLoadsShellByShellUntilItIsFired()
    {
        Draw("Weapon.Shotgun", loaded: 0, reserve: 20);
        // With an empty magazine and shells in reserve, the trigger starts the loading.
        PullTrigger();
        var counts = Record(() => Weapon.MagazineAmount, () => Play.WaitUntil(() => Weapon.MagazineAmount == 2));
        PullTrigger();
        WaitFor(EArmsState.Armed);

        Assert.Equal([0, 1, 2], counts.Distinct());
        // The two still add up to 20, so the pull at two shells spent none: it stopped the loading
        // once the third was in.
        Assert.Equal((3, 17), (Weapon.MagazineAmount, Reserve));
    }

    [Fact]
    public void AShotgunDiscardedWhileLoadingLeavesTheHandsWhateverTheTriggerDoes()
    {
        Draw("Weapon.Pistol");
        Draw("Weapon.Shotgun", loaded: 2, reserve: 20);
        Press(Controls.Reload);
        Discard();
        PullTrigger(10);
        Play.WaitUntilArmed();

        Assert.Equal("Weapon.Pistol", HeldItem);
    }

    [Fact]
    public void AWeaponReplacedInTheLastFrameOfItsReloadIsStillPutAway()
    {
        Draw("Weapon.Pistol");
        Draw("Weapon.Rifle", loaded: 0, reserve: 30);
        Press(Controls.Reload);
        // The pause is over but the arms have not yet acted on it, which is the frame in which
        // finishing the reload and putting the weapon away compete.
        Play.WaitUntil(() => Arms.Pause <= 0);

        Draw("Weapon.Smg");
        PullTrigger();
        // One round gone from a full magazine proves that the new weapon is in hands and fires.
        Assert.Equal(Weapon.MagazineMax - 1, Weapon.MagazineAmount);
    }

    [Fact]
    public void RunningDryLowersTheScopeAndEndsWithThePickUpOfAmmunition()
    {
        Draw("Weapon.Sniper", loaded: 0);
        Press(Controls.Aim);
        PullTrigger();
        Assert.Equal((EArmsState.OutOfAmmo, CameraId.Fps), (Arms.CurrentState, CurrentCamera));

        Give("Ammunition.Heavy", 3);
        WaitFor(EArmsState.Armed);
        PullTrigger();
        // All three rounds end in the magazine, so this pull began a reload and fired nothing.
        Play.WaitUntil(() => Weapon.MagazineAmount == 3);
    }

    [Fact]
    public void AimingComesBackAfterAReloadButNotAfterDeathOrAChangeOfWeapon()
    {
        // The shotgun is drawn first only to be the other weapon for the changes below.
        Draw("Weapon.Shotgun", loaded: 1, reserve: 20);
        Draw("Weapon.Sniper", loaded: 1, reserve: 20);
        Press(Controls.Aim);
        Press(Controls.Reload);
        Assert.Equal(CameraId.Fps, CurrentCamera);
        WaitFor(EArmsState.Armed);
        Assert.Equal(CameraId.Sniper, CurrentCamera);

        // The reload above filled the magazine, so it is lowered again to let another begin.
        Weapon.MagazineAmount = 1;
        Press(Controls.Reload);
        Die();
        Assert.Equal((false, CameraId.Tps), (Arms.Weapon.WasAiming, CurrentCamera));

        Respawn();
        Play.WaitUntilArmed();
        Press(Controls.ChangeWeapon);
        Play.WaitUntilArmed();
        Press(Controls.Aim);
        Press(Controls.Reload);
        // The change comes in the middle of an aimed reload, and the second change brings back the
        // sniper, which must not remember its aim.
        Press(Controls.ChangeWeapon);
        Play.WaitUntilArmed();
        Assert.Equal(("Weapon.Sniper", false, CameraId.Fps), (HeldItem, Arms.Weapon.WasAiming, CurrentCamera));
    }
}
