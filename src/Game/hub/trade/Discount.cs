namespace Core.TradeImplementation;

public readonly record struct Discount(int DiscountPercent)
{
    public float DiscountFactor => DiscountPercent * -0.01f + 1f;

    /// <summary>What is left to pay of an amount, rounded down.</summary>
    public int GetDiscountValue(int value) => Maths.FloorToInt(DiscountFactor * value);
}
