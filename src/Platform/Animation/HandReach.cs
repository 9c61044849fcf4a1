namespace Platform.Animation;

/// <summary>Moves a body's hands off their animated places by bending its arms. The offsets hold for one frame.</summary>
public sealed class HandReach : Component
{
    public required Arm Right { get; init; }
    public required Arm Left { get; init; }

    /// <summary>Call after the frame's animation.</summary>
    public void Shift(Vector3 offset)
    {
        Right.Shift(offset);
        Left.Shift(offset);
    }
}

/// <summary>The three bones of an arm, whether they hang from one another or side by side from the model.</summary>
public sealed record Arm(SceneObject Upper, SceneObject Fore, SceneObject Hand)
{
    public void Shift(Vector3 offset)
    {
        var (shoulder, elbow, wrist) = (Upper.Position, Fore.Position, Hand.Position);
        var limb = new TwoBoneLimb(Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, wrist));
        var pose = limb.Reach(shoulder, wrist + offset, elbow - (shoulder + wrist) / 2);
        var foreTurn = Quaternion.FromTo(wrist - elbow, pose.End - pose.Joint);
        var (foreRotation, handRotation) = (foreTurn * Fore.Rotation, foreTurn * Hand.Rotation);

        // Parents first, as turning one carries its children along.
        Upper.Rotation = Quaternion.FromTo(elbow - shoulder, pose.Joint - shoulder) * Upper.Rotation;
        Fore.SetPose(pose.Joint, foreRotation);
        Hand.SetPose(pose.End, handRotation);
    }
}

/// <summary>Something that hands can take.</summary>
public sealed class Graspable : Component
{
    public SceneObject? LastUser { get; set; }
}
