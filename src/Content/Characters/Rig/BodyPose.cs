namespace Content.Characters;

/// <summary>A position and a turn (pitch, yaw and roll in degrees) that clips can blend and add up.</summary>
public record struct Placement(Vector3 Position, Vector3 Turn = default)
{
    public Placement(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll))
    {
    }

    public readonly Quaternion Rotation => Quaternion.Euler(Turn);

    public static Placement operator +(Placement a, Placement b) => new(a.Position + b.Position, a.Turn + b.Turn);

    public static Placement operator *(Placement a, float factor) => new(a.Position * factor, a.Turn * factor);

    /// <summary>Takes a placement of the right side to the given side.</summary>
    public readonly Placement On(Side side) => new(Position.On(side), Turn * new Vector3(1, (int)side, (int)side));
}

/// <summary>The controls that body clips move. Hips, feet and turns are in the body's own space.</summary>
public struct BodyPose
{
    public Placement Hips;
    public Vector3 ChestTurn;
    public Vector3 HeadTurn;
    public Placement LeftAnkle;
    public Placement RightAnkle;

    /// <summary>The hands' grips, measured from between the shoulders. The right one is also the weapon's frame.</summary>
    public Placement LeftHand;
    public Placement RightHand;

    /// <summary>From 0, where the hands turn with the chest, to 1, where they turn with the aim.</summary>
    public float Aim;

    /// <summary>How much head and chest follow the gaze.</summary>
    public float Look;

    /// <summary>How firmly the left hand leaves its own control for the weapon's fore-grip.</summary>
    public float LeftOnGrip;

    /// <summary>The left hand on the fore-grip, in the weapon's frame; a <see cref="WeaponGrip"/> overrides the position.</summary>
    public Placement ForeGrip;

    /// <summary>How far the canopy has opened.</summary>
    public float Canopy;

    /// <summary>How far the whole body has sunk onto the ground below it and taken its slope.</summary>
    public float Lying;

    public static BodyPose Standing { get; } = new()
    {
        Hips = new(0, 0.912f, 0),
        LeftAnkle = new(-0.15f, Skeleton.Ankle.Y, 0.03f, yaw: -10),
        RightAnkle = new(0.15f, Skeleton.Ankle.Y, -0.03f, yaw: 14),
        LeftHand = new Placement(0.29f, -0.59f, 0.07f, pitch: 72, yaw: -8).On(Side.Left),
        RightHand = new(0.29f, -0.59f, 0.07f, pitch: 72, yaw: -8),
        Look = 1,
    };
}
