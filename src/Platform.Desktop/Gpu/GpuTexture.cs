namespace Platform.Desktop.Gpu;

internal enum TextureUnit : uint
{
    Picture,
    Shadows,
    Noise,
}

/// <summary>A texture on the graphics card. Colours are kept multiplied by their alpha, so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(bool repeats = false)
    {
        Bind();
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.WrapU, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapV, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    public void Bind(TextureUnit unit = TextureUnit.Picture)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + (uint)unit);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    public void Set(uint parameter, uint value)
    {
        Bind();
        Gl.TexParameteri(Gl.Texture2D, parameter, value);
    }

    public void Fill(int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        fixed (byte* first = pixels)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        }
    }

    /// <summary>Overwrites whole rows of a texture that was filled before, starting at row <paramref name="top"/>.</summary>
    public void FillRows(int width, int top, int rows, ReadOnlySpan<byte> pixels)
    {
        Bind();
        fixed (byte* first = pixels)
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, width, rows, Gl.Rgba, Gl.UnsignedByte, first);
        }
    }

    public void MakeMipmaps()
    {
        Set(Gl.MinFilter, GraphicsCard.IsSoftware ? Gl.NearestMipmap : Gl.BlendedMipmaps);
        Gl.GenerateMipmap(Gl.Texture2D);
        // Software cannot afford anisotropic filtering; a sharper mipmap keeps the ground from smearing instead.
        Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, GraphicsCard.IsSoftware ? -0.8f : -0.3f);
        if (!GraphicsCard.IsSoftware)
        {
            Gl.TexParameterf(Gl.Texture2D, Gl.Anisotropy, 8);
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);
}
