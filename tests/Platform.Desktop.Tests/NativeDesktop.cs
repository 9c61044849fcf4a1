using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Platform.Desktop.Tests;

/// <summary>What only native calls can do to a <see cref="VirtualScreen"/>.</summary>
public static partial class NativeDesktop
{
    private const string X11 = "libX11.so.6";

    /// <summary>Makes windows of this very process open on the screen. The runtime's own variables are not seen by native code.</summary>
    public static void OpenWindowsHere(this VirtualScreen screen) => Assert.Equal(0, SetVariable("DISPLAY", screen.Display, overwrite: 1));

    /// <summary>Sends the message that a window manager sends when the close button is clicked.</summary>
    public static void ClickCloseButton(this VirtualScreen screen, string title)
    {
        const int clientMessage = 33;
        var search = screen.Command("xdotool", "search", "--name", $"^{title}$");
        search.RedirectStandardOutput = true;
        using var xdotool = Process.Start(search)!;
        var window = long.Parse(xdotool.StandardOutput.ReadLine()!);

        var display = XOpenDisplay(screen.Display);
        var message = new long[24];
        message[0] = clientMessage;
        (message[4], message[5]) = (window, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
