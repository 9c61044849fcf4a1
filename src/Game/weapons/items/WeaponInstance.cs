using Core.Inventory.Items;
using Game.Common.Cameras;

namespace Core.Inventory.Weapons;

/// <summary>One physical weapon: its row's values, and what changes while it is carried.</summary>
public sealed class WeaponInstance(ItemInstanceId targetInstanceId) : IExtensionInstance
{
    public ItemInstanceId TargetInstanceId { get; set; } = targetInstanceId;
    public EWeaponType Type { get; init; }

    /// <summary>The range before the carrier's buffs.</summary>
    public float BaseDistance { get; init; }

    public float Distance { get; set; }
    public required Curve DistanceCurveModifier { get; init; }
    public float PenetrationPower { get; init; }
    public EWeaponProjectile Projectile { get; set; }
    public float ProjectileSpeed { get; init; }
    public EDamageType DamageType { get; init; }
    public float Damage { get; set; }
    public float HeadshotDamage { get; init; }
    public float FireRate { get; set; }
    public float ReloadingTimeScale { get; init; }
    public int BulletsInSpread { get; init; } = 1;
    public float BurstModeTimeout { get; init; }
    public int BurstModeRoundsNumber { get; init; }
    public int MagazineAmount { get; set; }
    public int MagazineMax { get; init; }
    public required AmmunitionItem AmmoItem { get; init; }
    public ShakeId Shake { get; init; }
    public float AimingShakeMultiplier { get; init; }
    public WeaponAccuracy Accuracy { get; init; } = new();
    public WeaponAimingAssist AimingAssist { get; set; } = new();
    public ScreenHighlight ScreenHighlight { get; init; } = new();
    public EWeaponFireMode AvailableFireModes { get; init; }
    public EWeaponFireMode FireMode { get; set; }

    /// <summary>The mode that a fresh weapon of this kind starts on, whoever last carried this one and on what.</summary>
    public EWeaponFireMode DefaultFireMode { get; init; }
    public float DelayBeforeAutoShooting { get; init; }
    public int AnimatorLayer { get; init; }
    public float AttackAreaMin { get; init; }
    public float AttackAreaMax { get; init; }
    public float MeleeApplyDelay { get; set; }
    public ItemId ExplosiveItemId { get; init; }
    public bool IsSupportTargetCapturing { get; init; }
    public float BulletLifeTime { get; init; } = float.PositiveInfinity;
    public float PlayerSpeedMultiplier { get; init; } = 1f;
    public EWeaponFlags Flags { get; init; }
    public float QuickAttackDamage { get; init; }

    /// <summary>The parked set: the butt strike's normally, the weapon's own during a strike.</summary>
    public AttackParams AttackSubParams { get; private set; } = new() { TargetInstanceId = new(ItemId.Fist, targetInstanceId.Id) };

    public float PauseAfterFire => 60f / FireRate;
    public ItemId AmmoId => AmmoItem.ParentId;

    /// <summary>Whether the butt strike's parameters are the ones in effect.</summary>
    public bool IsSwitched => Projectile == EWeaponProjectile.ButtGun;

    /// <summary>Sets the weapon's own range, even while that is parked for a strike.</summary>
    public void ScaleDistance(float multiplier)
    {
        if (IsSwitched)
        {
            AttackSubParams.Distance = BaseDistance * multiplier;
        }
        else
        {
            Distance = BaseDistance * multiplier;
        }
    }

    /// <summary>Exchanges the parameters in effect with the parked ones; twice restores the weapon.</summary>
    public void SwitchAttackParams()
    {
        var next = AttackSubParams;
        AttackSubParams = new()
        {
            Projectile = Projectile,
            Distance = Distance,
            Damage = Damage,
            FireRate = FireRate,
            MeleeApplyDelay = MeleeApplyDelay,
            TargetInstanceId = TargetInstanceId,
        };
        Projectile = next.Projectile;
        Distance = next.Distance;
        Damage = next.Damage ?? QuickAttackDamage;
        FireRate = next.FireRate;
        MeleeApplyDelay = next.MeleeApplyDelay;
        TargetInstanceId = next.TargetInstanceId;
    }

    public sealed class AttackParams
    {
        public EWeaponProjectile Projectile { get; init; } = EWeaponProjectile.ButtGun;
        public float Distance { get; set; } = 4f;
        public float? Damage { get; init; }
        public float FireRate { get; init; } = 60f;
        public float MeleeApplyDelay { get; init; } = 0.2f;
        public ItemInstanceId TargetInstanceId { get; init; }
    }
}

public static class WeaponInstanceExtensions
{
    public static bool HasAmmoInMagazine(this WeaponInstance weapon) => weapon.Type == EWeaponType.Melee || weapon.MagazineAmount > 0;

    public static void PopAmmo(this WeaponInstance weapon) => weapon.MagazineAmount--;
}
