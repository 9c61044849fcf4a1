/*
 * Classifies weapons; Empty is zero, and so the value of an unset field.
 */
namespace Core.Inventory.Weapons;

public enum EWeaponType
{
    Empty,
    Rifle,
    Pistol,
    Shotgun,
    SniperRifle,
    SubmachineGun,
    MachineGun,
    RocketLauncher,
    Melee,
}
