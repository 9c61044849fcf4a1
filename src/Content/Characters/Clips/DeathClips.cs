/*
 * Plays a death as a run through three fixed poses: struck, halfway and down. Both clips hand
 * their three to Collapse, which turns the phase into a place along that row and blends the two
 * neighbours. The result replaces the whole pose, so nothing of the stance or the stride remains.
 */
namespace Content.Characters;

/// <summary>Two ways to fall: thrown onto the back, and pitching onto the face out of a run.</summary>
public static class DeathClips
{
    private static readonly BodyPose Struck = new()
    {
        Hips = new(0, 0.86f, -0.04f, pitch: -8),
        ChestTurn = new(-24, 14, 5),
        HeadTurn = new(-38, 10, 0),
        LeftAnkle = new(-0.16f, 0.16f, 0.2f, pitch: -10, yaw: -10),
        RightAnkle = new(0.15f, 0.1f, -0.03f, yaw: 14),
        LeftHand = new(-0.42f, -0.1f, 0.38f, pitch: -20, yaw: -20),
        RightHand = new(0.45f, -0.2f, 0.32f, yaw: 35),
    };

    private static readonly BodyPose Sinking = new()
    {
        Hips = new(0, 0.42f, -0.2f, pitch: -35, yaw: 8),
        ChestTurn = new(-32, 12, 0),
        HeadTurn = new(-8, 10, 0),
        LeftAnkle = new(-0.2f, 0.18f, 0.45f, pitch: -30, yaw: -15),
        RightAnkle = new(0.17f, 0.1f, 0.15f, yaw: 14),
        LeftHand = new(-0.5f, 0, 0.36f, pitch: -20, yaw: -40),
        RightHand = new(0.55f, -0.1f, 0.3f, yaw: 55),
        Lying = 0.5f,
    };

    private static readonly BodyPose OnBack = new()
    {
        Hips = new(0, 0.155f, -0.2f, pitch: -80, yaw: 6),
        ChestTurn = new(-76, 8, 0),
        HeadTurn = new(-95, 35, -12),
        LeftAnkle = new(-0.26f, 0.09f, 0.61f, pitch: -60, yaw: -35),
        RightAnkle = new(0.2f, 0.11f, 0.42f, pitch: -25, yaw: 25),
        LeftHand = new(-0.68f, 0.2f, -0.19f, pitch: -40, yaw: -100),
        RightHand = new(0.66f, -0.3f, -0.13f, pitch: 35, yaw: 95),
        Lying = 1,
    };

    private static readonly BodyPose Buckling = new()
    {
        Hips = new(0, 0.5f, 0, pitch: 22),
        ChestTurn = new(38, -10, 0),
        HeadTurn = new(25, 0, 8),
        LeftAnkle = new(-0.15f, 0.18f, -0.3f, pitch: 70),
        RightAnkle = new(0.15f, 0.2f, -0.42f, pitch: 85),
        LeftHand = new(-0.32f, -0.2f, 0.42f, pitch: 10),
        RightHand = new(0.42f, -0.3f, 0.25f, yaw: 40),
        Lying = 0.5f,
    };

    private static readonly BodyPose OnFace = new()
    {
        Hips = new(0, 0.16f, 0.2f, pitch: 86, yaw: -5),
        ChestTurn = new(90, -8, 0),
        HeadTurn = new(82, -20, 35),
        LeftAnkle = new(-0.16f, 0.15f, -0.62f, pitch: 140),
        RightAnkle = new(0.34f, 0.14f, -0.58f, pitch: 130, yaw: -25),
        LeftHand = new(-0.42f, 0.4f, 0.12f, pitch: -80, yaw: -90),
        RightHand = new(0.56f, -0.36f, 0.12f, pitch: 50, yaw: 90),
        Lying = 1,
    };

    public static void Backward(ref BodyPose pose, Playhead at) => pose = Collapse(at.Phase, Struck, Sinking, OnBack);

    public static void Forward(ref BodyPose pose, Playhead at) =>
        pose = Collapse(at.Phase, Poses.Blend(Struck, Buckling, 0.35f), Buckling, OnFace);

    // The fall gathers speed until the ground stops it, and rebounds a little.
    private static BodyPose Collapse(float phase, in BodyPose struck, in BodyPose halfway, in BodyPose down)
    {
        const float Impact = 0.68f;
        // Counts from 0, struck, over 1, halfway, to 2, down. At phase 0.36 it is 2 * 0.5^1.55,
        // about 0.68. Both branches give 2 at the impact, so there is no jump; then the sine lifts
        // the body back to 1.87 at phase 0.8 and lets it settle by 0.92.
        var fallen = phase < Impact
            ? 2 * MathF.Pow(Maths.InverseLerp(0.04f, Impact, phase), 1.55f)
            : 2 - 0.13f * float.SinPi(Maths.InverseLerp(Impact, 0.92f, phase));
        // The whole part picks the pair of poses and the rest is the blend: 1.87 lies 87% of the
        // way from halfway to down.
        return fallen < 1 ? Poses.Blend(struck, halfway, fallen) : Poses.Blend(halfway, down, fallen - 1);
    }
}
