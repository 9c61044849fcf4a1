using System.Runtime.InteropServices;

namespace Platform.Desktop;

/// <summary>
/// Notices when the desktop takes the window away, as a window manager or a kill tool may do with no close message.
/// Without this the X library's own handler prints the error and ends the process, so nothing is saved.
/// </summary>
internal static unsafe partial class WindowLoss
{
    private const string X11 = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static volatile bool _isLost;

    /// <summary>Whether the window is gone, and so the game must end.</summary>
    public static bool IsLost => _isLost;

    /// <summary>From now on, an error about a vanished window ends the game in good order instead of at once.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(X11, out _))
        {
            XSetErrorHandler(&OnError);
        }
    }

    // Called by the X library on the thread that made the failing request, which is the game's own.
    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        var (code, request, resource) = (((XErrorEvent*)error)->ErrorCode, ((XErrorEvent*)error)->RequestCode, ((XErrorEvent*)error)->ResourceId);

        // A vanished window of some other program, as the window manager's frame may be, ended the game.
        if (code is (BadWindow or BadDrawable) && IsOwn((Connection*)display, resource))
        {
            _isLost = true;
        }
        else
        {
            // Any other error was dropped unseen.
            Log.Guard($"X error {code} from request {request} about resource 0x{resource:x}", Log.Warning);
        }

        return 0;
    }

    /// <summary>Whether the game's own connection made the resource: its window, or the drawing surface over it.</summary>
    private static bool IsOwn(Connection* connection, nuint resource) => (resource & ~connection->ResourceMask) == connection->ResourceBase;

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    /// <summary>The head of the X library's connection, as far as the range of the ids that it hands out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Connection
    {
        public nint Extensions;
        public nint Private;
        public int Socket;
        public int Reserved;
        public int ProtocolMajor;
        public int ProtocolMinor;
        public nint Vendor;
        public nuint ResourceBase;
        public nuint ResourceMask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
