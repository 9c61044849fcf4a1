/*
 * Counts game events in a dictionary that Initialize fills from the secure preferences and each
 * Increment writes back whole. Initialize has to run before the first Increment, which would
 * otherwise count from zero and overwrite the saved record.
 */
using System.Text.Json;
using Engine.Mediators;
using Engine.PluginWrappers.SecureData.Prefs;

namespace Core.GameStatistics;

/// <summary>
/// The names are the keys of the saved record: renaming a member loses its count, while reordering
/// them does no harm.
/// </summary>
public enum EStatisticsType
{
    GameStart,
    GameWin,
    GameLose,
    AdsWatch,
}

/// <summary>Lifetime counters of a few game events, written to the device at every change.</summary>
public interface IGameStatisticsStorage
{
    void Increment(EStatisticsType type);

    int Get(EStatisticsType type);
}

public sealed class GameStatisticsStorage(ISecurePrefs securePrefs) : IGameStatisticsStorage, IInitializablePriority
{
    public const string Key = "GameStatisticController.DataStorage";

    private Dictionary<EStatisticsType, int> _counts = [];

    public EInitializePriority InitializePriority => EInitializePriority.High;

    public void Initialize()
    {
        var text = securePrefs.GetString(Key);
        if (text.Length == 0)
        {
            return;
        }

        try
        {
            var stored = JsonElement.Parse(text);
            // A type that the record lacks starts at 0, so a new member needs no conversion of old
            // records.
            _counts = Enum.GetValues<EStatisticsType>().ToDictionary(
                type => type,
                type => stored.TryGetProperty(type.ToString(), out var count) ? Convert.ToInt32(count.GetDouble()) : 0);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or OverflowException)
        {
            // The counts are replaced only after the whole record was read, so here they are still
            // empty. The unreadable text stays saved until the next Increment overwrites it.
            Log.Error($"The saved record \"{Key}\" cannot be read and starts afresh: {error.Message}");
        }
    }

    public void Increment(EStatisticsType type)
    {
        _counts[type] = Get(type) + 1;
        securePrefs.SetString(Key, JsonSerializer.Serialize(_counts));
        securePrefs.Save();
    }

    /// <summary>
    /// A type not counted yet gives 0, which is also what Increment builds on.
    /// </summary>
    public int Get(EStatisticsType type) => _counts.GetValueOrDefault(type);
}
