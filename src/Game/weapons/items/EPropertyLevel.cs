/*
 * Grades item properties; the zero value, and so the default, is Tier1.
 */
namespace Core.Inventory.Weapons;

public enum EPropertyLevel
{
    Tier1,
    Tier2,
    Tier3,
    Tier4,
}
