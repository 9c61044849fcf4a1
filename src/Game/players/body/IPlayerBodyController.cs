namespace Core.Players;

/// <summary>A participant's physical body.</summary>
public interface IPlayerBodyController
{
    Vector3 Position { get; }
    Quaternion Rotation { get; }

    bool IsMoving();

    /// <summary>Asks for a jump in the next physics step; in the air the request is dropped.</summary>
    void Jump(float force);

    /// <summary>Moves the body and stops it.</summary>
    void Teleport(Vector3 position);

    void SetKinematic(bool isKinematic);

    /// <summary>Sets the impulse, in world space, that pushes the body in every physics step.</summary>
    void SetDesiredDirection(Vector3 desiredDirection);

    /// <summary>The length of the last ground cast, or <paramref name="maxDistance"/> when it found nothing.</summary>
    float DistanceToGround(float maxDistance);

    void Stop();
}

public interface IPlayerBodyControllerDebug : IPlayerBodyController
{
    bool IsGrounded { get; }
    bool IsJumping { get; }
    Vector3 Velocity { get; }
    Vector3 DesiredDirection { get; }
    float SlopeAngle { get; }
    float SlopeMultiplier { get; }
}
