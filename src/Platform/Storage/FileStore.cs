namespace Platform.Storage;

/// <summary>The few file operations that saved state rests on, each of which may fail with an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>The file's size in bytes; 0 when there is no such file.</summary>
    long SizeOf(string name);

    /// <summary>Whether the file exists and its owner has marked it read-only.</summary>
    bool IsReadOnly(string name);

    /// <summary>Replaces the file's content and returns once it has reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing the target. Does nothing when there is no such file.</summary>
    void Move(string from, string to);

    /// <summary>Makes the renames done so far outlast a power cut, where the system allows; never fails.</summary>
    void FlushFolder();

    /// <summary>Whether anything, a file or a folder, has the name.</summary>
    bool Exists(string name);

    /// <summary>Whether a folder has the name, where a file belongs.</summary>
    bool IsFolder(string name);

    /// <summary>Renames a folder that stands where a file belongs to a name that nothing has.</summary>
    void MoveFolder(string from, string to);
}

public sealed class DiskFileStore(string folder) : IFileStore
{
    private readonly Action<string> _flush = FolderFlush.Flush;
    private bool _isFlushRefused;

    internal DiskFileStore(string folder, Action<string> flush)
        : this(folder) => _flush = flush;

    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public bool IsReadOnly(string name) => new FileInfo(PathOf(name)) is { Exists: true, IsReadOnly: true };

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(PathOf(name));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(PathOf(name), bytes);

    public void Move(string from, string to)
    {
        if (File.Exists(PathOf(from)))
        {
            File.Move(PathOf(from), PathOf(to), overwrite: true);
        }
    }

    // A refused flush once failed a save whose rename had already been made, and the player was told nothing was saved.
    public void FlushFolder()
    {
        try
        {
            _flush(folder);
        }
        catch (Exception error) when (error.IsFileError)
        {
            if (!_isFlushRefused)
            {
                _isFlushRefused = true;
                Log.Warning($"Saves go on, but the system would not make them outlast a power cut: {error.Message}");
            }
        }
    }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public bool IsFolder(string name) => Directory.Exists(PathOf(name));

    public void MoveFolder(string from, string to) => Directory.Move(PathOf(from), PathOf(to));

    private string PathOf(string name) => Path.Combine(folder, name);
}

internal static class FileErrors
{
    extension(Exception error)
    {
        public bool IsFileError => error is IOException or UnauthorizedAccessException;
    }
}
