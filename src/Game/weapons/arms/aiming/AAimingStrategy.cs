/*
 * Raises a weapon to the eye and lowers it again, keeping the weapon's flag, the camera, the
 * animator and the bus in step. Start and Stop check WasAiming first, so a repeated call does
 * nothing, and they leave the camera and HUD work to Raise and Lower, which differ between plain
 * sights and a scope. Camera changes and the start of a reload come in through their own callbacks
 * and can end the aim through Stop.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;
using Game.Common.Cameras;
using Game.Common.Windows;

namespace Core.Characters.Arms.Strategies;

/// <summary>
/// Aims through a camera of its own. The flag changes before the camera does, because the switch calls back into
/// <see cref="OnCameraChange"/>.
/// </summary>
public abstract class AAimingStrategy(ICameraSwitchController cameras, IPlayerBus bus) : IAimingStrategy
{
    protected ICameraSwitchController Cameras => cameras;

    public void Start(ArmsContext context, WeaponEntity weapon)
    {
        if (weapon.WasAiming)
        {
            return;
        }

        weapon.WasAiming = true;
        Raise(context);
        FireAimingSignal(context, isAiming: true);
    }

    public void Stop(ArmsContext context, WeaponEntity weapon)
    {
        if (!weapon.WasAiming)
        {
            return;
        }

        // Lower may switch the camera and so re-enter OnCameraChange; with the flag already
        // cleared, that call finds nothing to stop.
        weapon.WasAiming = false;
        Lower(context);
        FireAimingSignal(context, isAiming: false);
    }

    public void OnCameraChange(ArmsContext context, WeaponEntity weapon, CameraId currentId, CameraId previousId)
    {
        if (ShouldStopAimingOnCameraChange(context, currentId, previousId))
        {
            Stop(context, weapon);
        }
    }

    public void OnReloading(ArmsContext context, WeaponEntity weapon, bool reloading)
    {
        if (reloading)
        {
            Stop(context, weapon);
        }
    }

    protected abstract void Raise(ArmsContext context);

    protected virtual void Lower(ArmsContext context)
    {
        // Death has already taken the camera behind the body, and there it stays.
        if (cameras.Current?.Id != CameraId.Tps)
        {
            cameras.SetDefaultCamera();
        }

        context.AnimatorController.SetAimingState(false);
    }

    private static bool ShouldStopAimingOnCameraChange(ArmsContext context, CameraId currentId, CameraId previousId)
    {
        // Aim to Fps while Armed ends the aim. The same switch while Reloading doesn't, because
        // leftTheSights is false and Aim isn't an unaimed view. Fps to Tps with the flag set ends
        // it in either state, and a switch into Aim or Sniper never does.
        var leftTheSights = (previousId == CameraId.Aim || previousId == CameraId.Sniper) && context.CurrentState != EArmsState.Reloading;
        return context.Weapon.WasAiming && IsUnaimed(currentId) && (IsUnaimed(previousId) || leftTheSights);
    }

    private static bool IsUnaimed(CameraId id) => id == CameraId.Fps || id == CameraId.Tps;

    private void FireAimingSignal(ArmsContext context, bool isAiming) =>
        bus.Fire(new WeaponAimingSignal(context.PlayerId, context.Weapon, context.Weapon.Held.Type == EWeaponType.SniperRifle, isAiming));
}

public sealed class NormalAimingStrategy(ICameraSwitchController cameras, IPlayerBus bus) : AAimingStrategy(cameras, bus)
{
    protected override void Raise(ArmsContext context)
    {
        Cameras.SetCamera(CameraId.Aim);
        context.AnimatorController.SetAimingState(true);
    }
}

/// <summary>Hides the hands behind the HUD's scope. The camera switch that ends it shows them again.</summary>
public sealed class SniperAimingStrategy(ICameraSwitchController cameras, IPlayerBus bus, IPanelsFsm hud) : AAimingStrategy(cameras, bus)
{
    protected override void Raise(ArmsContext context)
    {
        hud.Switch(EPanelsFsmState.SniperAiming);
        Cameras.SetCamera(CameraId.Sniper);
        context.AnimatorController.SetAimingState(true);
        context.AnimatorController.SetEnabled(false);
    }

    protected override void Lower(ArmsContext context)
    {
        // The HUD goes back even when the camera stays behind the body. This undoes the Switch in
        // Raise, so it must run once per raise, which the flag check in Stop sees to.
        base.Lower(context);
        hud.SwitchToPreviousState();
    }
}
