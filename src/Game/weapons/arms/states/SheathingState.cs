/*
 * Enter stops the aiming, picks the speed and starts the countdown; Update waits it out, and Exit
 * despawns the weapon. A noted Throw then leads straight to ThrowingState, anything else to the
 * empty hands.
 */
using Core.PlayersCharacter;

namespace Core.Characters.Arms;

/// <summary>Puts the weapon away; faster when it is empty or its holder is under fire.</summary>
public sealed class SheathingState(IWeaponSpawner spawner, IAimingHelper aiming, ITimeProvider time, ArmsTimings timings)
    : AArmsState(EArmsState.Sheathing)
{
    /// <summary>
    /// The inverse of the pause factor, so that animation and pause keep in step: a multiplier of
    /// 0.5 halves the pause and doubles the speed.
    /// </summary>
    private readonly float _boostMultiplier = 1 / timings.BoostedSheatingMultiplier;

    public override void Enter(ArmsContext context)
    {
        aiming.StopAiming(context);
        var isBoosted = context.Weapon.WeaponInstance is null or { MagazineAmount: 0 } || IsUnderFire(context.Character);
        context.AnimatorController.SetSheath(isBoosted ? _boostMultiplier : 1);
        context.Pause = timings.Sheating * (isBoosted ? timings.BoostedSheatingMultiplier : 1);
    }

    public override void Exit(ArmsContext context) => spawner.DespawnWeapon(context.PlayerId);

    public override EArmsState Update(ArmsContext context, float deltaTime)
    {
        if (!context.CountDown(deltaTime))
        {
            return Id;
        }

        return context.TargetActivity == EArmsActivity.Throw ? EArmsState.Throwing : EArmsState.EmptyHands;
    }

    /// <summary>
    /// Only the last entry is compared, so the newest damage has to stand last. An empty list means
    /// not under fire.
    /// </summary>
    private bool IsUnderFire(Character character) =>
        character.DamageApplied is [.., var last] && time.Realtime - last.Timestamp < timings.SheatingHitCooldown;
}
