/*
 * Holds one TargetInfo per participant and moves it between the capture statuses. Reports through
 * SetTargetInAim start or stop a capture, Update adds up the time and drops locks that are out of
 * range, and the death or removal of a participant releases its target. Status changes go through
 * SetCaptureStatus, which also fires the signal. Nothing is captured unless the local player's
 * current weapon, as last told by OnWeaponChanged, supports it.
 */
using Core.Characters.Weapons;
using Core.Database;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersDamage;

namespace Core.Weapons.TargetCapture;

/// <summary>Locks on to an enemy that stays in aim for long enough, at most one for each round loaded. A lock outlasts the aim.</summary>
public sealed class TargetCaptureController(ILocalPlayerProvider localPlayer, IPlayerBus bus, WeaponsSettings settings, PlayersContext players)
    : ITargetCaptureController, IWeaponChangedListener, IUpdatable, IPlayerDeadListener, IPlayerRemovedListener, ILocalPlayerAddedListener
{
    private readonly Dictionary<PlayerId, TargetInfo> _targets = [];
    private WeaponInstance? _weapon;
    private Body? _body;

    public bool IsActive => _weapon is { IsSupportTargetCapturing: true };

    // A butt strike parks the launcher's range for a moment, which must not break the locks.
    private float Range => _weapon!.IsSwitched ? _weapon.AttackSubParams.Distance : _weapon.Distance;

    /// <summary>
    /// With 1.5 s spent of a capture time of 3 s this gives 0.5. A captured target gives 0, because
    /// its time was reset on the change of status.
    /// </summary>
    public float GetCapturingProgress(PlayerId playerId) => (Find(playerId)?.CapturingTime ?? 0) / settings.TargetCaptureTime;

    /// <summary>
    /// The status stays Capturing, so the count simply starts again; an unknown id is ignored.
    /// </summary>
    public void ResetCapturingProgress(PlayerId playerId) => Find(playerId)?.CapturingTime = 0;

    public ECaptureStatus GetStatus(PlayerId playerId) => Find(playerId)?.Status ?? ECaptureStatus.Empty;

    public IEnumerable<TargetInfo> GetTargets() => _targets.Values;

    public IEnumerable<PlayerId> GetTargetsWithStatus(ECaptureStatus status) =>
        _targets.Values.Where(target => target.Status == status).Select(target => target.PlayerId);

    public void SetTargetInAim(PlayerId playerId, bool isTargetInAim)
    {
        // A captured target ignores aim reports, which is how a lock survives losing the aim.
        if (!IsActive || playerId.IsNull() || GetStatus(playerId) == ECaptureStatus.Captured)
        {
            return;
        }

        if (!isTargetInAim)
        {
            Release(playerId);
            return;
        }

        var target = _targets[playerId] = Find(playerId) ?? new TargetInfo(playerId);
        // With two rounds loaded and two targets captured, a third gets Problems and gathers no
        // time. This is judged only when a report arrives, not on each update.
        var hasRoundToSpare = GetTargetsWithStatus(ECaptureStatus.Captured).Count() < _weapon!.MagazineAmount;
        SetCaptureStatus(target, hasRoundToSpare ? ECaptureStatus.Capturing : ECaptureStatus.Problems);
    }

    public void ClearTargets()
    {
        // Entries stay in the dictionary with the status Empty. Listeners are called during the
        // loop, so they must not add targets.
        foreach (var target in _targets.Values)
        {
            SetCaptureStatus(target, ECaptureStatus.Empty);
        }
    }

    public void Update(float deltaTime)
    {
        if (!IsActive)
        {
            return;
        }

        foreach (var target in _targets.Values)
        {
            if (target.Status == ECaptureStatus.Capturing)
            {
                // Time counts only here, so with a capture time of 1 s and updates of 0.25 s the
                // fourth one captures.
                Capture(target, deltaTime);
            }
            else if (target.Body is { } body && Vector3.Distance(body.Position, _body!.Position) > Range)
            {
                SetCaptureStatus(target, ECaptureStatus.Empty);
            }
        }
    }

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _body = players.Get<Body>(signal.Player.Id);

    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        if (localPlayer.IsLocal(signal.PlayerId))
        {
            _weapon = signal.Weapon;
        }
    }

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        if (localPlayer.IsLocal(signal.Player.Id))
        {
            // Resetting the statuses first tells listeners that the locks are gone; clearing the
            // dictionary alone would be silent.
            ClearTargets();
            _targets.Clear();
        }
        else
        {
            Release(signal.Player.Id);
        }
    }

    public void OnPlayerRemoved(PlayerRemovedSignal signal)
    {
        Release(signal.Player.Id);
        _targets.Remove(signal.Player.Id);
    }

    private TargetInfo? Find(PlayerId playerId) => _targets.GetValueOrDefault(playerId);

    private void Capture(TargetInfo target, float deltaTime)
    {
        target.CapturingTime += deltaTime;
        if (target.CapturingTime >= settings.TargetCaptureTime)
        {
            SetCaptureStatus(target, ECaptureStatus.Captured);
        }
    }

    private void Release(PlayerId playerId)
    {
        if (Find(playerId) is { } target)
        {
            SetCaptureStatus(target, ECaptureStatus.Empty);
        }
    }

    private void SetCaptureStatus(TargetInfo target, ECaptureStatus status)
    {
        // A repeated report of the same status must not restart the capture time or fire a signal.
        if (target.Status == status)
        {
            return;
        }

        target.CapturingTime = 0;
        target.Status = status;
        target.Body = status == ECaptureStatus.Captured ? players.Get<Body>(target.PlayerId) : null;
        // Fired last, so that a listener querying the controller finds the new status.
        bus.Fire(new TargetCaptureStatusChangedSignal(target.PlayerId, status));
    }
}
