namespace Platform.Desktop.Rendering;

/// <summary>A shader that is run over the whole picture.</summary>
internal sealed unsafe class ScreenPass(string name, string defines = "")
{
    private readonly uint _noVertices = Gl.Create(Gl.GenVertexArrays);

    public Shader Shader { get; } = new(name, defines);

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
