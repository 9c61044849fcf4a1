using System.Runtime.InteropServices;

namespace Platform.Desktop.Gpu;

internal static unsafe class GraphicsCard
{
    public static string Name { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
    public static string Vendor { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.VendorName)) ?? "";

    /// <summary>Whether the processor does the drawing, where every texture sample and triangle counts.</summary>
    public static bool IsSoftware { get; } = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
}
