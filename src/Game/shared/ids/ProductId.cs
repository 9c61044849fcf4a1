namespace Core.Trade;

/// <summary>A product of the shop: a skin's id or a bundle's.</summary>
public readonly record struct ProductId(string Value)
{
    public override string ToString() => Value;
}
