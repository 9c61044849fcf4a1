using Core.Characters.Weapons;
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Weapons.Bullets;

public interface IShootingModifier
{
    /// <summary>How far a pellet may stray from the line of fire, in degrees.</summary>
    float Dispersion { get; }
}

public interface IShootingController
{
    /// <param name="movingStrategy">Null except for a homing shot.</param>
    void Shoot(
        PlayerId ownerId,
        ItemInstanceId weaponInstanceId,
        Ray direction,
        IShootingModifier shootingModifier,
        IBulletMovingStrategy? movingStrategy);
}

/// <summary>Turns one pull of the trigger into its pellets.</summary>
public sealed class ShootingController(
    IWeaponInstancesDatabase weapons,
    IBulletFactory bullets,
    IDispersionCalculator dispersion,
    IPlayerBus bus)
    : IShootingController
{
    public void Shoot(
        PlayerId ownerId,
        ItemInstanceId weaponInstanceId,
        Ray direction,
        IShootingModifier shootingModifier,
        IBulletMovingStrategy? movingStrategy)
    {
        var weapon = weapons.Get(weaponInstanceId);
        for (var i = 0; i < weapon.BulletsInSpread; i++)
        {
            bullets.Create(weapon).Launch(ownerId, weapon, dispersion.AddDispersion(direction, shootingModifier), movingStrategy);
        }

        bus.Fire(new PlayerShotSignal(ownerId, weaponInstanceId));
    }
}
