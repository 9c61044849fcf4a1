namespace Platform.Desktop.Rendering;

/// <summary>A rigid mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    public GpuMesh(MeshPieces pieces)
    {
        var mesh = pieces.Mesh;
        Pieces = pieces.Pieces;
        // A colour brighter than white, or below black, needs the full vertex.
        var isPacked = mesh.Colors is null || Array.TrueForAll(mesh.Colors, PackedVertex.Holds);
        Geometry = new(changesOften: false, isPacked);
        if (isPacked)
        {
            Geometry.SetVertices(PackedVerticesOf(mesh));
        }
        else
        {
            Geometry.SetVertices(VerticesOf(mesh));
        }

        Geometry.SetIndices(pieces.Indices);
        IsGround = mesh.Normals.Count(normal => normal.Y > 0.7f) > mesh.Normals.Length * 0.7f;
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

    public void Dispose() => Geometry.Dispose();
}
