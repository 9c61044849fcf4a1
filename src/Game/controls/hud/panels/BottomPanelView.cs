/*
 * Holds the widgets of the bottom panel and turns plain values into what they show. It keeps no
 * state of its own, so each call must bring the complete set of values.
 */
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

public sealed class BottomPanelView : APanelViewTemplate
{
    private const int MostRoundsShown = 999;

    public required Button ChangeWeapon { get; init; }
    public required Label WeaponName { get; init; }
    public required Label OtherWeaponName { get; init; }
    public required Image WeaponImage { get; init; }
    public required Label Bullets { get; init; }

    /// <summary>Takes the rounds in the magazine, then those in reserve.</summary>
    public required string BulletsFormat { get; init; }

    public required Image HealthBar { get; init; }
    public required Label Health { get; init; }
    public required Label Shield { get; init; }
    public required StaminaPanelView StaminaPanel { get; init; }

    /// <summary>
    /// Only the reserve is capped: 999 is shown as it is, 1000 becomes "999+".
    /// </summary>
    public void SetBullets(int magazine, int total) =>
        Bullets.Text = string.Format(BulletsFormat, magazine, total > MostRoundsShown ? $"{MostRoundsShown}+" : total);

    /// <summary>
    /// A null weapon hides its name and a null icon hides the picture. The other weapon's label
    /// stays active and is only emptied.
    /// </summary>
    public void SetWeapon(ItemId? weapon, Sprite? icon, bool hasBullets, ItemId? other)
    {
        Name(WeaponName, weapon);
        Name(OtherWeaponName, other);
        WeaponName.Owner.IsActive = weapon is not null;
        WeaponImage.Sprite = icon;
        WeaponImage.Owner.IsActive = icon is not null;
        Bullets.Owner.IsActive = hasBullets;
    }

    public override void Unlisten() => ChangeWeapon.Unlisten();

    // By term, so that a name follows a change of language.
    private static void Name(Label label, ItemId? item)
    {
        label.Text = "";
        label.Term = item?.Value;
    }
}
