/*
 * Builds round shapes as stacks of rings and skins them into triangles. Cylinder sets a frame
 * along its axis and calls Lathe; Lathe, Ellipsoid and Tube each place rings made by Ring and pass
 * them to Loft. Loft joins neighbouring rings band by band, either with flat faces or with shared
 * normals from BlendedNormal, then closes the ends. The direction in which Ring runs decides which
 * way the skin faces, so rings from elsewhere must run the same way.
 */
namespace Content.Kit;

public sealed partial class MeshMaker
{
    /// <summary>A cylinder between two points; a different <paramref name="endRadius"/> tapers it, and 0 makes a cone.</summary>
    public MeshMaker Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10, bool smooth = true)
    {
        using (Along(from, to))
        {
            // With an end radius of 0 the top ring falls into one point; Triangle drops its cap
            // and one of the two triangles on each side.
            return Lathe(Vector3.Zero, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides, smooth);
        }
    }

    public MeshMaker Sphere(Vector3 centre, float radius, int sides = 10, bool smooth = true) =>
        Ellipsoid(centre, new(radius), sides, smooth);

    public MeshMaker Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10, bool smooth = true)
    {
        // Never fewer than 3 bands from pole to pole: 10 sides give 6 bands and 7 rings, while 4
        // sides would give only 2.
        var bands = Math.Max(3, sides * 2 / 3);
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            // Runs from the bottom pole, where cos is 1, to the top, because Loft expects rings
            // from the bottom up.
            var (sin, cos) = float.SinCosPi((float)i / bands);
            rings[i] = Ring(centre - Vector3.UnitY * radii.Y * cos, radii.X * sin, radii.Z * sin, sides);
        }

        // A crease of 180 makes the limit -1, so bands blend however sharply they meet.
        return Loft(rings, smooth, crease: 180);
    }

    /// <summary>
    /// Turns a profile of (radius, height), listed from the bottom up, round the vertical through <paramref name="foot"/>.
    /// </summary>
    public MeshMaker Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 12, bool smooth = true, bool caps = true)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            rings[i] = Ring(foot + Vector3.UnitY * profile[i].Y, profile[i].X, profile[i].X, sides);
        }

        return Loft(rings, smooth, caps);
    }

    /// <summary>A pipe, rope or handle through the points, tapering evenly to <paramref name="endRadius"/>.</summary>
    public MeshMaker Tube(ReadOnlySpan<Vector3> points, float radius, float? endRadius = null, int sides = 6, bool smooth = true)
    {
        // Needs at least two points, for the first heading and for the taper's division by
        // rings.Length - 1.
        var rings = new Vector3[points.Length][];
        var right = SideOf(Unit(points[1] - points[0]));
        for (var i = 0; i < rings.Length; i++)
        {
            var centre = points[i];
            // Inner points take the direction between their two neighbours, which tilts the ring
            // halfway into a bend; the ends use their only segment.
            var heading = Unit(points[Math.Min(i + 1, rings.Length - 1)] - points[Math.Max(i - 1, 0)]);
            // Carries the last ring's right over, less its part along the new heading, so that the
            // rings don't twist against each other along the tube.
            right = Unit(right - heading * Vector3.Dot(right, heading));
            var forward = Vector3.Cross(right, heading);
            // The taper goes by point number, not distance: of three points from 0.2 to 0.1, the
            // middle one gets 0.15 wherever it lies.
            var size = float.Lerp(radius, endRadius ?? radius, (float)i / (rings.Length - 1));
            rings[i] = Array.ConvertAll(Ring(Vector3.Zero, size, size, sides), p => centre + right * p.X + forward * p.Z);
        }

        return Loft(rings, smooth, crease: 180);
    }

    /// <summary>A level ellipse for <see cref="Loft"/>. A squareness of 1 swells it to nearly a rectangle.</summary>
    public static Vector3[] Ring(Vector3 centre, float radiusX, float radiusZ, int sides, float squareness = 0)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            // Starts half a step past +Z and turns towards +X. The half step makes 4 sides a
            // rectangle square to the axes, with its first corner at 45 degrees.
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            // At 45 degrees the full swell is 1 / 0.707, which pushes that corner out to (radiusX,
            // radiusZ).
            var swell = float.Lerp(1, 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), squareness);
            ring[i] = centre + new Vector3(sin * radiusX, 0, cos * radiusZ) * swell;
        }

        return ring;
    }

    /// <summary>
    /// Skins rings of equal length, listed from the bottom up and running as <see cref="Ring"/> does.
    /// A smooth loft keeps a hard edge at a ring where the surface bends by more than <paramref name="crease"/> degrees.
    /// </summary>
    public MeshMaker Loft(ReadOnlySpan<Vector3[]> rings, bool smooth = true, bool caps = true, float crease = 40)
    {
        var sides = rings[0].Length;
        var limit = MathF.Cos(float.DegreesToRadians(crease));
        var girth = 0f;
        foreach (var ring in rings)
        {
            // The widest ring, judged by its first edge, sets one texture width for all, so the
            // columns stay upright where the radius changes.
            girth = MathF.Max(girth, Vector3.Distance(ring[0], ring[1]) * sides);
        }

        var run = 0f;
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (low, high) = (rings[band], rings[band + 1]);
            var rise = Vector3.Distance(low[0], high[0]);
            for (var i = 0; i < sides && !smooth; i++)
            {
                // Face projects its own texture coordinates and may cut the quad into a grid; the
                // smooth skin does neither.
                Face(low[i], low[(i + 1) % sides], high[(i + 1) % sides], high[i]);
            }

            // Goes one step past the last side: the first column is made again with u = girth, so
            // the texture doesn't run backwards across the seam.
            for (var i = 0; i <= sides && smooth; i++)
            {
                var (side, u) = (i % sides, girth * i / sides);
                // Each band makes its own vertices on both rings, so that a ring at a crease can
                // hold two normals.
                var index = Vertex(low[side], BlendedNormal(rings, band, band - 1, side, limit), new(u, -run));
                Vertex(high[side], BlendedNormal(rings, band, band + 1, side, limit), new(u, -run - rise));
                if (i > 0)
                {
                    // Vertices come in pairs, low then high: index - 2 and index - 1 are the
                    // previous column's.
                    Triangle(index - 2, index, index + 1);
                    Triangle(index - 2, index + 1, index - 1);
                }
            }

            run += rise;
        }

        // The last ring already runs so that its face points onward; the first must be turned
        // over.
        return caps ? Face(rings[^1]).FaceTowards(-NormalOf(rings[0]), rings[0]) : this;
    }

    /// <summary>
    /// The default crease of 40 gives a limit of 0.766: bands 30 degrees apart (0.866) share a
    /// normal, and bands at 90 degrees (0) keep their own.
    /// </summary>
    private static Vector3 BlendedNormal(ReadOnlySpan<Vector3[]> rings, int band, int neighbour, int side, float limit)
    {
        var own = BandNormal(rings[band], rings[band + 1], side);
        if (neighbour < 0 || neighbour >= rings.Length - 1)
        {
            return own;
        }

        var other = BandNormal(rings[neighbour], rings[neighbour + 1], side);
        return Vector3.Dot(own, other) >= limit ? Unit(own + other) : own;
    }

    /// <summary>
    /// Adds the directions round both rings, so where one has shrunk to a point, as at a pole or a
    /// cone's tip, the other still gives the normal.
    /// </summary>
    private static Vector3 BandNormal(Vector3[] low, Vector3[] high, int side)
    {
        var (next, previous) = ((side + 1) % low.Length, (side + low.Length - 1) % low.Length);
        return Unit(Vector3.Cross(low[next] - low[previous] + high[next] - high[previous], high[side] - low[side]));
    }
}
