namespace Content.Kit;

public sealed partial class MeshMaker
{
    /// <summary>The widest block, in cells of a grid, that two triangles may stand in for.</summary>
    private const int WidestBlock = 4;

    /// <summary>How far a vertex's colour may stray from what a block's two triangles give it: three steps of 255.</summary>
    private const float ColourSlack = 3 / 255f;

    private readonly List<GridPatch> _grids = [];
    private readonly List<int> _blockOf = [];
    private readonly List<int[]> _blocks = [];

    /// <summary>
    /// Once the shapes are done and their colours final: finds the stretches of the grids that quads were cut into whose every
    /// vertex two triangles over the stretch's corners draw the same, so that far off those two can stand in for its many.
    /// </summary>
    public void FindBlocks()
    {
        Dictionary<(int, int, int), int> triangleAt = [];
        for (var i = 0; i < Triangles.Count; i++)
        {
            var (a, b, c, _) = Triangles[i];
            triangleAt.TryAdd((a, b, c), i);
        }

        _blockOf.Clear();
        _blockOf.AddRange(Enumerable.Repeat(-1, Triangles.Count));
        _blocks.Clear();
        foreach (var grid in _grids)
        {
            for (var row = 0; row < grid.Along; row += WidestBlock)
            {
                for (var column = 0; column < grid.Across; column += WidestBlock)
                {
                    Cover(grid, column, row, Math.Min(WidestBlock, grid.Across - column), Math.Min(WidestBlock, grid.Along - row), triangleAt);
                }
            }
        }
    }

    private void Cover(GridPatch grid, int column, int row, int width, int height, Dictionary<(int, int, int), int> triangleAt)
    {
        if (width * height <= 1)
        {
            return;
        }

        if (Fits(grid, column, row, width, height, triangleAt, out var own))
        {
            own.ForEach(triangle => _blockOf[triangle] = _blocks.Count);
            var (p00, p01) = (grid.At(row, column), grid.At(row, column + width));
            var (p10, p11) = (grid.At(row + height, column), grid.At(row + height, column + width));
            _blocks.Add(grid.IsMirrored ? [p00, p11, p01, p00, p10, p11] : [p00, p01, p11, p00, p11, p10]);
            return;
        }

        var (left, top) = ((width + 1) / 2, (height + 1) / 2);
        Cover(grid, column, row, left, top, triangleAt);
        Cover(grid, column + left, row, width - left, top, triangleAt);
        Cover(grid, column, row + top, left, height - top, triangleAt);
        Cover(grid, column + left, row + top, width - left, height - top, triangleAt);
    }

    private bool Fits(GridPatch grid, int column, int row, int width, int height, Dictionary<(int, int, int), int> triangleAt, out List<int> own)
    {
        own = [];
        for (var r = row; r < row + height; r++)
        {
            for (var c = column; c < column + width; c++)
            {
                var (p00, p01, p10, p11) = (grid.At(r, c), grid.At(r, c + 1), grid.At(r + 1, c), grid.At(r + 1, c + 1));
                var (first, second) = grid.IsMirrored ? ((p00, p11, p01), (p00, p10, p11)) : ((p00, p01, p11), (p00, p11, p10));
                if (!triangleAt.TryGetValue(first, out var one) || !triangleAt.TryGetValue(second, out var other)
                    || _blockOf[one] >= 0 || _blockOf[other] >= 0 || Triangles[one].Material != Triangles[other].Material)
                {
                    return false;
                }

                own.Add(one);
                own.Add(other);
            }
        }

        var (c00, c01) = (Vertices[grid.At(row, column)], Vertices[grid.At(row, column + width)]);
        var (c10, c11) = (Vertices[grid.At(row + height, column)], Vertices[grid.At(row + height, column + width)]);
        if (HasNoArea(c00, c01, c11) || HasNoArea(c00, c11, c10))
        {
            return false;
        }

        for (var r = row; r <= row + height; r++)
        {
            for (var c = column; c <= column + width; c++)
            {
                var (u, v) = ((float)(c - column) / width, (float)(r - row) / height);

                // The cells are cut along the diagonal from (0, 0) to (1, 1), and so are the block's two triangles.
                var (origin, alongU, alongV) = u >= v ? (c00, Minus(c01, c00), Minus(c11, c01)) : (c00, Minus(c11, c10), Minus(c10, c00));
                if (!IsLike(Vertices[grid.At(r, c)], origin, alongU, alongV, u, v))
                {
                    return false;
                }
            }
        }

        return Triangles[own[0]].Material is var material && own.TrueForAll(triangle => Triangles[triangle].Material == material);
    }

    private static (Vector3 Position, Vector2 Uv, Vector4 Color) Minus(MakerVertex a, MakerVertex b) =>
        (a.Position - b.Position, a.Uv - b.Uv, ColourOf(a) - ColourOf(b));

    private static bool IsLike(
        MakerVertex vertex, MakerVertex origin, (Vector3 Position, Vector2 Uv, Vector4 Color) alongU, (Vector3 Position, Vector2 Uv, Vector4 Color) alongV,
        float u, float v)
    {
        var position = origin.Position + alongU.Position * u + alongV.Position * v;
        var uv = origin.Uv + alongU.Uv * u + alongV.Uv * v;
        var colour = ColourOf(origin) + alongU.Color * u + alongV.Color * v;
        var stray = Vector4.Abs(colour - ColourOf(vertex));
        return Vector3.DistanceSquared(position, vertex.Position) < 1e-6f
            && Vector2.DistanceSquared(uv, vertex.Uv) < 1e-4f
            && Vector3.Dot(origin.Normal, vertex.Normal) > 0.9995f
            && vertex.Bone == origin.Bone
            && MathF.Max(MathF.Max(stray.X, stray.Y), MathF.Max(stray.Z, stray.W)) <= ColourSlack;
    }

    /// <summary>A quad with two corners in one place, such as a wedge's end, has blocks whose two triangles are one.</summary>
    private static bool HasNoArea(MakerVertex a, MakerVertex b, MakerVertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() <= 1e-12f;

    private static Vector4 ColourOf(MakerVertex vertex) => new(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);

    /// <summary>A quad cut into a grid: its first vertex, and the cells across and along it.</summary>
    private readonly record struct GridPatch(int FirstVertex, int Across, int Along, bool IsMirrored)
    {
        public int At(int row, int column) => FirstVertex + (row * (Across + 1)) + column;
    }
}
