/*
 * Holds fire modes as separate bits, so Spray with Single is 6.
 */
namespace Core.Inventory.Weapons;

[Flags]
public enum EWeaponFireMode
{
    Smart = 1,
    Spray = 2,
    Single = 4,
}
