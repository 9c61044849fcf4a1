using Content.Kit;

namespace Content.Weapons;

// The plain form of a weapon, for its shadow alone: the same parts without bevels, screws, insets or round sides.
public sealed partial class Bench
{
    /// <summary>How far an outline's corner may be moved, in metres: under half a texel of the sharpest shadow.</summary>
    private const float Straying = Centimetre;

    /// <summary>Rods thinner than this, like beads and pins, are far under a texel of any shadow.</summary>
    private const float ThinnestRod = 0.45f;

    /// <summary>Wires thinner than this are left out; a wire stock as thick still shows in a shadow.</summary>
    private const float ThinnestWire = 0.4f;

    private const int PlainSides = 4;

    /// <summary>
    /// Stands a square for a round part of radius 1, its sides level and upright: seen square on it casts 0.83 of the round's width,
    /// seen corner on 1.17, never more than a sixth off.
    /// </summary>
    private const float PlainRound = 1.17f;

    /// <summary>The grid that a part's shadow is judged on, in metres: a third of a texel of the sharpest shadow.</summary>
    private const float ShadowCell = Centimetre;

    /// <summary>A part that adds no more cells than this to the shadow from any of the suns is left out.</summary>
    private const int MostCellsShowing = 6;

    // From the side, from above, from the front, and slants between: the sun can stand anywhere.
    private static readonly Vector3[] Suns =
        [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Normalize(new(1, 1, 0.3f)), Vector3.Normalize(new(-0.4f, 1, -1)), Vector3.Normalize(new(1, -0.5f, 1))];

    private readonly List<PlainPart>? _plainParts;
    private bool _isInset;
    private (int Vertices, int Triangles)? _byHand;

    private Bench(MeshMaker maker, List<PlainPart> parts)
        : this(maker) => _plainParts = parts;

    /// <summary>What a shape drawn straight on the maker is given to draw on.</summary>
    public MeshMaker Maker => _plainParts is null ? maker : ByHand();

    private bool IsPlain => _plainParts is not null;

    /// <summary>
    /// The parts' outlines as plain solids, in a fifth to a half of the simpler mesh's triangles: slabs without bevels and with their
    /// outlines' near-straight corners dropped, blocks and rows as boxes, turned parts with four sides, whatever was drawn on the maker
    /// directly as its box; pins, thin wires and dark insets left out, and so is a part whose shadow the others already cast. The
    /// shadow of a gun keeps its outline at the size a texel of the sharpest shadow shows it.
    /// </summary>
    public static MeshMaker Plain(params ReadOnlySpan<Action<Bench>> parts)
    {
        var maker = new MeshMaker();
        List<PlainPart> made = [];
        using (maker.At(Vector3.Zero, scale: new(Centimetre)))
        {
            foreach (var part in parts)
            {
                var bench = new Bench(maker, made);
                part(bench);
                bench.EndByHand();
            }
        }

        LeaveOutHidden(maker, made);
        return maker;
    }

    private Bench Plainly(Action shape)
    {
        EndByHand();
        if (_isInset)
        {
            return this;
        }

        var first = maker.Triangles.Count;
        shape();
        _plainParts!.Add(new(first, maker.Triangles.Count - first));
        return this;
    }

    private MeshMaker ByHand()
    {
        EndByHand();
        _byHand = (maker.Vertices.Count, maker.Triangles.Count);
        return maker;
    }

    /// <summary>Stands a box where what was last drawn by hand lay.</summary>
    private void EndByHand()
    {
        if (_byHand is not var (firstVertex, firstTriangle))
        {
            return;
        }

        _byHand = null;
        if (maker.Triangles.Count == firstTriangle)
        {
            return;
        }

        var box = Bounds.Empty;
        for (var i = firstVertex; i < maker.Vertices.Count; i++)
        {
            box = box.Including(maker.Vertices[i].Position);
        }

        maker.Vertices.RemoveRange(firstVertex, maker.Vertices.Count - firstVertex);
        maker.Triangles.RemoveRange(firstTriangle, maker.Triangles.Count - firstTriangle);
        Matrix4x4.Invert(maker.Frame, out var toMesh);
        using (maker.Within(toMesh))
        {
            Plainly(() => maker.Box(box.Center, box.Size));
        }
    }

