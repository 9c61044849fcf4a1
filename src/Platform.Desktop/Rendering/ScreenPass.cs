namespace Platform.Desktop.Rendering;

/// <summary>
/// A shader that is run over the whole picture. It is linked when first used, unless linked ahead: in software each program holds a
/// megabyte of the driver's, and a scene by day never draws the night sky, nor "Low" and "Medium" the smoothed stretch.
/// </summary>
internal sealed unsafe class ScreenPass(string name, string defines = "")
{
    private readonly uint _noVertices = Gl.Create(Gl.GenVertexArrays);
    private Shader? _shader;

    public Shader Shader => _shader ??= new(name, defines);

    /// <summary>Links the program now, for a pass first drawn where a frame must not wait for it.</summary>
    public ScreenPass LinkedAhead()
    {
        _ = Shader;
        return this;
    }

    public Shader Begin(bool testsDepth = false, bool blends = false)
    {
        Gl.Switch(Gl.DepthTest, testsDepth);
        Gl.Switch(Gl.Blending, blends);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);
        Shader.Use();
        return Shader;
    }

    public void Draw()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCounter.Add(3);
    }
}
