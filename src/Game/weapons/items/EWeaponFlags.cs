/*
 * Holds weapon traits as single bits that combine in one value.
 */
namespace Core.Inventory.Weapons;

[Flags]
public enum EWeaponFlags
{
    None = 0,
    NonDroppable = 1,
    BulletDeathSignal = 2,
}

public static class EWeaponFlagsExtensions
{
    /// <summary>
    /// Wants all bits of the flag: 1 fails against 3, and None passes for any value.
    /// </summary>
    public static bool IsSet(this EWeaponFlags flags, EWeaponFlags flag) => (flags & flag) == flag;
}
