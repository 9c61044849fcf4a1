/*
 * Poses the body in the air by setting its parts outright instead of adding to a stance. Fall
 * swings the limbs on two waves a quarter turn apart. Glide blends five versions of Hang by
 * steering and speed, and they differ only in dive and bank.
 */
using Core.Players;

namespace Content.Characters;

/// <summary>A long fall, and the glide under a canopy.</summary>
public static class AirClips
{
    public static Blend2D<BodyPose> Glide { get; } = new(AnimatorIds.Direction, AnimatorIds.Velocity)
    {
        Range = new(1, BodyMovementParameters.FullSpeed),
        Centre = (ref pose, at) => Hang(ref pose, at, dive: 0, bank: 0),
        Left = (ref pose, at) => Hang(ref pose, at, dive: 0, bank: -30),
        Right = (ref pose, at) => Hang(ref pose, at, dive: 0, bank: 30),
        Down = (ref pose, at) => Hang(ref pose, at, dive: -12, bank: 0),
        Up = (ref pose, at) => Hang(ref pose, at, dive: 18, bank: 0),
    };

    public static void Fall(ref BodyPose pose, Playhead at)
    {
        var (kick, late) = (at.Wave(), at.Wave(1, 0.25f));
        pose.Hips.Turn = new(24, 0, 3 * kick);
        pose.ChestTurn = new(20, 5 * kick, 0);
        pose.LeftAnkle = new(-0.22f, 0.36f + 0.07f * late, -0.36f + 0.13f * kick, pitch: 65, yaw: -15);
        pose.RightAnkle = new(0.22f, 0.36f - 0.07f * late, -0.36f - 0.13f * kick, pitch: 65, yaw: 15);
        pose.LeftHand = new(-0.68f, 0.06f + 0.07f * kick, 0.1f + 0.06f * late, pitch: -25, yaw: -55, roll: -60);
        pose.RightHand = new(0.68f, 0.06f - 0.07f * kick, 0.1f - 0.06f * late, pitch: -25, yaw: 55, roll: 60);
    }

    private static void Hang(ref BodyPose pose, Playhead at, float dive, float bank)
    {
        // The base pitch is 10, so a full dive of 18 gives 28 and a dive of -12 gives -2, each
        // with a sway of 1.5.
        var turn = new Vector3(10 + dive + 1.5f * at.Wave(), 0, bank + 2 * at.Wave(1, 0.3f));
        var swing = Quaternion.Euler(turn);
        var dangle = 0.05f * at.Wave(2);
        // Starts afresh, so nothing of the layers below, such as a stride or an aim, shows under
        // the canopy.
        pose = BodyPose.Standing;
        // The hips swing about the collar, which stays in place, so the body hangs like a pendulum
        // from its shoulders.
        pose.Hips = new(Skeleton.Collar + swing * (Skeleton.Hips - Skeleton.Collar), turn);
        pose.ChestTurn = turn;
        pose.HeadTurn = turn * 0.4f;
        pose.LeftAnkle = new(pose.Hips.Position + swing * new Vector3(-0.11f, -0.74f, 0.1f + dangle), turn + new Vector3(25, 0, 0));
        pose.RightAnkle = new(pose.Hips.Position + swing * new Vector3(0.11f, -0.7f, -0.06f - dangle), turn + new Vector3(40, 0, 0));
        pose.RightHand = new(Canopy.Handle, new(-35, 0, 0));
        pose.LeftHand = pose.RightHand.On(Side.Left);
        pose.Look = 0;
        pose.Canopy = 1;
    }
}
