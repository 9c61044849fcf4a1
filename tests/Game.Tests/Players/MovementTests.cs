/*
 * Plays the local player through key presses and mouse moves in the real game and measures
 * walking, climbing, sliding, jumping, sprinting and gliding. Most tests set up a pose or some
 * blocks, hold keys for a set time, and compare the position or velocity with a range; Record
 * supplies one sample per frame where the course of a movement matters. Positions are relative to
 * the yard's origin, with the floor at height 0.
 */
using Core.Characters;

namespace Game.Tests;

public sealed class MovementTests : YardTest
{
    [Fact]
    public void ThePlayerWalksFastestForwardsAndStopsPromptly()
    {
        (Key Key, Vector3 Velocity)[] strides =
            [(Key.W, new(6.3f, 0, 0)), (Key.S, new(-4.5f, 0, 0)), (Key.A, new(0, 0, 3.6f)), (Key.D, new(0, 0, -3.6f))];
        // Facing +X makes W run along +X, A along +Z and D along -Z, which is how the velocities
        // above are written.
        Play.Turn(90);

        foreach (var (key, velocity) in strides)
        {
            Play.Hold(key);
            Play.WaitSeconds(1.5f);
            Assert.InRange(Vector3.Distance(velocity, MyBody.Velocity), 0, 0.1f);

            var releasedAt = Position;
            Play.Release(key);
            Play.WaitUntil(() => !MyBody.IsMoving(), seconds: 0.5f);
            Assert.InRange(Vector3.Distance(releasedAt, Position), 0, 1.2f);
        }
    }

    [Fact]
    public void StepsAreHeardWhileWalkingAndNotWhileStanding()
    {
        var steps = 0;
        Play.Host.Sound.Started += (_, clip) => steps += clip.Name.StartsWith("PlayerStep") ? 1 : 0;

        Play.WaitSeconds(2);
        Assert.Equal(0, steps);
        Play.HoldFor(3, Key.W);
        Assert.InRange(steps, 7, 14);
    }

    [Fact]
    public void ARampIsClimbedRestedOnAndCrestedWithoutFlying()
    {
        var ramp = new SceneObject("Ramp") { Position = Origin + new Vector3(0, 0, 8) };
        ramp.Add(new MeshCollider { Mesh = CollisionMesh.Ramp(new(4, 3, 6)) });
        // The ramp covers z 5 to 11 and rises to 3 m. The block starts at z 11 (31 - 20) with its
        // top at 3 m (1.5 + 1.5), so the crest runs on into level ground.
        Block(new(0, 1.5f, 31), new(4, 3, 40));

        // At 6.3 m/s this covers at most 7.9 m, which is past the ramp's foot at 5 and short of
        // its top at 11, so the player stops on the slope.
        Play.HoldFor(1.25f, Key.W);
        Play.WaitSeconds(0.5f);
        var resting = Position;
        Play.WaitSeconds(1);
        // Exact equality: a resting player may not creep down the slope at all.
        Assert.Equal(resting, Position);
        Assert.InRange(resting.Y, 0.5f, 2.5f);

        var heights = Record(() => Position.Y, () => Play.HoldFor(2, Key.W, Key.LeftShift));
        // The small margin over 3 m is what catches a player thrown into the air at the crest.
        Assert.InRange(heights.Max(), 2.95f, 3.15f);
        Assert.Equal(3, heights[^1], 0.06f);
    }

    [Fact]
    public void AWallOfManyBlocksIsSlidAlongWithoutCatching()
    {
        for (var z = 0; z < 30; z++)
        {
            // One-metre blocks set side by side give a seam at every metre. Their near side is at
            // x = 1, and the player slides at x = 0.5.
            Block(new(1.5f, 1.5f, z), new(1, 3, 1));
        }

        StandAt(Vector3.Zero, yaw: 40);
        Play.Hold(Key.W);
        Play.WaitSeconds(1);
        var samples = Record(() => (Position, Speed: MyBody.Velocity.Z), () => Play.WaitSeconds(3));

        // Only the part of the walk along the wall remains: 6.3 * cos 40° is about 4.8 m/s.
        // Catching on a seam would show as a dip in a single frame.
        Assert.All(samples, sample => Assert.InRange(sample.Speed, 4.6f, 5f));
        Assert.All(samples, sample => Assert.Equal(0.5f, sample.Position.X, 0.03f));
        Assert.All(samples, sample => Assert.Equal(0, sample.Position.Y, 0.03f));
    }

