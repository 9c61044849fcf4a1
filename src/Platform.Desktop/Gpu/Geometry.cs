namespace Platform.Desktop.Gpu;

internal record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private readonly uint _usage;

    public Geometry(bool changesOften)
    {
        _usage = changesOften ? Gl.StreamDraw : Gl.StaticDraw;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.BindBuffer(Gl.ElementBuffer, _indices);
        ReadOnlySpan<int> floatsPerField = [3, 3, 2, 4];
        for (int field = 0, offset = 0; field < floatsPerField.Length; offset += floatsPerField[field++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray((uint)field);
            Gl.VertexAttribPointer((uint)field, floatsPerField[field], Gl.Float, 0, sizeof(Vertex), offset);
        }
    }

    public void SetVertices(ReadOnlySpan<Vertex> vertices)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (Vertex* first = vertices)
        {
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), first, _usage);
        }
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(_array);
        fixed (int* first = indices)
        {
            Gl.BufferData(Gl.ElementBuffer, indices.Length * sizeof(int), first, _usage);
        }
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        DrawCounter.Add(indexCount);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }
}
