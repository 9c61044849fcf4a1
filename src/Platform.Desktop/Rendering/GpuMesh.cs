namespace Platform.Desktop.Rendering;

/// <summary>
/// A rigid mesh on the graphics card. The card's copy is the only one while it lasts: the mesh's own arrays are let go, and read
/// back from the card if something asks for them, or kept on the processor in the card's form once the card's copy is freed.
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Mesh _mesh;
    private readonly bool _isPacked;
    private readonly int _drawingThread = Environment.CurrentManagedThreadId;

    public GpuMesh(MeshPieces pieces)
    {
        var mesh = _mesh = pieces.Mesh;
        Pieces = pieces.Pieces;
        // A colour brighter than white, or below black, needs the full vertex.
        _isPacked = mesh.Colors is null || Array.TrueForAll(mesh.Colors, PackedVertex.Holds);
        Geometry = new(changesOften: false, _isPacked);
        if (_isPacked)
        {
            Geometry.SetVertices(PackedVerticesOf(mesh));
        }
        else
        {
            Geometry.SetVertices(VerticesOf(mesh));
        }

        Geometry.SetIndices(pieces.Indices);
        IsGround = mesh.Normals.Count(normal => normal.Y > 0.7f) > mesh.Normals.Length * 0.7f;

        // A skinned mesh drawn whole is still bent on the processor elsewhere, and keeps its arrays.
        if (!mesh.HasBones)
        {
            mesh.Release(ReadBack);
        }
    }

    public Geometry Geometry { get; }
    public Piece[] Pieces { get; }

    /// <summary>Ground hides little and is hidden by much, so it is drawn after what stands on it.</summary>
    public bool IsGround { get; }

    public static Vertex[] VerticesOf(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs?[i] ?? default, mesh.Colors?[i] ?? Color.White);
        }

        return vertices;
    }

    private static PackedVertex[] PackedVerticesOf(Mesh mesh)
    {
        var vertices = new PackedVertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = PackedVertex.Of(mesh.Positions[i], mesh.Normals[i], mesh.Uvs?[i] ?? default, mesh.Colors?[i] ?? Color.White);
        }

        return vertices;
    }

    /// <summary>The mesh as the card holds it: its triangles in the order of their pieces, which cut it into the same pieces again.</summary>
    public static Mesh Remade(ReadOnlySpan<PackedVertex> vertices, int[] indices)
    {
        var (positions, normals, uvs, colors) = (new Vector3[vertices.Length], new Vector3[vertices.Length], new Vector2[vertices.Length], new Color[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            (positions[i], normals[i], uvs[i], colors[i]) = (vertices[i].Position, vertices[i].UnpackedNormal, vertices[i].Uv, vertices[i].UnpackedColor);
        }

        return Remade(positions, normals, uvs, colors, indices);
    }

    public static Mesh Remade(ReadOnlySpan<Vertex> vertices, int[] indices)
    {
        var (positions, normals, uvs, colors) = (new Vector3[vertices.Length], new Vector3[vertices.Length], new Vector2[vertices.Length], new Color[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            (positions[i], normals[i], uvs[i], colors[i]) = (vertices[i].Position, vertices[i].Normal, vertices[i].Uv, vertices[i].Color);
        }

        return Remade(positions, normals, uvs, colors, indices);
    }

    // No uvs and no colours were sent as nought and white, and are left out again.
    private static Mesh Remade(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[] colors, int[] indices) => new(
        positions,
        normals,
        Array.TrueForAll(uvs, uv => uv == default) ? null : uvs,
        Array.TrueForAll(colors, color => color == Color.White) ? null : colors,
        indices);

    private Mesh ReadBack()
    {
        if (Environment.CurrentManagedThreadId != _drawingThread)
        {
            throw new InvalidOperationException("A mesh on the card is read back only on the thread that draws.");
        }

        var indices = Geometry.ReadIndices(_mesh.IndexCount);
        return _isPacked
            ? Remade(Geometry.ReadVertices<PackedVertex>(_mesh.VertexCount), indices)
            : Remade(Geometry.ReadVertices<Vertex>(_mesh.VertexCount), indices);
    }

    /// <summary>Frees the card's copy; a mesh that holds no arrays of its own keeps the card's, to be made from on any thread.</summary>
    public void Dispose()
    {
        if (!_mesh.IsHeld)
        {
            var indices = Geometry.ReadIndices(_mesh.IndexCount);
            if (_isPacked)
            {
                var vertices = Geometry.ReadVertices<PackedVertex>(_mesh.VertexCount);
                _mesh.Release(() => Remade(vertices, indices));
            }
            else
            {
                var vertices = Geometry.ReadVertices<Vertex>(_mesh.VertexCount);
                _mesh.Release(() => Remade(vertices, indices));
            }
        }

        Geometry.Dispose();
    }
}
