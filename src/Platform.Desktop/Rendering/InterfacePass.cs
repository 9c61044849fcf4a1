using System.Runtime.InteropServices;

namespace Platform.Desktop.Rendering;

/// <summary>Draws the interface's quads, on the screen or standing in the world.</summary>
internal sealed unsafe class InterfacePass(GpuStore store)
{
    private readonly Shader _shader = new("Interface");
    private readonly GeometryStream _stream = new();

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

        Upload(list);
        Gl.Enable(Gl.Blending);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);
        _shader.Use();
        _shader.Set("modelToClip", toClip);
        foreach (var batch in list.Batches)
        {
            _shader.Set("uvShift", store.Bind(batch.Texture, isFlat: isFlat && !IsShrunk(list, batch)));
            if (batch.Clip is { } clip)
            {
                Round(clip).Scissor();
            }

            _stream.Geometry.Draw(batch.FirstQuad * 6, batch.QuadCount * 6);
            Gl.Disable(Gl.ScissorTest);
        }
    }

    /// <summary>
    /// Whether a quad of the batch shows its picture at less than half its size, where the smaller copies begin to be sampled (the
    /// sharper bias of software puts that at some 2.5 texels a pixel). Icons are painted large and shown small.
    /// </summary>
    private static bool IsShrunk(UiDrawList list, UiBatch batch)
    {
        var vertices = CollectionsMarshal.AsSpan(list.Vertices).Slice(batch.FirstQuad * 4, batch.QuadCount * 4);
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

    private void Upload(UiDrawList list)
    {
        _stream.Clear();
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(list.Vertices))
        {
            _stream.Add(new Vertex(vertex.Position, default, vertex.Uv, vertex.Color));
        }

        for (var first = 0; first < list.Vertices.Count; first += 4)
        {
            _stream.AddQuad(first, first + 1, first + 2, first + 3);
        }

        _stream.Upload();
    }
}
