/*
 * Splits a mesh's triangles in space, halving the longest side of the box around their centres
 * until each group is small enough. The constructor does all the work: Split reorders _order in
 * place and recurses, and AddPiece writes each finished range to Indices and records it. Pieces
 * therefore follow one another in Indices without gaps, while the mesh's own indices stay as they
 * were.
 */
namespace Platform.Desktop.Rendering;

/// <summary>A run of a mesh's indices whose triangles lie close together.</summary>
internal readonly record struct Piece(int FirstIndex, int IndexCount, Bounds Bounds);

/// <summary>Reorders a large mesh's triangles into compact pieces, which are culled and lit one by one.</summary>
internal sealed class MeshPieces
{
    private const int FewTriangles = 96;
    private const int ManyTriangles = 1200;
    private const float SmallSize = 9;

    private readonly List<Piece> _pieces = [];
    private readonly int[] _order;
    private readonly Vector3[] _centres;

    public MeshPieces(Mesh mesh)
    {
        // Set first, since Corner reads it for the centres; Split needs the centres and Indices,
        // so it runs last.
        Mesh = mesh;
        _order = [.. Enumerable.Range(0, mesh.TriangleCount)];
        _centres = [.. _order.Select(triangle => (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3)];
        Indices = new int[mesh.Indices.Length];
        Split(0, _order.Length);
    }

    public Mesh Mesh { get; }
    public int[] Indices { get; }
    /// <summary>
    /// Builds a new array on each read.
    /// </summary>
    public Piece[] Pieces => [.. _pieces];

    private Vector3 Corner(int triangle, int corner) => Mesh.Positions[Mesh.Indices[(triangle * 3) + corner]];

    private void Split(int first, int end)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var triangle in _order.AsSpan(first..end))
        {
            (min, max) = (Vector3.Min(min, _centres[triangle]), Vector3.Max(max, _centres[triangle]));
        }

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var count = end - first;
        // With 500 triangles a group is kept once its longest side is under 9; with 5000, only
        // under 2.25.
        if (count <= FewTriangles || size[axis] < (count <= ManyTriangles ? SmallSize : SmallSize / 4))
        {
            AddPiece(first, end);
            return;
        }

        // The lowest centre falls below the middle and the highest does not, so neither half is
        // empty and the recursion ends.
        var middle = (min[axis] + max[axis]) / 2;
        var divide = first;
        for (var i = first; i < end; i++)
        {
            if (_centres[_order[i]][axis] < middle)
            {
                (_order[i], _order[divide]) = (_order[divide], _order[i]);
                divide++;
            }
        }

        Split(first, divide);
        Split(divide, end);
    }

    private void AddPiece(int first, int end)
    {
        // Back in their first order, neighbouring triangles share their vertices' work.
        _order.AsSpan(first..end).Sort();
        // Measured from vertices, not centres, so the box holds whole triangles and may overlap
        // its neighbours'.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = first * 3; i < end * 3; i++)
        {
            Indices[i] = Mesh.Indices[(_order[i / 3] * 3) + (i % 3)];
            (min, max) = (Vector3.Min(min, Mesh.Positions[Indices[i]]), Vector3.Max(max, Mesh.Positions[Indices[i]]));
        }

        _pieces.Add(new Piece(first * 3, (end - first) * 3, new Bounds(min, max)));
    }
}
