/*
 * Passes aiming requests on to the strategy kept on the context's weapon, handing it that same
 * weapon. The strategy does the work and sets WasAiming; this class only reads the flag, to turn a
 * single toggle request into a start or a stop.
 */
namespace Core.Characters.Arms;

/// <summary>Reaches the aiming of whatever weapon is in the hands; without one, every call does nothing.</summary>
public interface IAimingHelper
{
    void ChangeAiming(ArmsContext context);
    void StopAiming(ArmsContext context);
    void OnReloading(ArmsContext context, bool reloading);
    void OnCameraChange(ArmsContext context, CameraId currentId, CameraId previousId);
}

public sealed class AimingHelper : IAimingHelper
{
    public void ChangeAiming(ArmsContext context)
    {
        // The flag is read afresh on each call, so an aim that a reload or camera change has ended
        // is started again by the next toggle.
        if (context.Weapon.WasAiming)
        {
            StopAiming(context);
        }
        else
        {
            context.Weapon.AimingStrategy?.Start(context, context.Weapon);
        }
    }

    public void StopAiming(ArmsContext context) => context.Weapon.AimingStrategy?.Stop(context, context.Weapon);

    public void OnReloading(ArmsContext context, bool reloading) =>
        context.Weapon.AimingStrategy?.OnReloading(context, context.Weapon, reloading);

    public void OnCameraChange(ArmsContext context, CameraId currentId, CameraId previousId) =>
        context.Weapon.AimingStrategy?.OnCameraChange(context, context.Weapon, currentId, previousId);
}
