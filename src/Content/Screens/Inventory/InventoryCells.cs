/*
 * Supplies the cells of the inventory and the signs drawn behind empty equipment and attachment
 * places. Plain is a bare cell with an icon and a count, while Backpack adds a background for the
 * rarity and a row of pips. Both share Count for the number, and InventoryScreen hands both
 * templates to the installer.
 */
using Core.Inventory.Weapons;
using Game.Inventory.Panels;
using static Platform.Ui.Silhouette;

namespace Content.Screens;

/// <summary>
/// The sign arrays follow the order of their enums and also set the number of wells in a panel, so
/// a new enum value needs a sign at the same position.
/// </summary>
internal static class InventoryCells
{
    private const int Pips = 5;

    /// <summary>In the order of <see cref="EEquipmentType"/>.</summary>
    public static Sprite[] EquipmentSigns { get; } =
    [
        Icons.Backpack,
        Icons.Shield,
        Icons.Shirt,
        Icons.Draw(Circle(24, 27, 18) + Box(2, 28, 44, 6, 3), cut: Box(0, 34, 48, 14, 0)),
    ];

    /// <summary>In the order of <see cref="EWeaponAttachmentType"/>.</summary>
    public static Sprite[] AttachmentSigns { get; } =
    [
        Icons.Draw(Polygon("13,5 29,5 31,23 39,37 25,44 16,27")),
        Icons.Aim,
        Icons.Draw(Box(3, 20, 24, 8, 1) + Box(21, 16, 24, 16, 3)),
        Icons.Draw(Polygon("4,13 44,15 44,25 30,26 10,37 4,37")),
    ];

    public static Template<CellDrawerView> Plain { get; } = new("InventoryAttachmentCell", root =>
    {
        var cell = root.Add(new Widget { TakesHits = true });
        return root.Add(new CellDrawerView { Icon = cell.Picture().Stretched(3), Quantity = Count(cell) });
    });

    public static Template<ItemCellDrawerView> Backpack { get; } = new("InventoryCell", root =>
    {
        // The cell's own image is the view's Background, so the rarity tile replaces the empty
        // well instead of lying over it.
        var cell = root.Add(new Image { Sprite = RarityIcons.Empty, TakesHits = true });
        var icon = cell.Picture().Sized(62, 62).At(Anchor.Center, 0, 6);
        var pips = cell.Row(2).At(Anchor.BottomLeft, 8, 9);
        return root.Add(new ItemCellDrawerView
        {
            Background = cell,
            EmptyGrade = RarityIcons.Empty,
            Icon = icon,
            Quantity = Count(cell),
            Indicators = [.. Enumerable.Range(0, Pips).Select(_ => Pip(pips))],
        });
    });

    /// <summary>
    /// In an 88 unit backpack cell the box runs from 41 to 81. The five pips end at 8 + 5 * 5 + 4 *
    /// 2 = 41, so the two just meet.
    /// </summary>
    private static Label Count(Widget cell) => cell.HudText(size: 16).Sized(40, 20).Aligned(Anchor.Right).At(Anchor.BottomRight, 7, 3);

    private static QuantityIndicatorBehaviour Pip(Widget row)
    {
        var pip = row.Card(Theme.Ink.WithAlpha(0.7f), radius: 1).Sized(5, 8);
        // Outer receives the light fill, not the dark pip beneath it; with the fill switched off,
        // the dark pip stays visible.
        return pip.Owner.Add(new QuantityIndicatorBehaviour { Outer = pip.Card(Theme.Text, radius: 1).Stretched().Owner });
    }
}
