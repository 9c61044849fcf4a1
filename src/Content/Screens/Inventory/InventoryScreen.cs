/*
 * Lays out the inventory window and the smaller panels that fill it. The main template builds the
 * dialog and gives its view empty parent objects for the weapons, items and equipment. The other
 * templates stretch over whatever parent they are put under, so the boxes reserved here and the
 * grids there must agree in cell size and count. Installer hands over the whole set, together with
 * the cells from InventoryCells.
 */
using Game.BattleRoyale.Windows;
using Game.Inventory.Panels;

namespace Content.Screens;

/// <summary>Two weapon slots at the left; the backpack, the equipment and the bin at the right.</summary>
public static class InventoryScreen
{
    private const float SlotHeight = 196;
    private const float BackpackCell = 88;
    private const float EquipmentCell = 72;
    private const float AttachmentCell = 44;
    private const int BackpackColumns = 5;
    /// <summary>
    /// Five cells and the four gaps between them; the last gap is taken off again.
    /// </summary>
    private const float BackpackWidth = BackpackColumns * (BackpackCell + Theme.Gap) - Theme.Gap;

    private static readonly Template<InventoryPanelView> Panel = new("InventoryPanel", root =>
    {
        var frame = root.Dialog("Inventory.Title", width: 1000);

        // Beneath the panel rather than around it, or clicks on the panel would rise to it.
        var closeArea = root.Get<Widget>().Add(new Widget { TakesHits = true }).Stretched();
        // Added after the dialog, it would otherwise lie on top and catch the clicks meant for the
        // panel.
        closeArea.Owner.SiblingIndex = 0;

        var columns = frame.Body.Row(Theme.Margin).Aligned(Anchor.TopLeft);
        // Takes the width that the fixed backpack column leaves.
        var weapons = columns.Column().Grown();
        weapons.Caption("Inventory.Weapons").Tall(24);
        // Tuple elements are evaluated from left to right, so the primary slot is the upper one.
        var (primary, secondary) = (Slot(weapons), Slot(weapons));

        var carried = columns.Column().Wide(BackpackWidth);
        carried.Caption("Inventory.Backpack").Tall(24);
        // Reserves three rows of cells with two gaps. The items grid has to fit in here.
        var items = carried.Box(height: 3 * BackpackCell + 2 * Theme.Gap);
        carried.Caption("Inventory.Equipment").Tall(32).Aligned(Anchor.BottomLeft);
        var bottom = carried.Row().Tall(EquipmentCell);
        // Room for four cells and three gaps, which matches the four equipment signs. The bin
        // grows into the rest of the row: 440 - 288 = 152 units, as the gaps cancel out.
        var equipment = bottom.Box(4 * EquipmentCell + 3 * Theme.Gap, EquipmentCell);
        Bin(bottom);

        frame.Body.Label("Inventory.Hint", 15).Muted().Centered();
        // WithHotkey appends to the keys a button already has, so Tab is added without displacing
        // any, and it is not printed on the button.
        return root.Add(new InventoryPanelView
        {
            PrimaryWeaponParent = primary,
            SecondaryWeaponParent = secondary,
            ItemsParent = items.Owner,
            EquipmentParent = equipment.Owner,
            CloseButton = frame.CloseButton().WithHotkey(Key.Tab, isPrinted: false),
            CloseArea = closeArea.Owner.Add(new Button()),
        });
    });

    private static readonly Template<InventoryWeaponPanelView> Weapon = new("InventoryWeaponPanel", root =>
    {
        // Fills the slot card it is put under, and takes hits over the whole of it, not only on
        // the picture.
        var card = root.FullScreen();
        card.TakesHits = true;
        var icon = card.Picture().Sized(300, 96).At(Anchor.Center, 0, 10);
        var rounds = card.Row().Tall(AttachmentCell).At(Anchor.BottomRight, 16, 12);
        // Initialisers run in written order and each adds its child at once, so the ammunition
        // icon stands before the number in the row. The attachments box holds four cells and three
        // gaps, like the grid that Sockets makes for the four signs.
        return root.Add(new InventoryWeaponPanelView
        {
            Icon = icon,
            WeaponName = card.Heading(size: 20).Sized(400, 28).At(Anchor.TopLeft, 16, 10),
            AmmunitionIcon = rounds.Icon(null, 40),
            Ammunition = rounds.Heading(size: 24),
            AttachmentsParent = card.Box(4 * AttachmentCell + 3 * Theme.Gap, AttachmentCell).At(Anchor.BottomLeft, 12, 12).Owner,
        });
    });

