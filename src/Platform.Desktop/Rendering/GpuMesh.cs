namespace Platform.Desktop.Rendering;

/// <summary>
/// A rigid mesh on the graphics card. The card's copy is the only one while it lasts: the mesh's own arrays are let go, and read
/// back from the card if something asks for them, or kept on the processor in the card's form once the card's copy is freed.
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly WeakReference<Mesh> _weakMesh;
    private readonly bool _isPacked;
    private readonly int _drawingThread = Environment.CurrentManagedThreadId;
    private readonly int _vertexCount;
    private readonly int _indexCount;

    /// <summary>The mesh, held until the copy is put aside to be freed; after that only as long as something else holds it.</summary>
    private Mesh? _mesh;

    public GpuMesh(MeshPieces pieces)
    {
        var mesh = _mesh = pieces.Mesh;
        (_weakMesh, _vertexCount, _indexCount) = (new(mesh), mesh.VertexCount, mesh.IndexCount);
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

    /// <summary>The mesh, unless it was put aside and has been collected since.</summary>
    public Mesh? Mesh => _mesh ?? (_weakMesh.TryGetTarget(out var mesh) ? mesh : null);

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

    private Mesh ReadBack()
    {
        if (Environment.CurrentManagedThreadId != _drawingThread)
        {
            throw new InvalidOperationException("A mesh on the card is read back only on the thread that draws.");
        }

        return CardCopy()();
    }

    /// <summary>
    /// Reads the card's copy, and returns what makes the mesh from it on any thread: its triangles in the order of their pieces,
    /// which cut it into the same pieces again.
    /// </summary>
    private Func<Mesh> CardCopy()
    {
        var indices = Geometry.ReadIndices(_indexCount);
        if (_isPacked)
        {
            var packed = Geometry.ReadVertices<PackedVertex>(_vertexCount);
            return () => Remade(packed, static vertex => (vertex.Position, vertex.UnpackedNormal, vertex.Uv, vertex.UnpackedColor), indices);
        }

        var vertices = Geometry.ReadVertices<Vertex>(_vertexCount);
        return () => Remade(vertices, static vertex => (vertex.Position, vertex.Normal, vertex.Uv, vertex.Color), indices);
    }

    private static Mesh Remade<T>(T[] vertices, Func<T, (Vector3, Vector3, Vector2, Color)> unpack, int[] indices)
    {
        var (positions, normals, uvs, colors) = (new Vector3[vertices.Length], new Vector3[vertices.Length], new Vector2[vertices.Length], new Color[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            (positions[i], normals[i], uvs[i], colors[i]) = unpack(vertices[i]);
        }

        // No uvs and no colours were sent as nought and white, and are left out again.
        return new(
            positions,
            normals,
            Array.TrueForAll(uvs, uv => uv == default) ? null : uvs,
            Array.TrueForAll(colors, color => color == Color.White) ? null : colors,
            indices);
    }

    /// <summary>
    /// Lets go of the mesh, so that it may be collected while the card's copy waits to be freed or taken back. Until then the card's
    /// copy is still what the mesh is read back from, should anything read it.
    /// </summary>
    public void PutAside() => _mesh = null;

    /// <summary>Holds the mesh again, once something draws it again, and returns whether this is its copy.</summary>
    public bool TakeBack(Mesh mesh)
    {
        if (Mesh != mesh)
        {
            return false;
        }

        _mesh = mesh;
        return true;
    }

    /// <summary>
    /// Frees the card's copy. A mesh that is still alive and holds no arrays of its own keeps the card's, to be made from on any
    /// thread; one that has been collected meanwhile is not read.
    /// </summary>
    public void Dispose()
    {
        if (Mesh is { IsHeld: false } mesh)
        {
            mesh.Release(CardCopy());
        }

        Geometry.Dispose();
    }
}
