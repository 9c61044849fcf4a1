namespace Content.Kit;

/// <summary>Geometry of simple polygons that run anticlockwise.</summary>
internal static class Outline
{
    /// <summary>Negative for a polygon that runs clockwise.</summary>
    public static float Area(Vector2[] points) => points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() / 2;

    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = Inward(point - points[(i + points.Length - 1) % points.Length]);
            var after = Inward(points[(i + 1) % points.Length] - point);
            return point + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Clips ears until one triangle is left.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

            // A bevel can fold a thin outline over itself; clipping any corner then still closes the cap.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(points, left, Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(Vector2[] points, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        return Cross(b - a, c - a) > 0 && !left.Select(i => points[i]).Any(p =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    private static Vector2 Inward(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new(-edge.Y, edge.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
