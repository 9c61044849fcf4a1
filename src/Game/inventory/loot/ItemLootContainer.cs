using Core.Database;

namespace Core.Game.Common.ItemLoots;

/// <summary>What lies in a pile of loot. The pile's view is kept apart, under the same id.</summary>
public interface IItemLootContainer
{
    InteractableId InteractableId { get; }
    ItemId ItemId { get; }
    int Count { get; }

    /// <summary>Whether a participant left it, rather than a loot point or a box.</summary>
    bool Dropped { get; set; }

    float CreationTime { get; }
}

public sealed class ItemLootContainer(InteractableId id, ItemId itemId, int count) : IItemLootContainer
{
    public InteractableId InteractableId => id;
    public ItemId ItemId => itemId;
    public int Count => count;
    public bool Dropped { get; set; }
    public float CreationTime { get; } = Time.Now;
}

public interface IItemLootContainerDatabase : IDatabase<InteractableId, IItemLootContainer>;

public sealed class ItemLootContainerDatabase : ADatabase<InteractableId, IItemLootContainer>, IItemLootContainerDatabase;
