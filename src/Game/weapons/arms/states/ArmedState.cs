/*
 * Answers each frame's command by naming the next state, or its own id to stay. The pause serves
 * as the idle timer: frames without a command count it down, and when it runs out the inspection
 * starts and the timer is set again.
 */
using Core.Inventory.Weapons;

namespace Core.Characters.Arms;

/// <summary>A weapon is held ready. Left alone for long enough, the hands look it over.</summary>
public sealed class ArmedState(IInventoryWeaponHelper ammunition, IAimingHelper aiming, ArmsTimings timings) : AArmsState(EArmsState.Armed)
{
    public override void Enter(ArmsContext context) => context.Pause = timings.PauseBeforeInspecting;

    public override EArmsState Update(ArmsContext context, float deltaTime)
    {
        if (context.Command is not (EArmsCommand.None or EArmsCommand.QuickAttackWithGun))
        {
            context.AnimatorController.StopInspect();
        }

        switch (context.Command)
        {
            case EArmsCommand.Reload:
                return CanReload(context) ? EArmsState.Reloading : Id;
            // The ammo condition belongs only to the Fire label below, so a quick attack also
            // works with an empty magazine.
            case EArmsCommand.QuickAttackWithGun:
            case EArmsCommand.Fire when context.Weapon.Held.HasAmmoInMagazine():
                return EArmsState.Shooting;
            // Reached only with an empty magazine: the trigger then starts a reload if one is
            // possible, and otherwise leads to OutOfAmmo.
            case EArmsCommand.Fire:
                return CanReload(context) ? EArmsState.Reloading : EArmsState.OutOfAmmo;
            case EArmsCommand.Aim:
                aiming.ChangeAiming(context);
                return Id;
            case EArmsCommand.None:
                Idle(context, deltaTime);
                return Id;
            default:
                return TryBeginHolstering(context) ? EArmsState.Sheathing : Id;
        }
    }

    private bool CanReload(ArmsContext context) => ammunition.CanReload(context.Inventory, context.Weapon.Held);

    private void Idle(ArmsContext context, float deltaTime)
    {
        if (context.CountDown(deltaTime))
        {
            context.AnimatorController.StartInspect();
            context.Pause = timings.PauseBeforeInspecting;
        }
    }
}
