namespace Core.Inventory;

public interface IItemExtension
{
    ItemId Parent { get; }
}

public interface IItemExtension<out TType> : IItemExtension
{
    TType ItemType { get; }
}

/// <summary>A row that adds what one kind of item needs to an <see cref="Item"/> row.</summary>
public abstract class AItemExtension : IItemExtension
{
    public required ItemId ParentId { get; init; }

    public ItemId Parent => ParentId;
}

public abstract class AItemExtension<TType> : AItemExtension, IItemExtension<TType> where TType : struct, Enum
{
    public required TType Type { get; init; }

    public TType ItemType => Type;
}
