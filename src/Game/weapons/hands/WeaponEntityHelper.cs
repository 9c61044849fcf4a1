/*
 * Fills and clears the part of a WeaponEntity that depends on the weapon in hands. Both methods
 * handle the same set of fields, so one added to the first must be cleared in the second.
 */
using Core.Characters.Arms.Strategies;
using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons.Accuracy;

namespace Core.Characters.Weapons;

public interface IWeaponEntityHelper
{
    /// <summary>Takes the entity's next weapon into the hands, with the strategies of its kind.</summary>
    void SetWeaponInfo(PlayerId playerId, WeaponEntity entity);

    void RemoveWeaponInfo(PlayerId playerId, WeaponEntity entity);
}

public sealed class WeaponEntityHelper(
    IWeaponInstancesDatabase weapons,
    IWeaponInfoDatabase infos,
    IReloadingStateStrategyDatabase reloading,
    IAimingStrategyDatabase aiming,
    IShootingStrategyDatabase shooting,
    IWeaponAccuracyStrategyDatabase accuracy,
    ILocalPlayerProvider localPlayer,
    IWeaponAnimationDurationDatabase durations) : IWeaponEntityHelper
{
    /// <summary>
    /// NextWeaponId must be set beforehand, as everything else follows from the instance it names.
    /// </summary>
    public void SetWeaponInfo(PlayerId playerId, WeaponEntity entity)
    {
        var weapon = weapons.Get(entity.NextWeaponId);
        entity.WeaponInstance = weapon;
        entity.WeaponInfo = infos.Get(weapon.TargetInstanceId.TargetItemId);
        entity.ReloadingStrategy = reloading.Get(weapon.Type);
        entity.AimingStrategy = aiming.Get(weapon.TargetInstanceId);
        // The choice depends on the holder as well as the weapon: the local player's shooting is
        // looked up apart from that of others.
        entity.ShootingStrategy = shooting.Get(weapon.TargetInstanceId, localPlayer.IsLocal(playerId));
        entity.AccuracyStrategy = accuracy.Get(EWeaponAccuracyType.Normal);
        entity.AnimationDuration = durations.Get(weapon.Type);
    }

    /// <summary>
    /// From here on Held throws. NextWeaponId, the view provider, the accuracy model and the burst,
    /// reloading and aiming state are left as they were.
    /// </summary>
    public void RemoveWeaponInfo(PlayerId playerId, WeaponEntity entity)
    {
        entity.WeaponInstance = null;
        entity.WeaponInfo = null;
        entity.ReloadingStrategy = null;
        entity.AimingStrategy = null;
        entity.ShootingStrategy = null;
        entity.AccuracyStrategy = null;
        entity.AnimationDuration = null;
    }
}
