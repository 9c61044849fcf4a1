/*
 * Wraps a reload in the aiming changes and the signals, and leaves the work to the weapon's own
 * strategy, whose Update also names the next state. Exit fires WeaponReloadedSignal whatever ended
 * the state, so the signal alone does not prove that ammo was added.
 */
using Core.Characters.Weapons;
using Core.Players;

namespace Core.Characters.Arms;

public sealed class ReloadingState(IAimingHelper aiming, IPlayerBus bus) : AArmsState(EArmsState.Reloading)
{
    public override void Enter(ArmsContext context)
    {
        aiming.OnReloading(context, reloading: true);
        context.Weapon.ReloadingStrategy!.Enter(context);
        bus.Fire(new WeaponReloadingSignal(context.PlayerId, context.Weapon.Held));
    }

    public override void Exit(ArmsContext context)
    {
        aiming.OnReloading(context, reloading: false);
        context.Weapon.ReloadingStrategy!.Exit(context);
        bus.Fire(new WeaponReloadedSignal(context.PlayerId, context.Weapon.Held));
    }

    public override EArmsState Update(ArmsContext context, float deltaTime) => context.Weapon.ReloadingStrategy!.Update(context, deltaTime);
}
