namespace Content.Characters;

/// <summary>How far the fingers are bent: 0 is flat, 1 closes on a grip 4 cm thick, 1.35 is a fist.</summary>
public record struct Curl(float Thumb, float Index, float Others)
{
    public static Curl Flat => new(0, 0.05f, 0.05f);
    public static Curl Relaxed => new(0.35f, 0.42f, 0.62f);
    public static Curl Cradle => new(0.45f, 0.7f, 0.75f);
    public static Curl Trigger => new(1, 0.55f, 1);
    public static Curl Grip => new(1, 1, 1);
    public static Curl Fist => new(1.35f, 1.35f, 1.35f);
}

/// <summary>
/// A hand, placed by the middle of what it holds. Unturned it holds an upright grip as on a pistol:
/// thumb on top, knuckles ahead, the back of the hand facing outwards.
/// </summary>
public record struct HandPose(Placement Grip, Curl Curl)
{
    /// <summary>The turn of a left hand that carries a fore-end on its palm, thumb along the near side.</summary>
    public static Vector3 Cradling { get; } = Quaternion.Look(new(0.75f, 0.4f, 0.5f), new(-0.45f, 0, 1)).EulerAngles;

    public static HandPose operator +(HandPose hand, Placement move) => hand with { Grip = hand.Grip + move };

    /// <summary>Takes a pose of the right hand to the given side.</summary>
    public readonly HandPose On(Side side) => this with { Grip = Grip.On(side) };
}

/// <summary>Both first-person hands. The rig works out shoulders and elbows.</summary>
public record struct ArmsPose(HandPose Left, HandPose Right)
{
    /// <summary>Below the edge of the picture, in the camera's space.</summary>
    public static ArmsPose Lowered { get; } = Mirrored(new(new(0.24f, -0.55f, 0.2f, pitch: 35), Curl.Relaxed));

    public static ArmsPose Mirrored(HandPose right) => new(right.On(Side.Left), right);
}

/// <summary>
/// Goes on any part of a first-person weapon or item that hangs beside the arms. While it runs, the hands take
/// <see cref="Hands"/> in that part's space, so they follow every kick and sway without a clip of their own.
/// </summary>
public sealed class HandHold : Component
{
    public required ArmsPose Hands { get; set; }
}
