/*
 * Appends timestamped log lines to a file until a byte allowance is spent or a file operation
 * fails, and can echo them to the console. The constructor first renames the last run's log, so
 * that this run starts a new one.
 */
using System.Text;

namespace Platform.Storage;

/// <summary>This run's log in the data folder, beside the last run's.</summary>
internal sealed class LogFile
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";

    // An error that repeats every frame must not fill the disk.
    private const int MaxBytes = 8 << 20;

    private readonly IFileStore _files;
    private readonly bool _echoes;
    private long _room = MaxBytes;

    public LogFile(IFileStore files, bool echoesToConsole)
    {
        _files = files;
        _echoes = echoesToConsole;
        Attempt(() => files.Move(Name, PreviousName));
    }

    public void Write(LogEntry entry)
    {
        if (_echoes)
        {
            Console.WriteLine(entry);
        }

        // Tested before the line is charged, so the last line may overrun the allowance.
        if (_room > 0)
        {
            var line = Encoding.UTF8.GetBytes($"{Time.Calendar:HH:mm:ss.fff} {entry}\n");
            _room -= line.Length;
            Attempt(() => _files.Append(Name, line));
        }
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error.IsFileError)
        {
            // Ends file writing for this run; after a failed rename this also keeps new lines out
            // of the old log.
            _room = 0;
            Console.Error.WriteLine($"{Name} cannot be written: {error.Message}");
        }
    }
}
