/*
 * Gathers wire lines and balls in two lists, which are read through All and Balls until
 * DropExpired thins them out. A line carries its own end time and a ball has none, so DropExpired
 * has to come after the frame's shapes are read, or they vanish unseen.
 */
namespace Platform.Drawing;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, bool IsDepthTested, double Until);

public readonly record struct DebugBall(Vector3 Centre, float Radius, Color Color);

/// <summary>Wire lines for developers, drawn with the scene. Without a duration a line lasts for the frame in which it was added.</summary>
public sealed class DebugLines
{
    private readonly List<DebugLine> _lines = [];
    private readonly List<DebugBall> _balls = [];

    public static DebugLines Current => Host.Current.DebugLines;

    public IReadOnlyList<DebugLine> All => _lines;
    public IReadOnlyList<DebugBall> Balls => _balls;

    public void Add(Vector3 from, Vector3 to, Color color, float duration = 0, bool depthTest = true) =>
        _lines.Add(new(from, to, color, depthTest, Time.Exact + duration));

    public void AddBall(Vector3 centre, float radius, Color color) => _balls.Add(new(centre, radius, color));

    /// <summary>The edges of a square field of view.</summary>
    public void AddFrustum(Vector3 eye, Quaternion facing, float degrees, float near, float far, Color color)
    {
        // Half the width at depth 1: 90 degrees gives 1, so a far side at depth 10 is 20 wide. The
        // cap keeps the tangent from blowing up at 180.
        var spread = MathF.Tan(float.DegreesToRadians(Math.Min(degrees, 179)) / 2);
        var corner = new Vector3(spread, spread, 1);
        for (var i = 0; i < 4; i++)
        {
            // A quarter turn about the forward axis: (s, s) goes to (-s, s), and four turns close
            // the square.
            var next = new Vector3(-corner.Y, corner.X, 1);
            Add(At(corner, near), At(corner, far), color);
            Add(At(corner, near), At(next, near), color);
            Add(At(corner, far), At(next, far), color, depthTest: false);
            corner = next;
        }

        // With the edge's Z at 1, depth is measured along the forward axis, not along the slanted
        // edge.
        Vector3 At(Vector3 edge, float depth) => eye + facing * edge * depth;
    }

    internal void DropExpired()
    {
        _lines.RemoveAll(static line => line.Until <= Time.Exact);
        _balls.Clear();
    }
}
