/*
 * Checks how figures and first-person arms move, by running them in small time steps and measuring
 * where bones and grips end up. Tests of the animator alone use Play, which advances just that
 * animator; tests that need the rest of the scene use Step and StepSeconds. Most measurements
 * follow a short run-in, so that a pose has time to settle first. The last test compares every
 * gun's reload with its carrying pose, and another bounds triangles and allocated memory.
 */
using Content.Characters;
using Content.Weapons;
using Core.Players;
using Engine.Extensions.Audio.Animations;
using Tests;

namespace Content.Tests;

public sealed class BodyTests : HostTest
{
    private const float Tick = 1f / 240;

    /// <summary>
    /// Each row is a velocity in units a second, used both for the animator's travel parameters and
    /// for moving the root, so stride and ground speed can be compared.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(0, 6.3f)]
    [InlineData(0, 9.5f)]
    [InlineData(0, -4.5f)]
    [InlineData(3.6f, 0)]
    [InlineData(-2.5f, 4.4f)]
    [InlineData(-2.5f, -3.2f)]
    public void AFootOnTheGroundStaysWhereItIsAndEveryStepIsAnnounced(float right, float ahead)
    {
        var root = new SceneObject("Walker");
        var (animator, rig) = Bodies.Figure(root, Skin.All[0]);
        animator.Parameters.SetFloat(BodySenses.TravelX, right);
        animator.Parameters.SetFloat(BodySenses.TravelZ, ahead);
        // The walk settles before the event handler is attached, so steps of this first second are
        // not counted.
        Play(animator, seconds: 1);
        var (steps, footfalls, flatFrames) = (0, 0, 0);
        // Left steps alone are counted, because the loop below watches the left foot.
        animator.ClipEventRaised += raised => steps += raised.Id == AnimationWalkSoundPlayer.StepLeftEvent ? 1 : 0;

        Vector3? planted = null;
        // 720 ticks of 1/240 are 3 seconds of walking.
        for (var frame = 0; frame < 720; frame++)
        {
            // The test moves the root itself, so a planted foot stays still in the world only if
            // the animation carries it back at the same speed.
            root.Position += new Vector3(right, 0, ahead) * Tick;
            animator.Advance(Tick);
            var foot = rig[Bone.LeftFoot];
            // Flat means both low and level: the ankle within 0.001 of its height in the skeleton
            // and the foot's up axis almost vertical.
            var isFlat = foot.Position.Y < Skeleton.Ankle.Y + 0.001f && foot.Up.Y > 0.99999f;
            // A footfall is the first flat frame after one that was not, so this must run before
            // planted is updated.
            footfalls += isFlat && planted is null ? 1 : 0;
            flatFrames += isFlat ? 1 : 0;
            // Keeps the position of the first flat frame until the foot lifts. Measuring from
            // there, not from the frame before, makes a slow slide add up and fail.
            planted = isFlat ? planted ?? foot.Position : null;
            Assert.InRange(Vector3.Distance(planted ?? foot.Position, foot.Position), 0, 0.005f);
        }

        // Without this, a foot that never lay flat would pass the distance check in every frame.
        Assert.True(flatFrames > 20, $"The foot lay flat in {flatFrames} frames.");
        // One either way is allowed, as the period may begin or end between a footfall and its
        // event.
        Assert.InRange(steps, footfalls - 1, footfalls + 1);
    }

    [Fact]
    public void EveryGunPointsAlongTheAimWithBothHandsOnIt()
    {
        var (animator, rig) = Bodies.Figure(new("Gunner"), Skin.All[0]);
        // Walks the enum by number, so a hold type placed between Rifle and Launcher is tested too
        // and must have a stance with a fore grip.
        for (var type = HoldType.Rifle; type <= HoldType.Launcher; type++)
        {
            foreach (var pitch in new[] { -60, 0, 60 })
            {
                var aim = Quaternion.Euler(pitch, 0, 0) * Vector3.Forward;
                animator.Parameters.SetInteger(AnimatorIds.WeaponTypeInteger, (int)type);
                // The gaze target lies 30 units from the neck along the aim, so it moves with the
                // pitch.
                animator.Gaze = new(Skeleton.Neck + aim * 30, 0.3f, 1);
                Play(animator, seconds: 0.6f);

                // The grip is given in the weapon mount's space and has to be taken to the world
                // before it is compared with the hand.
                var foreGrip = rig.WeaponMount.ToWorldPoint(Stance.Of(type)!.ForeGrip!.Value.Position);
                Assert.InRange(Vector3.Angle(rig.WeaponMount.Forward, aim), 0, 1);
                Assert.True(Vector3.Distance(rig[Bone.LeftHand].Position, foreGrip) < 0.01f, $"{type} at {pitch}");
            }
        }
    }

    [Fact]
    public void OneKilledInTheAirComesDownAndStandsAgainAfterBeingSwitchedOff()
    {
        // A box 2 high, centred 1 below the origin, has its top at height 0, so the head heights
        // below are heights above the ground.
        new SceneObject("Ground").Add(new BoxCollider { Center = Vector3.Down, Size = new(20, 2, 20) });
        var body = Bodies.Template(Skin.All[0]).Instantiate(Vector3.Up * 2, Quaternion.Identity);
        var head = body.FindDescendant(nameof(Bone.Head))!;
        body.Get<RigidBody>().IsKinematic = true;

        body.Add(new BodyAnimatorView()).SetDead(true);
        StepSeconds(1.5f);
        Assert.InRange(head.Position.Y, 0.05f, 0.4f);

        body.IsActive = false;
        body.IsActive = true;
        StepSeconds(0.5f);
        // Measured from the body's own position, so standing is judged apart from where the root
        // is.
        Assert.InRange(head.Position.Y - body.Position.Y, 1.4f, 1.6f);
    }

