/*
 * Turns a destination into movement input, without a path. Set Destination, then call Update each
 * tick; it does not look at ReachedDestination, so the caller, such as SteeredMove, checks that
 * first and calls Stop to clear the input. TryMoveTo only probes a step and moves nothing.
 * GridPathFollower shares InputTowards and feeds it waypoints.
 */
using Core.Characters;
using Core.Database;
using Core.Players;

namespace Core.Ai.Movement;

/// <summary>Walks a bot straight at a point, for steps too short to need a path.</summary>
public interface ISteeringSystem
{
    Vector3 Destination { get; set; }
    float SpeedMultiplier { get; set; }
    bool ReachedDestination { get; }

    void Update();
    void Stop();

    /// <summary>Whether a step in a direction of the bot's own frame is free and has ground under it.</summary>
    bool TryMoveTo(out Vector3 positionOfStep, Vector3 relativeDirection, float distance);
}

public sealed class SteeringSystem(PlayerId id, PlayersContext players) : ISteeringSystem
{
    private const float ReachedDistanceEpsilon = 0.5f;
    private const float GroundProbeLength = 0.8f;

    private readonly Body _body = players.Get<Body>(id);
    private readonly CharacterControls _controls = players.Get<CharacterControls>(id);
    private readonly LayerMask _obstacleMask = LayerMask.Of(Layer.Default, Layer.Obstacle);

    public Vector3 Destination { get; set; }
    public float SpeedMultiplier { get; set; } = 1;
    public bool ReachedDestination => Vector3.Distance(Destination, _body.Position) < ReachedDistanceEpsilon;

    public void Update() => _controls.Move.Set(InputTowards(Destination, _body) * SpeedMultiplier);

    public void Stop() => _controls.Move.Set(Vector2.Zero);

    public bool TryMoveTo(out Vector3 positionOfStep, Vector3 relativeDirection, float distance)
    {
        var direction = _body.Rotation * relativeDirection;
        // Set even when the answer is false. The direction needs length 1, as it is scaled by the
        // distance; the probe below reaches a body radius further.
        positionOfStep = _body.Position + direction * distance;
        return CanMove(direction, distance + Body.PlayerRadius);
    }

    /// <summary>The movement input that leads a body to a point, whichever way it faces.</summary>
    internal static Vector2 InputTowards(Vector3 point, Body body)
    {
        // The conjugate of a unit rotation is its inverse, which brings the world direction into
        // the body's frame. Height is dropped after normalizing, so an offset of (0, 4, 3) from an
        // unrotated body gives (0, 0.6), not full input.
        var local = Quaternion.Conjugate(body.Rotation) * (point - body.Position).Normalized;
        return new(local.X, local.Z);
    }

    private bool CanMove(Vector3 direction, float distance)
    {
        // The rounded caps add a radius at each end, which makes the capsule PlayerHeight tall.
        var half = Vector3.Up * (Body.PlayerHeight / 2 - Body.PlayerRadius);
        var capsule = new Capsule(_body.CenterPosition - half, _body.CenterPosition + half, Body.PlayerRadius);
        // Looks down from centre height at the far end: no hit within the probe length means a
        // drop, and the step is refused.
        var down = new Ray(_body.CenterPosition + direction * distance, Vector3.Down);
        return !Physics.CapsuleCast(capsule, direction, out _, distance, _obstacleMask)
            && Physics.SphereCast(down, Body.PlayerRadius, out _, GroundProbeLength, _obstacleMask);
    }

    public sealed class Factory(ServiceContainer services) : InjectedFactory<PlayerId, SteeringSystem>(services);
}
