using System.Runtime.InteropServices;

namespace Platform.Desktop;

/// <summary>
/// The mouse buttons whose presses wait in the X server's queue. The window library keeps only each button's last state,
/// so by itself it misses a click that begins and ends between two polls.
/// </summary>
internal readonly unsafe partial struct WaitingClicks(uint buttons)
{
    private const int ButtonPressEvent = 4;
    private const int EventBytes = 192;
    private const int ButtonOffset = 84;

    /// <summary>Looks through the queue of the window's own connection, and leaves every event in it.</summary>
    public static WaitingClicks Peek()
    {
        var buttons = 0u;
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is not 0 and var display)
        {
            var taken = stackalloc byte[EventBytes];
            _ = XCheckIfEvent(display, taken, &Note, &buttons);
        }

        return new(buttons);
    }

    public bool Has(Key button) => (buttons & (1u << NumberOf(button))) != 0;

    private static int NumberOf(Key button) => button switch
    {
        Key.MouseLeft => 1,
        Key.MouseMiddle => 2,
        Key.MouseRight => 3,
        _ => throw new ArgumentOutOfRangeException(nameof(button), button, null),
    };

    [UnmanagedCallersOnly]
    private static int Note(nint display, byte* message, uint* buttons)
    {
        if (*(int*)message == ButtonPressEvent && *(int*)(message + ButtonOffset) is < 32 and var number)
        {
            *buttons |= 1u << number;
        }

        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(nint display, byte* taken, delegate* unmanaged<nint, byte*, uint*, int> takes, uint* buttons);
}
