namespace Core.PlayersDamage;

/// <summary>One buffable stat: a base amount and the terms that buffs have folded into it.</summary>
public readonly record struct Operation(float Add, float Sub, float Multiply, float Flat, float Final, float Amount)
{
    public Operation(float amount)
        : this(Add: 0, Sub: 0, Multiply: 1, Flat: 0, Final: 1, amount)
    {
    }

    public float Value => Final * ((Amount + Flat) * Multiply + (Add - Sub));

    /// <summary>Changes nothing but the factor of the operation it is combined with.</summary>
    public static Operation Factor(float factor) => new Operation(0) with { Multiply = factor };

    /// <summary>Changes nothing but the amount added after the multiplication.</summary>
    public static Operation Bonus(float amount) => new Operation(0) with { Add = amount };

    /// <summary>Factors add their excess over 1: 1.1 and 1.1 give 1.2.</summary>
    public static Operation operator +(Operation a, Operation b) =>
        new(a.Add + b.Add, a.Sub + b.Sub, a.Multiply + b.Multiply - 1, a.Flat + b.Flat, a.Final + b.Final - 1, a.Amount + b.Amount);

    /// <summary>Factors compound: 1.1 and 1.1 give 1.21.</summary>
    public static Operation operator *(Operation a, Operation b) =>
        (a + b) with { Multiply = a.Multiply * b.Multiply, Final = a.Final * b.Final };

    public static Operation operator -(Operation a, Operation b) => new(
        Add: MathF.Max(a.Add - b.Add, 0),
        Sub: MathF.Max(a.Sub - b.Sub, 0),
        Multiply: a.Multiply + 1 - b.Multiply,
        Flat: MathF.Max(a.Flat - b.Flat, 0),
        Final: MathF.Max(a.Final - b.Final, 0) + 1,
        Amount: MathF.Max(a.Amount - b.Amount, 0));

    public override string ToString() => $"{Value:F2} = {Final:F2} * (({Amount:F2} + {Flat:F2}) * {Multiply:F2} + ({Add:F2} - {Sub:F2}))";
}
