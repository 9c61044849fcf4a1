using System.Runtime.CompilerServices;

namespace Platform.Drawing;

/// <summary>The volume that a view-projection matrix (with depth from -1 to 1) can see.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _planes[0] = columns.W + columns.X;
        _planes[1] = columns.W - columns.X;
        _planes[2] = columns.W + columns.Z;
        _planes[3] = columns.W + columns.Y;
        _planes[4] = columns.W - columns.Y;
        _planes[5] = columns.W - columns.Z;
    }

    /// <summary>Never false for a box that can be seen; may be true for one just outside a corner.</summary>
    public bool Intersects(Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Size / 2, 0);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
