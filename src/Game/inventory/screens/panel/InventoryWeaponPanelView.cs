/*
 * Shows a weapon's name, icon and ammunition, and the area for its attachments. Refresh stores
 * what the weapon supports, and Redraw uses that to switch the optional parts on or off.
 */
using Game.Inventory.Panels;

namespace Game.BattleRoyale.Windows;

/// <summary>A weapon cell, drawn large, with the attachment cells of a gun.</summary>
public sealed class InventoryWeaponPanelView : ACellDrawerView
{
    private bool _takesAmmunition;
    private bool _takesAttachments;

    public required SceneObject AttachmentsParent { get; init; }
    public required Label WeaponName { get; init; }
    public required Image AmmunitionIcon { get; init; }
    public required Label Ammunition { get; init; }

    public void Refresh(WeaponSlotContent content, bool selected)
    {
        _takesAmmunition = content.Ammunition is not null;
        _takesAttachments = content.TakesAttachments;
        WeaponName.Text = content.Name;
        AmmunitionIcon.Sprite = content.AmmunitionIcon;
        // A melee weapon has null here; the 0 written for it stays hidden, as _takesAmmunition is
        // false.
        Ammunition.SetNumber(content.Ammunition ?? 0);
        Show(content.Icon, selected);
    }

    public override void Redraw()
    {
        base.Redraw();
        WeaponName.Owner.IsActive = IsActive;
        AmmunitionIcon.Owner.IsActive = Ammunition.Owner.IsActive = IsActive && _takesAmmunition;
        // Switches the common parent, which hides all the attachment cells while they stay
        // attached.
        AttachmentsParent.IsActive = IsActive && _takesAttachments;
    }
}
