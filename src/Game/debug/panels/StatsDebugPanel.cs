/*
 * Shows the frame rate and the memory figures that .NET reports, below a switch for the log. The
 * figures are read afresh on each call, and DrawMemory turns bytes into megabytes.
 */
using Core.Analytics.Fps;

namespace Game.Common.Debugging;

/// <summary>The frame rate and the memory in use.</summary>
public sealed class StatsDebugPanel(IFpsCounter fps) : ADebugPanel("Stats")
{
    /// <summary>
    /// A double, so that the division keeps fractions: 1572864 bytes is shown as 1.500 MB.
    /// </summary>
    private const double MBSize = 1048576;

    public override void OnGui()
    {
        var host = Host.Current;
        // The toggle shows the opposite of the flag, since it is worded as "Disable". The XOR
        // flips the flag only on a click.
        host.IsLogEnabled ^= Gui.Toggle("Disable the log (for performance debugging only)", !host.IsLogEnabled);
        Gui.Heading("Profiler Information");
        using var box = Gui.Box();

        // There is no built-in profiler, and the graphics driver does not tell what it holds.
        GuiDebug.DrawValue("Supported:", bool.FalseString);
        GuiDebug.DrawValue("Enabled:", bool.FalseString);
        GuiDebug.DrawValue("Fps:", fps.Fps);
        // These figures date from the last garbage collection, while GetTotalMemory below gives
        // the present use, so the two need not agree.
        var heap = GC.GetGCMemoryInfo();
        var used = GC.GetTotalMemory(forceFullCollection: false);
        DrawMemory(".NET Used Size:", used);
        DrawMemory(".NET Heap Size:", heap.HeapSizeBytes);
        DrawMemory("Used Heap Size:", heap.HeapSizeBytes - heap.FragmentedBytes);
        // The working set is the physical memory of the whole process, not of the managed heap
        // alone.
        DrawMemory("Total Allocated Memory:", Environment.WorkingSet);
        DrawMemory("Total Reserved Memory:", heap.TotalCommittedBytes);
        // Present use can exceed what was committed at the last collection: 40 MB less 45 MB is
        // shown as 0.
        DrawMemory("Total Unused Reserved Memory:", Math.Max(0, heap.TotalCommittedBytes - used));
        DrawMemory("Allocated Memory For Graphics Driver:", 0);
        DrawMemory("Temp Allocator Size:", heap.GenerationInfo[0].SizeBeforeBytes);
    }

    private static void DrawMemory(string title, long bytes) => GuiDebug.DrawValue(title, $"{bytes / MBSize:F3} MB");
}
