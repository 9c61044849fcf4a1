using System.Runtime.InteropServices;

namespace Platform.Storage;

/// <summary>
/// Writes a folder's list of names to the disk, so that a rename in it outlasts a power cut. This is done on Linux, where it
/// has been tried; elsewhere nothing is done, and renames last as that system keeps them.
/// </summary>
internal static partial class FolderFlush
{
    private const string Library = "libc.so.6";
    private const int ReadOnly = 0;

    // A file system that cannot flush a folder answers so; its renames last as they are.
    private const int NotSupported = 22;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            throw new IOException($"The folder {folder} could not be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
        }

        try
        {
            if (Sync(handle) < 0 && Marshal.GetLastPInvokeError() != NotSupported)
            {
                throw new IOException($"The folder {folder} could not be flushed (error {Marshal.GetLastPInvokeError()}).");
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport(Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport(Library, EntryPoint = "close")]
    private static partial int Close(int handle);
}
