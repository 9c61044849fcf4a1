/*
 * Poses a gun over the course of each clip by writing to a HeldPose. Idle, Walk, Sprint and Aim
 * assign the frame, while Draw, Holster, Bash, Inspect and Shoot add to it, so a placing clip has
 * to run first or it wipes out what was added. Shoot also reads the Aim value left in the pose,
 * and hands the pump and the bolt to ReloadClips.
 */
using Content.Characters;

namespace Content.Weapons;

/// <summary>Carrying, aiming and firing a gun. The first four clips place it; the others add to that.</summary>
internal sealed class GunClips(Gun gun)
{
    private static readonly Placement AcrossChest = new(-0.02f, -0.02f, 0.04f, pitch: 8, yaw: -36, roll: 22);
    private static readonly Placement MuzzleUp = new(0.03f, -0.05f, 0, pitch: -34, yaw: -8, roll: 8);

    /// <summary>Out of sight, for the moment before the first frame is animated.</summary>
    public HeldPose Stowed => new(new(0, -1, 0), default, default, gun.Support, gun.Trigger, Aim: 0);

    /// <summary>
    /// Shoot turns its phase into seconds with this, so the clip has to be played at this length
    /// for the recoil to keep its timing.
    /// </summary>
    public float ShotSeconds => gun.Hold switch
    {
        HoldType.Shotgun => 0.7f,
        HoldType.Sniper => 1.1f,
        HoldType.Launcher => 0.45f,
        _ => 0.24f,
    };

    public static void Draw(ref HeldPose pose, Playhead at) => pose.Frame += Carriage.Draw(at);

    public static void Holster(ref HeldPose pose, Playhead at) => pose.Frame += Carriage.Holster(at);

    /// <summary>
    /// Starts and ends on no offset, so the gun leaves its place and returns to it without a jump.
    /// </summary>
    public static void Bash(ref HeldPose pose, Playhead at) => pose.Frame += at.Keys<Placement>(
        (0, default),
        (0.15f, new(0.04f, -0.02f, -0.05f, yaw: 8)),
        (0.36f, new(-0.04f, 0.06f, 0.24f, pitch: -12, yaw: -72, roll: 40)),
        (0.5f, new(-0.05f, 0.05f, 0.21f, pitch: -12, yaw: -76, roll: 42)),
        (1, default));

    /// <summary>Looks along one side, then over the other.</summary>
    public static void Inspect(ref HeldPose pose, Playhead at) => pose.Frame += at.Keys<Placement>(
        (0, default),
        (0.17f, new(-0.03f, 0.04f, 0.11f, pitch: -12, yaw: -48, roll: -14)),
        (0.45f, new(-0.035f, 0.045f, 0.11f, pitch: -15, yaw: -54, roll: -20)),
        (0.62f, new(-0.03f, 0.05f, 0.1f, pitch: -20, yaw: -10, roll: 52)),
        (0.82f, new(-0.03f, 0.052f, 0.1f, pitch: -23, yaw: -7, roll: 58)),
        (1, default));

    public void Idle(ref HeldPose pose, Playhead at) => pose.Frame = gun.Hip + Carriage.Breath(at);

    public void Walk(ref HeldPose pose, Playhead at) => pose.Frame = gun.Hip + new Placement(0, -0.005f, -0.008f) + Carriage.Stride(at);

    /// <summary>
    /// Pistols and launchers are carried muzzle up, at 0.7 of the full tilt, or about 24 degrees;
    /// longer guns lie across the chest.
    /// </summary>
    public void Sprint(ref HeldPose pose, Playhead at) =>
        pose.Frame =
            gun.Hip + (gun.Hold is HoldType.Pistol or HoldType.Launcher ? MuzzleUp * 0.7f : AcrossChest) + Carriage.Stride(at) * 3.2f;

    // Dead still: the sights promise where the shot goes.
    public void Aim(ref HeldPose pose, Playhead at) => (pose.Frame, pose.Aim) = (new(-gun.Eye), 1);

    public void Shoot(ref HeldPose pose, Playhead at)
    {
        var seconds = at.Phase * ShotSeconds;
        // Peaks at 0.03 seconds, swings slightly past rest and settles. Keys are in seconds, so a
        // heavier kick takes longer: in a clip of 0.24 seconds it comes to rest in time only up to
        // a kick of 1, since 0.17 + 0.07 is 0.24.
        var kick =
            gun.Kick * Poses.Keyed(seconds, (0, 0.3f), (0.03f, 1), (0.11f + 0.05f * gun.Kick, -0.06f), (0.17f + 0.07f * gun.Kick, 0));
        var climb = gun.Hold == HoldType.Pistol ? 3.4f : 1;
        var fromHip = new Placement(0.001f, 0.002f, -0.02f, pitch: -1.7f * climb, roll: -0.9f);
        var aimed = new Placement(0, -0.001f, -0.009f, pitch: -0.45f * climb);
        // An Aim between 0 and 1 mixes the two recoils, so a shot fired while the sights come up
        // does not snap from one to the other.
        pose.Frame += Poses.Blend(fromHip, aimed, pose.Aim) * kick;
        pose.Right = pose.Right with { Curl = at.Keys((0.2f, Curl.Trigger with { Index = 0.7f }), (0.5f, Curl.Trigger)) };

        switch (gun.Hold)
        {
            // At 0.7 seconds a shot, the pump is fully back from about 0.39 to 0.43 seconds and
            // home again by 0.56.
            case HoldType.Shotgun:
                new ReloadClips(gun).Pump(ref pose, at.Keys((0.38f, 0f), (0.56f, 1), (0.62f, 1), (0.8f, 0)));
                break;
            case HoldType.Sniper:
                pose.Frame += new Placement(0, 0.01f, 0.02f, pitch: -3, roll: 14) * at.Keys((0.2f, 0f), (0.4f, 1), (0.8f, 1), (1, 0));
                // The bolt's own clip is squeezed into 0.22 to 0.98 of the shot, so its phase is
                // 0.5 when the shot's is 0.6.
                new ReloadClips(gun).Cock(ref pose, Maths.InverseLerp(0.22f, 0.98f, at.Phase));
                break;
            case HoldType.Launcher:
                // The rocket has left; the next one comes up the tube.
                pose.Load = new(0, 0, at.Keys((0.5f, -0.2f), (1, 0)));
                break;
            // Takes every remaining hold but the machine gun, whose action stays still here. The
            // part slides back by the gun's own travel and is home at 0.35 of the shot.
            case not HoldType.MachineGun:
                pose.Action = new(0, 0, -gun.Cocking.Travel * at.Keys((0.1f, 1f), (0.35f, 0)));
                break;
        }
    }
}
