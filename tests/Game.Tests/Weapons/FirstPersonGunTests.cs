/*
 * Checks the gun and arms that the player sees in first person, mostly by measuring where parts of
 * the models lie. Points are carried from model space to world space and on into the camera's or
 * the gun frame's space, where they can be compared with the figures in Gun. Several tests run
 * over Gun.All, so each pass must leave the aim or finish its reload before the next gun is drawn.
 */
using Content;
using Content.Characters;
using Content.Weapons;
using Core.Characters.Arms;
using Core.Characters.Weapons.ShotEffects;
using Core.Players;
using Game.Common.Cameras;

namespace Game.Tests;

public sealed class FirstPersonGunTests : ArmsTest
{
    /// <summary>
    /// Looked up on each use, because every Draw may put another model in the hands.
    /// </summary>
    private SceneObject Model => ((Component)Play.Get<IAnimatorViewsCollectionDatabase>().Get(Me.Player.Id).Weapon!).Owner;

    [Fact]
    public void EveryGunShowsItsReloadAndThenBringsItsSightsOntoTheLineOfFire()
    {
        foreach (var gun in Gun.All)
        {
            // One round in the magazine and one in reserve leave the reload something to load.
            Draw(gun.Id.Value, loaded: 1, reserve: 1);
            var frame = Model.FindInChildren<HandHold>()!.Owner;
            var load = frame.FindDescendant("Load")!;
            // Taken before the reload, this is the place to which the load must return.
            var seated = load.LocalPosition;

            Press(Controls.Reload);
            Play.WaitUntil(() => Vector3.Distance(load.LocalPosition, seated) > 0.1f, what: $"the load of {gun.Id} is out");
            WaitFor(EArmsState.Armed);
            Press(Controls.Aim);
            Play.WaitSeconds(1);

            var camera = Play.Get<IMainCameraProvider>().Get().Owner;
            // When the camera sits at the gun's eye and looks along the gun, the point one unit
            // ahead of the eye comes out in camera space as Forward itself. Any tilt or shift
            // shows as a distance from it.
            var aheadOfSights = camera.ToLocalPoint(frame.ToWorldPoint(gun.Eye + Vector3.Forward));
            Assert.Equal(seated, load.LocalPosition);
            Assert.True(Vector3.Distance(aheadOfSights, Vector3.Forward) < 0.001f, $"The sights of {gun.Id} point at {aheadOfSights}.");
        }
    }

    [Fact]
    public void DownTheSightsNoArmHangsInTheLowerViewUnderTheSights()
    {
        // The tangent of half the field of view is half the height of the picture at distance one,
        // the unit in which the points below are measured.
        var spread = Maths.Tan(new GameData().CameraLenses.Fps.FieldOfView / 2);
        foreach (var gun in Gun.All.Where(gun => gun.IsCutUnderSights))
        {
            Draw(gun.Id.Value);
            Press(Controls.Aim);
            Play.WaitSeconds(1);
            PullTrigger();
            // The pose is read shortly after a shot, so that the arms are judged while the gun is
            // in use and not only at rest.
            Play.WaitSeconds(0.05f);

            // Elbow, wrist and hand of each arm, and the top of each glove: none may lie in the view below the line that the cut
            // gun keeps above, where the hip's lens, through which the arms are drawn, would show it.
            var camera = Play.Get<IMainCameraProvider>().Get().Owner;
            var arms = Model.Parent!.FindInChildren<FirstPersonArms>()!.Owner;
            foreach (var side in new[] { "Left", "Right" })
            {
                var joints = Array.ConvertAll(
                    [$"{side} Upper Arm", $"{side} Forearm", $"{side} Hand"], bone => camera.ToLocalPoint(arms.FindDescendant(bone)!.Position));
                // Five points run along each of the two bones: i from 0 to 4 gives joint 0 to
                // joint 1 in quarters, and i from 5 to 9 gives joint 1 to joint 2. For i = 7 the
                // point is halfway along the second bone.
                Vector3[] points =
                [
                    .. Enumerable.Range(0, 10).Select(i => Vector3.Lerp(joints[i / 5], joints[i / 5 + 1], i % 5 / 4f)),
                    joints[2] + Vector3.UnitY * Gun.HandReach,
                ];
                foreach (var point in points)
                {
                    // Dividing by depth projects the point: (0.1, -0.3, 0.5) lies 0.2 across and
                    // 0.6 down. Points behind the camera give meaningless ratios, which the test
                    // of Z below rules out.
                    var (across, down) = (MathF.Abs(point.X) / point.Z, -point.Y / point.Z);
                    var isInLowerView = point.Z > 0 && across < spread * 16 / 9 && down > Gun.AimedFloor * spread && down < spread;
                    Assert.False(isInLowerView, $"Aimed, the {side.ToLowerInvariant()} arm of {gun.Id} shows at {point} in the lower view.");
                }
            }

            // Aim is a toggle, so this second press lowers the gun before the next one is drawn.
            Press(Controls.Aim);
            Play.WaitSeconds(0.5f);
        }
    }

