using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Items;

namespace Game.Inventory.Panels;

/// <summary>One pip of a backpack cell, which stands for one pack.</summary>
public sealed class QuantityIndicatorBehaviour : Component
{
    /// <summary>Shown while the pack is at least half full.</summary>
    public required SceneObject Outer { get; init; }
}

/// <summary>A backpack cell: the plain cell on the colour of its rarity, with a pip for each pack that the stack can hold.</summary>
public sealed class ItemCellDrawerView : CellDrawerView
{
    private const float FilledAbove = 0.49f;

    public required Image Background { get; init; }
    public required Sprite EmptyGrade { get; init; }
    public required QuantityIndicatorBehaviour[] Indicators { get; init; }

    public void Refresh(Sprite? grade, Sprite? icon, bool selected, int quantity, int stackSize, int packSize)
    {
        var isStackable = stackSize > 1;
        var packs = !isStackable ? 1 : packSize > 0 ? stackSize / packSize : 0;
        ShowPacks(packs, fill: isStackable ? packs * quantity / (float)stackSize : 1);
        Background.Sprite = grade;
        Refresh(icon, selected, isStackable, quantity);
    }

    public override void Clear()
    {
        ShowPacks(0, fill: 0);
        Background.Sprite = EmptyGrade;
        base.Clear();
    }

    private void ShowPacks(int packs, float fill)
    {
        for (var i = 0; i < Indicators.Length; i++)
        {
            Indicators[i].Owner.IsActive = i < packs;
            Indicators[i].Outer.IsActive = fill - i > FilledAbove;
        }
    }
}

public sealed class ItemCellDrawer(
    ItemCellDrawerView view,
    DraggableCellController controller,
    IItemsDatabase items,
    IItemInstancesDatabase instances) : ACellDrawer<ItemCellDrawerView>(view, controller, items, instances)
{
    protected override void Draw(ICell cell, Item row, ItemInstance instance) =>
        View.Refresh(instance.GradeIcon, instance.Icon, cell.IsSelected, cell.Quantity, row.StackSize, row.PackSize);
}
