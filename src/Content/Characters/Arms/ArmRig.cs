/*
 * Poses one arm from nothing but the place and turn of its grip and the curl of its fingers. The
 * constructor makes the bones in a fixed order; Place then works back from grip to wrist to
 * shoulder, solves the elbow, and has Bend lay out each finger. ArmsModel binds its pieces by the
 * same indices and lengths, so a change to either must suit both. Measures are for the right arm,
 * and On turns them to the rig's side.
 */
namespace Content.Characters;

/// <summary>One first-person arm, down to the joints of its fingers. Its bones hang under the arms' root, in the camera's space.</summary>
public sealed class ArmRig
{
    public const int UpperArm = 0;
    public const int Forearm = 1;
    public const int Hand = 2;
    /// <summary>
    /// Joint j of finger f is bone 3 + 3f + j, so the thumb's last joint is 3 + 12 + 2 = 17.
    /// </summary>
    public const int FirstFingerBone = 3;
    /// <summary>
    /// An index into Fingers, not into the bones.
    /// </summary>
    public const int Thumb = 4;

    public static readonly TwoBoneLimb Limb = new(0.32f, 0.29f);
    public static readonly float[] JointLengths = [0.042f, 0.027f, 0.023f];

    /// <summary>Of the right hand, from the index finger to the little one and then the thumb, with each finger's size.</summary>
    public static readonly (Vector3 Root, float Size)[] Fingers =
    [
        (new(0.035f, 0.032f, 0.004f), 1),
        (new(0.037f, 0.0105f, 0.007f), 1.05f),
        (new(0.036f, -0.011f, 0.004f), 1),
        (new(0.033f, -0.031f, -0.003f), 0.86f),
        (new(0.014f, 0.024f, -0.058f), 0.95f),
    ];

    private static readonly Vector3 Shoulder = new(0.23f, -0.42f, -0.12f);
    /// <summary>
    /// Degrees added at each joint by a full curl; they build up to 44, 110 and 156.
    /// </summary>
    private static readonly float[] FingerBends = [44, 66, 46];
    private static readonly Vector3[] OpenThumb = [new(-0.15f, 0.75f, 0.65f), new(-0.05f, 0.6f, 0.8f), new(0, 0.6f, 0.8f)];
    private static readonly Vector3[] ClosedThumb = [new(-0.72f, 0.25f, 0.62f), new(-0.3f, -0.02f, 0.95f), new(0.1f, -0.25f, 0.95f)];

    private readonly Side _side;
    private readonly List<SceneObject> _bones;

    public ArmRig(SceneObject root, Side side)
    {
        _side = side;
        _bones = [root.Child($"{side} Upper Arm"), root.Child($"{side} Forearm"), root.Child($"{side} Hand")];
        for (var i = 0; i < Fingers.Length * JointLengths.Length; i++)
        {
            // Joints hang straight from the hand, not from one another, so Bend must work out each
            // one's place in the hand's space.
            _bones.Add(_bones[Hand].Child("Finger Joint"));
        }
    }

    public IReadOnlyList<SceneObject> Bones => _bones;

    public void Place(Vector3 grip, Quaternion rotation, Curl curl)
    {
        var wrist = grip + rotation * Skeleton.GripToWrist.On(_side);

        // The shoulder is never seen, so it goes as far forward as the hand needs.
        var shoulder = wrist + (Shoulder.On(_side) - wrist).ClampLength(Limb.Length * 0.96f);
        // The clamp above leaves the limb short of its full stretch, so the elbow still has a bend
        // to direct: outward and down.
        var arm = Limb.Reach(shoulder, wrist, bend: new Vector3(0.5f, -1, 0).On(_side));
        var forearm = Quaternion.Look(wrist - arm.Joint, rotation * Vector3.Up);
        // The upper arm's bone sits at the elbow and the forearm's at the wrist, so their models
        // reach back along -Z.
        _bones[UpperArm].SetLocalPose(arm.Joint, Quaternion.Look(arm.Joint - shoulder));
        _bones[Forearm].SetLocalPose(wrist, forearm);
        _bones[Hand].SetLocalPose(grip, rotation);

        for (var finger = 0; finger < Fingers.Length; finger++)
        {
            Bend(finger, finger == Thumb ? curl.Thumb : finger == 0 ? curl.Index : curl.Others);
        }
    }

    private void Bend(int finger, float curl)
    {
        var (joint, size) = Fingers[finger];
        var angle = 0f;
        for (var i = 0; i < JointLengths.Length; i++)
        {
            angle += FingerBends[i] * curl;
            // Fingers fan out by their root's height, the index by 0.032 * 4 = 0.128 when open,
            // and close up at full curl. The Max keeps a curl above 1 from crossing them.
            var heading = finger == Thumb
                ? Vector3.Lerp(OpenThumb[i], ClosedThumb[i], curl).Normalized
                : new Vector3(-Maths.Sin(angle), Fingers[finger].Root.Y * 4 * MathF.Max(0, 1 - curl), Maths.Cos(angle)).Normalized;
            // Only the pose is mirrored; the running joint stays in right-hand measures, or the
            // next step would mix the two sides.
            _bones[FirstFingerBone + finger * JointLengths.Length + i].SetLocalPose(joint.On(_side), Quaternion.Look(heading.On(_side)));
            joint += heading * (JointLengths[i] * size);
        }
    }
}
