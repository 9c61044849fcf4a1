using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>The game's window. <see cref="RealTimeLoop"/> plays in it; a script may draw single frames instead.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    /// <summary>The window library speaks only of errors, except where we listen for more for a moment.</summary>
    internal const TraceLogLevel LibraryLogLevel = TraceLogLevel.Error;

    private const int PortraitsPerFrame = 2;
    private const int LeastWidth = 320;
    private const int LeastHeight = 180;

    private readonly FramePainter _painter = new();
    private RenderTarget _target = RenderTarget.Window(0, 0);

    private DesktopWindow()
    {
    }

    /// <summary>Where the last frame that <see cref="Draw"/> showed spent its time.</summary>
    public PaintBreakdown Breakdown { get; } = new();

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public GraphicsInfo Graphics => new(
        GraphicsCard.Name,
        GraphicsCard.Vendor,
        ShaderLevel: 33,
        MaxTextureSize: GraphicsCard.MaxTextureSize,
        DeviceId: GraphicsCard.Identity.DeviceId,
        MemoryMegabytes: GraphicsCard.Identity.MemoryMegabytes);

    private RenderTarget Target => (_target.Width, _target.Height) == ((int)Size.X, (int)Size.Y)
        ? _target
        : _target = RenderTarget.Window((int)Size.X, (int)Size.Y);

    /// <param name="quality">The quality that play starts on, which decides how the driver works for as long as the window is open.</param>
    /// <param name="waitsForScreen">Whether a frame is shown only when the screen refreshes.</param>
    /// <exception cref="DisplayException">There is nowhere to open a window.</exception>
    public static DesktopWindow Open(string title, Vector2 size, QualityLevel quality, bool waitsForScreen = false)
    {
        DriverThread.Ask(quality);
        Task.Run(() => CloudNoise.Texture.Pixels);
        Raylib.SetTraceLogLevel(LibraryLogLevel);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForScreen ? ConfigFlags.VSyncHint : 0));
        try
        {
            DisplayCheck.Guard(() => Raylib.InitWindow((int)size.X, (int)size.Y, title));
        }
        finally
        {
            DriverThread.Forget();
        }

        WindowLoss.Watch();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        GraphicsCard.KeepDriverMemory();
        return new DesktopWindow();
    }

    /// <summary>Draws the host's present state and shows it.</summary>
    public void Draw(Host host)
    {
        Breakdown.Begin();
        _painter.Paint(host, Target, PortraitsPerFrame, Breakdown);
        Raylib.SwapScreenBuffer();
        Breakdown.End(PaintPart.Swap);
        while (host.Captures.TryDequeue(out var capture))
        {
            Log.Guard((Window: this, Capture: capture), static job => job.Window.Save(job.Capture));
        }
    }

    /// <summary>Draws the host's present state, and returns the picture as RGBA bytes, row by row from the top.</summary>
    public byte[] Capture(Host host)
    {
        // The first drawing finds the portraits that hang in the world.
        Breakdown.Begin();
        _painter.Paint(host, Target, int.MaxValue, Breakdown);
        _painter.Paint(host, Target, int.MaxValue, Breakdown);
        var pixels = Target.ReadPixels();
        Raylib.SwapScreenBuffer();
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()))
        {
            pixel |= 0xFF000000;
        }

        return pixels;
    }

    /// <summary>Draws the host's present state into a PNG file.</summary>
    public void Screenshot(Host host, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var pixels = Capture(host);
        File.WriteAllBytes(path, Png.Encode(new(Target.Width, Target.Height, pixels)));
    }

    /// <summary>Fills the screen or returns to the window, as the host's choice says.</summary>
    public void Follow(WindowMode mode)
    {
        // Borderless, at the desktop's own resolution: no change of video mode, and Alt+Tab stays quick.
        if (mode.IsFullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    /// <summary>Asks for another size, and waits a moment for the desktop to grant it.</summary>
    public void Resize(Vector2 size)
    {
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        for (var tries = 0; tries < 100 && (tries < 2 || Size != size); tries++)
        {
            Thread.Sleep(5);
            Raylib.PollInputEvents();
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>The card's copies of what the window draws.</summary>
    internal GpuStore Store => _painter.Store;

    // Everything on the graphics card goes with the window's context, but the meshes that only the card held are read back first.
    public void Dispose()
    {
        Breakdown.Stop();
        _painter.Close();
        Raylib.CloseWindow();
    }

    private void Save(ScreenCapture capture)
    {
        if (capture is { SizeFactor: 1, IsTransparent: false } || Camera.Main is not { } camera)
        {
            Screenshot(Host.Current, capture.Path);
            return;
        }

        var (width, height) = (Target.Width * capture.SizeFactor, Target.Height * capture.SizeFactor);
        Directory.CreateDirectory(Path.GetDirectoryName(capture.Path)!);
        File.WriteAllBytes(capture.Path, Png.Encode(new(width, height, _painter.PaintStill(camera, width, height, capture.IsTransparent))));
    }
}
