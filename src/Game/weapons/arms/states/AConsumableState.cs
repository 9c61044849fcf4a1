/*
 * Runs the timed use of an item: Enter puts it in the hands and starts the countdown, Update waits
 * for the end or for a command that breaks it off, and Exit clears up and applies it. The
 * context's pause is what tells Exit whether the use was completed. The two sealed states add only
 * their id, their own command and their animation.
 */
using Core.Players;

namespace Core.Characters.Arms;

/// <summary>Holds a consumable for its whole use time, then applies it. An interrupted use costs nothing and gives nothing.</summary>
/// <param name="ownCommand">The command that began the use; repeating it does not interrupt.</param>
public abstract class AConsumableState(EArmsState id, EArmsCommand ownCommand, IItemSpawner spawner, IItemHelper items) : AArmsState(id)
{
    public override void Enter(ArmsContext context)
    {
        var consumable = context.Consumable!;
        context.Pause = consumable.Duration;
        spawner.SpawnItem(context);
        context.AnimatorController.SetLayer(consumable.AnimatorLayer);
        // The speed is worked out from the pause, which must therefore be set first.
        Animate(context.AnimatorController, isInUse: true, items.GetAnimationSpeedMultiplier(context.Pause));
        context.AnimatorController.DrawAtLayer(consumable.AnimatorLayer);
    }

    public override void Exit(ArmsContext context)
    {
        Animate(context.AnimatorController, isInUse: false, speed: 1);
        spawner.DespawnItem(context);
        // Update skips the countdown in the frame of an interruption, so a use that was broken off
        // arrives here with time left on the pause.
        if (context.Pause <= 0)
        {
            items.ApplyConsumable(context);
        }
    }

    public override EArmsState Update(ArmsContext context, float deltaTime)
    {
        var isInterrupted = context.Command is not (EArmsCommand.None or EArmsCommand.QuickAttackWithGun) && context.Command != ownCommand;
        if (!isInterrupted && !context.CountDown(deltaTime))
        {
            return Id;
        }

        // A weapon that was discarded meanwhile has still to leave the hands.
        if (context.TargetActivity != EArmsActivity.Throw)
        {
            // With Healing or Shield still noted, EmptyHandsState would start the same kind of use
            // again; Empty makes it draw a weapon.
            context.TargetActivity = EArmsActivity.Empty;
        }

        return EArmsState.EmptyHands;
    }

    protected abstract void Animate(IAnimatorController animator, bool isInUse, float speed);
}

public sealed class HealingState(IItemSpawner spawner, IItemHelper items)
    : AConsumableState(EArmsState.Healing, EArmsCommand.Heal, spawner, items)
{
    protected override void Animate(IAnimatorController animator, bool isInUse, float speed) => animator.SetHealingState(isInUse, speed);
}

public sealed class ShieldReloadingState(IItemSpawner spawner, IItemHelper items)
    : AConsumableState(EArmsState.ShieldReloading, EArmsCommand.Shield, spawner, items)
{
    protected override void Animate(IAnimatorController animator, bool isInUse, float speed) =>
        animator.SetShieldReloadingState(isInUse, speed);
}
