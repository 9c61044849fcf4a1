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

    /// <summary>Ends a shape: its far form is made by <paramref name="farForm"/>, or is the near one's triangles again.</summary>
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
        else if (first >= 0)
        {
            for (var i = first; i < Triangles.Count && !Triangles[i].IsFar; i++)
            {
                Triangles.Add(Triangles[i] with { IsFar = true });
            }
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
        var cellOfShape = new (int X, int Z)[shapes.Length];
        var cells = new Dictionary<(int X, int Z), Bounds>();
        for (var i = 0; i < shapes.Length; i++)
        {
            if (shapes[i].Min.X > shapes[i].Max.X)
            {
                continue;
            }

            cellOfShape[i] = CellOf(shapes[i].Center);
            cells[cellOfShape[i]] = cells.TryGetValue(cellOfShape[i], out var bounds) ? bounds.Including(shapes[i]) : shapes[i];
        }

        // Cells in rows, so that neighbours in one form follow each other in the index buffer and join into one draw.
        var order = cells.Keys.Order().Select((cell, index) => (cell, index)).ToDictionary(pair => pair.cell, pair => pair.index);
        var boxes = cells.OrderBy(pair => order[pair.Key]).Select(pair => pair.Value).ToArray();
        return new([.. Triangles.GroupBy(triangle => triangle.Material).Select(group =>
        {
            var sorted = group.OrderBy(triangle => triangle.IsFar).ThenBy(triangle => order[cellOfShape[triangle.Shape]]).ToList();
            List<MeshRegion> regions = [];
            for (var (first, i) = (0, 1); i <= sorted.Count; i++)
            {
                var cell = order[cellOfShape[sorted[first].Shape]];
                if (i == sorted.Count || sorted[i].IsFar != sorted[first].IsFar || order[cellOfShape[sorted[i].Shape]] != cell)
                {
                    regions.Add(new(first * 3, (i - first) * 3, boxes[cell], sorted[first].IsFar));
                    first = i;
                }
            }

            return (ToMesh(sorted, withBones: false, [.. regions]), group.Key);
        })]);
    }
}
