/*
 * Edits the pose that the legs and the stance have already written in the same frame, which is why
 * most clips blend from or add to its values. Ready is the resting state that brings in the
 * sprint; the others run once on a trigger or loop while a flag is set, as BodyGraph arranges. The
 * melee clips differ only in the numbers they give to Strike, and the two clips that tend the body
 * first call LookDown to free both hands. Key times are shares of the clip, from 0 to 1.
 */
using Core.Players;

namespace Content.Characters;

/// <summary>What the upper body does on top of its <see cref="Stance"/>.</summary>
public static class ActionClips
{
    public const float UsualReloadSeconds = 2;

    public static readonly AnimationId ReloadSeconds = "Reload Seconds";

    private static readonly Placement Carried = new(0.15f, -0.24f, 0.25f, pitch: 14, yaw: -48, roll: 10);
    private static readonly Placement Lowered = new(0.3f, -0.5f, 0.1f, pitch: 65, yaw: -10);
    private static readonly Placement AtPouch = new(-0.08f, -0.38f, 0.2f, pitch: 30, yaw: 50);

    /// <summary>A sprinter takes the gun off the aim and swings it across the chest.</summary>
    public static void Ready(ref BodyPose pose, Playhead at)
    {
        // Starts at a forward speed of 7 and is complete at 8. The factor LeftOnGrip keeps the
        // carry for two-handed holds: at 0 the clip changes nothing.
        var sprint = Poses.Ease(7, 8, at.Parameters.GetFloat(BodySenses.TravelZ)) * pose.LeftOnGrip;
        // The legs are posed by an earlier layer, so the ankles are current here. The chest turns
        // against the stride: with the left foot 0.5 ahead its yaw is 4 - 4.5 = -0.5, with the
        // right foot ahead 8.5.
        var swing = pose.LeftAnkle.Position.Z - pose.RightAnkle.Position.Z;
        pose.RightHand = Poses.Blend(pose.RightHand, Carried, sprint);
        pose.ChestTurn = Vector3.Lerp(pose.ChestTurn, new(18, 4 - 9 * swing, 0), sprint);
        pose.HeadTurn *= 1 - sprint;
        pose.Aim *= 1 - sprint;
    }

    public static void Shoot(ref BodyPose pose, Playhead at)
    {
        // The recoil begins at 0.7 instead of 0, so a shot shows at once. A hold type without a
        // stance gets no kick.
        var kick = (Stance.Of(TypeOf(at))?.Kick ?? 0) * at.Keys((0, 0.7f), (0.04f, 1), (0.3f, 0));
        pose.RightHand += new Placement(0, 0.006f, -0.03f, pitch: -3.5f) * kick;
        pose.ChestTurn += new Vector3(-1.6f, 1.2f, 0) * kick;
        pose.HeadTurn.X -= kick;
    }

    public static void Reload(ref BodyPose pose, Playhead at)
    {
        var busy = at.Keys((0, 0f), (0.14f, 1), (0.85f, 1), (1, 0));
        // A short bump as the magazine goes home, just after the left hand reaches the well at
        // 0.69. It lifts the gun by up to 0.025, and the well is worked out from the lifted gun,
        // so the hand goes along.
        var seated = at.Keys((0.66f, 0f), (0.7f, 1), (0.8f, 0));
        var canted = new Placement(0.13f, -0.15f + 0.025f * seated, 0.32f, pitch: -24, yaw: -24, roll: -22);
        var well = canted.Position + canted.Rotation * new Vector3(0, -0.09f, TypeOf(at) == HoldType.Pistol ? 0 : 0.12f);
        var atWell = new Placement(well, new(-20, 35, 0));
        var belowWell = atWell + new Placement(-0.04f, -0.11f, 0);

        pose.RightHand = Poses.Blend(pose.RightHand, canted, busy);
        // The path passes below the well so that the magazine goes in from underneath. LeftOnGrip
        // on the next line is 0 from 0.18 to 0.78, which covers the whole trip; change the two
        // together.
        pose.LeftHand = at.Keys((0.2f, atWell), (0.38f, AtPouch), (0.46f, AtPouch), (0.61f, belowWell), (0.69f, atWell));
        pose.LeftOnGrip *= at.Keys((0.04f, 1f), (0.18f, 0), (0.78f, 0), (0.94f, 1));
        pose.ChestTurn.Y *= 1 - 0.5f * busy;
        pose.HeadTurn.X += 16 * busy;
        pose.Look *= 1 - 0.6f * busy;
    }

