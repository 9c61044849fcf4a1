using Content.Characters;

namespace Content.Weapons;

/// <summary>A first-person gun or item at one moment. All but <paramref name="Frame"/> is in the frame's space.</summary>
/// <param name="Frame">The whole, in the camera's space.</param>
/// <param name="Aim">How far it has come up to the eye, from 0 to 1.</param>
public record struct HeldPose(Placement Frame, Placement Load, Placement Action, HandPose Left, HandPose Right, float Aim);

/// <summary>Moves the three parts of a first-person gun or item, and tells the arms where to hold it.</summary>
public sealed class HeldRig : IRig<HeldPose>
{
    /// <summary>Set while the hands do more than carry: nobody swings a gun in a sprint while reloading it.</summary>
    public static readonly AnimationId IsBusy = "Is Busy";

    public static readonly AnimationId ReadyState = "Ready";

    private const float HipMuzzleReach = 0.17f;

    private readonly SceneObject _load;
    private readonly SceneObject _action;
    private readonly HandHold _hold;
    private readonly Vector3 _loadPivot;
    private (SceneObject Point, Vector3 Hip, Vector3 Aimed)? _muzzle;
    private (SceneObject Effect, float Scale, Quaternion Turn)[] _aimedEffects = [];

    public HeldRig(SceneObject root, HeldShape shape, Vector3 loadPivot = default)
    {
        Frame = root.Child("Frame");
        _load = Frame.Child("Load");
        _action = Frame.Child("Action");
        _loadPivot = loadPivot;
        _hold = Frame.Add(new HandHold { Hands = ArmsPose.Lowered });
        shape.Frame.AttachTo(Frame);
        shape.Load.AttachTo(_load.Child("Model", -loadPivot));
        shape.Action.AttachTo(_action);
    }

    public SceneObject Frame { get; }

    /// <summary>
    /// Aimed, the camera's lens narrows to bring the world nearer; the hands are drawn this much narrower, as through the lens
    /// from the hip, so that the gun at the eye does not swell over the view under its sights.
    /// </summary>
    public float AimedLens { get; init; } = 1;

    /// <summary>How far before the eye the gun is cut away once it is aimed; see <see cref="Gun.AimedCut"/>.</summary>
    public float AimedCut { get; init; }

    /// <summary>How far down the picture the gun is cut off once aimed; see <see cref="Stage.HeldCutSlant"/>.</summary>
    public float AimedCutSlant { get; init; }

    /// <summary>How far each hand moves once the gun is aimed; see <see cref="Gun.AimedDrop"/>.</summary>
    public (Vector3 Left, Vector3 Right) AimedDrops { get; init; }

    /// <summary>
    /// Shots from the hip start at the muzzle point, and a long barrel would put that beyond a wall or an enemy at arm's length.
    /// So the point stays within the body's radius until the gun is aimed, when shots start at the eye.
    /// </summary>
    public void DrawInFromHip(SceneObject muzzle)
    {
        var tip = muzzle.LocalPosition;
        muzzle.LocalPosition = tip with { Z = MathF.Min(tip.Z, HipMuzzleReach) };
        _muzzle = (muzzle, muzzle.LocalPosition, tip);
    }

    /// <summary>
    /// Aimed, the gun is nearer the eye, so what it throws off is shrunk by <paramref name="scale"/> to look as large as it does
    /// from the hip, and turned by <paramref name="turn"/> to fly clear of the eye.
    /// </summary>
    public void ShrinkWhenAimed(SceneObject effect, float scale, Quaternion turn = default) =>
        _aimedEffects = [.. _aimedEffects, (effect, scale, turn == default ? Quaternion.Identity : turn)];

    public void Sense(Animator animator, float seconds)
    {
        animator.Parameters.SetBool(IsBusy, !animator.IsIn(ReadyState));
        Carriage.SenseSprint(animator);
    }

    private static HandPose Moved(HandPose hand, Vector3 by) =>
        hand with { Grip = hand.Grip with { Position = hand.Grip.Position + by } };

    public void Apply(in HeldPose pose, Animator animator)
    {
        Frame.SetLocalPose(pose.Frame.Position, pose.Frame.Rotation);
        _load.SetLocalPose(_loadPivot + pose.Load.Position, pose.Load.Rotation);
        _action.SetLocalPose(pose.Action.Position, pose.Action.Rotation);
        // Late in the move, so that a stock swinging up from the hip is not seen cut short, nor a hand seen letting go.
        var late = pose.Aim * pose.Aim;
        _hold.Hands = new(Moved(pose.Left, AimedDrops.Left * late), Moved(pose.Right, AimedDrops.Right * late));
        Stage.Current.HeldLens = float.Lerp(1, AimedLens, pose.Aim);
        Stage.Current.HeldCut = AimedCut * late;
        Stage.Current.HeldCutSlant = AimedCutSlant * late;
        if (_muzzle is var (point, hip, aimed))
        {
            point.LocalPosition = Vector3.Lerp(hip, aimed, pose.Aim);
        }

        foreach (var (effect, scale, turn) in _aimedEffects)
        {
            effect.LocalScale = new(float.Lerp(1, scale, pose.Aim));
            effect.LocalRotation = Quaternion.BlendEvenly(Quaternion.Identity, turn, pose.Aim);
        }
    }
}
