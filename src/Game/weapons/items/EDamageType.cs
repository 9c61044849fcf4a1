/*
 * Sorts damage by kind; a weapon row that sets none gets Ballistic, the zero value.
 */
namespace Core.Inventory.Weapons;

public enum EDamageType
{
    Ballistic,
    Energy,
    Contact,
    Explosive,
    NonBlocking,
}
