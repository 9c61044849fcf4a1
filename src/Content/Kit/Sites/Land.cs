namespace Content.Kit;

/// <summary>
/// Draws the ground: a fine grid over <paramref name="area"/> and ever coarser rings out to the horizon. Triangles are cut along
/// the edges of the covers, so a path has a natural outline without being drawn over anything.
/// </summary>
/// <param name="area">Its edges must lie on multiples of twice <see cref="Cell"/>.</param>
/// <param name="height">The height at (x, z).</param>
/// <param name="covers">In order of precedence.</param>
public sealed class Land(Rect area, Func<Vector2, float> height, params Cover[] covers)
{
    private readonly Dictionary<(Cover Cover, Vector3 Position), int> _shared = [];

    public float Cell { get; init; } = 1;

    /// <summary>Each ring has cells twice the size of the one inside it, and is about <see cref="RingCells"/> of them wide.</summary>
    public int Rings { get; init; } = 4;

    public int RingCells { get; init; } = 6;

    /// <summary>Cells wholly below this are left out: the sea hides them.</summary>
    public float LowestSeen { get; init; } = float.NegativeInfinity;

    public void LayOn(Site site)
    {
        site.GroundHeight = height;
        var (hole, ring, cell) = (default(Rect), area, Cell);
        for (var i = 0; i <= Rings; i++)
        {
            LayGrid(site.Mesh, ring, hole, cell);
            (hole, cell) = (ring, cell * 2);
            var (min, max) = (ring.Min / cell - new Vector2(RingCells), ring.Max / cell + new Vector2(RingCells));
            ring = Rect.Between(
                Vector2.Round(min / 2, MidpointRounding.ToNegativeInfinity) * 2 * cell,
                Vector2.Round(max / 2, MidpointRounding.ToPositiveInfinity) * 2 * cell);
        }
    }

    private void LayGrid(MeshMaker mesh, Rect ring, Rect hole, float cell)
    {
        var (columns, rows) = (Maths.RoundToInt(ring.Width / cell), Maths.RoundToInt(ring.Height / cell));
        var spots = new Spot[columns + 1, rows + 1];
        Parallel.For(0, columns + 1, x =>
        {
            for (var z = 0; z <= rows; z++)
            {
                // Every second point of the rim lies on an edge of the next ring, which has no vertex there.
                var at = ring.Min + new Vector2(x, z) * cell;
                var along = new Vector2(z == 0 || z == rows ? x % 2 : 0, x == 0 || x == columns ? z % 2 : 0) * cell;
                spots[x, z] = along == default ? SpotAt(at, cell) : Spot.Between(SpotAt(at - along, cell), SpotAt(at + along, cell), 0.5f);
            }
        });

        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                var (a, b, c, d) = (spots[x, z], spots[x, z + 1], spots[x + 1, z + 1], spots[x + 1, z]);
                if (!hole.Contains((a.At + c.At) / 2))
                {
                    Share(mesh, [a, b, c]);
                    Share(mesh, [a, c, d]);
                }
            }
        }
    }

    private Spot SpotAt(Vector2 at, float cell)
    {
        var (east, north) = (Vector2.UnitX * cell / 2, Vector2.UnitY * cell / 2);
        var normal = new Vector3(height(at - east) - height(at + east), cell, height(at - north) - height(at + north));
        return new(new(at.X, height(at), at.Y), normal.Normalized);
    }

    /// <summary>Lets each cover in turn take its piece of a triangle.</summary>
    private void Share(MeshMaker mesh, List<Spot> left)
    {
        if (left.TrueForAll(spot => spot.Position.Y < LowestSeen))
        {
            return;
        }

        for (var index = 0; index < covers.Length && left.Count >= 3; index++)
        {
            var cover = covers[index];
            var distances = left.ConvertAll(cover.Distance.Invoke);
            List<Spot> inside = [], outside = [];
            for (var i = 0; i < left.Count; i++)
            {
                var next = (i + 1) % left.Count;
                (distances[i] < 0 ? inside : outside).Add(left[i]);
                if (distances[i] < 0 != distances[next] < 0)
                {
                    var (from, to) = distances[i] < 0 ? (i, next) : (next, i);
                    var cut = Spot.Between(left[from], left[to], distances[from] / (distances[from] - distances[to]));
                    inside.Add(cut);
                    outside.Add(cut);
                }
            }

            Draw(mesh, cover, inside);
            left = outside;
        }
    }

    private void Draw(MeshMaker mesh, Cover cover, List<Spot> corners)
    {
        mesh.Material = cover.Surface;
        for (var i = 2; i < corners.Count; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            if (cover.IsFaceted)
            {
                var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
                mesh.Triangle(Facet(mesh, cover, a, normal), Facet(mesh, cover, b, normal), Facet(mesh, cover, c, normal));
            }
            else
            {
                mesh.Triangle(Shared(mesh, cover, a), Shared(mesh, cover, b), Shared(mesh, cover, c));
            }
        }
    }

    private static int Facet(MeshMaker mesh, Cover cover, Spot spot, Vector3 normal)
    {
        var (point, lean) = (spot.Position, Vector3.Abs(normal));
        var uv = lean.Y > 0.75f ? spot.At : new(lean.X > lean.Z ? point.Z : point.X, -point.Y);
        return mesh.Paint(cover.ColorAt(spot)).Vertex(point, normal, uv);
    }

    private int Shared(MeshMaker mesh, Cover cover, Spot spot)
    {
        if (!_shared.TryGetValue((cover, spot.Position), out var index))
        {
            _shared[(cover, spot.Position)] = index = mesh.Paint(cover.ColorAt(spot)).Vertex(spot.Position, spot.Normal, spot.At);
        }

        return index;
    }
}
