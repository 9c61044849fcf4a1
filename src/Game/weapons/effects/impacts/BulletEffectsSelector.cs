/*
 * Indexes the effect database once, by ammunition and by ammunition with surface tag, so that a
 * contact costs dictionary lookups and no search. A duplicate key in the database throws at
 * construction.
 */
using Core.Inventory.Weapons;

namespace Core.Weapons.BulletEffects;

public interface IBulletEffectsSelector
{
    BulletEffectsForTag SelectWith(EWeaponAmmunition ammo, string tag);

    BulletEffectsForAmmo SelectWith(EWeaponAmmunition ammo);
}

public sealed class BulletEffectsSelector(BulletEffectsDatabaseAssets assets) : IBulletEffectsSelector
{
    private readonly Dictionary<EWeaponAmmunition, BulletEffectsForAmmo> _byAmmo = assets.List.ToDictionary(row => row.AmmoType);

    private readonly Dictionary<(EWeaponAmmunition, string), BulletEffectsForTag> _bySurface = assets.List
        .SelectMany(ammo => ammo.Tags, (ammo, surface) => KeyValuePair.Create((ammo.AmmoType, surface.Tag), surface))
        .ToDictionary();

    /// <summary>
    /// Tries the exact tag, then the default row of the same ammunition, then throws. A row found
    /// by its exact tag is returned even if its names are empty; they are not filled from the
    /// default.
    /// </summary>
    public BulletEffectsForTag SelectWith(EWeaponAmmunition ammo, string tag) =>
        _bySurface.GetValueOrDefault((ammo, tag))
        ?? _bySurface.GetValueOrDefault((ammo, BulletEffectsForTag.DefaultTag))
        ?? throw new KeyNotFoundException("DefaultEffect for bullets did not found! Add \"DefaultEffect\" tagged effect to list.");

    /// <summary>
    /// Throws KeyNotFoundException for ammunition without a row.
    /// </summary>
    public BulletEffectsForAmmo SelectWith(EWeaponAmmunition ammo) => _byAmmo[ammo];
}
