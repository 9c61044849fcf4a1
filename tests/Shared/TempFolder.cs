namespace Tests;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brakmoor-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
