using Core.Inventory.Weapons;

namespace Core.Weapons.BulletEffects;

/// <summary>The pool templates that show each kind of ammunition at work. An empty name shows nothing.</summary>
public sealed class BulletEffectsDatabaseAssets
{
    public required BulletEffectsForAmmo[] List { get; init; }
}

public sealed class BulletEffectsForAmmo
{
    public required EWeaponAmmunition AmmoType { get; init; }
    public required BulletEffectsForTag[] Tags { get; init; }
    public required string BulletTemplate { get; init; }
    public required string MuzzleFlashEffect { get; init; }
    public string CaseEjectionEffect { get; init; } = "";
    public string PlayerImpactEffect { get; init; } = "";
    public string PlayerDeathImpactEffect { get; init; } = "";
    public string BloodSplash { get; init; } = "";
}

public sealed class BulletEffectsForTag
{
    /// <summary>The tag of the row that serves every surface without one of its own.</summary>
    public const string DefaultTag = "DefaultEffect";

    public required string Tag { get; init; }
    public string ImpactEffect { get; init; } = "";
    public string DecalEffect { get; init; } = "";
}
