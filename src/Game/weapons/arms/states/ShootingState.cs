/*
 * Enter announces the attack and fires the first round through the weapon's strategy. Update asks
 * the strategy for more once the pause has run out, and Exit tells it to stop. The strategies set
 * the pause; this state only counts it down.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Characters.Arms;

/// <summary>Lasts from the first round until the pause after the last has run out.</summary>
public sealed class ShootingState(IInventoryWeaponHelper ammunition, IAimingHelper aiming, IPlayerBus bus) : AArmsState(EArmsState.Shooting)
{
    public override void Enter(ArmsContext context)
    {
        bus.Fire(new WeaponShootingSignal(context.PlayerId, context.Weapon.Held));
        context.Weapon.ShootingStrategy!.FirstShot(context, context.Weapon);
    }

    public override void Exit(ArmsContext context) => context.Weapon.ShootingStrategy!.Stop(context, context.Weapon);

    public override EArmsState Update(ArmsContext context, float deltaTime)
    {
        var weapon = context.Weapon;
        // Checked before the pause, so these commands can cut in between two rounds, even in a
        // burst that would otherwise complete itself.
        switch (context.Command)
        {
            case EArmsCommand.Reload:
                return ammunition.CanReload(context.Inventory, weapon.Held) ? EArmsState.Reloading : Id;
            case EArmsCommand.Aim:
                aiming.ChangeAiming(context);
                return Id;
            case EArmsCommand.Sheath:
                return EArmsState.Sheathing;
        }

        // The frame that uses up the pause still returns here, so the next round comes one frame
        // later at the earliest.
        if (context.Pause > 0)
        {
            context.Pause -= deltaTime;
            return Id;
        }

        var strategy = weapon.ShootingStrategy!;
        var goesOn = context.Command == EArmsCommand.Fire || strategy.ShootingNeedToComplete(context, weapon);
        return goesOn && strategy.NextShot(context, weapon) ? Id : context.PreviousState;
    }
}
