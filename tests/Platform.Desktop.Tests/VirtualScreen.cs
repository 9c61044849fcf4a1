using System.Buffers.Binary;
using System.Diagnostics;
using Tests;

namespace Platform.Desktop.Tests;

/// <summary>An X server of the test's own, with programs to run on it and a picture to read back.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualScreen(string size = "1280x720")
    {
        // The server picks a free number and prints it once it is ready.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-nocursor", "-noreset", "-fbdir", _folder.Path];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Display { get; }

    public ProcessStartInfo Command(string program, params string[] arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = Display } };

    /// <summary>Works the keyboard and mouse with a chain of xdotool commands.</summary>
    public void Send(string commands)
    {
        using var xdotool = Process.Start(Command("xdotool", commands.Split(' ')))!;
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
    }

    public Picture Look()
    {
        // An XWD file: a header that starts with its own size, a colour table, then four bytes a pixel.
        var file = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        var colors = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(76));
        return new Picture(file[(BinaryPrimitives.ReadInt32BigEndian(file) + 12 * colors)..]);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    public sealed record Picture(byte[] Pixels)
    {
        /// <summary>The share of the pixels whose green differs visibly.</summary>
        public float DifferenceFrom(Picture other)
        {
            var differing = 0;
            for (var green = 1; green < Pixels.Length; green += 4)
            {
                differing += Math.Abs(Pixels[green] - other.Pixels[green]) > 12 ? 1 : 0;
            }

            return differing * 4f / Pixels.Length;
        }
    }
}
