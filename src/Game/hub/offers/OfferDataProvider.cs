using Orvo.Statistics;

namespace Game.Camp.Windows.Controllers;

public interface IOfferDataProvider
{
    /// <summary>The bundle on offer, or null when the player has no use for any.</summary>
    OfferData? Get(bool shouldUpdate);
}

/// <summary>Keeps one bundle on offer until it is bought, its first item is owned, or a third match is completed.</summary>
public sealed class OfferDataProvider(
    IOfferStorage storage,
    IOfferDataFactory factory,
    IShopBundleProvider bundles,
    IShopBundleIndexProvider indices,
    IStatistics statistics) : IOfferDataProvider
{
    private const int MatchesPerOffer = 3;

    public OfferData? Get(bool shouldUpdate)
    {
        var (index, gamesCount) = storage.Get();
        var rounds = (int)statistics.GetEntry("player.Rounds").Total;
        var hasExpired = rounds != gamesCount && rounds % MatchesPerOffer == 0;
        if (!shouldUpdate && !hasExpired && index >= 0 && index < bundles.Count && !indices.IsInInventory(index))
        {
            return factory.Create(index);
        }

        if (indices.GetRandomActiveIndex(index) is not { } drawn)
        {
            return null;
        }

        storage.Set(new(drawn, rounds));
        return factory.Create(drawn);
    }
}
