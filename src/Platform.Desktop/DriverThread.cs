using System.Runtime.InteropServices;

namespace Platform.Desktop;

/// <summary>
/// Asks Mesa's drivers to run the graphics calls on a thread of their own. In software the driver prepares every triangle on the
/// thread that calls it, and with its own thread that work can go on beside the game's update and drawing code instead of after
/// it. The driver reads the wish when it makes a context, from the process's environment, where the runtime's own setting of a
/// variable does not reach. It is asked to keep quiet too, as it would announce on the standard error that an option was set
/// from outside. Values already set, by the player or a script, are left as they are, and what was set here is taken back once
/// the window's context is made, so that no program started from the game inherits it.
/// </summary>
internal static unsafe class DriverThread
{
    private static readonly (string Name, string Value)[] Wishes = [("MESA_DEBUG", "silent"), ("mesa_glthread", "true")];
    private static readonly List<string> SetHere = [];

    /// <summary>Before anything else starts: the C library's environment is not safe to change while other threads read it.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux() || !TryFind("setenv", out var address))
        {
            return;
        }

        var set = (delegate* unmanaged<byte*, byte*, int, int>)address;
        foreach (var (name, value) in Wishes)
        {
            if (Environment.GetEnvironmentVariable(name) is not null)
            {
                continue;
            }

            fixed (byte* nameBytes = Utf8(name), valueBytes = Utf8(value))
            {
                if (set(nameBytes, valueBytes, 0) == 0)
                {
                    SetHere.Add(name);
                }
                else
                {
                    Log.Warning($"The graphics driver's option {name} could not be set.");
                }
            }
        }
    }

    /// <summary>Once the window's context is made.</summary>
    public static void Forget()
    {
        if (SetHere.Count == 0 || !TryFind("unsetenv", out var address))
        {
            return;
        }

        var unset = (delegate* unmanaged<byte*, int>)address;
        foreach (var name in SetHere)
        {
            fixed (byte* nameBytes = Utf8(name))
            {
                _ = unset(nameBytes);
            }
        }

        SetHere.Clear();
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out address);
    }

    private static byte[] Utf8(string text) => [.. System.Text.Encoding.UTF8.GetBytes(text), 0];
}
