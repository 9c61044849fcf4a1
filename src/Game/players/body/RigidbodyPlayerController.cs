using Orvo.Helpers;

namespace Core.Players;

/// <summary>A participant's physics: pushes the body where it wants to go, holds it to the ground, and makes it jump and fall.</summary>
public sealed class RigidbodyPlayerController : IFixedUpdateable, IPlayerBodyControllerDebug
{
    private const float EpsilonToDetectMoving = 0.01f;
    private const float SleepBelowSpeed = 1;

    private static readonly LayerMask GroundMask =
        ~LayerMask.Of(Layer.Player, Layer.IgnoreRaycast, Layer.InvisibleObstacle, Layer.BodyHitboxes);

    private readonly RigidBody _rigidbody;
    private readonly CapsuleCollider _capsule;
    private readonly Settings _settings;
    private readonly Vector3 _gravity;
    private Hit? _ground;
    private float? _requestedJump;

    public RigidbodyPlayerController(PlayerBodyView view, Settings settings)
    {
        _settings = settings;
        _rigidbody = view.Owner.Get<RigidBody>();
        _capsule = view.Owner.GetComponentInDirectChildren<CapsuleCollider>()
            ?? throw new InvalidOperationException($"The body '{view.Owner.Name}' has no capsule on a direct child.");
        _rigidbody.UsesGravity = false;
        _rigidbody.Interpolates = true;

        // Twice the true pull: at 1 g a jump feels like floating.
        _gravity = Vector3.Down * (settings.Gravity * _rigidbody.Mass * 2);
        view.SetUpdateable(this);
    }

    public Vector3 Position => _rigidbody.Position;
    public Quaternion Rotation => _rigidbody.Rotation;
    public Vector3 Velocity => _rigidbody.Velocity;
    public bool IsGrounded { get; private set; }
    public bool IsJumping { get; private set; }
    public Vector3 DesiredDirection { get; private set; }

    /// <summary>How steeply the ground rises in the desired direction, in degrees; 0 on the level and downhill.</summary>
    public float SlopeAngle => MathF.Max(Vector3.Angle(GroundNormal, DesiredDirection) - 90, 0);

    public float SlopeMultiplier => _settings.SlopeCurveModifier.Evaluate(SlopeAngle);

    private Vector3 GroundNormal => _ground?.Normal ?? Vector3.Up;
    private bool HasInput => DesiredDirection.X != 0 || DesiredDirection.Z != 0;

    /// <summary>The way from the capsule's centre down to the centre of its lower cap.</summary>
    private float CentreToCap => _capsule.Height / 2 - _capsule.Radius;

    public bool IsMoving() => Velocity.Length() > EpsilonToDetectMoving;

    public void Jump(float force) => _requestedJump = force;

    public void SetDesiredDirection(Vector3 desiredDirection) => DesiredDirection = desiredDirection;

    public float DistanceToGround(float maxDistance) => _ground?.Distance ?? maxDistance;

    public void Teleport(Vector3 position)
    {
        _rigidbody.Position = position;
        Stop();
    }

    public void Stop() => _rigidbody.Velocity = Vector3.Zero;

    public void SetKinematic(bool isKinematic) => _rigidbody.IsKinematic = isKinematic;

    public void FixedUpdate()
    {
        var wasGrounded = IsGrounded;
        CastForGround();
        IsGrounded = IsGroundWithin(_settings.GroundCheckDistance);
        if (IsGrounded && !wasGrounded)
        {
            IsJumping = false;
        }

        if (HasInput)
        {
            _rigidbody.AddImpulse(AlongGround(DesiredDirection) * (IsGrounded ? SlopeMultiplier : _settings.AirControl));
        }

        if (IsGrounded)
        {
            StepOnGround();
        }
        else
        {
            StepInAir(wasGrounded);
        }

        LimitSpeed();
        _requestedJump = null;
    }

    private void CastForGround()
    {
        var down = new Ray(_rigidbody.Position + _capsule.Center, Vector3.Down);
        var radius = _capsule.Radius * (1 - _settings.ShellOffset);
        _ground = Physics.SphereCast(down, radius, out var hit, CentreToCap + _settings.MaxRaycastDistance, GroundMask) ? hit : null;
    }

    private bool IsGroundWithin(float distance) => _ground?.Distance < CentreToCap + distance;

    private Vector3 AlongGround(Vector3 vector) => vector - GroundNormal * Vector3.Dot(vector, GroundNormal);

    private void StepOnGround()
    {
        _rigidbody.Drag = _settings.GroundedDrag;
        if (_requestedJump is { } force)
        {
            _rigidbody.Velocity = Velocity with { Y = 0 };
            _rigidbody.Drag = 0;
            _rigidbody.AddImpulse(Vector3.Up * force);
            IsJumping = true;
        }

        if (!IsJumping && !HasInput && Velocity.LengthSquared() < SleepBelowSpeed * SleepBelowSpeed)
        {
            _rigidbody.Sleep();
        }
    }

    private void StepInAir(bool wasGrounded)
    {
        _rigidbody.Drag = 0;

        // Without this the crest of a ramp would be a springboard.
        if (wasGrounded && !IsJumping && IsGroundWithin(_settings.StickToGroundHelperDistance))
        {
            _rigidbody.Velocity = AlongGround(Velocity);
        }

        _rigidbody.AddForce(_gravity);
    }

    private void LimitSpeed()
    {
        var plane = Velocity with { Y = 0 };
        if (plane.Length() > _settings.MaxPlaneSpeed)
        {
            plane = plane.Normalized * _settings.MaxPlaneSpeed;
        }

        _rigidbody.Velocity = plane with { Y = Math.Clamp(Velocity.Y, -_settings.MaxVerticalSpeed, _settings.MaxVerticalSpeed) };
    }

    public sealed class Settings
    {
        /// <summary>The share of the push that is left, by the slope in degrees.</summary>
        public Curve SlopeCurveModifier { get; init; } = Curve.Eased((0, 1), (50, 0.8f), (70, 0));

        /// <summary>The fraction by which the ground cast is thinner than the capsule, to keep it off walls. Stay below 0.2.</summary>
        public float ShellOffset { get; init; }

        public float GroundCheckDistance { get; init; } = 0.1f;
        public float MaxRaycastDistance { get; init; } = 100;
        public float StickToGroundHelperDistance { get; init; } = 0.5f;

        /// <summary>The share of the push that is left in the air.</summary>
        public float AirControl { get; init; } = 0.1f;

        public float Gravity { get; init; } = 9.8f;
        public float GroundedDrag { get; init; } = 5;
        public float MaxPlaneSpeed { get; init; } = 10;
        public float MaxVerticalSpeed { get; init; } = 19.6f;
    }
}
