using System.Runtime.InteropServices;

namespace Platform.Desktop;

/// <summary>Why this machine can show no window, in a sentence for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The window library crashes when it cannot open a window, so on Linux what it needs is tried first.</summary>
internal static unsafe partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    /// <summary>Calls <paramref name="openWindow"/> only if it can succeed.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3 on it.</exception>
    public static void Guard(Action openWindow)
    {
        if (!OperatingSystem.IsLinux())
        {
            openWindow();
            return;
        }

        var display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
        {
            throw new DisplayException("The game needs a desktop to open its window on, and no display was found.");
        }

        try
        {
            if (!NativeLibrary.TryLoad(Glx, out _) || !CanMakeContext(display))
            {
                throw new DisplayException("The game needs OpenGL 3.3, which this computer's graphics driver does not offer.");
            }

            openWindow();
        }
        finally
        {
            // Only now: a server that loses its last client resets, and turns the next one away meanwhile.
            XCloseDisplay(display);
        }
    }

    private static bool CanMakeContext(nint display)
    {
        const int majorVersion = 0x2091;
        const int minorVersion = 0x2092;
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        var formats = glXChooseFBConfig(display, XDefaultScreen(display), null, out var count);
        if (create is null || formats is null || count == 0)
        {
            return false;
        }

        // A refusal comes as an X error, and the default handler ends the process.
        var handler = XSetErrorHandler(&Ignore);
        var version = stackalloc[] { majorVersion, 3, minorVersion, 3, 0 };
        var context = create(display, formats[0], 0, 1, version);
        if (context != 0)
        {
            glXDestroyContext(display, context);
        }

        XSync(display, 0);
        XSetErrorHandler(handler);
        XFree(formats);
        return context != 0;
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial void XSync(nint display, int discards);

    [LibraryImport(X11)]
    private static partial void XFree(void* memory);

    [LibraryImport(Glx, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(Glx)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* wishes, out int count);

    [LibraryImport(Glx)]
    private static partial void glXDestroyContext(nint display, nint context);
}
