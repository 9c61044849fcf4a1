/*
 * Indexes the death area rows by their Id, so that callers can list the ids and fetch a row by
 * one.
 */
namespace Core.Assets;

public sealed class DeathAreaData
{
    public required int Id { get; init; }
    public int DelayAfter { get; init; }
    public int DelayBefore { get; init; }
    public int DecreaseTime { get; init; }
    public float TargetRadius { get; init; }
    public float Damage { get; init; }
}

public sealed class DeathAreaDatabaseAssets
{
    public required DeathAreaData[] DeathAreaData { get; init; }
}

public interface IDeathAreaDatabase
{
    IEnumerable<int> All { get; }

    DeathAreaData Get(int id);
}

public sealed class DeathAreaDatabase(DeathAreaDatabaseAssets assets) : IDeathAreaDatabase
{
    /// <summary>
    /// Ids must be unique, or construction throws.
    /// </summary>
    private readonly Dictionary<int, DeathAreaData> _database = assets.DeathAreaData.ToDictionary(row => row.Id);

    public IEnumerable<int> All => _database.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id; take ids from All.
    /// </summary>
    public DeathAreaData Get(int id) => _database[id];
}
