/*
 * Turns a BodyPose into a local pose for each bone, corrected by what BodySenses feels of the
 * ground and the gaze. Sense refreshes the senses, the held weapon's grip and the animator's
 * parameters; Apply then reads that state to place the model, legs, trunk, arms and canopy in
 * turn. Each stage works in the model's space and passes its results on, because no bone inherits
 * a turn from another.
 */
using Core.Players;

namespace Content.Characters;

/// <summary>Solves a <see cref="BodyPose"/> into bones. They all hang straight under the model, so posing costs one write each.</summary>
public sealed class BodyRig : IRig<BodyPose>
{
    /// <summary>
    /// Has to stay above MeshToBone, since static fields initialise in textual order. The bones are
    /// created in this order too, which lets the indexer use the enum's value as an index.
    /// </summary>
    private static readonly Bone[] AllBones = Enum.GetValues<Bone>();
    private static readonly Matrix4x4[] MeshToBone =
        Array.ConvertAll(AllBones, bone => Matrix4x4.CreateTranslation(-Skeleton.RestPosition(bone)));

    // Arms are modelled with the elbow behind, which is half a turn from how a limb is solved.
    private static readonly Quaternion ElbowBehind = Quaternion.Euler(0, 180, 0);

    private readonly SceneObject _model;
    private readonly SceneObject[] _bones;
    private readonly BodySenses _senses;
    private WeaponGrip? _grip;

    public BodyRig(SceneObject model, BodySenses senses)
    {
        _model = model;
        _senses = senses;
        _bones = Array.ConvertAll(AllBones, bone => model.Child(bone.ToString(), Skeleton.RestPosition(bone)));
        Skinning = new(_bones, MeshToBone);
        WeaponMount = this[Bone.RightHand].Child(nameof(EAttachPointKeys.WeaponTps));
        CanopyMount = model.Child("Canopy");
    }

    public Rig Skinning { get; }
    public SceneObject WeaponMount { get; }
    public SceneObject CanopyMount { get; }

    public SceneObject this[Bone bone] => _bones[(int)bone];

    public void Sense(Animator animator, float seconds)
    {
        _senses.Update(animator, seconds);
        // Looked up on each call, so a swapped weapon is noticed; null falls back to the pose's
        // own fore-grip and the usual reload time.
        _grip = WeaponMount.FindInDirectChildren<WeaponGrip>();
        animator.Parameters.SetFloat(ActionClips.ReloadSeconds, _grip?.ReloadSeconds ?? ActionClips.UsualReloadSeconds);
    }

    public void Apply(in BodyPose pose, Animator animator)
    {
        var slope = pose.Lying > 0 ? Quaternion.FromTo(Vector3.Up, _senses.GroundNormal) : Quaternion.Identity;
        // The turn runs ahead of the sinking and is complete when Lying reaches two thirds.
        var turn = Quaternion.Euler(0, _senses.FallTurn * MathF.Min(1, pose.Lying * 1.5f), 0);
        _model.SetLocalPose(Vector3.Down * (_senses.Drop * pose.Lying), Quaternion.Blend(Quaternion.Identity, slope, pose.Lying) * turn);

        var leftAnkle = Planted(pose.LeftAnkle, pose);
        var rightAnkle = Planted(pose.RightAnkle, pose);
        var hipsRotation = pose.Hips.Rotation;
        // Ground below lowers the hips so the legs can reach it, but higher ground only bends the
        // knees. The share fades with Lying because the model itself then sinks by Drop, which
        // would otherwise count twice.
        var hips = pose.Hips.Position + Vector3.Up * MathF.Min(0, _senses.FootingAt(Vector3.Zero) * (1 - pose.Lying));
        this[Bone.Hips].SetLocalPose(hips, hipsRotation);
        PlaceLeg(Side.Left, hips, hipsRotation, leftAnkle);
        PlaceLeg(Side.Right, hips, hipsRotation, rightAnkle);

        var aim = new Vector3(_senses.Aim * pose.Look, 0);
        var gaze = animator.Gaze.GetValueOrDefault();
        var waist = hips + hipsRotation * (Skeleton.Waist - Skeleton.Hips);
        var chest = Quaternion.Euler(aim * (gaze.BodyWeight + 0.15f * pose.Aim)) * Quaternion.Euler(pose.ChestTurn);
        // The chest's turn is left out on purpose of the sum: the head's rotation is in the
        // model's space, so only its position follows the chest.
        var head = Quaternion.Euler(pose.HeadTurn + aim * gaze.HeadWeight * 0.85f);
        this[Bone.Chest].SetLocalPose(waist, chest);
        this[Bone.Head].SetLocalPose(waist + chest * (Skeleton.Neck - Skeleton.Waist), head);

        var collar = waist + chest * (Skeleton.Collar - Skeleton.Waist);
        PlaceArms(pose, collar, chest, Quaternion.Blend(chest, Quaternion.Euler(aim), pose.Aim));
        PlaceCanopy(pose, collar);
    }

