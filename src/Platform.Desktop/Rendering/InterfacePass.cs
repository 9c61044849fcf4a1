using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>Draws the interface's quads, on the screen or standing in the world.</summary>
internal sealed unsafe class InterfacePass(GpuStore store)
{
    private readonly Shader _shader = new("Interface");
    // Room from the start for more quads than a match's interface holds, so that the indices are not made again in play.
    private const int FirstIndexedQuads = 2048;

    private readonly Geometry _geometry = new(changesOften: true);
    private readonly List<Vertex> _vertices = new(FirstIndexedQuads * 4);
    private readonly InterfaceOrder _order = new();
    private int _indexedQuads;

    public void DrawOverlay(UiDrawList list, RenderTarget window)
    {
        window.Bind();
        Gl.Disable(Gl.DepthTest);
        Draw(list, Matrix4x4.CreateScale(2f / window.Width, 2f / window.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), isFlat: true);
    }

    /// <summary>Into the target that the world has just been drawn to.</summary>
    public void DrawInWorld(UiDrawList list, in Viewpoint view, bool depthTested = true)
    {
        Gl.Disable(Gl.DepthTest);
        if (depthTested)
        {
            Gl.Enable(Gl.DepthTest);
        }

        Gl.Enable(Gl.PolygonOffsetFill);
        Draw(list, view.ViewProjection, isFlat: false);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private static PixelBox Round(Rect clip) =>
        new((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y), (int)MathF.Round(clip.Max.X), (int)MathF.Round(clip.Max.Y));

    private void Draw(UiDrawList list, in Matrix4x4 toClip, bool isFlat)
    {
        if (list.Batches.Count == 0)
        {
            return;
        }

        // On the screen runs of quads are merged where the order allows; in the world they are drawn as they come.
        var batches = list.Batches;
        if (isFlat)
        {
            _order.Arrange(list);
            batches = _order.Batches;
        }

        Upload(list, isFlat ? _order.Quads : default);
        Gl.Enable(Gl.Blending);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);
        _shader.Use();
        _shader.Set("modelToClip", toClip);
        foreach (var batch in batches)
        {
            _shader.Set("uvShift", store.Bind(batch.Texture, isFlat: isFlat && !IsShrunk(batch)));
            if (batch.Clip is { } clip)
            {
                Round(clip).Scissor();
            }

            _geometry.Draw(batch.FirstQuad * 6, batch.QuadCount * 6);
            Gl.Disable(Gl.ScissorTest);
        }
    }

    /// <summary>
    /// Whether a quad of the batch shows its picture at less than half its size, where the smaller copies begin to be sampled (the
    /// sharper bias of software puts that at some 2.5 texels a pixel). Icons are painted large and shown small.
    /// </summary>
    private bool IsShrunk(UiBatch batch)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices).Slice(batch.FirstQuad * 4, batch.QuadCount * 4);
        var size = new Vector2(batch.Texture.Width, batch.Texture.Height);
        for (var first = 0; first < vertices.Length; first += 4)
        {
            var quad = vertices.Slice(first, 4);
            var (low, high, uvLow, uvHigh) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var vertex in quad)
            {
                var at = new Vector2(vertex.Position.X, vertex.Position.Y);
                (low, high, uvLow, uvHigh) = (Vector2.Min(low, at), Vector2.Max(high, at), Vector2.Min(uvLow, vertex.Uv), Vector2.Max(uvHigh, vertex.Uv));
            }

            var texels = (uvHigh - uvLow) * size;
            var pixels = high - low;
            if (texels.X > 2 * pixels.X || texels.Y > 2 * pixels.Y)
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="order">The quads in the order they are drawn, or empty for the list's own.</param>
    private void Upload(UiDrawList list, ReadOnlySpan<int> order)
    {
        _vertices.Clear();
        var given = CollectionsMarshal.AsSpan(list.Vertices);
        var quads = given.Length / 4;
        for (var i = 0; i < quads; i++)
        {
            var quad = order.IsEmpty ? i : order[i];
            foreach (ref readonly var vertex in given.Slice(quad * 4, 4))
            {
                _vertices.Add(new Vertex(vertex.Position, default, vertex.Uv, vertex.Color));
            }
        }

        _geometry.SetVertices(CollectionsMarshal.AsSpan(_vertices));

        // Every quad is joined the same way, so the indices go to the card only when there are more quads than ever before.
        if (quads > _indexedQuads)
        {
            _indexedQuads = Math.Max(quads, Math.Max(_indexedQuads * 2, FirstIndexedQuads));
            var indices = new int[_indexedQuads * 6];
            for (var quad = 0; quad < _indexedQuads; quad++)
            {
                var (at, first) = (quad * 6, quad * 4);
                (indices[at], indices[at + 1], indices[at + 2]) = (first, first + 1, first + 2);
                (indices[at + 3], indices[at + 4], indices[at + 5]) = (first, first + 2, first + 3);
            }

            _geometry.SetIndices(indices);
        }
    }
}
