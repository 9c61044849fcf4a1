namespace Core.Weapons.Bullets;

/// <summary>How a travelling bullet flies.</summary>
public interface IBulletMovingStrategy
{
    Vector3 Position { get; }
    Vector3 Direction { get; }

    /// <summary>In metres a second.</summary>
    float Velocity { get; }

    void Launch(Vector3 position, Vector3 direction, float velocity);

    void Move(float deltaTime);
}
