namespace Platform.Desktop.Rendering;

/// <summary>
/// Outlines that show through walls: the marked meshes go into a mask without depth, and only the pixels around them are traced.
/// </summary>
internal sealed unsafe class OutlinePass(SilhouettePass silhouettes)
{
    // Linked with the painter, behind the first loading card: outlines first show in the middle of a match, where a link on the main
    // thread would hold up a frame.
    private readonly ScreenPass _trace = new ScreenPass("Outline").LinkedAhead();
    private readonly List<PixelBox> _areas = [];
    private RenderTarget? _mask;

    public void Draw(Shot shot, in OutlineStyle style, RenderTarget window)
    {
        var viewProjection = shot.View.ViewProjection;
        _areas.Clear();
        foreach (ref readonly var placed in shot.Meshes)
        {
            if (placed.Renderer.Outline is not { } index || !shot.Frustum.Intersects(placed.Bounds))
            {
                continue;
            }

            if (_areas.Count == 0)
            {
                RenderTarget.Fit(ref _mask, window.Width, window.Height).Clear(default);
                Gl.Disable(Gl.DepthTest);
                Gl.Disable(Gl.Blending);
                Gl.Switch(Gl.CullFace, style.CullsBackFaces);
                Gl.FrontFace(Gl.Clockwise);
            }

            silhouettes.Draw(placed, viewProjection, index == 0 ? Vector4.UnitX : Vector4.UnitY);
            AddArea(PixelBox.Covering(placed.Bounds, viewProjection, window.Width, window.Height, style.Thickness + 1));
        }

        if (_areas.Count > 0)
        {
            Trace(style, window);
        }
    }

    // Areas that overlap are joined, or their common pixels would be tinted twice.
    private void AddArea(PixelBox area)
    {
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            if (_areas[i].Overlaps(area))
            {
                area = area.Union(_areas[i]);
                _areas.RemoveAt(i);
                i = _areas.Count;
            }
        }

        _areas.Add(area);
    }

    private void Trace(in OutlineStyle style, RenderTarget window)
    {
        window.Bind();
        _mask!.Texture!.Bind();
        var shader = _trace.Begin(blends: true);
        var slant = style.HasCorners ? style.Thickness : 0;
        shader.Set("pixelSize", new Vector4(1f / window.Width, 1f / window.Height, style.Thickness, slant));
        shader.Set("color0", style.Color0.ToVector());
        shader.Set("color1", style.Color1.ToVector());
        shader.Set("style", new Vector4(style.Intensity, style.Fill, style.IsAdditive ? 0 : 1, 0));
        foreach (var area in _areas)
        {
            area.Scissor();
            _trace.Draw();
        }

        Gl.Disable(Gl.ScissorTest);
    }
}
