using System.Runtime.InteropServices;

namespace Platform.Desktop.Gpu;

/// <summary>Geometry that is written anew for every picture: particles, ribbons, the interface.</summary>
/// <param name="vertices">The room it starts with: the lists grow to the busiest picture yet, and each time leave their old room as garbage.</param>
internal sealed class GeometryStream(int vertices = 0)
{
    private readonly List<Vertex> _vertices = new(vertices);
    private readonly List<int> _indices = new(vertices * 3 / 2);

    public Geometry Geometry { get; } = new(changesOften: true);
    public int VertexCount => _vertices.Count;
    public int IndexCount => _indices.Count;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void Add(in Vertex vertex) => _vertices.Add(vertex);

    public void AddIndex(int index) => _indices.Add(index);

    /// <summary>Joins four vertices, given in order round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d) => _indices.AddRange(a, b, c, a, c, d);

    public void Upload()
    {
        Geometry.SetVertices(CollectionsMarshal.AsSpan(_vertices));
        Geometry.SetIndices(CollectionsMarshal.AsSpan(_indices));
    }
}
