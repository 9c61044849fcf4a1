/*
 * Gives access to bundles by position and draws a random one that is worth offering. A position
 * stands for a bundle only while the database lists its bundles in the same order, which matters
 * because the offer is stored by position.
 */
using Core.Trade;
using Core.TradeImplementation;

namespace Game.Camp.Windows.Controllers;

public interface IShopBundleProvider
{
    int Count { get; }

    IProduct Get(int index);
}

public sealed class ShopBundleProvider(IBundleProductsDatabase bundles) : IShopBundleProvider
{
    public int Count => bundles.All.Count();

    public IProduct Get(int index) => bundles.All.ElementAt(index).Value;
}

public interface IShopBundleIndexProvider
{
    /// <summary>A bundle that does not lead with an owned skin, other than the current one if possible; null when there is none.</summary>
    int? GetRandomActiveIndex(int currentIndex);

    bool IsInInventory(int index);
}

public sealed class ShopBundleIndexProvider(IShopBundleProvider bundles, ISkinsProducts skins, IInventory wallet) : IShopBundleIndexProvider
{
    public int? GetRandomActiveIndex(int currentIndex)
    {
        // A bundle led by anything but a skin stays in the draw even when the wallet already owns
        // it.
        var active = Enumerable.Range(0, bundles.Count).Where(index => !LeadsWithSkin(index) || !IsInInventory(index)).ToList();
        if (active.Count > 1)
        {
            // The current bundle is dropped only when another remains: [0, 2] with 2 current
            // leaves [0], while [2] alone still yields 2. An index that is not in the list changes
            // nothing.
            active.Remove(currentIndex);
        }

        return active.Count > 0 ? Rng.Show.Pick(active) : null;
    }

    public bool IsInInventory(int index) => wallet.Owns(bundles.Get(index));

    private bool LeadsWithSkin(int index) => skins.Has(new ProductId(bundles.Get(index).Outcome.List[0].TradeItemId.Value));
}
