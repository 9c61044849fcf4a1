using Core.Players;

namespace Core.Weapons.Bullets;

public sealed class HomingBulletMovingSettings
{
    /// <summary>The rate of turning at launch, in degrees a second.</summary>
    public float TurnSpeed { get; init; } = 45;

    /// <summary>How fast that rate grows, by the target's distance at launch.</summary>
    public Curve TurnAcceleration { get; init; } = Curve.Eased((0, 1000), (20, 80));

    /// <summary>The target is lost at this angle from the nose, in degrees.</summary>
    public float SeekerCone { get; init; } = 90;

    public float SeekerRange { get; init; } = 100;
}

/// <summary>Turns towards a body, ever more sharply, for as long as the seeker sees it.</summary>
public sealed class HomingBulletMovingStrategy(HomingBulletMovingSettings settings, Body target) : IBulletMovingStrategy
{
    private float _turnAcceleration;
    private float _turnSpeed;

    public Vector3 Position { get; private set; }
    public Vector3 Direction { get; private set; }
    public float Velocity { get; private set; }

    public void Launch(Vector3 position, Vector3 direction, float velocity)
    {
        (Position, Direction, Velocity) = (position, direction, velocity);
        _turnAcceleration = settings.TurnAcceleration.Evaluate(Vector3.Distance(target.CenterPosition, position));
        _turnSpeed = settings.TurnSpeed;
    }

    public void Move(float deltaTime)
    {
        var toTarget = target.CenterPosition - Position;
        var angle = Vector3.Angle(Direction, toTarget);
        if (angle < settings.SeekerCone && toTarget.Length() < settings.SeekerRange)
        {
            _turnSpeed += _turnAcceleration * deltaTime;
            var axis = Vector3.Cross(Direction, toTarget);
            Direction = Quaternion.AngleAxis(MathF.Min(angle, _turnSpeed * deltaTime), axis) * Direction;
        }

        Position += Direction * Velocity * deltaTime;
    }
}