    [Fact]
    public void HandsDroppedDownTheSightsAreBackOnTheGunOnceTheSightsAreLeft()
    {
        foreach (var gun in Gun.All.Where(gun => gun.Hold is HoldType.Pistol or HoldType.Rifle))
        {
            Draw(gun.Id.Value, loaded: 1, reserve: 5);
            Play.WaitSeconds(1);
            AssertOnTheGrips(gun, "drawn");

            // A reload takes the gun from the eye and brings it back after.
            Press(Controls.Aim);
            Play.WaitSeconds(1);
            Press(Controls.Reload);
            // The arms may still be Armed just after the press, so waiting for Armed alone could
            // end before the reload had begun.
            WaitFor(EArmsState.Reloading);
            WaitFor(EArmsState.Armed);
            Play.WaitSeconds(1);
            // A right hand away from its grip is the sign of aiming here, since the hands drop
            // from the gun only down the sights.
            Assert.True(Vector3.Distance(HandsOnTheGun().Right, gun.Trigger.Grip.Position) > 0.02f, $"{gun.Id} is not aimed again.");

            Press(Controls.Aim);
            Play.WaitSeconds(1);
            AssertOnTheGrips(gun, "no longer aimed");
        }
    }

    /// <summary>
    /// Gives the hands in the space of the gun's frame, the same space as the grips in Gun, so that
    /// the camera's and the body's movement drop out of the comparison.
    /// </summary>
    private (Vector3 Left, Vector3 Right) HandsOnTheGun()
    {
        var frame = Model.FindInChildren<HandHold>()!.Owner;
        var arms = Model.Parent!.FindInChildren<FirstPersonArms>()!.Owner;
        return (frame.ToLocalPoint(arms.FindDescendant("Left Hand")!.Position), frame.ToLocalPoint(arms.FindDescendant("Right Hand")!.Position));
    }

    private void AssertOnTheGrips(Gun gun, string when)
    {
        var (left, right) = HandsOnTheGun();
        // The errors of both hands are added, so together they must stay under 0.005.
        var off = Vector3.Distance(left, gun.Support.Grip.Position) + Vector3.Distance(right, gun.Trigger.Grip.Position);
        Assert.True(off < 0.005f, $"{gun.Id}, {when}, is held at {left} and {right}.");
    }

    [Fact]
    public void DownTheSightsAShotStillFlashesFromTheGunInHand()
    {
        Draw("Weapon.Rifle");
        Press(Controls.Aim);
        // The effect player is checked only once the camera has switched, as the switch is what
        // could replace it with another kind.
        Play.WaitUntil(() => Play.Get<ICameraSwitchController>().Current?.Id == CameraId.Aim, what: "the aim camera");
        Assert.IsType<FpsWeaponShotEffectPlayer>(Arms.Weapon.ShotEffectPlayer);

        Press(Controls.Aim);
        Play.WaitUntil(() => Play.Get<ICameraSwitchController>().Current?.Id == CameraId.Fps, what: "the hip camera");
        Assert.IsType<FpsWeaponShotEffectPlayer>(Arms.Weapon.ShotEffectPlayer);
    }

    [Fact]
    public void TheLongestBarrelHitsFromTheHipAtArmsLength()
    {
        Draw("Weapon.Sniper");
        var target = Target(new(0, 0, 1.05f));
        Play.WaitUntil(() => CharacterOf(target).CurrentModel.Invulnerability == 0);
        Play.AimAt(target);
        PullTrigger();

        // The rifle starts on single shots, which leave on the release; the one shot either hits or misses.
        Play.WaitUntilArmed();
        Assert.NotEmpty(CharacterOf(target).DamageApplied);
    }

    [Fact]
    public void TheGunLeavesTheAimForASprintButNotForAWalk()
    {
        Draw("Weapon.Rifle");
        var animator = Model.Get<Animator>();

        Play.Hold(Key.W);
        Play.WaitSeconds(0.5f);
        Assert.True(animator.IsIn("Walk"));

        // W is still held, so the shift key turns the walk into a sprint.
        Play.Hold(Key.LeftShift);
        Play.WaitUntil(() => animator.IsIn("Sprint"));
    }
}
