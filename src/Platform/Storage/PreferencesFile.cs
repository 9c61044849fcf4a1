using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>The preferences on disk: a checksum line and a JSON table, replaced in such a way that one whole copy always exists.</summary>
internal sealed class PreferencesFile(IFileStore files)
{
    public const string Current = "preferences.dat";
    public const string Backup = "preferences.bak";
    public const string Temporary = "preferences.tmp";
    public const string DamagedEnding = ".damaged";
    private const int HeaderLength = SHA256.HashSizeInBytes * 2 + 1;

    private static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    // Whether the file under the current name is one that may become the backup: the copy that was read, or one written since.
    private bool _isCurrentTrusted;
    private bool _isAnySetAside;
    private string? _failure;

    /// <summary>The file whose table is in use; null when none was read.</summary>
    public string? Source { get; private set; }

    /// <summary>A damaged copy was set aside, and no whole copy with anything in it was left to use.</summary>
    public bool WasReset { get; private set; }

    /// <summary>False from a failed save until one succeeds.</summary>
    public bool IsSaving => _failure is null;

    public Dictionary<string, string> Load()
    {
        var current = TryLoad(Current);
        if (current is { Count: > 0 })
        {
            return Use(Current, current);
        }

        // A current copy that reads as empty stands aside for a backup that holds something, and will not replace it.
        var backup = TryLoad(Backup);
        if (backup is { Count: > 0 })
        {
            return Use(Backup, backup);
        }

        WasReset = _isAnySetAside;
        return current is null ? backup is null ? [] : Use(Backup, backup) : Use(Current, current);
    }

    /// <summary>
    /// The copy in use cannot give the entry under <paramref name="key"/>: a damaged one is set aside, and the other copy is
    /// read if it holds the key. Null when there is no such copy; the table in use stays then.
    /// </summary>
    public Dictionary<string, string>? TryOtherCopy(string key, bool isDamaged)
    {
        var used = Source;
        if (isDamaged && used is not null)
        {
            SetAside(used);
            Source = null;
        }

        if (used == Current && TryLoad(Backup) is { } backup && backup.ContainsKey(key))
        {
            return Use(Backup, backup);
        }

        WasReset |= isDamaged;
        return null;
    }

    /// <summary>Writes the entries as the current copy; <paramref name="isCleared"/> when they were cleared since the last save.</summary>
    public bool TrySave(IDictionary<string, string> entries, bool isCleared)
    {
        var table = JsonSerializer.SerializeToUtf8Bytes(entries);
        try
        {
            // Some systems would rename over a read-only file without a word, so it is asked first.
            if (files.IsReadOnly(Current))
            {
                return Failed($"{Current} is read-only.");
            }

            // A folder in the way would fail every save of the session.
            foreach (var name in (string[])[Temporary, Current, Backup])
            {
                if (files.IsFolder(name))
                {
                    SetAsideFolder(name);
                }
            }

            byte[] copy = [.. HeaderOf(table), .. table];
            files.Write(Temporary, copy);
            if (isCleared)
            {
                // A clear left the old copy as the backup, which the next start took up in place of the empty current one.
                files.Move(Temporary, Backup);
                files.Write(Temporary, copy);
            }
            else if (_isCurrentTrusted)
            {
                files.Move(Current, Backup);
            }

            files.Move(Temporary, Current);
            _isCurrentTrusted = true;
            files.FlushFolder();
            if (_failure is not null)
            {
                Log.Info("Progress is saved again.");
                _failure = null;
            }

            return true;
        }
        catch (Exception error) when (error.IsFileError)
        {
            return Failed(error.Message);
        }
    }

    private static byte[] HeaderOf(ReadOnlySpan<byte> table) => Encoding.ASCII.GetBytes($"{Convert.ToHexString(SHA256.HashData(table))}\n");

    private Dictionary<string, string> Use(string name, Dictionary<string, string> entries)
    {
        Source = name;
        _isCurrentTrusted = name == Current;
        return entries;
    }

    // Saves are tried at every change; one failure is told of until a save succeeds again.
    private bool Failed(string reason)
    {
        if (_failure is null)
        {
            Log.Error($"Progress could not be saved: {reason}");
        }

        _failure = reason;
        return false;
    }

    private Dictionary<string, string>? TryLoad(string name)
    {
        try
        {
            if (files.Read(name) is not { } bytes)
            {
                return null;
            }

            // Any table that does not read as texts by name is as damaged as one whose checksum is wrong.
            if (bytes.Length > HeaderLength && bytes.AsSpan().StartsWith(HeaderOf(bytes.AsSpan(HeaderLength)))
                && JsonSerializer.Deserialize<Dictionary<string, string>>(bytes.AsSpan(HeaderLength), Strict) is { } entries
                && entries.Values.All(value => value is not null))
            {
                return entries;
            }
        }
        catch (JsonException)
        {
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Error($"{name} could not be read: {error.Message}");
        }

        SetAside(name);
        return null;
    }

    // Left in place, the file would become the backup at the next save and be gone at the one after.
    private void SetAside(string name)
    {
        _isAnySetAside = true;
        try
        {
            if (files.IsFolder(name))
            {
                SetAsideFolder(name);
                return;
            }

            // A second damaged copy once replaced the first set aside, though the player is told the damaged files are kept.
            var aside = FreeNameFor(name) ?? throw new IOException("There is no free name to set it aside.");
            files.Move(name, aside);
            Log.Warning($"{name} is damaged and was set aside as {aside}.");
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Error($"{name} is damaged and could not be set aside: {error.Message}");
        }
    }

    private void SetAsideFolder(string name)
    {
        var aside = FreeNameFor(name)
            ?? throw new IOException($"A folder stands in the place of {name}, and there is no free name to set it aside.");
        files.MoveFolder(name, aside);
        Log.Warning($"A folder stood in the place of {name} and was set aside as {aside}.");
    }

    private string? FreeNameFor(string name) =>
        Enumerable.Range(1, 100).Select(i => i == 1 ? name + DamagedEnding : $"{name}{DamagedEnding}{i}").FirstOrDefault(free => !files.Exists(free));
}
