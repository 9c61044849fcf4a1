using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// Catches what the window library says while it opens the sound device, which is the only place where it names the system's
/// sound server and the format that it settled on. Only on Linux, whose C library is known to format the library's lines.
/// </summary>
internal static unsafe partial class DeviceReport
{
    private const int Room = 512;

    private static readonly List<string> Lines = [];

    /// <summary>Runs <paramref name="open"/> and returns the library's lines from it, in order; elsewhere than on Linux, none.</summary>
    public static IReadOnlyList<string> While(Action open)
    {
        // Mends a crash elsewhere: the C library's name and the layout of its argument lists belong to Linux.
        if (!OperatingSystem.IsLinux())
        {
            open();
            return [];
        }

        lock (Lines)
        {
            Lines.Clear();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Keep);
        try
        {
            open();
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            Raylib.SetTraceLogLevel(DesktopWindow.LibraryLogLevel);
        }

        lock (Lines)
        {
            return [.. Lines];
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Keep(int level, sbyte* format, sbyte* arguments)
    {
        // Mends a crash: an exception leaving a callback from native code ends the process, and a lost line costs only the log.
        try
        {
            var text = stackalloc byte[Room];
            text[0] = 0;
            _ = Format(text, Room, format, arguments);
            text[Room - 1] = 0;
            var line = Marshal.PtrToStringUTF8((nint)text)?.Trim() ?? "";
            lock (Lines)
            {
                Lines.Add(line);
            }
        }
        catch (Exception)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "vsnprintf")]
    private static partial int Format(byte* text, nuint room, sbyte* format, sbyte* arguments);
}
