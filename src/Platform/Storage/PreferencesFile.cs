using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Platform.Storage;

/// <summary>The preferences on disk: a checksum line and a JSON table, replaced in such a way that one whole copy always exists.</summary>
internal sealed class PreferencesFile(IFileStore files)
{
    public const string Current = "preferences.dat";
    public const string Backup = "preferences.bak";
    private const string Temporary = "preferences.tmp";
    private const int HeaderLength = SHA256.HashSizeInBytes * 2 + 1;

    private bool _isReadOnlyTold;

    public Dictionary<string, string> Load() => TryLoad(Current) ?? TryLoad(Backup) ?? [];

    public bool TrySave(IDictionary<string, string> entries)
    {
        var table = JsonSerializer.SerializeToUtf8Bytes(entries);
        try
        {
            // Some systems would rename over a read-only file without a word, so it is asked first, and told of once.
            if (files.IsReadOnly(Current))
            {
                if (!_isReadOnlyTold)
                {
                    Log.Error($"Progress could not be saved: {Current} is read-only.");
                    _isReadOnlyTold = true;
                }

                return false;
            }

            files.Write(Temporary, [.. HeaderOf(table), .. table]);
            files.Move(Current, Backup);
            files.Move(Temporary, Current);
            return true;
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Error($"Progress could not be saved: {error.Message}");
            return false;
        }
    }

    private static byte[] HeaderOf(ReadOnlySpan<byte> table) => Encoding.ASCII.GetBytes($"{Convert.ToHexString(SHA256.HashData(table))}\n");

    private Dictionary<string, string>? TryLoad(string name)
    {
        try
        {
            if (files.Read(name) is not { } bytes)
            {
                return null;
            }

            if (bytes.Length > HeaderLength && bytes.AsSpan().StartsWith(HeaderOf(bytes.AsSpan(HeaderLength))))
            {
                return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes.AsSpan(HeaderLength));
            }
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
        try
        {
            files.Move(name, $"{name}.damaged");
            Log.Warning($"{name} is damaged and was set aside.");
        }
        catch (Exception error) when (error.IsFileError)
        {
            Log.Error($"{name} is damaged and could not be set aside: {error.Message}");
        }
    }
}
