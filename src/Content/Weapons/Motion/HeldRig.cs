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

    private readonly SceneObject _load;
    private readonly SceneObject _action;
    private readonly HandHold _hold;
    private readonly Vector3 _loadPivot;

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

    public void Sense(Animator animator, float seconds)
    {
        animator.Parameters.SetBool(IsBusy, !animator.IsIn(ReadyState));
        Carriage.SenseSprint(animator);
    }

    public void Apply(in HeldPose pose, Animator animator)
    {
        Frame.SetLocalPose(pose.Frame.Position, pose.Frame.Rotation);
        _load.SetLocalPose(_loadPivot + pose.Load.Position, pose.Load.Rotation);
        _action.SetLocalPose(pose.Action.Position, pose.Action.Rotation);
        _hold.Hands = new(pose.Left, pose.Right);
    }
}