    [Fact]
    public void AJumpRisesOnceAndLandsWithAShake()
    {
        var flight = Record(() => Position.Y, () =>
        {
            Play.Tap(Key.Space);
            Play.WaitSeconds(0.2f);
            // Pressed in mid-air, this second tap must add no height; the peak stays below 0.9 m.
            Play.Tap(Key.Space);
            Play.WaitUntil(() => Me.CurrentState == ECharacterState.OnGround, seconds: 1);
        });
        // Starts once the player is back on the ground, so it holds just the landing shake, which
        // must appear and then die away to zero.
        var jolts = Record(() => Camera.Main!.DrawnOffset.Length(), () => Play.WaitSeconds(1));

        Assert.InRange(flight.Max(), 0.6f, 0.9f);
        Assert.InRange(flight[^1], -0.01f, 0.25f);
        Assert.True(jolts.Max() > 0.001f);
        Assert.Equal(0, jolts[^1], 1e-5f);
    }

    [Fact]
    public void ASprintLastsAsLongAsTheStamina()
    {
        var stats = Me.Character.CurrentModel;
        Play.Hold(Key.W);
        Play.Hold(Key.LeftShift);
        Play.WaitSeconds(2);
        Assert.InRange(MyBody.Velocity.Z, 8, 9);

        Play.WaitUntil(() => stats.Stamina < 0.1f, seconds: 10);
        // Shift is still held here. With the stamina spent, the speed has to fall back to the
        // walking 6.3 m/s.
        Play.WaitSeconds(1.5f);
        Assert.Equal(6.3f, MyBody.Velocity.Z, 0.1f);

        Play.Release(Key.LeftShift);
        Play.WaitUntil(() => stats.Stamina == stats.StaminaMaximum, seconds: 10);
        Assert.Equal(ECharacterState.OnGround, Me.CurrentState);
    }

    [Fact]
    public void ALongFallBecomesAGlideWhichTheCameraFollowsToTheGround()
    {
        // The floor reaches 150 m from its centre, so starting at z -100 leaves 250 m for the
        // glide to come down on.
        StandAt(new(0, 60, -100));
        Play.Hold(Key.W);
        var phases = Record(() => $"{Me.CurrentState}", () => Play.WaitUntil(() => Me.CurrentState == ECharacterState.Gliding));
        Play.Step(2);
        Assert.Equal(CameraId.Airdrop, CurrentCamera);

        phases.AddRange(Record(() => $"{Me.CurrentState}", () => Play.WaitUntil(() => Me.CurrentState == ECharacterState.OnGround, 30)));
        Play.WaitSeconds(0.5f);
        Assert.Equal(CameraId.Tps, CurrentCamera);
        Play.WaitSeconds(1.5f);
        Assert.Equal(CameraId.Fps, CurrentCamera);
        // Keeps a sample only where it differs from the one before, which reduces the frames to
        // the order of states. Falling comes twice, as the glide ends shortly before the ground.
        Assert.Equal(["Falling", "Gliding", "Falling", "OnGround"], phases.Where((phase, i) => i == 0 || phase != phases[i - 1]));
        Assert.Equal(0, Position.Y, 0.06f);
    }

    [Fact]
    public void TheSameSweepOfTheMouseTurnsAGlideAsFarAtAnyFrameRate()
    {
        // The rate of 30 is repeated last, so anything carried over from earlier glides would show
        // as a difference too.
        var turns = new[] { 30, 60, 20, 30 }.Select(rate => GlideTurn(rate)).ToArray();
        Assert.InRange(turns[0], 20, 170);
        Assert.All(turns, turn => Assert.Equal(turns[0], turn, turns[0] * 0.02f));
    }

    /// <summary>Degrees that a glide turns in its second second while the mouse moves right at a steady pace.</summary>
    private float GlideTurn(int framesPerSecond)
    {
        StandAt(new(0, 60, -100));
        Play.Hold(Key.W);
        Play.WaitUntil(() => Me.CurrentState == ECharacterState.Gliding);
        Play.Step(3);
        var (start, turned) = (MyBody.Rotation.EulerAngles.Y, 0f);
        for (var frame = 0; frame < 2 * framesPerSecond; frame++)
        {
            // The mouse covers 240 units a second at any rate: 8 a frame at 30 frames per second,
            // 4 at 60 and 12 at 20.
            Play.Host.Input.MoveMouseBy(new(240f / framesPerSecond, 0));
            Play.Host.Step(1f / framesPerSecond);
            var now = MyBody.Rotation.EulerAngles.Y;
            // The first second is left out, so the measurement covers a turn already under way.
            // Adding up the difference of each frame keeps the sum right when the angle wraps, as
            // from 359 to 1, which counts as 2.
            turned += frame < framesPerSecond ? 0 : Maths.DeltaAngle(start, now);
            start = now;
        }

        Assert.Equal(ECharacterState.Gliding, Me.CurrentState);
        Play.Release(Key.W);
        return turned;
    }
}
