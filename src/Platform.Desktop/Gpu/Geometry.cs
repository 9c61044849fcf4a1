/*
 * Keeps one mesh in OpenGL buffers: a vertex buffer, an index buffer, and a vertex array that
 * remembers how both are read. The constructor fixes the vertex layout for good, so the vertices
 * sent later must be of the kind it was told. SetIndices picks the width of an index and stores it
 * in _indexSize, on which Draw and ReadIndices rely. Every call needs the window's context to be
 * current.
 */
namespace Platform.Desktop.Gpu;

/// <summary>
/// The card reads these fields by byte offset, so their order and types must agree with the
/// unpacked table in the constructor of Geometry.
/// </summary>
internal record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private const uint PackedNormal = 0x8D9F;

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private readonly uint _usage;
    /// <summary>
    /// Bytes per index in the latest upload, either 2 or 4. It must change together with the
    /// buffer's contents, or drawing and reading back would misread them.
    /// </summary>
    private int _indexSize = sizeof(int);

    /// <param name="isPacked">Whether its vertices are <see cref="PackedVertex"/> rather than <see cref="Vertex"/>.</param>
    public Geometry(bool changesOften, bool isPacked = false)
    {
        _usage = changesOften ? Gl.StreamDraw : Gl.StaticDraw;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.BindBuffer(Gl.ElementBuffer, _indices);
        // The place in the table is the attribute's location in the shader. Each offset is the sum
        // of the sizes before it: 0, 12, 24 and 32 unpacked, but 0, 12, 16 and 24 packed, where a
        // normal's four components share four bytes.
        ReadOnlySpan<(int Count, uint Type, byte IsNormalized, int Size)> fields = isPacked
            ? [(3, Gl.Float, 0, 12), (4, PackedNormal, 1, 4), (2, Gl.Float, 0, 8), (4, Gl.UnsignedByte, 1, 4)]
            : [(3, Gl.Float, 0, 12), (3, Gl.Float, 0, 12), (2, Gl.Float, 0, 8), (4, Gl.Float, 0, 16)];
        var stride = isPacked ? sizeof(PackedVertex) : sizeof(Vertex);
        for (int field = 0, offset = 0; field < fields.Length; offset += fields[field++].Size)
        {
            Gl.EnableVertexAttribArray((uint)field);
            Gl.VertexAttribPointer((uint)field, fields[field].Count, fields[field].Type, fields[field].IsNormalized, stride, offset);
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

    public void SetVertices(ReadOnlySpan<PackedVertex> vertices)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (PackedVertex* first = vertices)
        {
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(PackedVertex), first, _usage);
        }
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer's binding belongs to the vertex array, so binding the array is enough
        // to reach it. Without this line the upload would go to the indices of whichever array was
        // bound last.
        Gl.BindVertexArray(_array);
        // Geometry that never changes and has fewer than 65,536 vertices takes two bytes an index on the card instead of four.
        if (_usage == Gl.StaticDraw && !indices.ContainsAnyExceptInRange(0, ushort.MaxValue))
        {
            // The test looked at the values themselves, so the cast below loses nothing: 65,535
            // still fits, while a single 65,536 or a negative index keeps the whole mesh at four
            // bytes.
            var shorts = new ushort[indices.Length];
            for (var i = 0; i < indices.Length; i++)
            {
                shorts[i] = (ushort)indices[i];
            }

            _indexSize = sizeof(ushort);
            fixed (ushort* first = shorts)
            {
                Gl.BufferData(Gl.ElementBuffer, shorts.Length * sizeof(ushort), first, _usage);
            }

            return;
        }

        _indexSize = sizeof(int);
        fixed (int* first = indices)
        {
            Gl.BufferData(Gl.ElementBuffer, indices.Length * sizeof(int), first, _usage);
        }
    }

    /// <summary>Reads the first vertices back from the card, of the kind that was sent.</summary>
    public T[] ReadVertices<T>(int count)
        where T : unmanaged
    {
        // T must be the type that was uploaded, since the bytes are copied unconverted, and count
        // must not exceed what was sent, as OpenGL refuses to read past a buffer's end.
        var vertices = new T[count];
        fixed (T* first = vertices)
        {
            Read(_vertices, first, count * sizeof(T));
        }

        return vertices;
    }

    /// <summary>Reads the first indices back from the card, in the order they were sent.</summary>
    public int[] ReadIndices(int count)
    {
        var indices = new int[count];
        if (_indexSize == sizeof(int))
        {
            fixed (int* first = indices)
            {
                Read(_indices, first, count * sizeof(int));
            }

            return indices;
        }

        var shorts = new ushort[count];
        fixed (ushort* first = shorts)
        {
            Read(_indices, first, count * sizeof(ushort));
        }

        for (var i = 0; i < count; i++)
        {
            indices[i] = shorts[i];
        }

        return indices;
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(_array);
        // The card wants the start in bytes, not in indices: from index 300 that is byte 600 with
        // short indices and byte 1,200 with long ones.
        Gl.DrawElements(Gl.Triangles, indexCount, _indexSize == sizeof(ushort) ? Gl.UnsignedShort : Gl.UnsignedInt, firstIndex * _indexSize);
        DrawCounter.Add(indexCount);
    }

    // The copying target leaves the vertex array's own bindings as they are.
    private static void Read(uint buffer, void* into, int bytes)
    {
        Gl.BindBuffer(Gl.CopyReadBuffer, buffer);
        Gl.GetBufferSubData(Gl.CopyReadBuffer, 0, bytes, into);
    }

    /// <summary>
    /// Whatever is still wanted from the card has to be read back before this.
    /// </summary>
    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }
}
