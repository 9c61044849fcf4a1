/*
 * Enter clears the hands, takes out the weapon named by NextWeaponId if the inventory has it, and
 * starts the countdown. Update waits for its end and goes on to Armed or Fists. TargetActivity
 * carries that choice from one to the other.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Characters.Arms;

/// <summary>Draws the chosen weapon, or bare hands when it is no longer carried.</summary>
public sealed class UnsheathingState(
    IInventoryWeaponHelper inventory,
    IWeaponEntityHelper entities,
    IWeaponSpawner spawner,
    IPlayerBus bus,
    ArmsTimings timings) : AArmsState(EArmsState.Unsheathing)
{
    public override void Enter(ArmsContext context)
    {
        // Death leaves the models in the hands, and the next life may draw another weapon.
        spawner.DespawnWeapon(context.PlayerId);

        var hasWeapon = inventory.HasWeapon(context.Inventory, context.Weapon.NextWeaponId);
        // Without a weapon no signal is fired, but the draw still runs, on layer 0 and with the
        // same pause.
        if (hasWeapon)
        {
            entities.SetWeaponInfo(context.PlayerId, context.Weapon);
            spawner.SpawnWeapon(context.PlayerId, context);
            bus.Fire(new WeaponChangedSignal(context.PlayerId, context.Weapon.Held));
        }

        var layer = hasWeapon ? context.Weapon.Held.AnimatorLayer : 0;
        context.AnimatorController.SetLayer(layer);
        context.AnimatorController.DrawAtLayer(layer);
        context.AnimatorController.SetUnsheath();
        context.TargetActivity = hasWeapon ? EArmsActivity.Armed : EArmsActivity.Fists;
        context.Pause = timings.Sheating;
    }

    public override EArmsState Update(ArmsContext context, float deltaTime)
    {
        var isDrawn = context.CountDown(deltaTime);
        // Only Sheath cuts the draw short, and it wins even in the frame in which the draw ends.
        // Other commands have no effect in this state.
        if (context.Command == EArmsCommand.Sheath)
        {
            return EArmsState.Sheathing;
        }

        if (!isDrawn)
        {
            return Id;
        }

        return context.TargetActivity == EArmsActivity.Armed ? EArmsState.Armed : EArmsState.Fists;
    }
}
