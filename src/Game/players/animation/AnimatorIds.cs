/*
 * Gives typed ids to the animator parameters and states that the views address by name. The
 * strings have to match those in the animators, and one string can serve two kinds: Holster is a
 * trigger on bodies and a bool in first person. The flags of EAnimationType are derived from the
 * enum's names, and Of looks them up.
 */
namespace Core.Players;

/// <summary>The parameters and states through which the views steer the animators of bodies, hands, weapons and items.</summary>
public static class AnimatorIds
{
    public static readonly AnimationId SpeedMultiplier = "SpeedMultiplier";
    public static readonly AnimationId WeaponTypeInteger = "Weapon Type";
    public static readonly AnimationId IsHealingBool = "IsHealing";
    public static readonly AnimationId IsShieldReloadingBool = "IsShieldReloading";
    public static readonly AnimationId IsDeadBool = "Die";
    public static readonly AnimationId ShootTrigger = "Shoot";
    public static readonly AnimationId FastAttackTrigger = "FastAttack";
    /// <summary>
    /// StartMeleeAttack indexes this list by attack type; the count in AnimatorExtensions has to
    /// follow its length.
    /// </summary>
    public static readonly IReadOnlyList<AnimationId> MeleeAttacks = ["MeleeAttack1", "MeleeAttack2", "MeleeAttack3"];

    // Bodies only.
    public static readonly AnimationId Direction = "Direction (VelX)";
    public static readonly AnimationId Velocity = "Speed (VelY)";
    public static readonly AnimationId ReloadTrigger = "Reload";
    public static readonly AnimationId SheathingTrigger = "Holster";

    // First person only.
    public static readonly AnimationId DrawState = "Draw";
    public static readonly AnimationId ReloadOpen = "Reload Open";
    public static readonly AnimationId ReloadAmmoLeft = "Reload Ammo Left";
    public static readonly AnimationId AimBool = "Aim";
    public static readonly AnimationId WalkBool = "Walk";
    public static readonly AnimationId RunBool = "Run";
    public static readonly AnimationId HolsterBool = "Holster";
    public static readonly AnimationId IsReloadingBool = "IsReloading";
    public static readonly AnimationId QuickAttackBool = "QuickAttack";
    public static readonly AnimationId StartInspecting = "StartInspecting";
    public static readonly AnimationId StopInspecting = "StopInspecting";

    /// <summary>
    /// GetNames sorts by value, so index and enum value agree as long as the values run from 0
    /// without gaps: RifleAim is 7, and Flags[7] is "RifleAim". Renaming a member changes the
    /// parameter it writes.
    /// </summary>
    private static readonly AnimationId[] Flags = Array.ConvertAll(Enum.GetNames<EAnimationType>(), name => new AnimationId(name));

    public static AnimationId Of(EAnimationType type) => Flags[(int)type];
}
