namespace Content.Characters;

/// <summary>The bones of a body. Each right-hand bone follows its left-hand twin.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,
    LeftUpperArm,
    RightUpperArm,
    LeftForearm,
    RightForearm,
    LeftHand,
    RightHand,
}

/// <summary>The sign of x on that side of a body.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>The one build that every skin is modelled on: standing at the origin, facing +Z, limbs straight down.</summary>
public static class Skeleton
{
    public static readonly TwoBoneLimb Leg = new(0.42f, 0.41f);
    public static readonly TwoBoneLimb Arm = new(0.28f, 0.26f);

    public static readonly Vector3 Hips = new(0, 0.93f, 0);
    public static readonly Vector3 Waist = new(0, 1.04f, 0);
    public static readonly Vector3 Collar = new(0, 1.42f, 0);
    public static readonly Vector3 Neck = new(0, 1.52f, 0);

    // Of the right side.
    public static readonly Vector3 Hip = new(0.105f, 0.93f, 0);
    public static readonly Vector3 Knee = Hip + Vector3.Down * Leg.UpperLength;
    public static readonly Vector3 Ankle = Knee + Vector3.Down * Leg.LowerLength;
    public static readonly Vector3 Shoulder = new(0.235f, 1.42f, 0);
    public static readonly Vector3 Elbow = Shoulder + Vector3.Down * Arm.UpperLength;
    public static readonly Vector3 Wrist = Elbow + Vector3.Down * Arm.LowerLength;

    /// <summary>A hand's bone is the middle of what it grips, which runs along Y with the thumb on top and the knuckles to +Z.</summary>
    public static readonly Vector3 GripToWrist = new(0.026f, -0.005f, -0.08f);

    public static Bone On(this Bone leftBone, Side side) => side == Side.Left ? leftBone : leftBone + 1;

    /// <summary>Takes a point of the right side to the given side.</summary>
    public static Vector3 On(this Vector3 rightPoint, Side side) => rightPoint with { X = rightPoint.X * (int)side };

    public static Vector3 RestPosition(Bone bone)
    {
        var side = (bone - Bone.LeftThigh) % 2 == 0 ? Side.Left : Side.Right;
        return bone switch
        {
            Bone.Hips => Hips,
            Bone.Chest => Waist,
            Bone.Head => Neck,
            Bone.LeftThigh or Bone.RightThigh => Hip.On(side),
            Bone.LeftShin or Bone.RightShin => Knee.On(side),
            Bone.LeftFoot or Bone.RightFoot => Ankle.On(side),
            Bone.LeftUpperArm or Bone.RightUpperArm => Shoulder.On(side),
            Bone.LeftForearm or Bone.RightForearm => Elbow.On(side),
            _ => (Wrist - GripToWrist).On(side),
        };
    }
}
