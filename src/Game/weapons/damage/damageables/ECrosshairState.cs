/*
 * Names the crosshair's states and the listener that receives them; the damageable is null when a
 * weapon change causes the reset.
 */
using Core.Damageable;

namespace Game.Common.Ui.CharacterIndicators;

public enum ECrosshairState
{
    HasNoTarget,
    HasTarget,
    TargetTooFar,
}

public interface ICrosshairChangeStateListener
{
    void OnCrosshairChangeState(ECrosshairState state, IDamageable? damageable);
}
