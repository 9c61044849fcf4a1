using System.Buffers;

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

    /// <summary>How the texture keeps its channels since it was last filled.</summary>
    public TexelForm Form { get; private set; }

    /// <summary>Fills the texture with RGBA bytes, kept in the channels that <paramref name="form"/> says they need.</summary>
    /// <param name="isPacked">Whether the bytes are in the form's channels already, such as coverage a byte a texel.</param>
    public void Fill(int width, int height, ReadOnlySpan<byte> pixels, TexelForm form = TexelForm.Colour, bool isPacked = false)
    {
        Bind();
        if (form != Form)
        {
            Form = form;
            Swizzle(form);
        }

        if (form == TexelForm.Colour || pixels.IsEmpty)
        {
            fixed (byte* first = pixels)
            {
                Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
            }

            return;
        }

        var (inner, outer) = form == TexelForm.GreyAndAlpha ? (Gl.Rg8, Gl.Rg) : (Gl.R8, Gl.Red);
        var packed = isPacked ? null : Pack(pixels, form);
        ReadOnlySpan<byte> sent = packed is null ? pixels : packed;
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* first = sent)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, inner, width, height, 0, outer, Gl.UnsignedByte, first);
        }

        EndPacked(packed);
    }

    /// <summary>Overwrites whole rows of a texture that was filled before, starting at row <paramref name="top"/>, in its own form.</summary>
    /// <param name="isPacked">Whether the bytes are in the texture's channels already.</param>
    public void FillRows(int width, int top, int rows, ReadOnlySpan<byte> pixels, bool isPacked = false)
    {
        Bind();
        if (Form == TexelForm.Colour)
        {
            fixed (byte* first = pixels)
            {
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, width, rows, Gl.Rgba, Gl.UnsignedByte, first);
            }

            return;
        }

        var packed = isPacked ? null : Pack(pixels, Form);
        ReadOnlySpan<byte> sent = packed is null ? pixels : packed;
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* first = sent)
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, width, rows, Form == TexelForm.GreyAndAlpha ? Gl.Rg : Gl.Red, Gl.UnsignedByte, first);
        }

        EndPacked(packed);
    }

    public void MakeMipmaps()
    {
        Bind();
        Gl.GenerateMipmap(Gl.Texture2D);
        SampleMipmaps();
    }

    /// <summary>
    /// Fills the texture with every level of a picture made on the processor, in blocks or in texels as the card keeps them; the
    /// channels are read back as its form says. A picture with its smaller copies samples them at once.
    /// </summary>
    public void Fill(LevelChain picture)
    {
        Bind();
        if (picture.Texels != Form)
        {
            Form = picture.Texels;
            Swizzle(Form);
        }

        var blocks = picture.Form switch
        {
            BlockForm.Colour => Gl.OpaqueColourBlocks,
            BlockForm.ColourAndAlpha => Gl.ColourAndAlphaBlocks,
            BlockForm.OneChannel => Gl.OneChannelBlocks,
            BlockForm.TwoChannels => Gl.TwoChannelBlocks,
            _ => 0u,
        };

        var (inner, outer) = picture.Texels switch
        {
            TexelForm.Colour => (Gl.Rgba8, Gl.Rgba),
            TexelForm.GreyAndAlpha => (Gl.Rg8, Gl.Rg),
            _ => (Gl.R8, Gl.Red),
        };

        var level = 0;
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* bytes = picture.Bytes)
        {
            foreach (var (width, height, start, length) in picture.Levels())
            {
                if (blocks != 0)
                {
                    Gl.CompressedTexImage2D(Gl.Texture2D, level++, blocks, width, height, 0, length, bytes + start);
                }
                else
                {
                    Gl.TexImage2D(Gl.Texture2D, level++, inner, width, height, 0, outer, Gl.UnsignedByte, bytes + start);
                }
            }
        }

        Gl.PixelStorei(Gl.UnpackAlignment, 4);
        if (picture.LevelCount > 1)
        {
            SampleMipmaps();
        }
    }

    private void SampleMipmaps()
    {
        Set(Gl.MinFilter, GraphicsCard.IsSoftware ? Gl.NearestMipmap : Gl.BlendedMipmaps);
        // Software cannot afford anisotropic filtering; a sharper mipmap keeps the ground from smearing instead.
        Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, GraphicsCard.IsSoftware ? -0.8f : -0.3f);
        if (!GraphicsCard.IsSoftware)
        {
            Gl.TexParameterf(Gl.Texture2D, Gl.Anisotropy, 8);
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    /// <summary>Which of the card's channels each of red, green, blue and alpha is read from.</summary>
    private static void Swizzle(TexelForm form)
    {
        ReadOnlySpan<uint> sources = form switch
        {
            TexelForm.Coverage => [Gl.Red, Gl.Red, Gl.Red, Gl.Red],
            TexelForm.Grey => [Gl.Red, Gl.Red, Gl.Red, Gl.One],
            TexelForm.GreyAndAlpha => [Gl.Red, Gl.Red, Gl.Red, Gl.Green],
            _ => [Gl.Red, Gl.Green, Gl.Blue, Gl.Alpha],
        };

        for (var channel = 0u; channel < 4; channel++)
        {
            Gl.TexParameteri(Gl.Texture2D, Gl.SwizzleRed + channel, sources[(int)channel]);
        }
    }

    /// <summary>The channels that the form keeps, one or two bytes a texel, in a borrowed array, and rows unpadded for the driver.</summary>
    private static byte[] Pack(ReadOnlySpan<byte> pixels, TexelForm form)
    {
        var length = pixels.Length / 4 * (form == TexelForm.GreyAndAlpha ? 2 : 1);
        var packed = ArrayPool<byte>.Shared.Rent(length);
        TexelForms.Pack(pixels, form, packed.AsSpan(0, length));
        return packed;
    }

    private static void EndPacked(byte[]? packed)
    {
        Gl.PixelStorei(Gl.UnpackAlignment, 4);
        if (packed is not null)
        {
            ArrayPool<byte>.Shared.Return(packed);
        }
    }
}
