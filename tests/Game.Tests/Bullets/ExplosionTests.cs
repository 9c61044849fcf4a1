/*
 * Sets off rockets and bombs in the yard and checks where they burst, whom they hurt and how they
 * shake the camera. Rockets go through Fire, while the bomb is set off straight through the
 * explosions controller. The shake test calls the handler itself, with a recorder in place of the
 * camera.
 */
using Core.Explosions;
using Core.Inventory;
using Core.Inventory.Explosives;
using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons.Bullets;
using Game.Common.Cameras;
using Game.Common.Cameras.Rig.Shake;

namespace Game.Tests;

public sealed class ExplosionTests : BulletTest
{
    [Fact]
    public void ARocketBurstsOnTheWallItHitsAndSparesItsShooterAndWhoeverIsBehindCover()
    {
        Use("Weapon.Launcher");
        // The block is 0.1 thick around 3.05, so its near face, where the burst is expected, lies
        // at 3.
        Block(new(0, 2, 3.05f), new(10, 4, 0.1f));
        var near = Victim(new(1.5f, 0, 2));
        var farther = Victim(new(-3, 0, 2));
        // One victim stands behind the wall and the next well behind the shooter; neither may
        // appear among the wounds.
        Victim(new(0, 0, 4));
        Victim(new(0, 0, -6));

        Fire(new(0, 1, 1), new(0, 1, 3));
        Play.WaitSeconds(0.3f);

        Assert.Equal(3, Assert.Single(Blasts).Position.Z, 0.01f);
        Assert.Equal([near, farther], Wounds.Select(wound => wound.TargetId));
        Assert.True(HealthOf(near) < HealthOf(farther));
    }

    [Fact]
    public void AHomingRocketCurvesIntoItsTargetAndOneThatMissesBurstsAtItsRange()
    {
        Use("Weapon.Launcher");
        var foe = Victim(new(9, 0, 25));

        // The rocket leaves straight ahead while the foe stands nine metres to the side, so only
        // steering can bring it there.
        Fire(new(0, 1.5f, 1), new(0, 1.5f, 2), Play.Get<IBulletFactory>().GetBulletMovingStrategy(Weapon, foe));
        Play.WaitUntil(() => Blasts.Count == 1);
        Play.Step(2);
        Assert.Equal(2, Wounds.Count(wound => wound.TargetId == foe));

        Fire(new(0, 1.5f, 1), new(0, 1.5f, 2));
        Play.WaitUntil(() => Blasts.Count == 2);
        // Subtracting the start at 1 gives the distance flown, which may overshoot the range by a
        // tenth and one metre.
        Assert.InRange(Blasts[1].Position.Z - 1, Weapon.Distance, Weapon.Distance * 1.1f + 1);
        Play.WaitUntil(() => LiveBullets == 0, seconds: 3);
    }

    [Fact]
    public void ABlastShakesTheViewByItsDistanceFromThePlayerAndNotFromItsOwner()
    {
        Use("Weapon.Launcher");
        var owner = Victim(new(0, 0, 30));
        var camera = new ShakeRecorder();
        var explosives = Play.Get<IExplosivesInfoDatabase>();
        var handler = new ExplosionShakeCameraHandler(explosives, camera, Play.Get<ILocalPlayerProvider>(), Play.Get<IBodyDatabase>());
        var blast = Play.Get<IExplosiveInstanceDatabase>().GetInstanceId(Weapon.ExplosiveItemId);
        // Half a radius from the player but far from the owner, so a multiplier of 0.5 shows which
        // of them is measured.
        var halfRadiusAway = Me.Body.Position + Vector3.Forward * explosives.Get(Weapon.ExplosiveItemId).Radius / 2;

        handler.OnExplosion(new(owner, halfRadiusAway, Vector3.Back, Weapon, blast));

        Assert.Equal(0.5f, Assert.Single(camera.Distances), 0.01f);
    }

    [Fact]
    public void ABombHurtsEveryoneAndItsVictimsHaveNoKiller()
    {
        var foe = Victim(new(1, 0, 0.5f));
        // Victim waits for its own protection to end; the player's has to run out too, or he would
        // survive.
        Play.WaitUntil(() => Me.Character.CurrentModel.Invulnerability <= 0);

        // An empty owner and no weapon leave nobody to blame, so the killer is reported as the
        // environment.
        Play.Get<IExplosionsController>()
            .MakeExplosion(PlayerId.Empty, Origin + new Vector3(0.5f, 0.2f, 1), Vector3.Zero, null, new ItemId("Explosive.Bomb"));
        Play.Step(2);

        Assert.Equal([MyId, foe], Deaths.Select(death => death.Player.Id));
        Assert.All(Deaths, death => Assert.Equal(EPlayerType.Environment, death.Killer.Type));
    }

    private sealed class ShakeRecorder : IShakeCameraController
    {
        public List<float> Distances { get; } = [];

        public void Shake(ShakeId id, float multiplier) => Distances.Add(multiplier);
    }
}
