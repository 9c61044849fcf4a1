using Engine.Extensions.Runtime.RoutineManager;

namespace Core.Ai.Pathfinding;

/// <summary>Asks the scene's path finder for one path at a time.</summary>
public interface IPathBuilder
{
    bool IsDone();

    /// <summary>Calls back exactly once, in a later frame, with the points and whether the request failed.</summary>
    void BuildPath(Vector3 from, Vector3 destination, Action<List<Vector3>, bool> onCompleted);

    /// <summary>The request in flight, if any, will come back as failed.</summary>
    void CancelPathBuilding();
}

public sealed class GridPathBuilder(IRoutineSceneManager routines) : IPathBuilder
{
    private PathRequest? _currentPath;

    public bool IsDone() => _currentPath is null or { IsReturned: true };

    public void BuildPath(Vector3 from, Vector3 destination, Action<List<Vector3>, bool> onCompleted)
    {
        Fail("Path canceled path because a new one was requested");
        if (PathFinder.Active is not { } finder)
        {
            routines.StartOnNextFrame(() => onCompleted([], true));
            return;
        }

        _currentPath = new(from, destination, path => onCompleted(path.Points, path.IsFailed));
        finder.Submit(_currentPath);
    }

    public void CancelPathBuilding() => Fail("Path canceled by CancelPathBuilding");

    private void Fail(string reason)
    {
        if (_currentPath is { IsReturned: false, IsFailed: false })
        {
            _currentPath.Fail();
            Log.Info(reason);
        }
    }
}
