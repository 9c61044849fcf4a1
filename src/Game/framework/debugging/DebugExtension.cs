/*
 * Builds wire shapes out of straight lines. The public methods work out the geometry and give it
 * to a Pen, which carries colour, duration and depth test; its Circle is made of an Arc, its Arc
 * of Lines, and Line alone adds to DebugLines. The Draw methods use a duration of 0. Angles are in
 * degrees.
 */
namespace Core.Debugging;

/// <summary>Wire shapes. The Debug ones can outlast their frame; the Draw ones are for gizmos, which are drawn anew in each.</summary>
public static class DebugExtension
{
    /// <summary>
    /// Degrees covered by one segment of a circle, which makes 360 / 4 = 90 segments.
    /// </summary>
    private const int CircleStep = 4;
    /// <summary>
    /// Segments in each quarter arc of a cap, 90 / 25 = 3.6 degrees apiece.
    /// </summary>
    private const int CapSegments = 25;

    public static void DebugPoint(Vector3 position, Color color, float scale = 1, float duration = 0, bool depthTest = true)
    {
        var pen = new Pen(color, duration, depthTest);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Up, Vector3.Right, Vector3.Forward])
        {
            // The scale is the whole length of a stroke: 2 reaches 1 to either side.
            pen.Line(position + axis * scale / 2, position - axis * scale / 2);
        }
    }

    public static void DebugCircle(Vector3 position, Color color, float radius = 1, float duration = 0, bool depthTest = true) =>
        DebugCircle(position, Vector3.Up, color, radius, duration, depthTest);

    public static void DebugCircle(Vector3 position, Vector3 up, Color color, float radius = 1, float duration = 0, bool depthTest = true) =>
        new Pen(color, duration, depthTest).Circle(position, up, radius);

    /// <summary>A cone as long as <paramref name="direction"/>, with its apex at the position; the angle is from the axis to the side.</summary>
    public static void DebugCone(Vector3 position, Vector3 direction, Color color, float angle = 45, float duration = 0, bool depthTest = true)
    {
        var pen = new Pen(color, duration, depthTest);
        // The radius at the open end: a length of 2 at 45 degrees gives 2. The angle must stay
        // below 90, where the tangent has no bound.
        var radius = direction.Length() * Maths.Tan(angle);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            pen.Line(position, position + direction + Spoke(direction, quarter * 90) * radius);
        }

        pen.Circle(position + direction, direction, radius);
        // A cone widens evenly, so halfway along it the ring has half the radius.
        pen.Circle(position + direction / 2, direction, radius / 2);
    }

    /// <summary>The capsule spans from start to end with its caps.</summary>
    public static void DebugCapsule(Vector3 start, Vector3 end, Color color, float radius = 1, float duration = 0, bool depthTest = true)
    {
        var pen = new Pen(color, duration, depthTest);
        // Equal ends give no direction to normalise, so the capsule then stands upright.
        var axis = start == end ? Vector3.Up : (end - start).Normalized;
        // From the middle to the centre of each cap. Ends 6 apart with radius 1 give 3 - 1 = 2,
        // and the caps fill the last unit on either side. Ends closer than two radii give 0, which
        // leaves a sphere that reaches past them.
        var half = axis * MathF.Max(0, Vector3.Distance(start, end) / 2 - radius);
        Vector3 bottom = (start + end) / 2 - half, top = (start + end) / 2 + half;
        pen.Circle(bottom, axis, radius);
        pen.Circle(top, axis, radius);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var spoke = Spoke(axis, quarter * 90) * radius;
            pen.Line(bottom + spoke, top + spoke);
            // A quarter turn from the side of the capsule to its pole; the four together outline
            // the cap.
            pen.Arc(bottom, spoke, -axis * radius, 90, CapSegments);
            pen.Arc(top, spoke, axis * radius, 90, CapSegments);
        }
    }

    public static void DrawCircle(Vector3 position, Vector3 up, Color color, float radius = 1) => DebugCircle(position, up, color, radius);

    public static void DrawCone(Vector3 position, Vector3 direction, Color color, float angle = 45) => DebugCone(position, direction, color, angle);

    /// <summary>The twelve edges of an upright box about its centre.</summary>
    public static void DrawCube(Vector3 centre, Vector3 size, Color color)
    {
        var pen = new Pen(color, Duration: 0, DepthTest: true);
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                // Corners whose numbers differ in one bit share an edge. Starting only where the
                // bit is clear draws each edge once: 8 * 3 / 2 = 12.
                if ((corner & bit) == 0)
                {
                    pen.Line(Corner(corner), Corner(corner | bit));
                }
            }
        }

        // Bits 1, 2 and 4 choose the side on x, y and z; corner 5 lies at +x, -y, +z.
        Vector3 Corner(int bits) => centre + size / 2 * new Vector3((bits & 1) == 0 ? -1 : 1, (bits & 2) == 0 ? -1 : 1, (bits & 4) == 0 ? -1 : 1);
    }

    /// <summary>Three great circles, one about each axis.</summary>
    public static void DrawSphere(Vector3 centre, float radius, Color color)
    {
        var pen = new Pen(color, Duration: 0, DepthTest: true);
        pen.Circle(centre, Vector3.Up, radius);
        pen.Circle(centre, Vector3.Right, radius);
        pen.Circle(centre, Vector3.Forward, radius);
    }

    public static void DrawArrow(Vector3 position, Vector3 direction, Color color)
    {
        new Pen(color, Duration: 0, DepthTest: true).Line(position, position + direction);
        // The head has its apex at the arrow's tip and opens backward over a third of the length.
        DrawCone(position + direction, -direction * 0.333f, color, angle: 15);
    }

    /// <summary>
    /// A direction at right angles to the axis, turned about it by the given degrees; callers
    /// multiply it by their radius.
    /// </summary>
    private static Vector3 Spoke(Vector3 axis, float degrees) => Quaternion.AngleAxis(degrees, axis) * axis.Perpendicular;

    private readonly record struct Pen(Color Color, float Duration, bool DepthTest)
    {
        public void Line(Vector3 from, Vector3 to) =>
            DebugLines.Current.Add(from, to, Color == Color.Clear ? Color.White : Color, Duration, DepthTest);

        public void Circle(Vector3 centre, Vector3 up, float radius)
        {
            // A zero vector defines no plane, so the circle then lies flat.
            var axis = up == Vector3.Zero ? Vector3.Up : up;
            Arc(centre, Spoke(axis, 0) * radius, Spoke(axis, 90) * radius, 360, 360 / CircleStep);
        }

        /// <summary>
        /// Draws from centre + first towards centre + quarterOn, which is reached at 90 degrees.
        /// With the two equally long and at right angles the curve is round.
        /// </summary>
        public void Arc(Vector3 centre, Vector3 first, Vector3 quarterOn, float degrees, int segments)
        {
            var previous = centre + first;
            // Starts at 1 because previous already holds the point at angle 0; at i = segments the
            // full angle is reached, which closes a circle.
            for (var i = 1; i <= segments; i++)
            {
                var angle = degrees * i / segments;
                var next = centre + first * Maths.Cos(angle) + quarterOn * Maths.Sin(angle);
                Line(previous, next);
                previous = next;
            }
        }
    }
}
