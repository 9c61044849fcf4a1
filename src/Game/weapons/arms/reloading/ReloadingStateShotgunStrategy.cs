/*
 * Runs a shotgun reload as a small state machine kept in the weapon's ReloadingState: Begin, then
 * InsertAnimation and Insert in turn for each shell, then Stop. The context's Pause times the
 * steps, and Update moves on by at most one step per call. Requests to fire or holster are held in
 * TargetActivity until the shell in hand is loaded. The strategy keeps no state of its own between
 * calls, so one object can serve several participants.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Core.Characters.Arms.Strategies;

/// <summary>Loads shell by shell. Firing, changing or discarding the weapon ends it after the shell in hand.</summary>
public sealed class ReloadingStateShotgunStrategy(IInventoryWeaponHelper ammunition, ISoundController sounds, IPlayerPositionHelper positions)
    : IReloadingStateStrategy
{
    private static readonly SoundId _insertSound = new("Weapons.Shotgun.Reload.Insert");
    private static readonly SoundId _closeSound = new("Weapons.Shotgun.Reload.Close");

    public void Enter(ArmsContext context)
    {
        Reloads.Begin(context);
        context.Weapon.ReloadingState = EReloadingState.Begin;
        // A StopReloading left from an earlier reload would otherwise end this one after its first
        // shell.
        context.TargetActivity = EArmsActivity.Empty;
    }

    public void Exit(ArmsContext context)
    {
        // Cut short by death, the hands would go on loading in the next life.
        if (context.Weapon.ReloadingState != EReloadingState.Stop)
        {
            context.AnimatorController.StopReload(1);
        }
    }

    public EArmsState Update(ArmsContext context, float deltaTime)
    {
        NoteCommand(context);
        // Noted before the countdown, or a shot asked for during a pause would be lost.
        if (!context.CountDown(deltaTime))
        {
            return EArmsState.Reloading;
        }

        var weapon = context.Weapon;
        switch (weapon.ReloadingState)
        {
            case EReloadingState.Begin:
                weapon.ReloadingState = EReloadingState.InsertAnimation;
                break;
            case EReloadingState.InsertAnimation:
                // A clip of 0.8 seconds at speed 2 gives a pause of 0.4.
                context.Pause = weapon.AnimationDuration!.ReloadingOneShell / Reloads.Speed(context);
                weapon.ReloadingState = EReloadingState.Insert;
                break;
            case EReloadingState.Insert:
                InsertShell(context);
                break;
            case EReloadingState.Stop:
                return MustHolster(context) ? EArmsState.Sheathing : Reloads.StateAfter(context);
            default:
                throw new ArgumentOutOfRangeException(nameof(context), weapon.ReloadingState, null);
        }

        return EArmsState.Reloading;
    }

    /// <summary>
    /// Reads the activity and not the Sheath command, which isn't repeated and would be gone by the
    /// time the shell is in.
    /// </summary>
    private static bool MustHolster(ArmsContext context) => context.TargetActivity is EArmsActivity.ChangeWeapon or EArmsActivity.Throw;

    private static void NoteCommand(ArmsContext context)
    {
        // With an empty magazine the request is ignored, as there is nothing to fire yet. A
        // pending change or throw isn't overwritten, or the weapon would not be holstered at the
        // end.
        if (context.Command == EArmsCommand.Fire && context.Weapon.Held.MagazineAmount > 0 && !MustHolster(context))
        {
            context.TargetActivity = EArmsActivity.StopReloading;
        }
    }

    private void InsertShell(ArmsContext context)
    {
        var weapon = context.Weapon.Held;
        // At the reloader's head: at the local player's, a bot's reload across the map sounded in the player's own hands.
        var head = positions.GetHeadPosition(context.PlayerId);
        sounds.Play(_insertSound, head);
        // The last argument is the amount to fill up to, not the number to add: with 3 loaded it
        // asks for 4.
        ammunition.Reload(context.Inventory, weapon, weapon.MagazineAmount + 1);

        // Judged only after the shell has gone in, so a reload that is cut short here still gains
        // it.
        var isCutShort = MustHolster(context) || context.TargetActivity == EArmsActivity.StopReloading;
        if (!isCutShort && ammunition.CanReload(context.Inventory, weapon))
        {
            context.Weapon.ReloadingState = EReloadingState.InsertAnimation;
            return;
        }

        var speed = Reloads.Speed(context);
        sounds.Play(_closeSound, head);
        context.Weapon.ReloadingState = EReloadingState.Stop;
        // The pause and the closing animation use the same speed, so the state ends with the clip.
        context.Pause = context.Weapon.AnimationDuration!.ReloadingStop / speed;
        context.AnimatorController.StopReload(speed);
    }
}
