/*
 * Fires at very short range, where the muzzle may already be past or inside something. Two tests
 * go through the whole chain of trigger, arms and damage, with TakeAimInThirdPerson to prepare the
 * shot. The third launches a bullet by itself and reads its contacts.
 */
using Core.Weapons.Bullets;
using Game.Common.Cameras;

namespace Game.Tests;

/// <summary>Shots whose path begins among other things: a wall or a foe along the barrel, or the shooter's own limbs.</summary>
public sealed class CloseQuartersTests : ArmsTest
{
    [Theory]
    [InlineData("Weapon.Sniper")]
    [InlineData("Weapon.EnergyGun")]
    public void ABarrelPokedThroughAWallDoesNotShootBeyondIt(string weapon)
    {
        var target = TakeAimInThirdPerson(weapon, distance: 6);
        var wall = Block(new(0, 2, 0.58f), new(6, 4, 0.1f));
        Play.Step(3);
        PullTrigger();
        Play.WaitSeconds(2);
        Assert.Empty(CharacterOf(target).DamageApplied);

        // With the wall gone the same target must be hit within a second, which proves that the
        // empty list above was the wall's doing and not a bad aim.
        wall.Destroy();
        Play.AimAt(target);
        PullTrigger();
        Play.WaitUntil(() => CharacterOf(target).DamageApplied.Count > 0, seconds: 1);
    }

    [Fact]
    public void TheLongestBarrelHitsAtArmsLengthInThirdPerson()
    {
        var target = TakeAimInThirdPerson("Weapon.Sniper", distance: 1.05f);
        PullTrigger();

        // The rifle starts on single shots, which leave on the release; the one shot either hits or misses.
        Play.WaitUntilArmed();
        Assert.NotEmpty(CharacterOf(target).DamageApplied);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShotAtTheGroundIsNeverLostInTheShootersOwnLimbs(bool isAimed)
    {
        Draw("Weapon.Rifle");
        if (isAimed)
        {
            Press(Controls.Aim);
        }

        foreach (var ahead in new[] { 20, 8, 4, 2, 1, 0.5f })
        {
            Play.LookAt(Origin + new Vector3(0, 0, ahead));
            Play.WaitSeconds(0.5f);
            List<BulletContactData> contacts = [];
            var bullet = Play.Get<IBulletFactory>().Create(Weapon);
            // Launched straight from the body's aim, the bullet needs no trigger, and its contacts
            // can be read at once without waiting for damage.
            bullet.Launch(Me.Player.Id, Weapon, Arms.Body.Aim, movingStrategy: null);
            bullet.RetrieveContact(contacts);

            Assert.True(contacts.Count == 1, $"The shot at {ahead} m met nothing.");
        }
    }

    private PlayerId TakeAimInThirdPerson(string weapon, float distance)
    {
        Draw(weapon);
        Play.Get<ICameraSwitchController>().SwitchPerson();
        var target = Target(new(0, 0, distance));
        // A newly added target starts out invulnerable, and a shot in that time could not tell a
        // hit from a miss.
        Play.WaitUntil(() => CharacterOf(target).CurrentModel.Invulnerability == 0);
        Play.WaitSeconds(1);
        Play.AimAt(target);
        return target;
    }
}
