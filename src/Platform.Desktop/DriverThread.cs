using System.Runtime.InteropServices;

namespace Platform.Desktop;

/// <summary>
/// Asks Mesa's drivers to run the graphics calls on a thread of their own. In software the driver prepares every triangle on the
/// thread that calls it, and with its own thread that work goes on beside the game's update and drawing code instead of after
/// it. The driver reads the wish when it makes a context, from the process's environment, where the runtime's own setting of a
/// variable does not reach. The driver is asked to keep quiet too, as it would announce on the standard error that an option was
/// set from outside. Values already set, by the player or a script, are left as they are.
/// </summary>
internal static partial class DriverThread
{
    public static void Ask()
    {
        if (OperatingSystem.IsLinux())
        {
            Set("MESA_DEBUG", "silent");
            Set("mesa_glthread", "true");
        }
    }

    private static void Set(string name, string value)
    {
        if (SetEnvironment(name, value, overwrite: 0) != 0)
        {
            Log.Warning($"The graphics driver's option {name} could not be set (error {Marshal.GetLastPInvokeError()}).");
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
