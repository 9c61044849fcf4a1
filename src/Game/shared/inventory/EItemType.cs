/*
 * Sorts items into five kinds, numbered from zero in declaration order.
 */
namespace Core.Inventory;

public enum EItemType
{
    Weapon,
    Attachment,
    Ammunition,
    Consumable,
    Equipment,
}
