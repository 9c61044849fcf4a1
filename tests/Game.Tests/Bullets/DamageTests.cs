/*
 * Follows a shot's damage through limbs, armour, shield, teams, death and distance, and checks
 * what the crosshair reports. The constructor arms every test with the sniper rifle and places one
 * foe ten metres away, and the tests then alter that foe's model directly before firing. Wounds
 * and Deaths come from the signals that the base class records.
 */
using Core.Damageable;
using Core.Players;
using Core.PlayersDamage;
using Game.Common.Ui.CharacterIndicators;

namespace Game.Tests;

public sealed class DamageTests : BulletTest
{
    private readonly PlayerId _foe;

    // The sniper rifle loses nothing over distance, so its numbers arrive whole.
    public DamageTests()
    {
        Use("Weapon.Sniper");
        _foe = Victim(new(0, 0, 10));
        // Enough health to survive several rifle hits, so the sums can be checked without a death
        // cutting them short.
        Foe.Health = Foe.HealthMaximum = 1000;
    }

    private CharacterModel Foe => CharacterOf(_foe).CurrentModel;

    /// <summary>
    /// The helmet's 0.2 leaves 80% of headshot damage, and the armour's 0.5 halves leg and foot
    /// hits. A foot takes a further factor of 0.9.
    /// </summary>
    [Fact]
    public void EachLimbTakesItsOwnDamageThroughItsOwnProtection()
    {
        (Foe.HelmetResistance, Foe.ArmorResistance) = (0.2f, 0.5f);
        (EBodyLimb Limb, float Damage)[] hits =
        [
            (EBodyLimb.Head, Weapon.HeadshotDamage * 0.8f),
            (EBodyLimb.Leg, Weapon.Damage * 0.5f),
            (EBodyLimb.Foot, Weapon.Damage * 0.5f * 0.9f),
        ];
        foreach (var (limb, damage) in hits)
        {
            FireAt(_foe, limb);
            Assert.Equal(limb, Wounds[^1].Damage.Limb);
            Assert.Equal(damage, Wounds[^1].Damage.Amount, 0.01f);
        }

        Assert.Equal(1000 - hits.Sum(hit => hit.Damage), Foe.Health, 0.01f);
    }

    [Fact]
    public void TheShieldDrainsBeforeHealthAndOnlyWhatGetsThroughIsAnnounced()
    {
        // The first shot leaves 10 of the shield and announces no wound. The second loses 10 to
        // it, so health drops by Damage - 10, which gives 1010 - Damage.
        Foe.Shield = Weapon.Damage + 10;
        FireAt(_foe, EBodyLimb.Leg);
        Assert.Equal((10, 1000), (Foe.Shield, Foe.Health));
        Assert.Empty(Wounds);

        FireAt(_foe, EBodyLimb.Leg);
        Assert.Equal((0, 1010 - Weapon.Damage), (Foe.Shield, Foe.Health));
        Assert.Equal(Weapon.Damage - 10, Assert.Single(Wounds).Damage.Amount);
    }

    [Fact]
    public void TeamMatesAndTheInvulnerableTakeNothingAndNothingIsSavedUpForLater()
    {
        Me.Character.Team = CharacterOf(_foe).Team = EPlayerTeam.Alpha;
        FireAt(_foe);
        // Changing team removes the first protection, so the second shot is stopped by
        // invulnerability alone.
        CharacterOf(_foe).Team = EPlayerTeam.Bravo;
        Foe.Invulnerability = 1;
        FireAt(_foe);
        Foe.Invulnerability = 0;
        // Gives any damage held back from the two blocked shots time to show up before the check.
        Play.Step(2);
        Assert.Empty(Wounds);

        FireAt(_foe);
        Assert.Single(Wounds);
    }

    [Fact]
    public void ADeathNamesItsKillerOnceAndCountsOnlyTheHealthThatWasLeft()
    {
        Foe.Health = 10;
        FireAt(_foe);
        // A shot at the dead foe must add neither a second death nor another wound.
        FireAt(_foe);

        var death = Assert.Single(Deaths);
        Assert.Equal((_foe, MyId), (death.Player.Id, death.Killer.Id));
        Assert.Equal(10, Assert.Single(Wounds).Damage.Amount);
        Assert.Contains("Hit.Fatal", Effects);
    }

    [Fact]
    public void DamageFallsOffWithDistanceAndEndsAtTheWeaponsRange()
    {
        Use("Weapon.Pistol");
        var waist = new Vector3(0, 1, 10);
        foreach (var distance in new[] { 3, Weapon.Distance * 0.9f, Weapon.Distance + 2 })
        {
            // Shots start beyond the foe and fly back towards it, so the distance to its waist is
            // exactly the chosen one. The third starts two metres out of range and wounds nobody.
            Fire(waist + Vector3.Forward * distance, waist);
        }

        Assert.Equal(2, Wounds.Count);
        Assert.InRange(Wounds[1].Damage.Amount, 1, Wounds[0].Damage.Amount * 0.9f);
    }

    [Fact]
    public void TheCrosshairKnowsAFoeInReachFromOneTooFarAndFromAFriend()
    {
        Weapon.MagazineAmount = 1;
        // Use leaves the weapon in nobody's hands and the crosshair is not passed one, so the
        // player has to hold it.
        Play.Get<IWeaponEntityDatabase>().Get(MyId).WeaponInstance = Weapon;
        var seen = new CrosshairStates();
        var crosshair = new DamageableRaycastListenerCrosshair(Play.Get<IDamageableInfoProvider>(), [seen]);
        var target = Play.Get<IBodyViewDatabase>().Get(_foe).BodyObject.Get<IDamageable>();

        crosshair.OnDamageableUnderRay(target, Weapon.Distance - 1);
        // Half a metre short of the range already counts as too far, while a full metre short does
        // not.
        crosshair.OnDamageableUnderRay(target, Weapon.Distance - 0.5f);
        // The player's own body is no target, even at one metre.
        crosshair.OnDamageableUnderRay(Me.BodyView.BodyObject.Get<IDamageable>(), 1);
        Me.Character.Team = CharacterOf(_foe).Team = EPlayerTeam.Alpha;
        crosshair.OnDamageableUnderRay(target, 5);

        Assert.Equal(
            [ECrosshairState.HasTarget, ECrosshairState.TargetTooFar, ECrosshairState.HasNoTarget, ECrosshairState.HasNoTarget],
            seen);
    }

    private sealed class CrosshairStates : List<ECrosshairState>, ICrosshairChangeStateListener
    {
        public void OnCrosshairChangeState(ECrosshairState state, IDamageable? damageable) => Add(state);
    }
}
