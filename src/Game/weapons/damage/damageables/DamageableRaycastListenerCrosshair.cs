/*
 * Listens to the aim ray and to weapon changes, and passes the resulting crosshair state to every
 * listener. A damageable under the ray is judged as target, too far or no target; leaving it, or a
 * change of the local player's weapon, resets the state.
 */
using Core.Characters.Weapons;
using Core.Players;
using Game.Common.Ui.CharacterIndicators;

namespace Core.Damageable;

/// <summary>Turns what the aim ray sees into the state of the crosshair.</summary>
public sealed class DamageableRaycastListenerCrosshair(IDamageableInfoProvider info, List<ICrosshairChangeStateListener> listeners)
    : IDamageableRaycastListener, IWeaponChangedListener, ILocalPlayerAddedListener
{
    /// <summary>
    /// Null until the local player is added; no signal's id equals null, so earlier weapon changes
    /// are ignored.
    /// </summary>
    private PlayerId? _localId;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _localId = signal.Player.Id;

    /// <summary>
    /// No state is remembered here, so listeners may receive the same state repeatedly.
    /// </summary>
    public void OnDamageableUnderRay(IDamageable damageable, float distance) => Announce(StateOf(damageable, distance), damageable);

    public void OnDamageableExitRay(IDamageable damageable) => Announce(ECrosshairState.HasNoTarget, damageable);

    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        if (signal.PlayerId == _localId)
        {
            Announce(ECrosshairState.HasNoTarget, null);
        }
    }

    private ECrosshairState StateOf(IDamageable damageable, float distance)
    {
        // The ammunition check also establishes that there is a weapon in hands, which the range
        // check below requires.
        var isTarget = damageable.DamageableType == EDamageableType.Player
            && info.PlayerHasWeaponAndAmmo()
            && info.IsNotDeadAndIsFoe(damageable)
            && info.IsNotLocalPlayer(damageable);
        if (!isTarget)
        {
            return ECrosshairState.HasNoTarget;
        }

        return info.IsAtNormalDistance(distance) ? ECrosshairState.HasTarget : ECrosshairState.TargetTooFar;
    }

    private void Announce(ECrosshairState state, IDamageable? damageable)
    {
        foreach (var listener in listeners)
        {
            listener.OnCrosshairChangeState(state, damageable);
        }
    }
}
