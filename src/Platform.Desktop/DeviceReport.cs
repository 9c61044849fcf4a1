using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// Catches what the window library says while it opens the sound device, which is the only place where it names the system's
/// sound server and the format that it settled on.
/// </summary>
internal static unsafe partial class DeviceReport
{
    private const int Room = 512;

    private static readonly List<string> Lines = [];

    /// <summary>Runs <paramref name="open"/> and returns the library's lines from it, in order.</summary>
    public static IReadOnlyList<string> While(Action open)
    {
        Lines.Clear();
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Keep);
        try
        {
            open();
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        }

        return [.. Lines];
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Keep(int level, sbyte* format, sbyte* arguments)
    {
        var text = stackalloc byte[Room];
        _ = Format(text, Room, format, arguments);
        Lines.Add(Marshal.PtrToStringUTF8((nint)text)?.Trim() ?? "");
    }

    [LibraryImport("libc.so.6", EntryPoint = "vsnprintf")]
    private static partial int Format(byte* text, nuint room, sbyte* format, sbyte* arguments);
}
