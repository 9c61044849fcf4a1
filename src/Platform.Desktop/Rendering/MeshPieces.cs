namespace Platform.Desktop.Rendering;

/// <summary>A run of a mesh's indices whose triangles lie close together.</summary>
/// <param name="Detail">
/// How large the largest shape that it holds triangles of is, across its box: a shape is a run of triangles that meet at their
/// corners, such as a box with its chamfers or a bolt, and one smaller than a few pixels on the screen can be left out whole.
/// </param>
internal readonly record struct Piece(int FirstIndex, int IndexCount, Bounds Bounds, float Detail = float.PositiveInfinity);

/// <summary>
/// Reorders a large mesh's triangles into compact pieces, which are culled and lit one by one. Each piece holds shapes of one band
/// of sizes, so that the small detail of a place can be left out where it is too small to see; the pieces of the largest shapes
/// come first and those of each smaller band after them, so that where the small ones are left out the rest still join into few
/// draws.
/// </summary>
internal sealed class MeshPieces
{
    private const int FewTriangles = 96;
    private const int ManyTriangles = 1200;
    private const float SmallSize = 9;

    // Corners closer than this are one corner to the shapes, so that a shape's faces made apart still hold together.
    private const float Weld = 0.002f;

    // Shapes smaller across than each of these go into pieces of their own, largest first.
    private static readonly float[] Bands = [1.5f, 0.6f, 0.25f];

    private readonly List<Piece>[] _pieces = [.. Enumerable.Range(0, Bands.Length + 1).Select(_ => new List<Piece>())];
    private readonly List<int>[] _bandOrder = [.. Enumerable.Range(0, Bands.Length + 1).Select(_ => new List<int>())];
    private readonly int[] _order;
    private readonly Vector3[] _centres;
    private readonly float[] _shapeSizes;

    public MeshPieces(Mesh mesh)
    {
        Mesh = mesh;
        _order = [.. Enumerable.Range(0, mesh.TriangleCount)];
        _centres = [.. _order.Select(triangle => (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3)];
        _shapeSizes = ShapeSizes(mesh);
        Indices = new int[mesh.Indices.Length];
        Split(0, _order.Length);
        Lay();
    }

    public Mesh Mesh { get; }
    public int[] Indices { get; }
    public Piece[] Pieces => [.. _pieces.SelectMany(band => band)];

    /// <summary>For every triangle, the size across the box of the shape that it belongs to.</summary>
    public static float[] ShapeSizes(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        var corners = new Dictionary<(int, int, int), int>();
        var welded = new int[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            var cell = positions[i] / Weld;
            var key = ((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y), (int)MathF.Round(cell.Z));
            welded[i] = corners.TryAdd(key, corners.Count) ? corners.Count - 1 : corners[key];
        }

        var parent = new int[corners.Count];
        for (var i = 0; i < parent.Length; i++)
        {
            parent[i] = i;
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            var first = Root(parent, welded[indices[i]]);
            parent[Root(parent, welded[indices[i + 1]])] = first;
            parent[Root(parent, welded[indices[i + 2]])] = first;
        }

        var boxes = new Bounds[corners.Count];
        Array.Fill(boxes, Bounds.Empty);
        for (var i = 0; i < positions.Length; i++)
        {
            var root = Root(parent, welded[i]);
            boxes[root] = boxes[root].Including(positions[i]);
        }

        var sizes = new float[indices.Length / 3];
        for (var triangle = 0; triangle < sizes.Length; triangle++)
        {
            sizes[triangle] = boxes[Root(parent, welded[indices[triangle * 3]])].Size.Length();
        }

        return sizes;

        static int Root(int[] parent, int corner)
        {
            while (parent[corner] != corner)
            {
                (corner, parent[corner]) = (parent[corner], parent[parent[corner]]);
            }

            return corner;
        }
    }

    private Vector3 Corner(int triangle, int corner) => Mesh.Positions[Mesh.Indices[(triangle * 3) + corner]];

    private void Split(int first, int end)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var triangle in _order.AsSpan(first..end))
        {
            (min, max) = (Vector3.Min(min, _centres[triangle]), Vector3.Max(max, _centres[triangle]));
        }

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var count = end - first;
        if (count <= FewTriangles || size[axis] < (count <= ManyTriangles ? SmallSize : SmallSize / 4))
        {
            Gather(first, end);
            return;
        }

        var middle = (min[axis] + max[axis]) / 2;
        var divide = first;
        for (var i = first; i < end; i++)
        {
            if (_centres[_order[i]][axis] < middle)
            {
                (_order[i], _order[divide]) = (_order[divide], _order[i]);
                divide++;
            }
        }

        Split(first, divide);
        Split(divide, end);
    }

    /// <summary>Sorts a piece's triangles into the bands of their shapes' sizes, each a piece to come.</summary>
    private void Gather(int first, int end)
    {
        // Back in their first order, neighbouring triangles share their vertices' work.
        _order.AsSpan(first..end).Sort();
        for (var band = 0; band < _bandOrder.Length; band++)
        {
            var start = _bandOrder[band].Count;
            foreach (var triangle in _order.AsSpan(first..end))
            {
                if (BandOf(_shapeSizes[triangle]) == band)
                {
                    _bandOrder[band].Add(triangle);
                }
            }

            if (_bandOrder[band].Count > start)
            {
                _pieces[band].Add(new Piece(start, _bandOrder[band].Count - start, default));
            }
        }
    }

    private static int BandOf(float size)
    {
        var band = 0;
        while (band < Bands.Length && size < Bands[band])
        {
            band++;
        }

        return band;
    }

    /// <summary>Writes the indices band after band, and gives every piece its place in them, its box and its largest shape.</summary>
    private void Lay()
    {
        var at = 0;
        for (var band = 0; band < _pieces.Length; band++)
        {
            var (order, pieces) = (_bandOrder[band], _pieces[band]);
            for (var p = 0; p < pieces.Count; p++)
            {
                var (first, count, _, _) = pieces[p];
                var (bounds, detail) = (Bounds.Empty, 0f);
                for (var t = first; t < first + count; t++)
                {
                    var triangle = order[t];
                    detail = Math.Max(detail, _shapeSizes[triangle]);
                    for (var corner = 0; corner < 3; corner++)
                    {
                        var index = Mesh.Indices[(triangle * 3) + corner];
                        Indices[((at + t - first) * 3) + corner] = index;
                        bounds = bounds.Including(Mesh.Positions[index]);
                    }
                }

                pieces[p] = new Piece(at * 3, count * 3, bounds, detail);
                at += count;
            }
        }
    }
}
