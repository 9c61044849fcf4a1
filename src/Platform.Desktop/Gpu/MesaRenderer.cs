/*
 * Asks GLX for the card's device number and memory through an optional extension of the Mesa
 * drivers. Each step depends on the one before: library, current context, its screen, that
 * screen's extensions, then the query function. Any failure on the way gives null, on which
 * GraphicsCard.Identity turns to another source.
 */
using System.Runtime.InteropServices;

namespace Platform.Desktop.Gpu;

/// <summary>What the open-source drivers tell of the card behind the current context, through their own query.</summary>
internal static unsafe class MesaRenderer
{
    private const string Extension = "GLX_MESA_query_renderer";
    private const int ScreenAttribute = 0x800C;
    private const int DeviceIdAttribute = 0x8184;
    private const int MemoryAttribute = 0x8187;

    /// <summary>The software renderers name no device.</summary>
    private const uint NoDevice = uint.MaxValue;

    /// <returns>Nothing where the context is not drawn through the X server's GLX, or the driver has no such query.</returns>
    public static (int DeviceId, int MemoryMegabytes)? Ask()
    {
        // The Try calls make a missing library or function an ordinary null, not an exception.
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentContext", out var currentContext)
            || !NativeLibrary.TryGetExport(library, "glXQueryContext", out var queryContext)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var lookUp))
        {
            return null;
        }

        var (display, context) = (((delegate* unmanaged<nint>)currentDisplay)(), ((delegate* unmanaged<nint>)currentContext)());
        var screen = 0;
        // A window drawn through EGL has no current GLX display or context, and those are tested
        // before being passed on. glXQueryContext returns 0 on success.
        if (display == 0 || context == 0 || ((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, ScreenAttribute, &screen) != 0)
        {
            return null;
        }

        var offered = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)extensions)(display, screen)) ?? "";
        // Splitting compares whole names, so a longer name that begins the same does not match.
        if (!offered.Split(' ').Contains(Extension))
        {
            return null;
        }

        nint query;
        fixed (byte* name = "glXQueryCurrentRendererIntegerMESA\0"u8)
        {
            query = ((delegate* unmanaged<byte*, nint>)lookUp)(name);
        }

        // Comes after the extension test because GLX may return an address even for functions the
        // driver lacks.
        if (query == 0)
        {
            return null;
        }

        // These values stand if a query fails, giving 0 for both.
        uint device = NoDevice, memory = 0;

        ((delegate* unmanaged<int, uint*, int>)query)(DeviceIdAttribute, &device);
        ((delegate* unmanaged<int, uint*, int>)query)(MemoryAttribute, &memory);
        return (device == NoDevice ? 0 : (int)device, (int)memory);
    }
}
