namespace Platform.Desktop.Gpu;

/// <summary>Somewhere to draw: the window, or a picture of its own with a depth buffer. Its first row is the bottom one.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer;
    private readonly List<uint> _renderbuffers = [];

    private RenderTarget(uint framebuffer, int width, int height) => (_framebuffer, Width, Height) = (framebuffer, width, height);

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; private init; }

    /// <summary>
    /// For a target that holds one band of a taller picture: the row of that picture, counted from its bottom, where the band
    /// starts, and the picture's height. Drawing fills the view of the whole picture, and only the band's rows are kept.
    /// </summary>
    public (int Bottom, int PictureHeight) Band { get; set; }

    /// <summary>The height of the picture that the view fills.</summary>
    public int ViewHeight => Band.PictureHeight > 0 ? Band.PictureHeight : Height;

    /// <summary>What was drawn. The window and multisampled targets have none.</summary>
    public GpuTexture? Texture { get; private set; }

    public static RenderTarget Window(int width, int height) => new(0, width, height);

    public static RenderTarget Picture(int width, int height, int samples = 0)
    {
        var target = new RenderTarget(Gl.Create(Gl.GenFramebuffers), width, height) { Samples = samples };
        target.Bind();
        target.AttachBuffer(Gl.DepthAttachment, Gl.Depth24);
        if (samples > 0)
        {
            target.AttachBuffer(Gl.ColorAttachment, Gl.Rgba8);
            return target;
        }

        target.Texture = new GpuTexture();
        target.Texture.Fill(width, height, default);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, target.Texture.Name, 0);
        return target;
    }

    public static RenderTarget DepthOnly(int width, int height)
    {
        var target = new RenderTarget(Gl.Create(Gl.GenFramebuffers), width, height) { Texture = new GpuTexture() };
        target.Texture.Set(Gl.CompareMode, Gl.Compare);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, width, height, 0, Gl.Depth, Gl.UnsignedShort, null);
        target.Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, target.Texture.Name, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    /// <summary>Keeps the picture in <paramref name="slot"/> if it fits, and otherwise replaces it.</summary>
    public static RenderTarget Fit(ref RenderTarget? slot, int width, int height, int samples = 0)
    {
        if (slot is null || (slot.Width, slot.Height, slot.Samples) != (width, height, samples))
        {
            slot?.Dispose();
            slot = Picture(width, height, samples);
        }

        return slot;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, -Band.Bottom, Width, ViewHeight);
    }

    public void Clear(Color color)
    {
        Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public void ResolveTo(RenderTarget other)
    {
        other.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    public void CopyDepthTo(RenderTarget other, PixelBox box)
    {
        other.Bind();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BlitFramebuffer(box.Left, box.Bottom, box.Right, box.Top, box.Left, box.Bottom, box.Right, box.Top, Gl.DepthBit, Gl.Nearest);
    }

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public byte[] ReadPixels()
    {
        Bind();
        var stride = Width * 4;
        var pixels = new byte[stride * Height];
        fixed (byte* first = pixels)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        }

        // Turned upright in place: a portrait is read at twice its size, and a second copy of that is much garbage.
        var spare = new byte[stride];
        for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.AsSpan(top * stride, stride);
            var lower = pixels.AsSpan(bottom * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        return pixels;
    }

    public void Dispose()
    {
        Texture?.Dispose();
        _renderbuffers.ForEach(buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
        Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
    }

    private void AttachBuffer(uint attachment, uint format)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        _renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
