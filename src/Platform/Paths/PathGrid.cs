namespace Platform.Paths;

/// <summary>
/// The ground on which a body can walk, as one connected set of square nodes. A column of the grid holds a node for each floor.
/// It never changes once baked.
/// </summary>
public sealed class PathGrid
{
    public const int NoNode = -1;

    /// <summary>The steps to a node's four links; opposite ones are two apart.</summary>
    internal static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private const float FarthestSnap = 100f;

    // A point this far above a floor, such as a body's centre, still counts as standing on it.
    private const float BodyHeight = 1.5f;

    private readonly GridLayout _layout;
    private readonly int[] _firstOfColumn;
    private readonly Vector3[] _positions;
    private readonly int[] _links;

    internal PathGrid(GridLayout layout, int[] firstOfColumn, Vector3[] positions, int[] links) =>
        (_layout, _firstOfColumn, _positions, _links) = (layout, firstOfColumn, positions, links);

    public int Count => _positions.Length;
    public float CellSize => _layout.CellSize;

    public Vector3 PositionOf(int node) => _positions[node];

    /// <summary>The point of a node's square that is nearest to the given one.</summary>
    public Vector3 ClosestPointOn(int node, Vector3 point)
    {
        var half = new Vector3(CellSize, 0f, CellSize) * 0.5f;
        return Vector3.Clamp(point, _positions[node] - half, _positions[node] + half);
    }

    public Vector3 RandomPointOn(int node, Rng rng) => _positions[node] + new Vector3(rng.Value - 0.5f, 0f, rng.Value - 0.5f) * CellSize;

    /// <summary>The node on which something at that point stands or would come down, or <see cref="NoNode"/> far from the grid.</summary>
    public int Nearest(Vector3 point)
    {
        var (x, z) = _layout.CellOf(point);
        var (best, bestDistance) = (NoNode, float.MaxValue);
        var lastRing = (int)(FarthestSnap / CellSize);
        for (var ring = 0; ring <= lastRing && (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (var dz = -ring; dz <= ring; dz++)
            {
                for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    FindNearer(x + dx, z + dz, point, ref best, ref bestDistance);
                }
            }

            // From high in the air every node is about as far as the next, so only a few more rings are worth a look.
            lastRing = best == NoNode ? lastRing : Math.Min(lastRing, ring + (int)(3f / CellSize));
        }

        return best;
    }

    /// <summary>The nodes within so many steps of one, that node first.</summary>
    public void Walk(int start, int depth, List<int> nodes, HashSet<int> seen)
    {
        nodes.Clear();
        seen.Clear();
        nodes.Add(start);
        seen.Add(start);
        for (var (next, level) = (0, 0); level < depth; level++)
        {
            for (var end = nodes.Count; next < end; next++)
            {
                for (var way = 0; way < 8; way++)
                {
                    if (Neighbour(nodes[next], way) is var neighbour and not NoNode && seen.Add(neighbour))
                    {
                        nodes.Add(neighbour);
                    }
                }
            }
        }
    }

    /// <summary>Whether the straight line between two nodes stays on linked nodes.</summary>
    public bool IsStraightWalk(int from, int to)
    {
        var (fromX, fromZ) = _layout.CellOf(_positions[from]);
        var (toX, toZ) = _layout.CellOf(_positions[to]);
        int acrossX = Math.Abs(toX - fromX), acrossZ = Math.Abs(toZ - fromZ);
        int wayX = toX > fromX ? 0 : 2, wayZ = toZ > fromZ ? 1 : 3;
        var node = from;
        for (int x = 0, z = 0; node != NoNode && (x < acrossX || z < acrossZ);)
        {
            // Which of the cell's borders the line crosses first; 0 is exactly through the corner.
            var first = (1 + 2 * x) * acrossZ - (1 + 2 * z) * acrossX;
            node = first == 0 ? Corner(node, wayX, wayZ) : Link(node, first < 0 ? wayX : wayZ);
            x += first <= 0 ? 1 : 0;
            z += first >= 0 ? 1 : 0;
        }

        return node == to;
    }

    /// <summary>Ways 0 to 3 are the links, 4 to 7 the diagonals between them.</summary>
    internal int Neighbour(int node, int way) => way < 4 ? Link(node, way) : Corner(node, way - 4, (way - 3) % 4);

    private int Link(int node, int way) => node == NoNode ? NoNode : _links[node * 4 + way];

    // A diagonal is open only when both ways round its corner are.
    private int Corner(int node, int a, int b) => Link(Link(node, a), b) is var corner && corner == Link(Link(node, b), a) ? corner : NoNode;

    private void FindNearer(int x, int z, Vector3 point, ref int best, ref float bestDistance)
    {
        if (_layout.ColumnOf(x, z) is not { } column)
        {
            return;
        }

        for (var node = _firstOfColumn[column]; node < _firstOfColumn[column + 1]; node++)
        {
            var offset = point - _positions[node];
            offset.Y -= Maths.Clamp(offset.Y, 0f, BodyHeight) * 0.9f;
            if (offset.Length() is var distance && distance < bestDistance)
            {
                (best, bestDistance) = (node, distance);
            }
        }
    }
}

/// <summary>How an area is cut into columns.</summary>
internal sealed record GridLayout(Bounds Area, float CellSize)
{
    public int Width { get; } = Maths.CeilToInt(Area.Size.X / CellSize);
    public int Depth { get; } = Maths.CeilToInt(Area.Size.Z / CellSize);

    public (int X, int Z) CellOf(Vector3 point) =>
        (Maths.FloorToInt((point.X - Area.Min.X) / CellSize), Maths.FloorToInt((point.Z - Area.Min.Z) / CellSize));

    public int? ColumnOf(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth ? z * Width + x : null;

    public Vector3 TopOf(int x, int z) => new(Area.Min.X + (x + 0.5f) * CellSize, Area.Max.Y, Area.Min.Z + (z + 0.5f) * CellSize);
}
