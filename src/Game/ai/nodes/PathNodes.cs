/*
 * Walks a bot along paths and reports on the walk. MoveToPosition sets up the bot's one
 * PathFollower, drives it each tick and stops it at the end; the other path nodes only read that
 * follower, so their answers depend on the walk under way or the last one. IsMakingHeadway watches
 * the body's position instead.
 */
using Core.Ai.Pathfinding;

namespace Core.Ai.Behaviours.Nodes;

/// <summary>Walks a path to where the target was when the node started.</summary>
public sealed class MoveToPosition(Parameter<Vector3> targetPosition, Parameter<float> speedMultiplier, float keepDistance = 0, float repathPause = 1)
    : BotAction
{
    private IPathFollower Follower => Bot.PathFollower;

    public override string Caption =>
        $"Move To Position {targetPosition}\nSpeedMultiplier: {speedMultiplier}\nKeepDistance: {keepDistance}";

    protected override void OnStart()
    {
        Follower.Destination = targetPosition.Value;
        Follower.EndReachedDistance = keepDistance;
        Follower.SpeedMultiplier = speedMultiplier.Value;
        Follower.RepathRate = repathPause;
        // Already close enough, so no path is requested. With keepDistance 3 a target 2.5 away
        // ends the node here; with 0 this is never true.
        if (Vector3.Distance(Bot.Body.Position, Follower.Destination) < keepDistance)
        {
            End(true);
        }
    }

    protected override void OnUpdate()
    {
        Follower.Update();
        // ReachedEndOfPath outlives Stop, so it may stem from an earlier walk. Update clears it on
        // requesting a path, and while an older request is still pending the second test holds the
        // node back.
        if (Follower is { ReachedEndOfPath: true, IsPathPending: false })
        {
            End(true);
        }
        else if (Follower.IsError)
        {
            End(false);
        }
    }

    protected override void OnStop() => Follower.Stop();
}

public sealed class GetPathNextWaypoint(Parameter<Vector3> destination) : InstantBotAction
{
    public override string Caption => $"Get Next Waypoint Point\nDestination: {destination}";

    protected override bool Try() => Bot.PathFollower.TryGetCurrentWaypoint(out var waypoint) && Save(destination, waypoint);
}

public sealed class GetPathRemainingDistance(Parameter<float> remainingDistance) : InstantBotAction
{
    public override string Caption => $"Get path remaining distance: {remainingDistance}";

    /// <summary>
    /// Succeeds even without a path: the value is 0 after Stop and infinity after a failed request.
    /// </summary>
    protected override bool Try() => Save(remainingDistance, Bot.PathFollower.RemainingDistance);
}

public sealed class IsPathIsOver : BotCondition
{
    public override string Caption => "Is Path are Finished";

    protected override bool Check() => Bot.PathFollower.ReachedEndOfPath;
}

/// <summary>False once a walking bot has been held up for a while: paths know nothing of other bodies.</summary>
public sealed class IsMakingHeadway : BotCondition
{
    private const float Headway = 0.6f;
    private const float Patience = 1;
    private const float NewWalkAfter = 0.3f;

    private Vector3 _mark;
    private float _markedAt;
    private float _lastAsked = float.MinValue;

    public override string Caption => "Is making headway";

    protected override bool Check()
    {
        // A gap of more than 0.3 between two checks starts a new walk with a fresh mark, so the
        // node must be asked more often than that to notice a bot that is held up.
        var isNewWalk = Time.Now - _lastAsked > NewWalkAfter;
        _lastAsked = Time.Now;
        if (isNewWalk || Vector3.Distance(_mark, Bot.Body.Position) > Headway)
        {
            (_mark, _markedAt) = (Bot.Body.Position, Time.Now);
        }

        // Marked at time 10 and only 0.4 away since, a bot passes at 10.9 and fails from 11 on,
        // until it gets more than 0.6 from the mark.
        return Time.Now - _markedAt < Patience;
    }
}
