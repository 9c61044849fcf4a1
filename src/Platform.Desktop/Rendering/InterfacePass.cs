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
            _shader.Set("uvShift", store.Bind(batch.Texture, isFlat: isFlat));
            if (batch.Clip is { } clip)
            {
                Round(clip).Scissor();
            }

            _stream.Geometry.Draw(batch.FirstQuad * 6, batch.QuadCount * 6);
            Gl.Disable(Gl.ScissorTest);
        }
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
