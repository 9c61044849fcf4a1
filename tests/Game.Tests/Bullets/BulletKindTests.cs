/*
 * Fires different weapons at blocks and victims and checks the marks, impacts and wounds they
 * leave. Each test picks a weapon with Use, then shoots through Fire or, for the knife, through
 * Strike, which launches the bullet directly. The signals gathered by the base class accumulate
 * over a test, so later assertions include the results of earlier shots.
 */
using Core.Players;
using Core.Weapons.BulletEffects;
using Core.Weapons.Bullets;

namespace Game.Tests;

public sealed class BulletKindTests : BulletTest
{
    [Fact]
    public void AShotgunsPelletsScatterWithinTheirConeAsOneShotAndLeaveNothingBehind()
    {
        Use("Weapon.Shotgun");
        Block(new(0, 2, 10.5f), new(10, 4, 1)).Tag = "Metal";

        Fire(new(0, 2, 1), new(0, 2, 10), dispersion: 5);

        var marks = Scenes.Current.FindAll<ContactEffectBehaviour>().Where(effect => effect.Owner.Name == "Mark.Metal").ToList();
        Assert.Single(Shots);
        // Marks are counted by position, so two pellets landing on the same point would fail here.
        Assert.Equal(Weapon.BulletsInSpread, marks.DistinctBy(mark => mark.Owner.Position).Count());
        // The angle is measured at the muzzle; the extra 0.01 allows for rounding.
        Assert.All(
            marks,
            mark => Assert.InRange(Vector3.Angle(mark.Owner.Position - Origin - new Vector3(0, 2, 1), Vector3.Forward), 0, 5.01f));
        Play.WaitUntil(() => LiveBullets == 0 && Effects.Count == 0);
    }

    [Fact]
    public void NoMarkHangsOverAnEdgeOrOnAnUnseenWall()
    {
        Use("Weapon.Rifle");
        var wall = Block(new(0, 1, 10.5f), new(4, 2, 1));
        Block(new(4, 1, 10.5f), new(2, 2, 1)).Layer = Layer.InvisibleObstacle;

        Fire(new(4, 1, 5), new(4, 1, 10));
        // The wall's top edge is at 2, so this hit lies one centimetre below it: close enough for
        // an impact, too close for a mark.
        Fire(new(0, 1.99f, 5), new(0, 1.99f, 10));
        Assert.Equal(["Impact.Stone"], Effects);

        wall.Tag = "Wood";
        Fire(new(0, 1, 5), new(0, 1, 10));
        Assert.Equal(["Impact.Stone", "Impact.Wood", "Mark.Wood"], Effects);
    }

    [Theory]
    [InlineData("Weapon.Rifle")]
    [InlineData("Weapon.EnergyGun")]
    public void ABulletPassesThroughItsShooterButNotThroughTheWallBeyond(string weapon)
    {
        Use(weapon);
        var foe = Victim(new(0, 0, 6));
        // Half a metre behind the shooter and at head height, so the line to the foe runs through
        // the shooter's own head.
        var overTheBrow = new Vector3(0, 1.85f, -0.5f);
        var wall = Block(new(0, 2, 1), new(4, 4, 0.1f));

        Fire(overTheBrow, new(0, 1.7f, 6));
        Play.WaitSeconds(0.5f);
        Assert.Empty(Wounds);

        wall.Destroy();
        Fire(overTheBrow, new(0, 1.7f, 6));
        Play.WaitSeconds(0.5f);
        Assert.Equal(foe, Assert.Single(Wounds).TargetId);
    }

    [Fact]
    public void AStrikeHitsEachFoeInReachOnceAndIsSilentWhenItMisses()
    {
        Use("Weapon.Knife");
        Victim(new(0, 0, 6));
        Strike();
        Assert.Empty(Shots);

        var facing = Victim(new(-0.6f, 0, 2));
        var turnedAway = Victim(new(0.6f, 0, 2), yaw: 320);
        // A wound reports no more than the health that was left, so the victim needs plenty for
        // the full headshot damage to show.
        CharacterOf(turnedAway).CurrentModel.Health = CharacterOf(turnedAway).CurrentModel.HealthMaximum = 1000;
        Strike();

        Assert.Single(Shots);
        Assert.Equal(Weapon.Damage, Assert.Single(Wounds, wound => wound.TargetId == facing).Damage.Amount, Weapon.Damage * 0.11f);
        // Yaw 320 turns this victim's back to the knife, and the stab counts as a headshot.
        Assert.Equal(
            Weapon.HeadshotDamage,
            Assert.Single(Wounds, wound => wound.TargetId == turnedAway).Damage.Amount,
            Weapon.HeadshotDamage * 0.11f);
        Assert.Equal((2, 0), (Wounds.Count, LiveBullets));
    }

    private void Strike()
    {
        // A bare body with just an aim is enough for the melee correction; the strike starts 1.4
        // up and half a metre ahead.
        var attacker = new Body { Aim = new(Origin + new Vector3(0, 1.4f, 0.5f), Vector3.Forward) };
        Play.Get<IBulletFactory>().Create(Weapon).Launch(MyId, Weapon, attacker.Aim, new MeleeWeaponCorrection(attacker));
        Play.WaitSeconds(1);
    }
}
