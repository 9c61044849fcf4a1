namespace Core.Inventory;

/// <summary>Names one slot among all the containers of a scene.</summary>
public readonly record struct CellId(int Value)
{
    public static CellId None => new(-1);

    /// <summary>The trash bin.</summary>
    public static CellId Drop => new(-2);

    public static explicit operator CellId(int value) => new(value);

    public static implicit operator int(CellId id) => id.Value;

    public override string ToString() => $"Cell[{Value}]";
}
