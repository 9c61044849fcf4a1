/*
 * Grades an item; ItemIconBuilder builds an icon key from the member's name, so renaming one
 * changes the key, and a row that sets no rarity is Standard.
 */
namespace Core.Inventory.Weapons;

public enum EItemRarity
{
    Standard,
    Rare,
    Epic,
    Legendary,
}