    [Fact]
    public void EverySkinIsCheapToDrawAndToAnimate()
    {
        foreach (var skin in Skin.All)
        {
            Assert.InRange(skin.Meshes.Near.TriangleCount, 1, 3000);
            Assert.InRange(skin.Meshes.Far.TriangleCount, 1, 1100);
        }

        var animator = Bodies.Template(Skin.All[0]).Instantiate().GetInChildren<Animator>();
        animator.Parameters.SetInteger(AnimatorIds.WeaponTypeInteger, (int)HoldType.Rifle);
        Play(animator, seconds: 1);

        // A first reload settles what is made once (the reload's own states and curves, compiled as they are first reached); the
        // ones after it are the steady cost. What the animator makes in a reload it makes in every one, so the middle of three
        // is its own: a few kilobytes that a busy machine's process now and then lands on this thread, in one reload and at any
        // point of it, are not.
        animator.Parameters.SetTrigger(AnimatorIds.ReloadTrigger);
        Play(animator, seconds: 3);
        var reloads = new long[3];
        for (var i = 0; i < reloads.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            animator.Parameters.SetTrigger(AnimatorIds.ReloadTrigger);
            Play(animator, seconds: 3);
            reloads[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Sorted, so that index 1 is the middle of the three and one disturbed reload at either
        // end has no effect.
        Array.Sort(reloads);
        Assert.InRange(reloads[1], 0, 1000);
    }

    [Fact]
    public void FirstPersonHandsFollowWhatHangsBesideThem()
    {
        // Mount and gun are both moved and turned, so a hand that ignored either transform would
        // miss the grip.
        var mount = new SceneObject("Mount") { Position = new(3, 1, 2), Rotation = Quaternion.Euler(20, 70, 0) };
        var arms = FirstPersonArms.Template(Skin.All[0]).Instantiate(mount).Get<ArmsAttachPointsView>();
        var gun = mount.Child("Gun", new(0.2f, -0.2f, 0.9f));
        gun.LocalRotation = Quaternion.Euler(-10, 15, 30);
        gun.Add(new HandHold { Hands = ArmsPose.Mirrored(new(new(0, -0.05f, 0), Curl.Grip)) });

        Step();

        Assert.InRange(Vector3.Distance(arms.RightHand.Position, gun.ToWorldPoint(new(0, -0.05f, 0))), 0, 0.001f);
        Assert.InRange(Quaternion.Angle(arms.RightHand.Rotation, gun.Rotation), 0, 0.2f);
    }

    [Fact]
    public void NoReloadTakesTheRightHandFurtherOutOfThePictureThanCarrying()
    {
        var data = new GameData();
        var templates = HeldTemplates.All(data).ToDictionary(template => template.Name);
        foreach (var gun in Gun.All)
        {
            var type = data.Inventory.Weapons.Single(row => row.ParentId == gun.Id).Type;
            var durations = data.ReloadDurations.List.Single(row => row.WeaponType == type);
            // The eye is left where it is created, at the origin and unturned, so world
            // coordinates in Drop serve as coordinates in the picture.
            var held = templates[ItemViews.InHands(gun.Id)].Instantiate(new SceneObject("Eye"));
            var view = held.Get<HandsAnimatorView>();
            var animator = held.GetInChildren<Animator>();
            var hold = held.FindInChildren<HandHold>()!;

            // How far below the middle of the picture the grip is, as a slope; the picture's edge is at the tangent of half its height.
            float Drop()
            {
                // A grip 0.3 below and 0.6 ahead gives 0.3 / 0.6 = 0.5; a larger result is lower
                // in the picture.
                var grip = hold.Owner.ToWorldPoint(hold.Hands.Right.Grip.Position);
                return -grip.Y / grip.Z;
            }

            view.SetLayer((int)gun.Hold);
            Play(animator, seconds: 0.6f);
            // Taken after the run-in and before the reload starts, as the measure for every later
            // frame.
            var carried = Drop();
            var lowest = carried;
            view.StartReload(1);
            // Covers all three phases, so the hand is also watched on its way back.
            for (var played = 0f; played < durations.Reloading + durations.ReloadingOneShell + durations.ReloadingStop; played += Tick)
            {
                if (played > durations.Reloading + durations.ReloadingOneShell)
                {
                    // Called on every tick of the last phase, not just the first.
                    view.StopReload(1);
                }

                animator.Advance(Tick);
                lowest = MathF.Max(lowest, Drop());
            }

            // The hands jolt a little as the load goes home.
            Assert.True(lowest < carried + 0.02f, $"{gun.Id}'s grip sinks from {carried} to {lowest} below the middle of the picture.");
        }
    }

    /// <summary>
    /// Fixed ticks keep the result independent of the machine's speed; one second takes about 240
    /// advances.
    /// </summary>
    private static void Play(Animator animator, float seconds)
    {
        for (var played = 0f; played < seconds; played += Tick)
        {
            animator.Advance(Tick);
        }
    }
}
