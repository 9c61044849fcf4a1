/*
 * Wraps an aiming strategy and remembers, by player, who was aiming when a reload began. The
 * wrapped strategy then lowers the weapon, and the call that reports the reload's end raises it
 * again if it is still to be held up. Other calls pass straight through.
 */
using Core.Characters.Weapons;
using Engine.Logging;

namespace Core.Characters.Arms.Strategies;

/// <summary>Brings a weapon back to the eye after a reload that took it away.</summary>
public sealed class BackToAimAfterReloadingDecorator(IAimingStrategy strategy) : IAimingStrategy
{
    private readonly HashSet<PlayerId> _needToAimEnable = [];

    public void Start(ArmsContext context, WeaponEntity weapon) => strategy.Start(context, weapon);

    public void Stop(ArmsContext context, WeaponEntity weapon) => strategy.Stop(context, weapon);

    public void OnCameraChange(ArmsContext context, WeaponEntity weapon, CameraId currentId, CameraId previousId) =>
        strategy.OnCameraChange(context, weapon, currentId, previousId);

    public void OnReloading(ArmsContext context, WeaponEntity weapon, bool reloading)
    {
        // This has to be checked before the wrapped strategy is told, because its Stop clears
        // WasAiming.
        if (reloading && weapon.WasAiming)
        {
            // Remove runs before KeepsWeaponUp, so the note is used up even if the weapon is about
            // to be put away.
            Remember(context.PlayerId);
        }
        else if (!reloading && !weapon.WasAiming && _needToAimEnable.Remove(context.PlayerId) && KeepsWeaponUp(context))
        {
            Start(context, weapon);
        }

        strategy.OnReloading(context, weapon, reloading);
    }

    private static bool KeepsWeaponUp(ArmsContext context) => context is
    {
        IsActive: true,
        Command: not EArmsCommand.Sheath,
        TargetActivity: not (EArmsActivity.ChangeWeapon or EArmsActivity.Throw),
    };

    private void Remember(PlayerId playerId)
    {
        // A second note for the same player leaves the set as it was and is only logged.
        if (!_needToAimEnable.Add(playerId))
        {
            D.Error("Игрок ", playerId, " уже был добавлен в список возращения к прицеливанию\n", Environment.StackTrace);
        }
    }
}

public static class AimStrategyExtensions
{
    public static IAimingStrategy WithBackToAimAfterReloading(this IAimingStrategy strategy) => new BackToAimAfterReloadingDecorator(strategy);
}
