namespace Core.Inventory;

/// <summary>Names one physical copy of an item. Two ids are the same copy when their numbers are, whatever item they report.</summary>
public readonly record struct ItemInstanceId(ItemId TargetItemId, int Id)
{
    public static ItemInstanceId None => new(new("None"), -10000);

    public bool Equals(ItemInstanceId other) => Id == other.Id;

    public override int GetHashCode() => Id;

    public override string ToString() => $"InstanceOf({TargetItemId})[{Id}]";
}
