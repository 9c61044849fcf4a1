namespace Platform.Animation;

/// <summary>Moves a body's hands off their animated places by bending its arms. The offsets hold for one frame.</summary>
public sealed class HandReach : Component
{
    public required SceneObject RightHand { get; init; }
    public required SceneObject LeftHand { get; init; }

    /// <summary>Call after the frame's animation.</summary>
    public void Shift(Vector3 offset)
    {
        Shift(RightHand, offset);
        Shift(LeftHand, offset);
    }

    private static void Shift(SceneObject hand, Vector3 offset)
    {
        var (elbow, shoulder) = (hand.Parent!, hand.Parent!.Parent!);
        var arm = new TwoBoneLimb(Vector3.Distance(shoulder.Position, elbow.Position), Vector3.Distance(elbow.Position, hand.Position));
        var pose = arm.Reach(shoulder.Position, hand.Position + offset, elbow.Position - shoulder.Position);
        Point(shoulder, elbow, pose.Joint);
        Point(elbow, hand, pose.End);
    }

    private static void Point(SceneObject bone, SceneObject tip, Vector3 target) =>
        bone.Rotation = Quaternion.FromTo(tip.Position - bone.Position, target - bone.Position) * bone.Rotation;
}

/// <summary>Something that hands can take.</summary>
public sealed class Graspable : Component
{
    public SceneObject? LastUser { get; set; }
}
