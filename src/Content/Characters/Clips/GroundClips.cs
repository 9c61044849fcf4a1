/*
 * Writes poses for a body that stands, steps in place, leaps or lands, straight into the BodyPose
 * it is handed, timed by the playhead's waves and keys. Idle, Shuffle and Land add offsets to the
 * incoming hips and hands or ankles, so the pose they start from shows through. Airborne instead
 * overwrites ankles and hands, and Jump runs into that same pose.
 */
namespace Content.Characters;

/// <summary>Standing, turning on the spot, jumping and landing.</summary>
public static class GroundClips
{
    public static void Idle(ref BodyPose pose, Playhead at)
    {
        var breath = at.Wave(2);
        var sway = at.Wave();
        pose.Hips += new Placement(0.012f * sway, 0.003f * breath, 0, yaw: 5, roll: sway);
        pose.ChestTurn = new(1.5f - breath, 1.5f * sway, -sway);
        pose.HeadTurn = new(0.8f * at.Wave(2, -0.15f), 2 * at.Wave(1, 0.3f), 0);
        pose.LeftHand += new Placement(0, 0.005f * breath, 0.008f * sway);
        pose.RightHand += new Placement(0, 0.005f * breath, -0.008f * sway);
    }

    public static void Shuffle(ref BodyPose pose, Playhead at)
    {
        // The sign picks the foot: above zero only the left lifts, below zero only the right,
        // while the hips shift over the foot that stays down.
        var step = at.Wave();
        pose.Hips += new Placement(0.02f * step, -0.015f, 0, yaw: 5);
        pose.LeftAnkle += new Placement(0, 0.07f, 0.02f, pitch: 12) * MathF.Max(0, step);
        pose.RightAnkle += new Placement(0, 0.07f, 0.02f, pitch: 12) * MathF.Max(0, -step);
    }

    public static void Jump(ref BodyPose pose, Playhead at)
    {
        // Has to come first, as the last ankle keys below read what it sets and so end exactly in
        // the airborne pose.
        Airborne(ref pose, at);
        pose.LeftAnkle = at.Keys((0, new(-0.12f, 0.2f, 0.1f, 30)), (0.45f, new(-0.12f, 0.46f, 0.2f, 20)), (1, pose.LeftAnkle));
        pose.RightAnkle = at.Keys((0, new(0.12f, 0.12f, -0.1f, 55)), (0.5f, new(0.13f, 0.38f, -0.3f, 65)), (1, pose.RightAnkle));
        pose.ChestTurn.X += at.Keys((0, 0f), (0.45f, 9), (1, 0));
    }

    public static void Airborne(ref BodyPose pose, Playhead at)
    {
        pose.ChestTurn.X = 5;
        pose.LeftAnkle = new(-0.14f, 0.24f, 0.16f, pitch: 15, yaw: -8);
        pose.RightAnkle = new(0.15f, 0.22f, -0.17f, pitch: 40, yaw: 10);
        pose.LeftHand = new(-0.5f, -0.34f, -0.02f, pitch: 50, yaw: -50);
        pose.RightHand = new(0.46f, -0.28f, 0.24f, pitch: 15, yaw: 25);
    }

    public static void Land(ref BodyPose pose, Playhead at)
    {
        // The hips sink 0.068 at touchdown, 0.17 at 0.3 and nothing at 1, which hands back the
        // incoming pose.
        var give = at.Keys((0, 0.4f), (0.3f, 1), (1, 0));
        pose.Hips += new Placement(0, -0.17f, -0.06f, pitch: 14) * give;
        pose.ChestTurn.X += 18 * give;
        pose.LeftHand += new Placement(-0.08f, 0.12f, 0.18f, pitch: -30) * give;
        pose.RightHand += new Placement(0.08f, 0.12f, 0.18f, pitch: -30) * give;
    }
}
