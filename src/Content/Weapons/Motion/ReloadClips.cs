using Content.Characters;
using Content.Sounds;

namespace Content.Weapons;

/// <summary>Reloading, in step with <see cref="ReloadSounds"/>: magazine out at 12 %, home at 54 %, the action worked by 80 %.</summary>
internal readonly struct ReloadClips(Gun gun)
{
    private static readonly Placement Pouch = new(-0.06f, -0.42f, -0.2f, pitch: 25, roll: -10);
    private static readonly Placement RackedOut = new(0.06f, -0.04f, 0.17f, yaw: 12, roll: 18);
    private static readonly Placement HandleOut = new(0.05f, -0.06f, 0.12f, yaw: 10, roll: 16);
    private static readonly Placement Jolt = new(0.003f, 0.01f, 0, pitch: -2.2f, roll: -2);

    /// <summary>The turn that shows the eye where the load goes in.</summary>
    private Placement Presented => gun.Hold switch
    {
        HoldType.Pistol => new(-0.01f, 0.065f, 0.07f, pitch: -24, yaw: -18, roll: -26),
        HoldType.Shotgun => new(-0.01f, 0.055f, 0.08f, pitch: -16, yaw: -22, roll: -52),
        HoldType.Launcher => new(-0.03f, 0.055f, 0.01f, pitch: -12, yaw: -25, roll: 6),
        _ => new(0, 0.075f, 0.08f, pitch: -13, yaw: -22, roll: -30),
    };

    /// <summary>A shell is held in the fingertips, where it can be seen.</summary>
    private Placement Pinch => gun.Hold == HoldType.Shotgun ? new(0, -0.022f, -0.025f) : default;

    public void Magazine(ref HeldPose pose, Playhead at)
    {
        var clear = new Placement(gun.LoadTravel);
        var tube = gun.Hold == HoldType.Launcher;
        var jolt =
            at.Keys((0.12f, 0f), (0.16f, -0.7f), (0.26f, 0), (0.52f, 0), (0.55f, 1), (0.63f, 0), (0.78f, 0), (0.81f, 0.6f), (0.88f, 0));
        pose.Frame += Presented * at.Keys((0, 0f), (0.12f, 1), (0.58f, 1.06f), (0.7f, 0.4f), (0.84f, 0.35f), (0.98f, 0)) + Jolt * jolt;

        // A fired tube has nothing to take out, so the hand goes straight for the next rocket.
        pose.Load = tube
            ? at.Keys<Placement>((0.2f, Pouch), (0.4f, clear), (0.43f, clear), (0.58f, default))
            : at.Keys<Placement>((0.11f, default), (0.18f, clear), (0.29f, Pouch), (0.33f, Pouch), (0.46f, clear), (0.54f, default));
        pose.Left = Poses.Blend(pose.Left, Carrying(pose.Load), at.Keys((0, 0f), (0.1f, 1), (0.59f, 1), (0.69f, 0)));
        Cock(ref pose, Maths.InverseLerp(0.59f, 0.93f, at.Phase));
    }

    public void Open(ref HeldPose pose, Playhead at)
    {
        pose.Frame += Presented * Poses.Ease(0, 0.8f, at.Phase);
        pose.Left = Poses.Blend(pose.Left, Carrying(default), Poses.Ease(0.1f, 1, at.Phase));
    }

    public void Insert(ref HeldPose pose, Playhead at)
    {
        var clear = new Placement(gun.LoadTravel);
        var fetch = at.Keys<Placement>((0, default), (0.35f, Pouch * 0.5f), (0.78f, clear), (1, default));
        pose.Frame += Presented + Jolt * at.Keys((0, 0.6f), (0.25f, 0), (0.85f, 0), (1, 0.6f));
        pose.Left = Carrying(fetch);
        pose.Load = at.Phase < 0.35f ? default : fetch;
    }

    public void Close(ref HeldPose pose, Playhead at)
    {
        pose.Frame += Presented * (1 - Poses.Ease(0, 0.7f, at.Phase));
        pose.Left = Poses.Blend(Carrying(default), pose.Left, Poses.Ease(0, 0.2f, at.Phase));
        Pump(ref pose, at.Keys((0.15f, 0f), (0.35f, 1), (0.42f, 1), (0.6f, 0)));
    }

    public void Pump(ref HeldPose pose, float back)
    {
        pose.Action = new(0, 0, -gun.Cocking.Travel * back);
        pose.Left += pose.Action;
        pose.Frame += new Placement(0, -0.004f, -0.01f, pitch: -1.5f, roll: -3) * (back * (1 - 0.7f * pose.Aim));
    }

    /// <summary>A hand goes to the action, draws it back, lets it home and returns, as <paramref name="phase"/> runs from 0 to 1.</summary>
    public void Cock(ref HeldPose pose, float phase)
    {
        var (grip, travel) = gun.Cocking;
        pose.Action = new(0, 0, -travel * Poses.Keyed(phase, (0.32f, 0f), (0.48f, 1), (0.54f, 1), (0.64f, 0)));

        var working = new HandPose(grip + pose.Action, Curl.Grip);
        var reach = Poses.Keyed(phase, (0, 0f), (0.28f, 1), (0.66f, 1), (1, 0));

        // The gun is pushed out and down to be racked, so the arm that reaches over it does not rise across the eye as a great sleeve.
        if (gun.Hold is not (HoldType.Sniper or HoldType.Launcher))
        {
            pose.Frame += (gun.Hold == HoldType.Pistol ? RackedOut : HandleOut) * reach;
        }

        if (gun.Hold == HoldType.Sniper)
        {
            pose.Right = Poses.Blend(pose.Right, working, reach);
        }
        else
        {
            pose.Left = Poses.Blend(pose.Left, working, reach);
        }
    }

    private HandPose Carrying(Placement load) => new(gun.LoadGrip + load + Pinch, new(0.7f, 0.8f, 0.85f));
}
