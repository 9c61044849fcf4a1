/*
 * Copies a weapon's design row into a mutable instance and registers it under the item's id. Ids
 * are resolved on the way: the curve, the ammunition row and the explosive's id are stored ready
 * for use, and launcher-only values come from the shared settings. Later changes touch the
 * instance and leave the row as it was.
 */
using Core.Assets.Curves;
using Core.Inventory.Items;
using Core.Weapons;

namespace Core.Inventory.Weapons;

/// <summary>Gives every new weapon item its <see cref="WeaponInstance"/>, with an empty magazine.</summary>
public sealed class WeaponBuilder(
    IWeaponItemsDatabase weapons,
    IWeaponInstancesDatabase instances,
    IAmmunitionItemDatabase ammunition,
    ICurveDatabase curves,
    WeaponsSettings settings) : IItemBuilder
{
    /// <summary>
    /// Accepts just the items that have a weapon row, which Build then reads.
    /// </summary>
    public bool IsAccepts(ItemInstance instance) => weapons.Has(instance.InstanceId.TargetItemId);

    /// <summary>
    /// The whole instance is made before Add is called, so a failed lookup or parse throws and
    /// leaves nothing registered.
    /// </summary>
    public void Build(ItemInstance instance)
    {
        var row = weapons.Get(instance.InstanceId.TargetItemId);
        // Decides three values below: a launcher can capture targets and takes its bullet lifetime
        // and speed factor from the settings, while other weapons get an endless lifetime and a
        // factor of 1.
        var isLauncher = row.Type == EWeaponType.RocketLauncher;
        var (accuracy, assist) = (row.Accuracy, row.AimingAssist);
        // Distance and BaseDistance start equal; range buffs are later computed from the base, so
        // they do not pile up. The accuracy and assist arrays are read by position and need seven
        // entries each, or indexing throws. Enum.Parse turns comma-joined names into combined bits
        // and throws on an unknown name. The AttackSubParams initialiser has no new, so it changes
        // only the distance of the existing object and keeps its other defaults, such as a fire
        // rate of 60.
        instances.Add(new(instance.InstanceId)
        {
            Type = row.Type,
            Damage = row.Damage[0],
            DamageType = row.DamageType,
            Distance = row.Distance[0],
            BaseDistance = row.Distance[0],
            DistanceCurveModifier = curves.Get(row.DistanceCurveModifier)!,
            FireRate = row.FireRate[0],
            Projectile = row.Projectile,
            ProjectileSpeed = row.ProjectileSpeed,
            HeadshotDamage = row.HeadshotDamage[0],
            PenetrationPower = row.PenetrationPower[0],
            ReloadingTimeScale = row.ReloadingTimeScale,
            BulletsInSpread = row.BulletsInSpread,
            BurstModeTimeout = row.BurstModeTimeout,
            BurstModeRoundsNumber = row.BurstModeRoundsNumber,
            MagazineMax = row.Magazine[0],
            AmmoItem = ammunition.Get(row.Ammunition),
            Shake = row.Shake,
            AimingShakeMultiplier = row.AimingShakeMultiplier,
            FireMode = row.DefaultFireMode,
            DefaultFireMode = row.DefaultFireMode,
            AvailableFireModes = Enum.Parse<EWeaponFireMode>(row.AvailableFireModes),
            DelayBeforeAutoShooting = row.DelayBeforeAutoShooting,
            AnimatorLayer = row.AnimatorLayer,
            Accuracy = new(accuracy[0], accuracy[1], accuracy[2], accuracy[3], accuracy[4], accuracy[5], accuracy[6]),
            AimingAssist = new(assist[0], assist[1], assist[2], assist[3], assist[4], assist[5], assist[6]),
            ScreenHighlight = new(row.ScreenHighlight[0], row.ScreenHighlight[1]),
            ExplosiveItemId = new(row.ExplosiveItem),
            IsSupportTargetCapturing = isLauncher,
            BulletLifeTime = isLauncher ? settings.RocketLauncherBulletLifeTime : float.PositiveInfinity,
            PlayerSpeedMultiplier = isLauncher ? settings.RocketLauncherPlayerSpeedMultiplier : 1f,
            Flags = row.Flags == "" ? EWeaponFlags.None : Enum.Parse<EWeaponFlags>(row.Flags),
            AttackAreaMin = row.AttackAreaMin,
            AttackAreaMax = row.AttackAreaMax,
            MeleeApplyDelay = row.MeleeApplyDelay,
            QuickAttackDamage = row.QuickAttackDamage,
            AttackSubParams = { Distance = settings.QuickAttackDistance },
        });
    }

    /// <summary>
    /// Uses the item's own id, the key from Build, because the instance's TargetInstanceId is a
    /// different one during a butt strike.
    /// </summary>
    public void Destroy(ItemInstance instance) => instances.Remove(instance.InstanceId);
}