    private Placement Planted(Placement ankle, in BodyPose pose) =>
        ankle with { Position = ankle.Position + Vector3.Up * (_senses.FootingAt(ankle.Position) * (1 - pose.Lying)) };

    private void PlaceLeg(Side side, Vector3 hips, Quaternion hipsRotation, Placement ankle)
    {
        var hip = hips + hipsRotation * (Skeleton.Hip - Skeleton.Hips).On(side);
        // The cross product with this axis points the knee ahead and slightly out: a leg straight
        // down gives (0.14 * side, 0, 1), about 8 degrees outwards, before the hips' turn.
        var hinge = hipsRotation * new Vector3(1, 0, -0.14f * (int)side);
        var leg = Skeleton.Leg.Reach(hip, ankle.Position, bend: Vector3.Cross(ankle.Position - hip, hinge));
        this[Bone.LeftThigh.On(side)].SetLocalPose(hip, leg.Upper);
        this[Bone.LeftShin.On(side)].SetLocalPose(leg.Joint, leg.Lower);
        this[Bone.LeftFoot.On(side)].SetLocalPose(leg.End, ankle.Rotation);
    }

    private void PlaceArms(in BodyPose pose, Vector3 collar, Quaternion chest, Quaternion frame)
    {
        var weaponRotation = frame * pose.RightHand.Rotation;
        // The right arm is solved first, because the left hand must follow where the weapon really
        // ended up, which may fall short of the pose when the arm can't reach.
        var weapon = PlaceArm(Side.Right, collar, chest, collar + frame * pose.RightHand.Position, weaponRotation);

        var left = collar + frame * pose.LeftHand.Position;
        var leftRotation = frame * pose.LeftHand.Rotation;
        if (pose.LeftOnGrip > 0)
        {
            left = Vector3.Lerp(left, weapon + weaponRotation * (_grip?.ForeGrip ?? pose.ForeGrip.Position), pose.LeftOnGrip);
            leftRotation = Quaternion.Blend(leftRotation, weaponRotation * pose.ForeGrip.Rotation, pose.LeftOnGrip);
        }

        PlaceArm(Side.Left, collar, chest, left, leftRotation);
    }

    /// <summary>Returns where the grip ended up.</summary>
    private Vector3 PlaceArm(Side side, Vector3 collar, Quaternion chest, Vector3 grip, Quaternion rotation)
    {
        const float ShoulderGive = 0.08f;
        // Poses place the grip, but the limb is solved to the wrist, so this offset is added to
        // the target and taken off the result again.
        var toWrist = rotation * Skeleton.GripToWrist.On(side);
        var shoulder = collar + chest * (Skeleton.Shoulder - Skeleton.Collar).On(side);
        var line = grip + toWrist - shoulder;
        // The shoulder slides towards a target just before the arm is straight. With 0.54 of arm,
        // a wrist 0.56 away pulls it about 0.028; farther ones pull at most 0.08.
        shoulder += line.Normalized * Math.Clamp(line.Length() - Skeleton.Arm.Length * 0.985f, 0, ShoulderGive);

        var arm = Skeleton.Arm.Reach(shoulder, grip + toWrist, bend: chest * new Vector3(0.55f, -0.7f, -0.6f).On(side));
        this[Bone.LeftUpperArm.On(side)].SetLocalPose(shoulder, arm.Upper * ElbowBehind);
        this[Bone.LeftForearm.On(side)].SetLocalPose(arm.Joint, arm.Lower * ElbowBehind);
        this[Bone.LeftHand.On(side)].SetLocalPose(arm.End - toWrist, rotation);
        return arm.End - toWrist;
    }

    private void PlaceCanopy(in BodyPose pose, Vector3 collar)
    {
        CanopyMount.IsActive = pose.Canopy > 0.02f;
        if (CanopyMount.IsActive)
        {
            // Leaves out the aim, so looking around doesn't swing the canopy.
            CanopyMount.SetLocalPose(collar, Quaternion.Euler(pose.ChestTurn));
            // Width lags behind height and depth: half open, it is a quarter wide.
            CanopyMount.LocalScale = new(pose.Canopy * pose.Canopy, pose.Canopy, pose.Canopy);
        }
    }
}
