/*
 * Keeps crash reports as one JSON array under a single preferences key, so each change reads the
 * whole list, rewrites it and flushes at once.
 */
using System.Text.Json;

namespace Platform.Storage;

public sealed record CrashReport(DateTimeOffset Time, string Text);

/// <summary>What brought earlier runs down, kept until someone has reported it.</summary>
public sealed class CrashReports(Preferences preferences)
{
    private const string Key = "Platform.CrashReports";
    private const int MostKept = 8;

    public IReadOnlyList<CrashReport> All => JsonSerializer.Deserialize<CrashReport[]>(preferences.GetString(Key, "[]"))!;

    public void Add(CrashReport report) => Keep(All.Append(report).TakeLast(MostKept));

    /// <summary>
    /// Records compare by value, so a freshly deserialized copy matches, and reports equal in time
    /// and text go together.
    /// </summary>
    public void Remove(CrashReport report) => Keep(All.Where(other => other != report));

    private void Keep(IEnumerable<CrashReport> reports)
    {
        preferences.SetString(Key, JsonSerializer.Serialize(reports));
        preferences.Flush();
    }
}
