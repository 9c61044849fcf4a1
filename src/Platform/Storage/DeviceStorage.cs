namespace Platform.Storage;

/// <summary>The game cannot have its data folder. The message is one plain sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>Everything that the game keeps in its data folder, which only one running game may hold.</summary>
public sealed class DeviceStorage
{
    private readonly FileStream _claim;
    private readonly IFileStore _files;
    private Preferences? _preferences;

    internal DeviceStorage(HostOptions options)
    {
        _claim = Claim(options.DataFolder);
        _files = new DiskFileStore(options.DataFolder);
        LogFile = new LogFile(_files, echoesToConsole: options.IsRealTime);
        Analytics = new AnalyticsFile(_files);
    }

    // Read on first use, when someone listens to what reading may log.
    public Preferences Preferences => _preferences ??= new Preferences(_files);

    public CrashReports CrashReports => new(Preferences);

    public AnalyticsFile Analytics { get; }

    public ObjectMapper Mapper { get; } = new();

    public MachineInfo Machine { get; } = new();

    internal LogFile LogFile { get; }

    internal void Flush() => _preferences?.Flush();

    /// <summary>Takes the claim away with its file, as a game that ends in good order does.</summary>
    internal void Close()
    {
        // Taken away while still held, so that no other game can claim the file that is about to go.
        Log.Guard(_claim.Name, File.Delete);
        _claim.Dispose();
    }

    /// <summary>Lets go of the claim and leaves its file, as the system does for a killed game.</summary>
    internal void Release() => _claim.Dispose();

    // The system drops the lock with the process, so a killed game never blocks the next; a game that ends in good order
    // also takes the file away, so that nothing in the folder says a game is running.
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error.IsFileError)
        {
            var isHeld = error is IOException && File.Exists(path);
            var reason = isHeld ? "The game is already running." : $"The game cannot write to its folder {folder}.";
            throw new DataFolderException(reason, error);
        }
    }
}
