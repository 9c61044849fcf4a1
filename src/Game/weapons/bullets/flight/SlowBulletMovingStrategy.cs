/*
 * Moves a bullet along its launch direction at its launch speed.
 */
namespace Core.Weapons.Bullets;

/// <summary>Straight flight.</summary>
public sealed class SlowBulletMovingStrategy : IBulletMovingStrategy
{
    public Vector3 Position { get; private set; }
    public Vector3 Direction { get; private set; }
    public float Velocity { get; private set; }

    public void Launch(Vector3 position, Vector3 direction, float velocity) =>
        (Position, Direction, Velocity) = (position, direction, velocity);

    /// <summary>
    /// With a direction of length 1, a velocity of 20 and a frame of 0.05 seconds move it 1 metre.
    /// </summary>
    public void Move(float deltaTime) => Position += Direction * Velocity * deltaTime;
}
