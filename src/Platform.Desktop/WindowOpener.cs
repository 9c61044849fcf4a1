using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Desktop;

public sealed class NoDisplayException() : Exception("The game needs a desktop to open its window on, and no display was found.");

/// <summary>Opens the window. The library crashes when it cannot, so both ways of failing are caught before it gets that far.</summary>
internal static unsafe partial class WindowOpener
{
    private const string NoGraphics = "The game needs OpenGL 3.3, which this computer's graphics driver does not offer.";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    public static void Open(string title, int width, int height, bool waitsForScreen)
    {
        if (OperatingSystem.IsLinux() && !HasDisplay())
        {
            throw new NoDisplayException();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndIfWindowFailed);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForScreen ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
    }

    private static bool HasDisplay()
    {
        try
        {
            var display = XOpenDisplay(0);
            // The connection stays open: a server that loses its last client resets, and turns the next one away meanwhile.
            return display != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    // No exception can cross the library's frames, and returning would crash, so the process ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void EndIfWindowFailed(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Failed to initialize"))
        {
            Console.Error.WriteLine(NoGraphics);
            Environment.Exit(1);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);
}
