/*
 * Holds a product's prices and finds them by position, by payment method or by selection. The
 * selection lives in each price's own IsSelectedToBuy flag, so GetSelected filters afresh on each
 * call and ResetSelection only has to clear the flags.
 */
namespace Core.Trade;

public interface IPriceCollection
{
    int Count { get; }

    IReadOnlyList<IPrice> All { get; }

    bool Has(EPurchaseMethod method);

    IPrice Get(int index);

    IPrice Get(EPurchaseMethod method);

    /// <summary>The prices that are selected to buy, in a list that the next call reuses.</summary>
    IReadOnlyList<IPrice> GetSelected();

    void ResetSelection();
}

public sealed class PriceCollection(List<IPrice> prices) : IPriceCollection
{
    private readonly List<IPrice> _selected = [];

    public int Count => prices.Count;

    public IReadOnlyList<IPrice> All => prices;

    public bool Has(EPurchaseMethod method) => prices.Exists(price => price.PurchaseMethod == method);

    public IPrice Get(int index) => prices[index];

    /// <summary>
    /// Takes the first match in list order and throws InvalidOperationException when there is none,
    /// so check Has first.
    /// </summary>
    public IPrice Get(EPurchaseMethod method) => prices.First(price => price.PurchaseMethod == method);

    public IReadOnlyList<IPrice> GetSelected()
    {
        _selected.Clear();
        _selected.AddRange(prices.Where(price => price.IsSelectedToBuy));
        return _selected;
    }

    public void ResetSelection() => prices.ForEach(price => price.IsSelectedToBuy = false);
}
