/*
 * Filters aim reports on their way to the target capture and reacts to what the local player's
 * weapon does. Changes of aim pass through SetTargetInAim, which checks the arms and the target.
 * Because those signals tell of changes only, the end of a reload or a switch to a capturing
 * weapon replays everyone currently in aim. The start of a reload, or a switch to a weapon that
 * cannot capture, clears the targets.
 */
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Core.Weapons.Aiming;

namespace Core.Weapons.TargetCapture;

/// <summary>
/// Decides what the lock-on may hear of the aiming cone: only living enemies, from the hip, and not during a reload.
/// It is bound after the controller, which must learn of a new weapon first.
/// </summary>
public sealed class TargetCapturePlayerInAimChangedHandler(
    ITargetCaptureController capture,
    ICharacterDatabase characters,
    ILocalPlayerProvider localPlayer,
    ILocalPlayerPlayersInAimProvider playersInAim,
    PlayersContext players)
    : IPlayerInAimChangedSignalListener, IWeaponReloadingListener, IWeaponReloadedListener, IWeaponChangedListener, IWeaponShootingListener
{
    public void OnPlayerInAimChanged(PlayerInAimChangedSignal signal) => SetTargetInAim(signal.PlayerId, signal.InAim, checkReloadingState: true);

    public void OnWeaponShooting(WeaponShootingSignal signal)
    {
        if (!localPlayer.IsLocal(signal.PlayerId) || !signal.Weapon.IsSupportTargetCapturing)
        {
            return;
        }

        // A shot sets unfinished captures back to zero, while finished locks are kept. The query
        // is lazy, but the reset changes only the time, so the enumeration stays valid.
        foreach (var id in capture.GetTargetsWithStatus(ECaptureStatus.Capturing))
        {
            capture.ResetCapturingProgress(id);
        }
    }

    public void OnWeaponReloading(WeaponReloadingSignal signal)
    {
        if (localPlayer.IsLocal(signal.PlayerId))
        {
            capture.ClearTargets();
        }
    }

    public void OnWeaponReloaded(WeaponReloadedSignal signal)
    {
        if (localPlayer.IsLocal(signal.PlayerId))
        {
            ReportEveryoneInAim();
        }
    }

    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        if (!localPlayer.IsLocal(signal.PlayerId))
        {
            return;
        }

        if (signal.Weapon is { IsSupportTargetCapturing: true })
        {
            ReportEveryoneInAim();
        }
        else
        {
            capture.ClearTargets();
        }
    }

    private void ReportEveryoneInAim()
    {
        foreach (var id in playersInAim.GetPlayersInAim())
        {
            // The reload check is skipped so that the replay counts even if the arms' state still
            // reads Reloading.
            SetTargetInAim(id, inAim: true, checkReloadingState: false);
        }
    }

    private void SetTargetInAim(PlayerId target, bool inAim, bool checkReloadingState)
    {
        var arms = players.Get<ArmsContext>(localPlayer.Id);
        // Aiming down the sights suspends reports in both cases; the reload state does so only for
        // changes of aim.
        var isSuspended = arms.Weapon.WasAiming || (checkReloadingState && arms.CurrentState == EArmsState.Reloading);
        if (!isSuspended && characters.IsAlive(target) && !characters.IsFriend(localPlayer.Id, target))
        {
            capture.SetTargetInAim(target, inAim);
        }
    }
}
