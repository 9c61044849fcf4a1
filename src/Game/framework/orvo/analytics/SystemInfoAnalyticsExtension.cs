/*
 * Adds a description of the device to the event being built. The memory size is reduced to one of
 * a few categories, so that devices with slightly different readings share a value.
 */
namespace Orvo.Analytics;

public static class SystemInfoAnalyticsExtension
{
    /// <summary>
    /// Must stay in ascending order, because the search takes the first midpoint that is not
    /// exceeded.
    /// </summary>
    private static readonly int[] MemoryCategories = [512, 1024, 1536, 2048, 3072, 4096];

    public static IAnalytics AddSystemInfoAnalytics(this IAnalytics analytics)
    {
        var machine = Host.Current.Storage.Machine;
        return analytics
            .SetParameter("deviceModel", machine.DeviceModel)
            .SetParameter("operatingSystem", machine.OperatingSystem)
            .SetParameter("processorCount", machine.ProcessorCount)
            .SetParameter("processorFrequency", machine.ProcessorFrequency)
            .SetParameter("processorType", machine.ProcessorType)
            .SetParameter("memory", ChooseMemoryCategory(machine.MemoryMegabytes))
            .SetParameter("graphicsName", machine.Graphics.Name)
            .SetParameter("graphicsVendor", machine.Graphics.Vendor)
            .SetParameter("graphicsDeviceId", machine.Graphics.DeviceId)
            .SetParameter("shaderLevel", machine.Graphics.ShaderLevel)
            .SetParameter("graphicsMemory", machine.Graphics.MemoryMegabytes)
            .SetParameter("maxTextureSize", machine.Graphics.MaxTextureSize);
    }

    /// <summary>The usual size that lies nearest to this many megabytes.</summary>
    public static string ChooseMemoryCategory(int memory)
    {
        // Stops before the last size, which has no upper neighbour.
        for (var i = 0; i < MemoryCategories.Length - 1; i++)
        {
            // A tie goes to the smaller size: 768 gives 512 and 769 gives 1024. For 2000, the
            // midpoint 1792 is passed and 2560 is not, which gives 2048.
            if (memory <= (MemoryCategories[i] + MemoryCategories[i + 1]) / 2)
            {
                return MemoryCategories[i].ToString();
            }
        }

        // Reached from 3585 upwards, giving "4096+".
        return $"{MemoryCategories[^1]}+";
    }
}
