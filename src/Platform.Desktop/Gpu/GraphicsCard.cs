using System.Runtime.InteropServices;

namespace Platform.Desktop.Gpu;

internal static unsafe class GraphicsCard
{
    public static string Name { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
    public static string Vendor { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.VendorName)) ?? "";

    /// <summary>Whether the processor does the drawing, where every texture sample and triangle counts.</summary>
    public static bool IsSoftware { get; } = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");

    /// <summary>
    /// The software renderer allocates and frees megabytes in every frame. Left alone, the C library hands them back to the system
    /// each time, and fetching them again can take longer than the drawing.
    /// </summary>
    public static void KeepDriverMemory()
    {
        const int trimThreshold = -1;
        const int mapThreshold = -3;
        if (IsSoftware && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(trimThreshold, 64 << 20);
            setOption(mapThreshold, 4 << 20);
        }
    }
}
