/*
 * Steers a bot along a list of points by setting its movement input during Update. Update asks the
 * path builder for a path once RepathRate has passed and no request is out; OnCompleted swaps the
 * answer in later, and until then the old path is walked. Path and waypoint index are reset
 * together, so the index never outruns a shorter path. Arrival sets ReachedEndOfPath and calls
 * Stop, which drops the path and clears the input.
 */
using Core.Ai.Movement;
using Core.Characters;
using Core.Database;
using Core.Debugging;
using Core.Players;

namespace Core.Ai.Pathfinding;

/// <summary>Keeps a bot walking along a path that it renews as it goes. It never turns the body.</summary>
public interface IPathFollower
{
    Vector3 Destination { get; set; }

    /// <summary>In a straight line to the path's last point.</summary>
    float RemainingDistance { get; }

    float EndReachedDistance { get; set; }

    /// <summary>Seconds between two requests for a path.</summary>
    float RepathRate { get; set; }

    bool ReachedDestination { get; }
    bool ReachedEndOfPath { get; }
    bool IsPathPending { get; }
    bool IsError { get; }
    float SpeedMultiplier { get; set; }

    bool TryGetCurrentWaypoint(out Vector3 currentWaypoint);
    void Update();
    void Stop();
    void DrawDebugInfo();
}

public sealed class GridPathFollower(PlayerId id, PlayersContext players, IPathBuilder pathBuilder) : IPathFollower
{
    private const float NextWaypointDistanceEpsilon = 0.5f;
    private const float EndReachedDistanceEpsilon = 0.2f;
    private const float SameFloorHeight = 1.5f;

    private readonly Body _body = players.Get<Body>(id);
    private readonly CharacterControls _controls = players.Get<CharacterControls>(id);
    private List<Vector3>? _currentPath;
    private int _currentWaypoint;
    /// <summary>
    /// Lowest possible value, so the first Update after construction or Stop requests a path at
    /// once.
    /// </summary>
    private float _previousRepath = float.MinValue;

    public Vector3 Destination { get; set; }
    public float RemainingDistance { get; private set; }
    public float EndReachedDistance { get; set; }
    public float RepathRate { get; set; } = 1;
    public bool ReachedEndOfPath { get; private set; }
    public bool IsPathPending { get; private set; }
    public bool IsError { get; private set; }
    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>
    /// Adds the gap between body and Destination, since a path may end short of it. With
    /// EndReachedDistance 0, a path that ends 1 away from Destination gives ReachedEndOfPath but
    /// not this, as the limit is 0.2.
    /// </summary>
    public bool ReachedDestination => ReachedEndOfPath && IsNearEnough(RemainingDistance + Vector3.Distance(Destination, _body.Position));

    public bool TryGetCurrentWaypoint(out Vector3 currentWaypoint)
    {
        currentWaypoint = _currentPath?[_currentWaypoint] ?? Vector3.Zero;
        return _currentPath is not null;
    }

    public void Update()
    {
        // A second request would make the builder cancel the first, so none goes out while one is
        // pending.
        if (Time.Now - _previousRepath >= RepathRate && !IsPathPending)
        {
            BuildPath();
        }

        if (_currentPath is not { } path)
        {
            return;
        }

        // Can pass several close points in one call. The last point is left to IsNearEnough, which
        // has its own limit.
        while (_currentWaypoint < path.Count - 1 && IsReached(path[_currentWaypoint]))
        {
            _currentWaypoint++;
        }

        RemainingDistance = Vector3.Distance(_body.Position, path[^1]);
        if (IsNearEnough(RemainingDistance))
        {
            ReachedEndOfPath = true;
            Stop();
            return;
        }

        _controls.Move.Set(SteeringSystem.InputTowards(path[_currentWaypoint], _body) * SpeedMultiplier);
    }

    public void Stop()
    {
        pathBuilder.CancelPathBuilding();
        _currentPath = null;
        _currentWaypoint = 0;
        _previousRepath = float.MinValue;
        RemainingDistance = 0;
        _controls.Move.Set(Vector2.Zero);
    }

    public void DrawDebugInfo()
    {
        // The last point gets a line but no marker, so nothing is yellow while the bot heads for
        // it.
        for (var i = 0; _currentPath is not null && i < _currentPath.Count - 1; i++)
        {
            DebugLines.Current.Add(_currentPath[i], _currentPath[i + 1], Color.White);
            DebugExtension.DebugPoint(_currentPath[i], i == _currentWaypoint ? Color.Yellow : Color.White, scale: 0.3f);
        }
    }

    // The old path stays, to be walked until the new one comes.
    private void BuildPath()
    {
        _previousRepath = Time.Now;
        IsError = false;
        ReachedEndOfPath = false;
        IsPathPending = true;
        pathBuilder.BuildPath(_body.Position, Destination, OnCompleted);
    }

    private void OnCompleted(List<Vector3> path, bool error)
    {
        _currentWaypoint = 0;
        _currentPath = error ? null : path;
        IsError = error;
        IsPathPending = false;
        // The last point is read only on success, because a failed request may bring an empty
        // list. Infinity keeps a failure from looking like an arrival.
        RemainingDistance = error ? float.PositiveInfinity : Vector3.Distance(_body.Position, path[^1]);
    }

    private bool IsNearEnough(float distance) => distance <= EndReachedDistance + EndReachedDistanceEpsilon;

    private bool IsReached(Vector3 waypoint)
    {
        // Height is tested apart: a waypoint 0.3 away on the flat but 3 higher, on another floor,
        // is not reached.
        var offset = waypoint - _body.Position;
        return MathF.Abs(offset.Y) < SameFloorHeight && offset.Flat.Length() < NextWaypointDistanceEpsilon;
    }

    public sealed class Factory(ServiceContainer services) : InjectedFactory<PlayerId, GridPathFollower>(services);
}
