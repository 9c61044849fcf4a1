/*
 * Fires by itself in two steps that share a timer. The raycast callbacks start the timer when a
 * fit target comes under the ray and clear everything when it goes, while FireUpdate counts the
 * timer down each frame and then keeps firing until Stop.
 */
using Core.Damageable;

namespace Core.Characters.Weapons;

/// <summary>Ignores the button, and fires once an enemy in range has been under the crosshair for a moment.</summary>
public sealed class SmartFireModeStrategy(ILocalPlayerWeaponHelper weapon, IDamageableInfoProvider targets)
    : IFireModeStrategy, IDamageableRaycastListener
{
    private bool _inProcess;
    private bool _isShooting;
    private bool _disabled;
    private float? _timer;

    public void OnDamageableUnderRay(IDamageable damageable, float distance)
    {
        if (_disabled)
        {
            return;
        }

        if (!CanHandle(damageable, distance))
        {
            Stop();
        }
        else if (!_inProcess)
        {
            // CanHandle has already asked for a weapon with ammunition. Setting _inProcess keeps
            // later ray calls on the target from restarting the delay.
            _timer = weapon.GetCurrentWeapon()!.DelayBeforeAutoShooting;
            _inProcess = true;
        }
    }

    public void OnDamageableExitRay(IDamageable damageable) => Stop();

    public void FireUpdate(bool fire)
    {
        // A null timer stays null here and fails the comparison below. A delay of 0.25 with frames
        // of 0.1 starts the fire in the third frame.
        _timer -= Time.Delta;
        if (_timer <= 0)
        {
            _isShooting = true;
            _timer = null;
        }

        if (_isShooting)
        {
            weapon.Fire(uninterruptedBurst: false);
        }
    }

    public void Enable() => _disabled = false;

    public void Disable()
    {
        _disabled = true;
        Stop();
    }

    private bool CanHandle(IDamageable damageable, float distance) =>
        damageable.DamageableType == EDamageableType.Player
        && targets.PlayerHasWeaponAndAmmo()
        && targets.IsAtNormalDistance(distance)
        && targets.IsNotDeadAndIsFoe(damageable)
        && targets.IsNotLocalPlayer(damageable);

    private void Stop()
    {
        _timer = null;
        _inProcess = false;
        _isShooting = false;
    }
}
