namespace Content.Kit;

/// <summary>
/// The far form: where it is kept, every shape is made twice, as given and plainer for the distance (edges left sharp, rounds with
/// as few sides as keep them within <see cref="FarRoundness"/> of the round). A shape that has nothing to make plainer shares its
/// near form's corners. Each shape lies wholly in the cell of the grid that its middle falls in, and each mesh keeps its triangles
/// in regions of one cell and one form, so that a renderer can swap the two forms cell by cell without ever drawing a shape twice.
/// </summary>
public sealed partial class MeshMaker
{
    /// <summary>How far the far form of a round may stand out of the round it stands for, in the mesh's metres.</summary>
    public const float FarRoundness = 0.04f;

    private const int FewestFarSides = 4;

    /// <summary>A mesh whose far form would save fewer triangles than this keeps its near form alone.</summary>
    private const int LeastSaved = 500;

    /// <summary>How much longer the far form's faces may be before they are cut into a grid.</summary>
    private const float FarEdgeScale = 2;

    private int _shape;
    private int _shapeDepth;
    private bool _isFar;
    private float _gridShrink;

    /// <summary>Whether each shape is made in a far form too.</summary>
    public bool KeepsFarForm { get; init; }

    /// <summary>The side of the square cells that the forms are swapped in.</summary>
    public float CellSize { get; init; } = 16;

    /// <summary>The cell that a point lies in.</summary>
    public (int X, int Z) CellOf(Vector3 point) => (Maths.FloorToInt(point.X / CellSize), Maths.FloorToInt(point.Z / CellSize));

    /// <summary>The bounds of every shape, from its near form, or its far one where nothing of the near form was kept.</summary>
    public Bounds[] ShapeBounds()
    {
        var near = new Bounds[_shape + 1];
        var far = new Bounds[_shape + 1];
        Array.Fill(near, Bounds.Empty);
        Array.Fill(far, Bounds.Empty);
        foreach (var triangle in Triangles)
        {
            ref var bounds = ref (triangle.IsFar ? far : near)[triangle.Shape];
            bounds = bounds.Including(Vertices[triangle.A].Position).Including(Vertices[triangle.B].Position).Including(Vertices[triangle.C].Position);
        }

        for (var i = 0; i < near.Length; i++)
        {
            near[i] = near[i].Min.X <= near[i].Max.X ? near[i] : far[i];
        }

        return near;
    }

    /// <summary>Starts a shape; only the outermost call counts, and returns its first triangle.</summary>
    private int OpenShape()
    {
        if (!KeepsFarForm || _shapeDepth++ > 0)
        {
            return -1;
        }

        _shape++;
        return Triangles.Count;
    }

    /// <summary>Ends a shape: its far form is made by <paramref name="farForm"/>; without one, the near form is drawn at every distance.</summary>
    private MeshMaker CloseShape(int first, Action? farForm = null)
    {
        if (!KeepsFarForm)
        {
            return this;
        }

        if (first >= 0 && farForm is not null)
        {
            _isFar = true;
            farForm();
            _isFar = false;
        }

        _shapeDepth--;
        return this;
    }

    /// <summary>The sides that a round of <paramref name="radius"/> keeps in its far form: fewer, never more.</summary>
    private int FarSides(int sides, float radius)
    {
        var frame = _frame;
        var placed = radius * MathF.Max(frame.X.AsVector3().Length(), MathF.Max(frame.Y.AsVector3().Length(), frame.Z.AsVector3().Length()));
        // A polygon round a circle stands out of it by r (1 / cos(pi / n) - 1) at its corners.
        var needed = placed <= 0 ? FewestFarSides : Maths.CeilToInt(MathF.PI / MathF.Acos(placed / (placed + FarRoundness)));
        return Math.Min(sides, Math.Max(FewestFarSides, needed));
    }

    /// <summary>Makes a far form whose faces are cut into a grid as if they were <paramref name="shrink"/> shorter each way.</summary>
    private void GridShrunk(float shrink, Action make)
    {
        _gridShrink = shrink;
        make();
        _gridShrink = 0;
    }

    /// <summary>How much a ring of so many sides is widened so that it lies round the circle, not within it.</summary>
    private static float Around(int sides) => 1 / MathF.Cos(MathF.PI / sides);

    private Model ToRegionedModel()
    {
        var shapes = ShapeBounds();
        var hasFar = new bool[shapes.Length];
        foreach (var triangle in Triangles)
        {
            hasFar[triangle.Shape] |= triangle.IsFar;
        }

        var cellOfShape = new (int X, int Z)[shapes.Length];
        var cells = new Dictionary<(int X, int Z), Bounds>();
        for (var i = 0; i < shapes.Length; i++)
        {
            if (hasFar[i])
            {
                cellOfShape[i] = CellOf(shapes[i].Center);
                cells[cellOfShape[i]] = cells.TryGetValue(cellOfShape[i], out var bounds) ? bounds.Including(shapes[i]) : shapes[i];
            }
        }

        // Cells along a curve that keeps neighbours together, so that neighbours in one form follow each other in the index
        // buffer and join into one draw.
        var order = cells.Keys.OrderBy(cell => Interleaved(cell.X, cell.Z)).Select((cell, index) => (cell, index))
            .ToDictionary(pair => pair.cell, pair => pair.index);
        var boxes = cells.OrderBy(pair => order[pair.Key]).Select(pair => pair.Value).ToArray();
        return new([.. Triangles.GroupBy(triangle => triangle.Material).Select(group =>
        {
            var both = group.Where(triangle => !hasFar[triangle.Shape]).ToList();
            var (near, far) = (group.Where(triangle => hasFar[triangle.Shape] && !triangle.IsFar).ToList(), group.Where(triangle => triangle.IsFar).ToList());

            // Every run of one form is a draw of its own, which is not paid for by a few triangles fewer.
            if (near.Count - far.Count < LeastSaved)
            {
                return (ToMesh([.. both, .. near], withBones: false), group.Key);
            }

            List<MeshRegion> regions = both.Count > 0 ? [new(0, both.Count * 3, default, MeshForm.Both)] : [];
            List<MakerTriangle> sorted = [.. both];
            foreach (var (form, triangles) in (ReadOnlySpan<(MeshForm, List<MakerTriangle>)>)[(MeshForm.Near, near), (MeshForm.Far, far)])
            {
                foreach (var cell in triangles.GroupBy(triangle => order[cellOfShape[triangle.Shape]]).OrderBy(cell => cell.Key))
                {
                    regions.Add(new(sorted.Count * 3, cell.Count() * 3, boxes[cell.Key], form));
                    sorted.AddRange(cell);
                }
            }

            return (ToMesh(sorted, withBones: false, [.. regions]), group.Key);
        })]);
    }

    /// <summary>The bits of the two numbers taken in turn: a place on a curve that fills the grid.</summary>
    private static long Interleaved(int x, int z)
    {
        var (a, b) = ((ulong)(uint)(x + (1 << 20)), (ulong)(uint)(z + (1 << 20)));
        var result = 0UL;
        for (var bit = 0; bit < 21; bit++)
        {
            result |= ((a >> bit) & 1) << (2 * bit) | ((b >> bit) & 1) << ((2 * bit) + 1);
        }

        return (long)result;
    }
}
