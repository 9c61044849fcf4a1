/*
 * Picks a shooting strategy by the weapon's type and by whether the local player holds it. The
 * local player's guns and launchers are wrapped so that a quick attack goes to the melee strategy;
 * an unlisted type throws.
 */
using Core.Inventory.Weapons;

namespace Core.Characters.Arms.Strategies;

public sealed class ShootingStrategyDatabase(
    ShootingStrategy plain,
    LocalPlayerMagneticShootingStrategy magnetic,
    LocalPlayerTargetCaptureShootingStrategy localCapture,
    BotTargetCaptureShootingStrategy botCapture,
    MeleeShootingStrategy melee,
    IWeaponInstancesDatabase weapons) : IShootingStrategyDatabase
{
    private readonly QuickAttackStrategyDecorator _localGun = new(magnetic, melee);
    private readonly QuickAttackStrategyDecorator _localLauncher = new(localCapture, melee);

    /// <summary>
    /// The range follows the numeric order of EWeaponType, so a type placed between Rifle and
    /// MachineGun counts as a gun too.
    /// </summary>
    public IShootingStrategy Get(ItemInstanceId weaponId, bool localPlayer) => weapons.Get(weaponId).Type switch
    {
        >= EWeaponType.Rifle and <= EWeaponType.MachineGun => localPlayer ? _localGun : plain,
        EWeaponType.RocketLauncher => localPlayer ? _localLauncher : botCapture,
        EWeaponType.Melee => melee,
        var type => throw new ArgumentException(StrategyErrors.Unlisted(type)),
    };
}