    /// <summary>
    /// Uses the same column count and cell size as BackpackWidth, so the grid exactly fills the
    /// width reserved for it.
    /// </summary>
    private static readonly Template<InventoryItemsPanelView> Items = new("InventoryItemsPanel", root =>
        root.Add(new InventoryItemsPanelView
        {
            CellsParent = root.FullScreen().Grid(BackpackColumns, BackpackCell, BackpackCell).Stretched().Owner,
        }));

    private static readonly Template<InventoryEquipmentPanelView> Equipment = new("InventoryEquipmentPanel", root => root.Add(
        new InventoryEquipmentPanelView { CellsParent = Sockets(root, EquipmentCell, InventoryCells.EquipmentSigns) }));

    private static readonly Template<InventoryAttachmentsPanelView> Attachments = new("InventoryAttachmentsPanel", root => root.Add(
        new InventoryAttachmentsPanelView { CellsParent = Sockets(root, AttachmentCell, InventoryCells.AttachmentSigns) }));

    private static readonly Template<DraggablePanelView> Dragged = new("DraggablePanel", root => root.Add(new DraggablePanelView
    {
        Icon = root.FullScreen().Picture().Sized(220, 88).Faded(0.9f),
    }));

    /// <summary>
    /// Each call makes a new installer, but the templates in it are shared static ones.
    /// </summary>
    public static InventoryUiInstaller Installer() => new()
    {
        InventoryPanel = Panel,
        InventoryItemsPanel = Items,
        InventoryWeaponPanel = Weapon,
        DraggablePanel = Dragged,
        InventoryCell = InventoryCells.Backpack,
        InventoryWeaponAttachmentCell = InventoryCells.Plain,
        InventoryAttachmentsPanel = Attachments,
        InventoryEquipmentPanel = Equipment,
    };

    /// <summary>
    /// Returns the card's object as the parent for a weapon panel. What is hung there later is
    /// drawn over the glow, which stays as the backdrop of an empty slot.
    /// </summary>
    private static SceneObject Slot(Widget column)
    {
        var card = column.Card().Tall(SlotHeight);
        card.Picture(Surfaces.Glow, SpriteFit.Stretch).Stretched(Theme.Gap).Colored(Theme.Muted.WithAlpha(0.5f));
        return card.Owner;
    }

    private static void Bin(Widget row)
    {
        // Grown gives it what the equipment box leaves of the row, so its width follows from the
        // cell sizes.
        var bin = row.Card(Theme.Enemy.WithAlpha(0.14f)).AsColumn(2).Centered().Tall(EquipmentCell).Grown();
        // A card does not turn this on by itself; with it the whole bin answers the pointer, not
        // just the icon and the caption.
        bin.TakesHits = true;
        bin.Border(Theme.Enemy.WithAlpha(0.6f), width: 1.5f);
        bin.Icon(Icons.Trash, 28).Colored(Theme.Enemy);
        bin.Caption("Inventory.Discard").Centered().Colored(Theme.Text);
        bin.Owner.Add<TrashBinView>();
    }

    /// <summary>A row of wells that show faintly what belongs in each. Returns the parent for the cells that lie over them.</summary>
    private static SceneObject Sockets(SceneObject root, float size, Sprite[] signs)
    {
        var panel = root.FullScreen();
        // Two grids of equal columns, cell size and gap lie over each other, so a cell added to
        // the second falls exactly on the well with the same index.
        var wells = panel.Grid(signs.Length, size, size).Stretched();
        foreach (var sign in signs)
        {
            // The sign scales with its well: 39.6 units in an equipment cell of 72, 24.2 in an
            // attachment cell of 44.
            wells.Card(Theme.Well).Icon(sign, 0.55f * size).At(Anchor.Center).Colored(Theme.Control.WithAlpha(0.7f));
        }

        // Created after the wells, so the cells are drawn over them and an item hides the sign
        // beneath. Returning the first grid instead would line the cells up behind the wells.
        return panel.Grid(signs.Length, size, size).Stretched().Owner;
    }
}
