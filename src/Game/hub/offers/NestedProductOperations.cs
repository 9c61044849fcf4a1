/*
 * Resolves a bundle line that names another product, in order to grant it or to name it. The
 * methods that do so go through Inner, which looks only one level deep.
 */
using Core.Trade;
using Core.TradeImplementation;
using Engine.PluginWrappers.Localization;

namespace Game.Camp.Windows.Controllers;

/// <summary>A bundle's line may name another product. It then stands for the first thing which that product grants.</summary>
public interface INestedProductOperations
{
    bool IsNestedProduct(ItemRecord record);

    void AddToInventory(ItemRecord record);

    string GetName(ItemRecord record);
}

public sealed class NestedProductOperations(IProductDatabase products, IInventory wallet, ITranslator translator) : INestedProductOperations
{
    /// <summary>
    /// A line is nested when its trade item id is also a product's id.
    /// </summary>
    public bool IsNestedProduct(ItemRecord record) => products.Has(new ProductId(record.TradeItemId.Value));

    public void AddToInventory(ItemRecord record)
    {
        // Both id and quantity come from the inner record; the line's own quantity is not used.
        var (id, quantity) = Inner(record);
        wallet.Add(id, quantity);
    }

    public string GetName(ItemRecord record)
    {
        var (id, quantity) = Inner(record);
        // A single item goes by its name, several by their number alone: 1 gives the translated
        // name, 500 gives "500".
        return quantity == 1 ? translator.Get(id.Value) : $"{quantity}";
    }

    /// <summary>
    /// Works only for lines that pass IsNestedProduct and whose product grants at least one thing;
    /// otherwise it throws.
    /// </summary>
    private ItemRecord Inner(ItemRecord record) => products.Get(new ProductId(record.TradeItemId.Value))!.Outcome.List[0];
}
