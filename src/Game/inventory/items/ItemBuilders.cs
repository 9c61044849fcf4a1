/*
 * Fills new instances from their item's table row. The base class finds the row and passes it to
 * Fill, where one builder sets the icons and the other the type.
 */
using Core.Assets;

namespace Core.Inventory.Items;

/// <summary>Copies something from every item's row onto its instance, and so has nothing to take away.</summary>
public abstract class AItemRowBuilder(IItemsDatabase items) : IItemBuilder
{
    public bool IsAccepts(ItemInstance instance) => true;

    /// <summary>
    /// An item id without a row throws in the table lookup, which stops the creation of the
    /// instance.
    /// </summary>
    public void Build(ItemInstance instance) => Fill(instance, items.Get(instance.InstanceId.TargetItemId));

    public void Destroy(ItemInstance instance) { }

    protected abstract void Fill(ItemInstance instance, Item row);
}

public sealed class ItemIconBuilder(IIconsDatabase icons, IItemsDatabase items) : AItemRowBuilder(items)
{
    protected override void Fill(ItemInstance instance, Item row)
    {
        // An icon that is not found leaves null on the instance.
        instance.Icon = icons.Get(row.Id)?.Sprite;
        // The grade's icon is keyed by the rarity's name, as in "Rarity.Epic".
        instance.GradeIcon = icons.Get($"Rarity.{row.Rarity}")?.Sprite;
    }
}

public sealed class ItemTypeBuilder(IItemsDatabase items) : AItemRowBuilder(items)
{
    /// <summary>
    /// Until this has run, the instance holds the default type, which matters to a builder that
    /// decides by Type.
    /// </summary>
    protected override void Fill(ItemInstance instance, Item row) => instance.Type = row.Type;
}
