using Core.Characters.Weapons;
using Core.Extensions;
using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons.Bullets;

namespace Core.Characters.Arms.Strategies;

/// <summary>Swings a melee weapon, or the butt of a gun. The strike lands after the weapon's melee delay.</summary>
public sealed class MeleeShootingStrategy(IBulletFactory bullets, IPlayerBus bus) : IShootingStrategy
{
    public bool ShootingNeedToComplete(ArmsContext context, WeaponEntity weapon) => false;

    public void FirstShot(ArmsContext context, WeaponEntity weapon) => Attack(context, weapon.Held);

    public void Stop(ArmsContext context, WeaponEntity weapon) => context.AnimatorController.IsQuickAttack = false;

    public bool NextShot(ArmsContext context, WeaponEntity weapon)
    {
        if (context.Pause <= 0)
        {
            // The arms announce only the first swing of a held attack, and every swing needs its trail.
            bus.Fire(new WeaponShootingSignal(context.PlayerId, weapon.Held));
            Attack(context, weapon.Held);
        }

        return true;
    }

    private void Attack(ArmsContext context, WeaponInstance weapon)
    {
        context.Pause = Cooldowns.Reduce(weapon.PauseAfterFire, context.Character.CurrentModel.MeleeCooldownReduction);
        if (weapon.Type == EWeaponType.Melee)
        {
            context.AnimatorController.StartRandomMeleeAttack();
        }
        else
        {
            context.AnimatorController.StartFastAttack();
        }

        bullets.Create(weapon).Launch(context.PlayerId, weapon, context.Body.Aim, new MeleeWeaponCorrection(context.Body));
    }
}
