using Core.Players;

namespace Content.Characters;

/// <summary>
/// What a body feels of the world. The stride comes from the true velocity and not from the input,
/// so the feet keep their hold on the ground at any speed and stop when a wall stops the body.
/// </summary>
public sealed class BodySenses(SceneObject root, RigidBody? body)
{
    /// <summary>Metres a second to the body's right and ahead. On a figure without a rigid body, set them by hand.</summary>
    public static readonly AnimationId TravelX = "Travel X";
    public static readonly AnimationId TravelZ = "Travel Z";

    /// <summary>Degrees that the legs are turned from the chest, towards the line of travel.</summary>
    public static readonly AnimationId LegsYaw = "Legs Yaw";
    public static readonly AnimationId TurnRate = "Turn Rate";
    public static readonly AnimationId IsOffGround = "Is Off Ground";

    private const float ProbeHeight = 0.6f;
    private const float FootReach = 0.35f;
    private const float SteepestFooting = 0.7f;

    private static readonly LayerMask Ground = LayerMask.Of(Layer.Default, Layer.Obstacle);

    // The smallest turns come first, so that a fall in the open stays as the blow threw it.
    private static readonly float[] FallTurns = [0, 35, -35, 75, -75, 120, -120, 180];

    private Vector3 _forward;
    private bool _isDown;

    /// <summary>How far the ground lies below the body's origin.</summary>
    public float Drop { get; private set; }

    /// <summary>In the body's space.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    /// <summary>Degrees that a falling body turns by, so that it comes to lie where there is room rather than in a wall.</summary>
    public float FallTurn { get; private set; }

    /// <summary>The pitch and yaw of the gaze in degrees, in the body's space.</summary>
    public Vector2 Aim { get; private set; }

    /// <summary>The height of the ground under a point of the body's space, as far as a foot can feel it.</summary>
    public float FootingAt(Vector3 point) => Drop > FootReach ? 0 : -Drop - Vector3.Dot(GroundNormal.Flat, point) / GroundNormal.Y;

    public void Update(Animator animator, float seconds)
    {
        var parameters = animator.Parameters;
        var toLocal = root.Rotation.Inverted;
        if (body is not null)
        {
            var velocity = body.IsKinematic ? Vector3.Zero : toLocal * body.Velocity;
            Follow(parameters, TravelX, velocity.X, seconds * 16);
            Follow(parameters, TravelZ, velocity.Z, seconds * 16);
            FeelTurn(parameters, seconds);
            FeelGround(parameters, toLocal, seconds);
            FeelRoomToFall(parameters);
        }

        var heading = LegsHeading(parameters.GetFloat(TravelX), parameters.GetFloat(TravelZ));
        Follow(parameters, LegsYaw, heading, seconds * 10);
        Aim = Maths.Lerp(Aim, animator.Gaze is { } gaze ? AnglesTo(root.ToLocalPoint(gaze.Point)) : Vector2.Zero, seconds * 18);
    }

    private static void Follow(AnimationParameters parameters, AnimationId id, float target, float share) =>
        parameters.SetFloat(id, Maths.Lerp(parameters.GetFloat(id), target, share));

    // Going backwards, the legs line up with the travel but keep facing the front.
    private static float LegsHeading(float x, float z)
    {
        var speed = float.Hypot(x, z);
        var heading = z < -0.3f * speed ? Maths.Atan2(-x, -z) : Maths.Atan2(x, z);
        return Math.Clamp(heading * 0.75f, -58, 58) * Poses.Ease(0.2f, 1, speed);
    }

    // A point behind the body or under its nose says nothing about where it aims.
    private static Vector2 AnglesTo(Vector3 point)
    {
        var line = point - Skeleton.Neck;
        var yaw = Math.Clamp(Maths.Atan2(line.X, line.Z), -30, 30) * Poses.Ease(0.5f, 2, line.Z);
        var pitch = Math.Clamp(Maths.Atan2(-line.Y, line.Flat.Length()), -65, 65);
        return new Vector2(pitch, yaw) * Poses.Ease(-0.5f, 0, line.Z);
    }

    private void FeelTurn(AnimationParameters parameters, float seconds)
    {
        var forward = root.Forward;
        if (seconds > 0)
        {
            Follow(parameters, TurnRate, MathF.Min(Vector3.Angle(_forward, forward) / seconds, 400), seconds * 10);
        }

        _forward = forward;
    }

    // Felt once, in the frame of death: the way the body falls is the one its clip takes, onto the back or, out of a run, the face.
    private void FeelRoomToFall(AnimationParameters parameters)
    {
        if (!parameters.GetBool(AnimatorIds.IsDeadBool))
        {
            (_isDown, FallTurn) = (false, 0);
            return;
        }

        if (_isDown)
        {
            return;
        }

        _isDown = true;
        var away = parameters.GetFloat(TravelZ) > BodyGraph.RunningFall ? Vector3.Forward : Vector3.Back;
        foreach (var turn in FallTurns)
        {
            if (HasRoomToLie(root.Rotation * (Quaternion.Euler(0, turn, 0) * away)))
            {
                FallTurn = turn;
                return;
            }
        }
    }

    private bool HasRoomToLie(Vector3 direction)
    {
        const float Length = 1.4f;
        var (from, across) = (root.Position + Vector3.Up * 0.45f, Vector3.Cross(Vector3.Up, direction) * 0.35f);
        return !Physics.Raycast(new Ray(from, direction), out _, Length, Ground)
            && !Physics.Raycast(new Ray(from + across, direction), out _, Length, Ground)
            && !Physics.Raycast(new Ray(from - across, direction), out _, Length, Ground);
    }

    private void FeelGround(AnimationParameters parameters, Quaternion toLocal, float seconds)
    {
        var reach = ProbeHeight + (parameters.GetBool(AnimatorIds.IsDeadBool) ? 200 : 1);
        var isFound = Physics.Raycast(new Ray(root.Position + Vector3.Up * ProbeHeight, Vector3.Down), out var hit, reach, Ground);
        var normal = isFound && hit.Normal.Y > SteepestFooting ? toLocal * hit.Normal : Vector3.Up;
        Drop = isFound ? hit.Distance - ProbeHeight : 1;
        GroundNormal = Maths.Lerp(GroundNormal, normal, seconds * 12).Normalized;

        // On the lip of a ledge the probe finds nothing, yet the body stands.
        var isStanding = !parameters.GetBool(IsOffGround) && MathF.Abs(body!.Velocity.Y) < 1.5f;
        var isPerched = MathF.Abs(body!.Velocity.Y) < 0.001f;
        parameters.SetBool(IsOffGround, Drop > FootReach && !isStanding && !isPerched);
    }
}