    /// <summary>Drops corners that lie closer than <see cref="Straying"/> to the line between their neighbours.</summary>
    private static Vector2[] Simplified(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count > 3)
        {
            var (nearest, at) = (float.MaxValue, -1);
            for (var i = 0; i < left.Count; i++)
            {
                var (before, point, after) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
                var line = after - before;
                var off = line == Vector2.Zero ? Vector2.Distance(point, before) : MathF.Abs(Cross(line, point - before)) / line.Length();
                (nearest, at) = off < nearest ? (off, i) : (nearest, at);
            }

            if (nearest * Centimetre > Straying)
            {
                break;
            }

            left.RemoveAt(at);
        }

        return [.. left];

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    }

    /// <summary>
    /// Leaves out, smallest first, every part whose shadow from each of a spread of suns falls nearly all where others' does too.
    /// </summary>
    private static void LeaveOutHidden(MeshMaker maker, List<PlainPart> parts)
    {
        var covers = parts.Select(part => Suns.Select(sun => Cells(maker, part, sun)).ToArray()).ToList();
        var counts = Suns.Select((_, s) => covers.SelectMany(cover => cover[s]).CountBy(cell => cell).ToDictionary()).ToArray();
        var kept = Enumerable.Range(0, parts.Count).ToList();
        while (true)
        {
            int Showing(int part) => covers[part].Select((cells, s) => cells.Count(cell => counts[s][cell] == 1)).Max();
            var (least, hidden) = kept.Select(part => (Showing(part), part)).OrderBy(pair => pair.Item1)
                .ThenByDescending(pair => parts[pair.part].TriangleCount).FirstOrDefault((int.MaxValue, -1));
            if (least > MostCellsShowing)
            {
                break;
            }

            kept.Remove(hidden);
            for (var s = 0; s < Suns.Length; s++)
            {
                foreach (var cell in covers[hidden][s])
                {
                    counts[s][cell]--;
                }
            }
        }

        var triangles = kept.Order().SelectMany(part => maker.Triangles.GetRange(parts[part].FirstTriangle, parts[part].TriangleCount)).ToList();
        maker.Triangles.Clear();
        maker.Triangles.AddRange(triangles);
    }

    /// <summary>The cells of the shadow's grid whose middles the part's faces towards the sun cover, seen from it.</summary>
    private static HashSet<(int X, int Y)> Cells(MeshMaker maker, PlainPart part, Vector3 sun)
    {
        var across = Vector3.Normalize(Vector3.Cross(sun, MathF.Abs(sun.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var up = Vector3.Cross(across, sun);
        Vector2 Seen(int vertex)
        {
            var point = maker.Vertices[vertex].Position;
            return new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)) / ShadowCell;
        }

        HashSet<(int, int)> cells = [];
        foreach (var (a, b, c, _) in maker.Triangles.GetRange(part.FirstTriangle, part.TriangleCount))
        {
            var (p, q, r) = (Seen(a), Seen(b), Seen(c));
            var facing = ((q.X - p.X) * (r.Y - p.Y)) - ((q.Y - p.Y) * (r.X - p.X));
            if (facing <= 0)
            {
                continue;
            }

            var (low, high) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
            for (var y = (int)MathF.Floor(low.Y); y <= high.Y; y++)
            {
                for (var x = (int)MathF.Floor(low.X); x <= high.X; x++)
                {
                    var middle = new Vector2(x + 0.5f, y + 0.5f);
                    if (Side(p, q, middle) >= 0 && Side(q, r, middle) >= 0 && Side(r, p, middle) >= 0)
                    {
                        cells.Add((x, y));
                    }
                }
            }
        }

        return cells;

        static float Side(Vector2 from, Vector2 to, Vector2 point) => ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
    }

    /// <summary>A plain solid of the shadow's mesh, as a run of the maker's triangles.</summary>
    private readonly record struct PlainPart(int FirstTriangle, int TriangleCount);
}
