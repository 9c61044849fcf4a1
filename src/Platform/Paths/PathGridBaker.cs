namespace Platform.Paths;

/// <summary>
/// Bakes a <see cref="PathGrid"/> from the solid colliders of the loaded scenes. Only the largest connected piece is kept, so
/// roofs and the tops of crates are no place to go, and a goal on one becomes the ground beside it.
/// </summary>
internal sealed class PathGridBaker(GridLayout layout)
{
    private const float BodyRadius = 0.49f;
    private const float BodyHeight = 1.9f;
    private const float SteepestNormal = 0.76f;

    // Bodies cannot climb steps: this is the unevenness that they slide over.
    private const float Unevenness = 0.07f;

    private readonly List<Floor> _floors = [];
    private readonly int[] _firstOfColumn = new int[layout.Width * layout.Depth + 1];

    public PathGrid Bake()
    {
        for (var z = 0; z < layout.Depth; z++)
        {
            for (var x = 0; x < layout.Width; x++)
            {
                FindFloors(layout.TopOf(x, z));
                _firstOfColumn[z * layout.Width + x + 1] = _floors.Count;
            }
        }

        var links = LinkFloors();
        return Compact(links, LargestRegion(links));
    }

    private void FindFloors(Vector3 top)
    {
        while (Physics.Raycast(new(top, Vector3.Down), out var hit, top.Y - layout.Area.Min.Y, Physics.SolidMask))
        {
            if (hit.Normal.Y >= SteepestNormal)
            {
                var lowest = hit.Point + Vector3.Up * (BodyRadius / hit.Normal.Y + Unevenness);
                var body = new Capsule(lowest, hit.Point + Vector3.Up * (BodyHeight - BodyRadius), BodyRadius);
                _floors.Add(new(top with { Y = hit.Point.Y }, -hit.Normal.Flat / hit.Normal.Y, !Physics.IsBlocked(body, Physics.SolidMask)));
            }

            top.Y = hit.Point.Y - 0.05f;
        }
    }

    private int[] LinkFloors()
    {
        var links = new int[_floors.Count * 4];
        for (var i = 0; i < links.Length; i++)
        {
            links[i] = Continuation(_floors[i / 4], PathGrid.Steps[i % 4]);
        }

        return links;
    }

    /// <summary>The floor of the next column that carries on from this one without a step.</summary>
    private int Continuation(Floor floor, (int X, int Z) step)
    {
        var (x, z) = layout.CellOf(floor.Position);
        if (layout.ColumnOf(x + step.X, z + step.Z) is not { } column)
        {
            return PathGrid.NoNode;
        }

        var stride = new Vector3(step.X, 0f, step.Z) * layout.CellSize;
        var (best, bestMiss) = (PathGrid.NoNode, Unevenness * MathF.Max(1f, 2f * layout.CellSize));
        for (var next = _firstOfColumn[column]; next < _firstOfColumn[column + 1]; next++)
        {
            // Where two slopes meet, the true rise lies between what each of them gives.
            float riseHere = Vector3.Dot(floor.Slope, stride), riseThere = Vector3.Dot(_floors[next].Slope, stride);
            var rise = _floors[next].Position.Y - floor.Position.Y;
            var miss = MathF.Abs(rise - Maths.Clamp(rise, MathF.Min(riseHere, riseThere), MathF.Max(riseHere, riseThere)));
            if (miss <= bestMiss && (best == PathGrid.NoNode || _floors[next].HasRoom || !_floors[best].HasRoom))
            {
                best = next;
            }
        }

        return best;
    }

    private List<int> LargestRegion(int[] links)
    {
        // A floor that does not carry on to every side is on a ledge, and a body cutting a corner would fall off it.
        var isOpen = _floors.Select((floor, i) => floor.HasRoom && !links.AsSpan(i * 4, 4).Contains(PathGrid.NoNode)).ToArray();
        List<int> largest = [];
        for (var seed = 0; seed < isOpen.Length; seed++)
        {
            if (isOpen[seed] && Flood(seed, links, isOpen) is var region && region.Count > largest.Count)
            {
                largest = region;
            }
        }

        return largest;
    }

    private static List<int> Flood(int seed, int[] links, bool[] isOpen)
    {
        List<int> region = [seed];
        isOpen[seed] = false;
        for (var next = 0; next < region.Count; next++)
        {
            foreach (var neighbour in links.AsSpan(region[next] * 4, 4))
            {
                if (isOpen[neighbour])
                {
                    isOpen[neighbour] = false;
                    region.Add(neighbour);
                }
            }
        }

        return region;
    }

    private PathGrid Compact(int[] links, List<int> kept)
    {
        kept.Sort();
        var renumbered = new int[_floors.Count];
        Array.Fill(renumbered, PathGrid.NoNode);
        for (var node = 0; node < kept.Count; node++)
        {
            renumbered[kept[node]] = node;
        }

        var keptLinks = new int[kept.Count * 4];
        for (var i = 0; i < keptLinks.Length; i++)
        {
            keptLinks[i] = renumbered[links[kept[i / 4] * 4 + i % 4]];
        }

        var firstOfColumn = Array.ConvertAll(_firstOfColumn, first => kept.BinarySearch(first) is var at && at < 0 ? ~at : at);
        return new(layout, firstOfColumn, [.. kept.Select(floor => _floors[floor].Position)], keptLinks);
    }

    /// <param name="Slope">The rise for each metre along X and along Z.</param>
    private readonly record struct Floor(Vector3 Position, Vector3 Slope, bool HasRoom);
}
