/*
 * Shape refills one list with quads: lines whose depth mode matches, then balls, which come only
 * without depth testing. AddLine takes its corners from the eye's position and AddBall from the
 * view's rotation. Each call clears the list the last one returned, so use a result before shaping
 * again.
 */
namespace Platform.Debugging;

/// <summary>Turns debug lines and balls into quads that face the eye.</summary>
public sealed class DebugLineShaper
{
    private const float HalfWidthPerMetre = 0.0012f;
    private const int BallSlices = 10;

    private static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    private readonly UiDrawList _quads = new();

    public UiDrawList Shape(DebugLines drawing, in Viewpoint view, bool depthTested)
    {
        _quads.Clear();
        for (var i = 0; i < drawing.All.Count; i++)
        {
            if (drawing.All[i].IsDepthTested == depthTested)
            {
                AddLine(drawing.All[i], view.Position);
            }
        }

        for (var i = 0; !depthTested && i < drawing.Balls.Count; i++)
        {
            AddBall(drawing.Balls[i], view.Rotation);
        }

        return _quads;
    }

    private void AddLine(DebugLine line, Vector3 eye)
    {
        var (from, to, color, _, _) = line;
        var side = Vector3.Cross(to - from, from - eye).Normalized * HalfWidthPerMetre;
        // Growing with distance keeps a line equally thick on screen: at 10 metres from the eye
        // the half width is 0.012.
        var (near, far) = (side * Vector3.Distance(from, eye), side * Vector3.Distance(to, eye));
        Add(from - near, from + near, to + far, to - far, color);
    }

    private void AddBall(DebugBall ball, Quaternion facing)
    {
        for (var i = 0; i < BallSlices; i++)
        {
            // The half step gives each quad two rim edges, so 10 slices make a 20-sided disc.
            Add(ball.Centre, Rim(i), Rim(i + 0.5f), Rim(i + 1), ball.Color);
        }

        Vector3 Rim(float slice)
        {
            var (sin, cos) = MathF.SinCos(slice * MathF.Tau / BallSlices);
            return ball.Centre + facing * new Vector3(cos, sin, 0) * ball.Radius;
        }
    }

    private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        _quads.Add(White, null, new(a, default, color), new(b, default, color), new(c, default, color), new(d, default, color));
}
