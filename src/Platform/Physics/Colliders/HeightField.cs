namespace Platform.Collision;

/// <summary>
/// Ground as a grid of heights, indexed [x, z] from the origin. Each cell is two triangles that meet on the diagonal from
/// (x, z) to (x + 1, z + 1); a drawn mesh should be cut the same way.
/// </summary>
public sealed class HeightField(float[,] heights, float cellSize)
{
    private readonly int _columns = heights.GetLength(0) - 1;
    private readonly int _rows = heights.GetLength(1) - 1;

    internal int TriangleCount => 2 * _columns * _rows;

    public bool Covers(float x, float z) => x >= 0 && z >= 0 && x <= _columns * cellSize && z <= _rows * cellSize;

    /// <summary>The height of the surface; beyond the grid, that of its nearest edge.</summary>
    public float HeightAt(float x, float z)
    {
        var (column, u) = Locate(x, _columns);
        var (row, v) = Locate(z, _rows);
        var near = heights[column, row];
        var side = u > v ? heights[column + 1, row] : heights[column, row + 1];
        var far = heights[column + 1, row + 1];
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    internal TriangleSolid Triangle(int index, Vector3 origin)
    {
        var (z, x) = Math.DivRem(index / 2, _columns);
        var near = origin + Corner(x, z);
        var far = origin + Corner(x + 1, z + 1);
        return index % 2 == 0
            ? new TriangleSolid(near, origin + Corner(x, z + 1), far)
            : new TriangleSolid(near, far, origin + Corner(x + 1, z));
    }

    private Vector3 Corner(int x, int z) => new(x * cellSize, heights[x, z], z * cellSize);

    private (int Cell, float Share) Locate(float position, int cells)
    {
        var scaled = Math.Clamp(position / cellSize, 0, cells);
        var cell = Math.Min((int)scaled, cells - 1);
        return (cell, scaled - cell);
    }
}
