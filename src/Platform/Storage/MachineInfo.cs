using System.Runtime.InteropServices;

namespace Platform.Storage;

/// <summary>What the window knows of the graphics card. Sizes that it cannot learn stay 0.</summary>
public sealed record GraphicsInfo(
    string Name, string Vendor, int ShaderLevel = 0, int MaxTextureSize = 0, int DeviceId = 0, int MemoryMegabytes = 0);

/// <summary>A description of the computer that the game runs on.</summary>
public sealed class MachineInfo
{
    private const string ProcessorTable = "/proc/cpuinfo";

    public string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int ProcessorCount => Environment.ProcessorCount;

    /// <summary>In MHz; 0 where the system does not tell.</summary>
    public int ProcessorFrequency => float.TryParse(ProcessorFact("cpu MHz"), out var megahertz) ? (int)megahertz : 0;

    public string ProcessorType =>
        ProcessorFact("model name") ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER") ?? $"{RuntimeInformation.OSArchitecture}";

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public GraphicsInfo Graphics { get; set; } = new("None", "None");

    private static string? ProcessorFact(string name) =>
        File.Exists(ProcessorTable)
            ? File.ReadLines(ProcessorTable).FirstOrDefault(line => line.StartsWith(name))?.Split(':', 2)[1].Trim()
            : null;
}
