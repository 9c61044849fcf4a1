using Core.Inventory.Items;
using Game.Common.Cameras;

namespace Core.Inventory.Weapons;

/// <summary>All that a designer sets about one weapon. Of a list of one quantity only the first value is read.</summary>
public sealed class WeaponItem : AItemExtension
{
    public required EWeaponType Type { get; init; }
    public required EItemRarity Rarity { get; init; }
    public required EWeaponProjectile Projectile { get; init; }
    public float ProjectileSpeed { get; init; }
    public required EWeaponAmmunition Ammunition { get; init; }
    public required float[] Distance { get; init; }

    /// <summary>The id of the curve that gives the damage factor over the fraction of the range travelled.</summary>
    public required string DistanceCurveModifier { get; init; }

    public float[] PenetrationPower { get; init; } = [0f];
    public required float[] Damage { get; init; }
    public required float[] HeadshotDamage { get; init; }
    public EDamageType DamageType { get; init; }

    /// <summary>Rounds a minute.</summary>
    public required float[] FireRate { get; init; }

    public required int[] Magazine { get; init; }
    public required float ReloadingTimeScale { get; init; }
    public required int BulletsInSpread { get; init; }
    public float BurstModeTimeout { get; init; }
    public int BurstModeRoundsNumber { get; init; }

    /// <summary>The seven values of <see cref="WeaponAccuracy"/>, in its order.</summary>
    public required float[] Accuracy { get; init; }

    public float DelayBeforeAutoShooting { get; init; }

    /// <summary>The seven values of <see cref="WeaponAimingAssist"/>, in its order.</summary>
    public required float[] AimingAssist { get; init; }

    /// <summary>The two values of <see cref="Weapons.ScreenHighlight"/>, in its order.</summary>
    public required float[] ScreenHighlight { get; init; }

    public required EWeaponFireMode DefaultFireMode { get; init; }

    /// <summary>Names of <see cref="EWeaponFireMode"/> joined by commas.</summary>
    public required string AvailableFireModes { get; init; }

    public required int AnimatorLayer { get; init; }
    public string ExplosiveItem { get; init; } = "";

    /// <summary>With <see cref="AttackAreaMax"/>, the band of distances from which a bot attacks.</summary>
    public float AttackAreaMin { get; init; }

    public required float AttackAreaMax { get; init; }
    public required ShakeId Shake { get; init; }
    public float AimingShakeMultiplier { get; init; }
    public float MeleeApplyDelay { get; init; }

    /// <summary>Names of <see cref="EWeaponFlags"/> joined by commas.</summary>
    public string Flags { get; init; } = "";

    public required float QuickAttackDamage { get; init; }
}

public interface IWeaponItemsDatabase : IInventoryItemsDatabase<WeaponItem>;

public sealed class WeaponItemDatabase(WeaponsData data) : AInventoryItemsDatabase<WeaponItem>(data.List), IWeaponItemsDatabase;
