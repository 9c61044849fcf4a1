/*
 * Indexes the asset's rows by game mode and keeps one default name for modes that have no cards.
 * BackgroundDataService asks Has before Get.
 */
namespace Core.Assets;

/// <summary>The names of the tutorial cards that the loading screen shows, in turn, on the way to one mode.</summary>
public sealed class BackgroundData
{
    public required EGameMode GameMode { get; init; }
    public required string[] Backgrounds { get; init; }
}

public sealed class BackgroundDatabaseAsset
{
    public required string DefaultBackground { get; init; }
    public required BackgroundData[] Backgrounds { get; init; }
}

public interface IBackgroundDatabase
{
    IEnumerable<EGameMode> All { get; }
    string Default { get; }

    BackgroundData Get(EGameMode mode);
    bool Has(EGameMode mode);
}

public sealed class BackgroundDatabase(BackgroundDatabaseAsset asset) : IBackgroundDatabase
{
    /// <summary>
    /// Built once, at construction; two rows for the same mode make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<EGameMode, BackgroundData> _database = asset.Backgrounds.ToDictionary(row => row.GameMode);

    public IEnumerable<EGameMode> All => _database.Keys;

    public string Default => asset.DefaultBackground;

    /// <summary>
    /// Throws KeyNotFoundException for a mode without a row, so check with Has first.
    /// </summary>
    public BackgroundData Get(EGameMode mode) => _database[mode];

    public bool Has(EGameMode mode) => _database.ContainsKey(mode);
}
