namespace Platform.Cameras;

/// <summary>A point of view that the real camera takes while no other has a higher priority. It poses its own object.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The share of the way back out that the camera covers per second, once a wall no longer holds it in.</summary>
    private const float ReturnRate = 6;

    private static readonly LayerMask _walls = LayerMask.Of(Layer.Default, Layer.Obstacle);

    private float _sideShare = 1;
    private float _backShare = 1;

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Aspect => Screen.Width / Screen.Height;

    public SceneObject? Follow { get; set; }

    /// <summary>Looking at the followed object itself means facing the way it faces.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>Where the camera stands in the followed object's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Above 0, the camera keeps this far in front of any wall between it and the followed object.</summary>
    public float WallClearance { get; init; }

    /// <summary>Brings the object up to date with its targets; call it before reading the aim in the middle of a frame.</summary>
    public void Pose(float deltaTime = 0)
    {
        if (Follow is { IsDestroyed: false } mount)
        {
            // First out to the shoulder and then back, so that a wall behind the head does not put the camera inside it.
            var shoulder = Reach(mount.Position, mount.Rotation * (Offset with { Z = 0 }), ref _sideShare, deltaTime);
            Owner.Position = Reach(shoulder, mount.Forward * Offset.Z, ref _backShare, deltaTime);
        }

        if (LookAt is { IsDestroyed: false } target)
        {
            Owner.Rotation = target == Follow ? target.Rotation : Quaternion.Look(target.Position - Owner.Position);
        }
    }

    protected override void OnEnable() => Host.Current.CameraRig.Cameras.Add(this);

    protected override void OnDisable() => Host.Current.CameraRig.Cameras.Remove(this);

    private Vector3 Reach(Vector3 from, Vector3 arm, ref float share, float deltaTime)
    {
        var length = arm.Length();
        var free = 1f;
        if (WallClearance > 0 && Physics.SphereCast(new Ray(from, arm), WallClearance, out var wall, length, _walls))
        {
            // Stopping a little short keeps the next cast from starting in touch with this wall, which would hide it.
            free = MathF.Max(0, wall.Distance - 0.02f) / length;
        }

        share = MathF.Min(free, Maths.Lerp(share, free, ReturnRate * deltaTime));
        return from + arm * share;
    }
}
