using System.Runtime.InteropServices;

namespace Platform.Desktop.Gpu;

internal static unsafe class GraphicsCard
{
    public static string Name { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
    public static string Vendor { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.VendorName)) ?? "";

    /// <summary>The widest texture that the driver takes, in pixels.</summary>
    public static int MaxTextureSize { get; } = Gl.Integer(Gl.MaxTextureSize);

    /// <summary>The card's model number and its memory in MB, as far as the driver tells them; 0 for what it keeps to itself.</summary>
    public static (int DeviceId, int MemoryMegabytes) Identity { get; } =
        MesaRenderer.Ask() ?? (0, Gl.HasExtension("GL_NVX_gpu_memory_info") ? Gl.Integer(Gl.DedicatedVideoMemoryKilobytes) >> 10 : 0);

    /// <summary>Whether the processor does the drawing, where every texture sample and triangle counts.</summary>
    public static bool IsSoftware { get; } = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");

    private static readonly Lazy<HashSet<string>> Extensions = new(() =>
    {
        HashSet<string> names = [];
        for (var i = 0u; i < Gl.Integer(Gl.ExtensionCount); i++)
        {
            names.Add(Marshal.PtrToStringUTF8(Gl.GetStringi(Gl.Extensions, i)) ?? "");
        }

        return names;
    });

    /// <summary>Whether the driver offers the extension, asked once for all of them.</summary>
    public static bool Offers(string extension) => Extensions.Value.Contains(extension);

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

    /// <summary>
    /// Hands what the software renderer has freed back to the system at once. Kept memory is meant for the next frames, and not
    /// for the textures and meshes of a level that is gone, which would otherwise stay counted against the process for good.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (IsSoftware && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var address))
        {
            _ = ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }
}
