/*
 * Turns a held trigger into rounds, paced by the pause in the arms context and the burst counter
 * on the weapon. FirstShot opens the shooting and NextShot is asked again while it goes on; both
 * end in Shoot, which fires a single round or one round of a burst and then sets the pause. On its
 * way out a round passes through Bend and Guide, where subclasses change its direction or its
 * flight.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Weapons.Accuracy;
using Core.Weapons.Bullets;

namespace Core.Characters.Arms.Strategies;

/// <summary>Fires a gun straight along its holder's aim, in single rounds or in bursts.</summary>
public class ShootingStrategy(IShootingController shooting, IWeaponRecoilHelper recoil) : IShootingStrategy
{
    /// <summary>
    /// Keeps a burst going after the trigger is let go, but only while rounds are left in it and
    /// the weapon's UninterruptedBurst flag is set. Stop clears that flag.
    /// </summary>
    public virtual bool ShootingNeedToComplete(ArmsContext context, WeaponEntity weapon) =>
        IsBurstEnabled(weapon) && !IsBurstCompleted(weapon) && weapon.UninterruptedBurst;

    public virtual void Stop(ArmsContext context, WeaponEntity weapon) => weapon.UninterruptedBurst = false;

    public virtual bool NextShot(ArmsContext context, WeaponEntity weapon)
    {
        // False ends the shooting. A pause that is still running gives true without a round, which
        // only means that the caller should ask again.
        if (!weapon.Held.HasAmmoInMagazine())
        {
            return false;
        }

        if (context.Pause <= 0)
        {
            Shoot(context, weapon);
        }

        return true;
    }

    /// <summary>
    /// The magazine is not looked at here, unlike in NextShot: ArmedState lets a Fire command
    /// through only with ammo in it.
    /// </summary>
    public virtual void FirstShot(ArmsContext context, WeaponEntity weapon)
    {
        if (IsBurstEnabled(weapon))
        {
            // Overwrites whatever a burst that was broken off had left in the counter.
            weapon.RoundsInBurstCounter = GetBurstRoundNumber(weapon);
        }

        Shoot(context, weapon);
    }

    protected virtual bool IsBurstCompleted(WeaponEntity weapon) => weapon.RoundsInBurstCounter == 0;

    protected virtual bool IsBurstEnabled(WeaponEntity weapon) => weapon.Held.BurstModeRoundsNumber > 1;

    protected virtual int GetBurstRoundNumber(WeaponEntity weapon) => weapon.Held.BurstModeRoundsNumber;

    protected virtual void ShootRoundInBurst(ArmsContext context, WeaponEntity weapon)
    {
        // A trigger held past the end of a burst comes back here with the counter at 0 and begins
        // the next burst.
        if (IsBurstCompleted(weapon))
        {
            weapon.RoundsInBurstCounter = GetBurstRoundNumber(weapon);
        }

        ShootOneBullet(context.PlayerId, context, weapon, context.Body.Aim);
        // Counts down after the round, because Guide may read the counter with this round
        // included, and before the pause is chosen. A burst of 3 goes 3, 2, 1, 0: PauseAfterFire
        // follows the first two rounds and BurstModeTimeout the third.
        weapon.RoundsInBurstCounter--;
        context.Pause = GetFinalShootPause(IsBurstCompleted(weapon) ? weapon.Held.BurstModeTimeout : weapon.Held.PauseAfterFire, context);
    }

    protected virtual void ShootOneBullet(
        PlayerId playerId,
        ArmsContext context,
        WeaponEntity weapon,
        Ray aim,
        IShootingModifier? shootingModifier = null,
        IBulletMovingStrategy? movingStrategy = null)
    {
        aim = Bend(playerId, weapon, aim);
        movingStrategy = Guide(playerId, weapon, movingStrategy);
        recoil.AddRecoil(weapon, context.Character.CurrentModel.Recoil);
        // A modifier from the caller is kept. Otherwise the accuracy is read here, after this
        // round's recoil was added.
        shootingModifier ??= new DefaultModifier(weapon.AccuracyModel.Accuracy);
        shooting.Shoot(playerId, weapon.Held.TargetInstanceId, aim, shootingModifier, movingStrategy);
        context.AnimatorController.Shoot();
        weapon.Held.PopAmmo();
    }

    /// <summary>Where the round really goes; the holder's aim unless a strategy bends it.</summary>
    protected virtual Ray Bend(PlayerId playerId, WeaponEntity weapon, Ray aim) => aim;

    /// <summary>How the round flies; as it was given unless a strategy steers it at a target.</summary>
    protected virtual IBulletMovingStrategy? Guide(PlayerId playerId, WeaponEntity weapon, IBulletMovingStrategy? movingStrategy) =>
        movingStrategy;

    private static float GetFinalShootPause(float basePause, ArmsContext context) =>
        Cooldowns.Reduce(basePause, context.Character.CurrentModel.RangedCooldownReduction);

    private void Shoot(ArmsContext context, WeaponEntity weapon)
    {
        if (IsBurstEnabled(weapon))
        {
            ShootRoundInBurst(context, weapon);
            return;
        }

        ShootOneBullet(context.PlayerId, context, weapon, context.Body.Aim);
        context.Pause = GetFinalShootPause(weapon.Held.PauseAfterFire, context);
    }

    private sealed record DefaultModifier(float Dispersion) : IShootingModifier;
}

/// <summary>
/// The reduction divides the pause: 0.6 with a reduction of 1.5 becomes 0.4, while with 0.005 it
/// stays 0.6.
/// </summary>
internal static class Cooldowns
{
    /// <summary>A reduction above 1 shortens the pause; one of next to 0 was never set.</summary>
    public static float Reduce(float pause, float reduction) => MathF.Abs(reduction) < 0.01f ? pause : pause / reduction;
}
