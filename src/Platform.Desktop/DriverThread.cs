using System.Runtime.InteropServices;

namespace Platform.Desktop;

/// <summary>
/// Asks Mesa's drivers to run the graphics calls on a thread of their own, where that pays. In software the driver prepares every
/// triangle on the thread that calls it, and with its own thread that work can go on beside the game's update and drawing code
/// instead of after it. On "Medium" and "High" that shortens the frame by a fifth to a third; on "Low" in software the main thread
/// has too little of its own to overlap, and the thread costs time and memory, so there it is asked to stay off. The driver reads
/// the wish once, when it makes a context, from the process's environment, where the runtime's own setting of a variable does not
/// reach: a quality changed in play keeps the thread as it was until the next start. It is asked to keep quiet too, as it would
/// announce on the standard error that an option was set from outside. Values already set, by the player or a script, are left
/// as they are, and what was set here is taken back once the window's context is made, so that no program started from the game
/// inherits it.
/// </summary>
internal static unsafe class DriverThread
{
    private const string SoftwareSwitch = "LIBGL_ALWAYS_SOFTWARE";
    private const string DriverChoice = "GALLIUM_DRIVER";
    private const string DeviceFolder = "/dev/dri";

    private static readonly List<string> SetHere = [];

    /// <summary>
    /// Whether the driver will draw in software, judged before there is a context to ask: it is told to, or there is no device
    /// for a card's own driver to open.
    /// </summary>
    public static bool IsSoftwareLikely => IsSoftware(Environment.GetEnvironmentVariable, DeviceFolder);

    /// <summary>The same judgement from the given environment and folder of devices.</summary>
    public static bool IsSoftware(Func<string, string?> environment, string deviceFolder) =>
        environment(SoftwareSwitch) is { Length: > 0 } switched && switched is not ("0" or "false")
        || environment(DriverChoice) is "llvmpipe" or "softpipe"
        || !Directory.Exists(deviceFolder) || Directory.GetFileSystemEntries(deviceFolder).Length == 0;

    /// <summary>The variables to set for a window that opens on <paramref name="quality"/>; those already set are left out.</summary>
    public static IEnumerable<(string Name, string Value)> Wishes(QualityLevel quality, bool inSoftware, Func<string, string?> environment) =>
        new (string Name, string Value)[] { ("MESA_DEBUG", "silent"), ("mesa_glthread", quality == QualityLevel.Low && inSoftware ? "false" : "true") }
            .Where(wish => environment(wish.Name) is null);

    /// <summary>Before anything else starts: the C library's environment is not safe to change while other threads read it.</summary>
    public static void Ask(QualityLevel quality)
    {
        if (!OperatingSystem.IsLinux() || !TryFind("setenv", out var address))
        {
            return;
        }

        var set = (delegate* unmanaged<byte*, byte*, int, int>)address;
        foreach (var (name, value) in Wishes(quality, IsSoftwareLikely, Environment.GetEnvironmentVariable))
        {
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
