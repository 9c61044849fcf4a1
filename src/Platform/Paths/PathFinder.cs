namespace Platform.Paths;

/// <summary>The part of a map on which paths run. A map's colliders never change, so it is baked once for the whole run.</summary>
/// <param name="bounds">Floors outside it, such as a sea bed below it, are left out.</param>
public sealed class PathArea(Bounds bounds, float cellSize = 0.5f)
{
    internal PathGrid Grid => field ??= new PathGridBaker(new(bounds, cellSize)).Bake();
}

/// <summary>A request for a way between two points. Its callback comes exactly once, in the next frame, even after a failure.</summary>
public sealed class PathRequest(Vector3 from, Vector3 to, Action<PathRequest> onReturned)
{
    public Vector3 From => from;
    public Vector3 To => to;

    /// <summary>The exact start, the corners, and the walkable point nearest to the goal; empty after a failure.</summary>
    public List<Vector3> Points { get; } = [];

    public bool IsFailed { get; private set; }
    public bool IsReturned { get; private set; }

    public void Fail() => IsFailed = true;

    internal void Return()
    {
        IsReturned = true;
        onReturned(this);
    }
}

/// <summary>Answers a scene's path requests. It belongs last in its map, after the colliders that it bakes.</summary>
public sealed class PathFinder(PathArea area) : Component
{
    private readonly Queue<PathRequest> _requests = [];
    private readonly List<int> _walked = [];
    private readonly HashSet<int> _seen = [];
    private PathSearch _search = null!;

    /// <summary>The finder of the loaded map, if it has one.</summary>
    public static PathFinder? Active => Host.Current.PathFinder;

    public PathGrid Grid => area.Grid;

    public void Submit(PathRequest request) => _requests.Enqueue(request);

    /// <summary>Searches at once, and tells whether both ends are near enough to the grid.</summary>
    public bool TryFind(Vector3 from, Vector3 to, List<Vector3> points)
    {
        points.Clear();
        int start = Grid.Nearest(from), goal = Grid.Nearest(to);
        if (start == PathGrid.NoNode || goal == PathGrid.NoNode)
        {
            return false;
        }

        points.Add(from);

        // A body that was pushed off the grid first steps back onto it, or its first leg could lead through a corner.
        if (Vector3.Distance(from.Flat, Grid.PositionOf(start).Flat) > Grid.CellSize * 1.5f)
        {
            points.Add(Grid.PositionOf(start));
        }

        _search.AddCorners(start, goal, points);
        points.Add(Grid.ClosestPointOn(goal, to));
        return true;
    }

    /// <summary>A random point on the nodes within so many steps of a place; null far from the grid.</summary>
    public Vector3? RandomReachablePoint(Vector3 around, int steps, Rng rng)
    {
        if (Grid.Nearest(around) is not (var start and not PathGrid.NoNode))
        {
            return null;
        }

        Grid.Walk(start, steps, _walked, _seen);
        return Grid.RandomPointOn(rng.Pick(_walked), rng);
    }

    protected override void OnCreate()
    {
        _search = new(Grid);
        Host.Current.PathFinder = this;
    }

    protected override void OnDestroy()
    {
        if (Active == this)
        {
            Host.Current.PathFinder = null;
        }
    }

    protected internal override void OnUpdate()
    {
        for (var waiting = _requests.Count; waiting > 0; waiting--)
        {
            var request = _requests.Dequeue();
            if (!request.IsFailed && !TryFind(request.From, request.To, request.Points))
            {
                request.Fail();
            }

            Log.Guard(request, static request => request.Return());
        }
    }
}
