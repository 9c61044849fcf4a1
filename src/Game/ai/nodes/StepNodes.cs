/*
 * Moves a bot in a straight line through its SteeringSystem. SteeredMove holds the course of it:
 * on start a subclass picks a point in TryChoose, each update steers there until it is reached,
 * and stopping clears the input. Subclasses differ only in how they pick, and failing to pick
 * fails the node. Sides are in the bot's own frame at the start, but the chosen point is fixed in
 * the world.
 */
using Core.Ai.Movement;

namespace Core.Ai.Behaviours.Nodes;

/// <summary>A short straight walk, without a path.</summary>
public abstract class SteeredMove(Parameter<float> speedMultiplier) : BotAction
{
    protected ISteeringSystem Steering => Bot.SteeringSystem;
    protected Parameter<float> SpeedMultiplier => speedMultiplier;

    protected abstract bool TryChoose(out Vector3 point);

    protected sealed override void OnStart()
    {
        if (!TryChoose(out var point))
        {
            End(false);
            return;
        }

        // Read once, so a change of the parameter during the move has no effect until the next
        // start.
        Steering.SpeedMultiplier = speedMultiplier.Value;
        Steering.Destination = point;
    }

    protected sealed override void OnUpdate()
    {
        // Tested before steering, so a bot that is already there ends without setting any input.
        if (Steering.ReachedDestination)
        {
            End(true);
            return;
        }

        Steering.Update();
    }

    protected sealed override void OnStop() => Steering.Stop();
}

public sealed class SimpleMove(Parameter<Vector3> destination, Parameter<float> speedMultiplier) : SteeredMove(speedMultiplier)
{
    public override string Caption => $"Simple move to {destination}\nSpeedMultiplier {SpeedMultiplier}";

    /// <summary>
    /// Takes the point as it is, without probing for obstacles or ground.
    /// </summary>
    protected override bool TryChoose(out Vector3 point)
    {
        point = destination.Value;
        return true;
    }
}

/// <summary>A sidestep, to the right and to the left in turn where there is room.</summary>
public sealed class Strafe(Parameter<float> speedMultiplier, Parameter<float> stepDistance) : SteeredMove(speedMultiplier)
{
    /// <summary>
    /// The side to try first; null until the first run, which draws it at random. It lasts from one
    /// run to the next.
    /// </summary>
    private bool? _rightStep;

    public override string Caption => $"Strafe\nSpeedMultiplier: {SpeedMultiplier}\nStepDistance: {stepDistance}";

    protected override bool TryChoose(out Vector3 point)
    {
        _rightStep ??= Rng.Play.Value > 0.5f;
        var side = _rightStep.Value ? Vector3.Right : Vector3.Left;
        // The second probe overwrites the point, so it belongs to the side that is free. If both
        // fail, the preference stays.
        if (!Steering.TryMoveTo(out point, side, stepDistance.Value) && !Steering.TryMoveTo(out point, -side, stepDistance.Value))
        {
            return false;
        }

        // Flips the side tried first, whichever was taken: if right was preferred but blocked,
        // left is tried first next time.
        _rightStep = !_rightStep;
        return true;
    }
}

public enum CustomStrafeDirection
{
    Left,
    Right,
    Forward,
    Back,
}

public sealed class CustomStrafe(CustomStrafeDirection relativeDirection, Parameter<float> speedMultiplier, Parameter<float> stepDistance)
    : SteeredMove(speedMultiplier)
{
    public override string Caption => $"Strafe {relativeDirection}\nSpeedMultiplier: {SpeedMultiplier}\nStepDistance: {stepDistance}";

    private Vector3 Direction => relativeDirection switch
    {
        CustomStrafeDirection.Left => Vector3.Left,
        CustomStrafeDirection.Right => Vector3.Right,
        CustomStrafeDirection.Forward => Vector3.Forward,
        CustomStrafeDirection.Back => Vector3.Back,
        _ => Vector3.Zero,
    };

    /// <summary>
    /// Tries only the given direction and fails if that is blocked, with no switch to the opposite
    /// side as in Strafe.
    /// </summary>
    protected override bool TryChoose(out Vector3 point) => Steering.TryMoveTo(out point, Direction, stepDistance.Value);
}

public sealed class CanStrafe(Parameter<float> stepDistance) : BotCondition
{
    public override string Caption => "Can bot do strafe";

    /// <summary>
    /// The same two probes as Strafe, so give both nodes the same step distance or their answers
    /// may differ.
    /// </summary>
    protected override bool Check() =>
        Bot.SteeringSystem.TryMoveTo(out _, Vector3.Right, stepDistance.Value)
        || Bot.SteeringSystem.TryMoveTo(out _, Vector3.Left, stepDistance.Value);
}
