/*
 * Answers nearest-point and ray queries against one triangle for the generic code in Solids. Both
 * queries measure height over the triangle's plane, then let Covers test whether a point lies
 * within the three edges. Nearest serves both faces and falls back to the edges, while Raycast
 * meets only the face that Normal points out of.
 */
namespace Platform.Collision;

internal readonly struct TriangleSolid(Vector3 first, Vector3 second, Vector3 third) : ISolid
{
    /// <summary>Neighbours overlap by this many metres, so that no ray slips through their shared edge.</summary>
    private const float Seam = 2e-4f;

    /// <summary>Points out of the surface; zero for a triangle without area.</summary>
    public Vector3 Normal { get; } = Vector3.Cross(second - first, third - first).Normalized;

    public Bounds Bounds => new(Vector3.Min(first, Vector3.Min(second, third)), Vector3.Max(first, Vector3.Max(second, third)));

    public float HeightOf(Vector3 point) => Vector3.Dot(point - first, Normal);

    public Proximity Nearest(Vector3 a, Vector3 b)
    {
        var (heightA, heightB) = (HeightOf(a), HeightOf(b));
        if (heightA * heightB < 0)
        {
            // Heights 3 and -1 give 3 / 4, the share of the way to b where the height is zero; the
            // gap is then -1.
            var crossing = Vector3.Lerp(a, b, heightA / (heightA - heightB));
            if (Covers(crossing))
            {
                return new Proximity(crossing, Normal, MathF.Min(heightA, heightB));
            }
        }

        var (end, height) = MathF.Abs(heightA) <= MathF.Abs(heightB) ? (a, heightA) : (b, heightB);
        var best = Proximity.None;
        if (Covers(end))
        {
            best = new Proximity(end - Normal * height, height < 0 ? -Normal : Normal, MathF.Abs(height));
            // With the ends on opposite sides the segment passes the plane outside the triangle,
            // so an edge may be nearer.
            if (heightA * heightB >= 0)
            {
                return best;
            }
        }

        TryEdge(first, second, a, b, ref best);
        TryEdge(second, third, a, b, ref best);
        TryEdge(third, first, a, b, ref best);
        return best;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var closing = -Vector3.Dot(direction, Normal);
        normal = Normal;
        distance = HeightOf(origin) / closing;
        // A ray along the plane or moving with Normal fails here; a negative distance can pass,
        // and Solids.Cast refuses it.
        return closing > 1e-6f && Covers(origin + direction * distance);
    }

    private void TryEdge(Vector3 from, Vector3 to, Vector3 a, Vector3 b, ref Proximity best)
    {
        var (onEdge, onSegment) = Segments.ClosestPoints(from, to, a, b);
        if (Vector3.DistanceSquared(onEdge, onSegment) < best.Gap * best.Gap)
        {
            best = Proximity.Between(onEdge, onSegment, Normal);
        }
    }

    private bool Covers(Vector3 point) => IsInside(first, second, point) && IsInside(second, third, point) && IsInside(third, first, point);

    /// <summary>
    /// The dot product is the point's distance inside the edge times the edge's length, so the seam
    /// is scaled alike.
    /// </summary>
    private bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) >= -Seam * Vector3.Distance(from, to);
}
