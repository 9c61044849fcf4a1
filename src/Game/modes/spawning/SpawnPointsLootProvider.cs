/*
 * Collects the map's loot points when it loads and draws an item for a point on request. A map
 * without a loot view leaves the list empty, so callers get no points rather than an error.
 */
namespace Game.Common.SpawnPoints;

public interface ISpawnPointsLootProvider
{
    IEnumerable<ItemLootPointView> GetLootSpawnPoints();

    /// <summary>Draws what lies at a point; null when nothing does.</summary>
    ItemId? GetRandomItemFromLootSP(ItemLootPointView point);
}

public sealed class SpawnPointsLootProvider : AMapPointsProvider<SpawnPointsLootView>, ISpawnPointsLootProvider
{
    private readonly List<ItemLootPointView> _points = [];

    public IEnumerable<ItemLootPointView> GetLootSpawnPoints() => _points;

    /// <summary>
    /// An entry is rolled only if those before it missed: with chances of 50 and 50 the first item
    /// comes in 50% of draws, the second in 25%, and nothing in the other 25%.
    /// </summary>
    public ItemId? GetRandomItemFromLootSP(ItemLootPointView point) =>
        point.ItemSpawnChances.FirstOrDefault(entry => Rng.Play.Chance(entry.Chance / 100))?.ItemId;

    protected override void OnMapLoaded(SpawnPointsLootView? view)
    {
        if (view is null)
        {
            Log.Info($"The map has no {nameof(SpawnPointsLootView)}. That is allowed, but loot points need one.");
        }
        else
        {
            _points.AddRange(view.SpawnPoints.Select(point => point.Get<ItemLootPointView>()));
        }
    }
}
