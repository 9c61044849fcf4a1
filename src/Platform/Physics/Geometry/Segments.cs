namespace Platform.Collision;

internal static class Segments
{
    private const float Tiny = 1e-12f;

    public static Vector3 ClosestPoint(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = b - a;
        var squared = along.LengthSquared();
        return squared < Tiny ? a : a + along * Math.Clamp(Vector3.Dot(point - a, along) / squared, 0, 1);
    }

    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestPoints(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Start from where the two infinite lines pass closest, then let each segment answer the other's best point.
        var first = b - a;
        var across = Vector3.Cross(first, d - c);
        var squared = across.LengthSquared();
        var share = squared < Tiny ? 0 : Math.Clamp(Vector3.Dot(Vector3.Cross(c - a, d - c), across) / squared, 0, 1);
        var onSecond = ClosestPoint(c, d, a + first * share);
        return (ClosestPoint(a, b, onSecond), onSecond);
    }
}
