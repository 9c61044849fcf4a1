namespace Platform.Paths;

/// <summary>Finds short ways across a grid. Bots re-path every second, so the working memory is kept between searches.</summary>
internal sealed class PathSearch(PathGrid grid)
{
    // Overrating what is left makes the search head for the goal; pulling the path taut wins back what that loses.
    private const float Greed = 1.3f;

    private readonly Visit[] _visits = new Visit[grid.Count];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<int> _nodes = [];
    private int _search;

    /// <summary>Adds the corners of the way between two nodes, without its ends.</summary>
    public void AddCorners(int start, int goal, List<Vector3> points)
    {
        if (grid.IsStraightWalk(start, goal))
        {
            return;
        }

        Search(start, goal);
        var anchor = start;
        for (var i = _nodes.Count - 2; i > 0; i--)
        {
            if (!grid.IsStraightWalk(anchor, _nodes[i - 1]))
            {
                anchor = _nodes[i];
                points.Add(grid.PositionOf(anchor));
            }
        }
    }

    // Leaves the way in _nodes, goal first. The grid is connected, so there always is one.
    private void Search(int start, int goal)
    {
        _search++;
        _open.Clear();
        _open.Enqueue(start, 0f);
        _visits[start] = new(_search, PathGrid.NoNode, 0f);
        var target = grid.PositionOf(goal);
        while (_open.Dequeue() is var node && node != goal)
        {
            if (!_visits[node].IsClosed)
            {
                Expand(node, target);
            }
        }

        _nodes.Clear();
        for (var node = goal; node != PathGrid.NoNode; node = _visits[node].From)
        {
            _nodes.Add(node);
        }
    }

    private void Expand(int node, Vector3 target)
    {
        _visits[node].IsClosed = true;
        for (var way = 0; way < 8; way++)
        {
            var next = grid.Neighbour(node, way);
            var cost = _visits[node].Cost + grid.CellSize * (way < 4 ? 1f : 1.4142f);
            if (next != PathGrid.NoNode && (_visits[next].Search != _search || (!_visits[next].IsClosed && cost < _visits[next].Cost)))
            {
                _visits[next] = new(_search, node, cost);
                _open.Enqueue(next, cost + Greed * Vector3.Distance(grid.PositionOf(next), target));
            }
        }
    }

    private record struct Visit(int Search, int From, float Cost, bool IsClosed = false);
}
