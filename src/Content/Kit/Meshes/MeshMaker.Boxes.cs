namespace Content.Kit;

public sealed partial class MeshMaker
{
    /// <summary>12 triangles, or 44 with its edges cut by <paramref name="chamfer"/>.</summary>
    public MeshMaker Box(Vector3 centre, Vector3 size, float chamfer = 0) =>
        TaperedBox(centre, size, new(size.X, size.Z), chamfer);

    /// <summary>A box whose top face has another width and depth, and may be shifted along X and Z.</summary>
    public MeshMaker TaperedBox(Vector3 centre, Vector3 size, Vector2 topSize, float chamfer = 0, Vector2 topShift = default)
    {
        ReadOnlySpan<float> signs = [-1, 1];
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (a, b, c) = (Axis(axis), Axis(second), Axis(third));
            foreach (var sign in signs)
            {
                var face = a * sign;
                FaceTowards(face, On(face - b - c, axis), On(face + b - c, axis), On(face + b + c, axis), On(face - b + c, axis));
                for (var i = 0; i < 2 && chamfer > 0; i++)
                {
                    var edge = face + b * signs[i];
                    FaceTowards(edge, On(edge - c, axis), On(edge + c, axis), On(edge + c, second), On(edge - c, second));
                }
            }
        }

        for (var i = 0; i < 8 && chamfer > 0; i++)
        {
            var corner = new Vector3(signs[i & 1], signs[i >> 1 & 1], signs[i >> 2]);
            FaceTowards(corner, On(corner, 0), On(corner, 1), On(corner, 2));
        }

        return this;

        // Where a corner lies on the face of one axis: drawn in by the chamfer along the other two.
        Vector3 On(Vector3 corner, int axis)
        {
            var top = corner.Y > 0;
            var half = (top ? new Vector3(topSize.X, size.Y, topSize.Y) : size) / 2;
            var inset = Vector3.Min(new(chamfer), half) * (Vector3.One - Axis(axis));
            return centre + corner * (half - inset) + (top ? new Vector3(topShift.X, 0, topShift.Y) : Vector3.Zero);
        }
    }

    /// <summary>A ramp that rises towards +Z.</summary>
    public MeshMaker Wedge(Vector3 centre, Vector3 size) => TaperedBox(centre, size, new(size.X, 0), topShift: new(0, size.Z / 2));

    /// <summary>A bar between two points; <paramref name="width"/> lies level and <paramref name="depth"/> across it.</summary>
    public MeshMaker Beam(Vector3 from, Vector3 to, float width, float? depth = null, float chamfer = 0)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to))
        {
            return Box(new(0, length / 2, 0), new(width, length, depth ?? width), chamfer);
        }
    }

    private static Vector3 Axis(int index) => index switch
    {
        0 => Vector3.UnitX,
        1 => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };
}
