using Core.Characters.Arms.Strategies;
using Core.Characters.Weapons.ShotEffects;
using Core.Inventory.Weapons;
using Core.Weapons.Accuracy;

namespace Core.Characters.Weapons;

/// <summary>The steps of reloading shell by shell.</summary>
public enum EReloadingState
{
    Begin,
    InsertAnimation,
    Insert,
    Stop,
}

/// <summary>The weapon in a participant's hands. The record lasts as long as the participant; its contents change.</summary>
public sealed class WeaponEntity
{
    /// <summary>The weapon to draw next.</summary>
    public ItemInstanceId NextWeaponId { get; set; }

    /// <summary>Null while the hands are empty.</summary>
    public WeaponInstance? WeaponInstance { get; set; }

    public WeaponInfo? WeaponInfo { get; set; }
    public IReloadingStateStrategy? ReloadingStrategy { get; set; }
    public IAimingStrategy? AimingStrategy { get; set; }
    public IShootingStrategy? ShootingStrategy { get; set; }
    public IWeaponAccuracyStrategy? AccuracyStrategy { get; set; }
    public WeaponAnimationDuration? AnimationDuration { get; set; }
    public IWeaponViewProvider ViewProvider { get; set; } = null!;
    public IWeaponShotEffectPlayer? ShotEffectPlayer { get; set; }
    public WeaponAccuracyModel AccuracyModel { get; set; } = null!;

    /// <summary>The pending fire command asks for a whole burst.</summary>
    public bool UninterruptedBurst { get; set; }

    /// <summary>Rounds still to fire in the current burst.</summary>
    public int RoundsInBurstCounter { get; set; }

    public EReloadingState ReloadingState { get; set; }

    /// <summary>Aiming is on for this weapon.</summary>
    public bool WasAiming { get; set; }

    public bool HasWeaponInHands => WeaponInstance is not null;

    /// <summary>The weapon, for code that only runs once one has been drawn.</summary>
    public WeaponInstance Held => WeaponInstance ?? throw new InvalidOperationException("The hands hold no weapon.");
}
