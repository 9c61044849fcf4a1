/*
 * Chooses the aiming strategy by the weapon's type: the scope for sniper rifles, plain sights for
 * the other listed types, and an exception for the rest. Both are shared by all who ask, so what
 * they remember has to be kept per player.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;

namespace Core.Characters.Arms.Strategies;

/// <summary>How one kind of weapon is brought to the eye.</summary>
public interface IAimingStrategy
{
    void Start(ArmsContext context, WeaponEntity weapon);
    void Stop(ArmsContext context, WeaponEntity weapon);
    void OnCameraChange(ArmsContext context, WeaponEntity weapon, CameraId currentId, CameraId previousId);
    void OnReloading(ArmsContext context, WeaponEntity weapon, bool reloading);
}

public interface IAimingStrategyDatabase
{
    IAimingStrategy Get(ItemInstanceId weaponId);
}

public sealed class AimingStrategyDatabase(IWeaponInstancesDatabase weapons, NormalAimingStrategy sights, SniperAimingStrategy scope)
    : IAimingStrategyDatabase
{
    /// <summary>
    /// Wrapped once here and not in Get, since a new decorator per call would forget who was aiming
    /// when the reload began.
    /// </summary>
    private readonly IAimingStrategy _sights = sights.WithBackToAimAfterReloading();
    private readonly IAimingStrategy _scope = scope.WithBackToAimAfterReloading();

    public IAimingStrategy Get(ItemInstanceId weaponId) => weapons.Get(weaponId).Type switch
    {
        EWeaponType.SniperRifle => _scope,
        >= EWeaponType.Rifle and <= EWeaponType.Melee => _sights,
        var type => throw new ArgumentException(StrategyErrors.Unlisted(type)),
    };
}