    /// <summary>Down and up again: nothing tells the body when the next weapon is drawn.</summary>
    public static void Holster(ref BodyPose pose, Playhead at)
    {
        var down = at.Keys((0, 0f), (0.42f, 1), (0.55f, 1), (1, 0));
        pose.RightHand = Poses.Blend(pose.RightHand, Lowered, down);
        pose.LeftHand = Poses.Blend(pose.LeftHand, Lowered.On(Side.Left), down);
        pose.LeftOnGrip *= 1 - down;
        pose.Aim *= 1 - down;
        pose.ChestTurn.Y *= 1 - 0.7f * down;
    }

    public static void Slash(ref BodyPose pose, Playhead at) =>
        Strike(ref pose, at, new(0.5f, 0.1f, 0.12f, -20, 50, -50), new(-0.08f, -0.14f, 0.52f, 30, -45, -70), twist: 55);

    public static void Backhand(ref BodyPose pose, Playhead at) =>
        Strike(ref pose, at, new(-0.12f, 0.02f, 0.3f, -15, -70, 60), new(0.46f, -0.1f, 0.48f, 25, 35, 70), twist: -35);

    public static void Chop(ref BodyPose pose, Playhead at) =>
        Strike(ref pose, at, new(0.28f, 0.36f, 0.06f, pitch: -75), new(0.08f, -0.14f, 0.62f, pitch: 45, yaw: -10), twist: 40);

    /// <summary>A shove with the butt of the gun.</summary>
    public static void Bash(ref BodyPose pose, Playhead at) =>
        Strike(ref pose, at, new(0.22f, -0.1f, 0.18f, pitch: -15), new(0.14f, 0.02f, 0.52f, -20, -85, -20), twist: 50);

    /// <summary>Winds a bandage round the left forearm.</summary>
    public static void Heal(ref BodyPose pose, Playhead at)
    {
        LookDown(ref pose);
        pose.LeftHand = new(0.06f, -0.25f, 0.35f, yaw: 60, roll: -70);
        // The two waves are a quarter turn apart, so the hand circles the forearm instead of
        // sliding along a line.
        pose.RightHand = new(0.02f, -0.22f + 0.075f * at.Wave(), 0.28f + 0.07f * at.Wave(1, 0.25f), yaw: -55);
    }

    /// <summary>Presses a plate into the vest.</summary>
    public static void Recharge(ref BodyPose pose, Playhead at)
    {
        LookDown(ref pose);
        pose.RightHand = new(0.1f, -0.13f + 0.05f * at.Wave(), 0.26f + 0.03f * at.Wave(1, 0.25f), pitch: -10, yaw: -60);
        pose.LeftHand = pose.RightHand.On(Side.Left);
    }

    private static HoldType TypeOf(Playhead at) => (HoldType)at.Parameters.GetInteger(AnimatorIds.WeaponTypeInteger);

    private static void Strike(ref BodyPose pose, Playhead at, Placement windUp, Placement followThrough, float twist)
    {
        // Kept before the hand is overwritten, so the blow starts from the stance and ends in it.
        var held = pose.RightHand;
        pose.RightHand = at.Keys((0, held), (0.2f, windUp), (0.42f, followThrough), (0.55f, followThrough), (1, held));
        // The chest first coils by 0.4 of the twist, then swings through to the full twist the
        // other way. For Slash, with 55, that is +22 at 0.2 and -55 at 0.42; a negative twist
        // mirrors it.
        pose.ChestTurn.Y += twist * at.Keys((0, 0f), (0.2f, 0.4f), (0.42f, -1), (0.55f, -1), (1, 0));

        var lunge = at.Keys((0, 0f), (0.2f, -0.3f), (0.45f, 1), (1, 0));
        pose.ChestTurn.X += 12 * lunge;
        pose.Hips += new Placement(0, -0.04f, 0.07f, yaw: -twist * 0.35f) * lunge;
        pose.LeftHand += new Placement(-0.16f, -0.14f, -0.22f) * at.Keys((0.15f, 0f), (0.45f, 1), (1, 0));
    }

    private static void LookDown(ref BodyPose pose)
    {
        // Keeps the lean of the stance and adds 4, but drops its yaw, so that the chest faces the
        // work of the hands.
        pose.ChestTurn = new(pose.ChestTurn.X + 4, 0, pose.ChestTurn.Z);
        pose.HeadTurn = new(26, 0, 0);
        pose.Aim = 0;
        pose.Look = 0;
        pose.LeftOnGrip = 0;
    }
}
