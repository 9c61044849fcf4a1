using Core.Inventory.Weapons;
using Core.Players;

namespace Core.PlayersDamage;

/// <summary>One damage event: queued on its target, then kept in the target's history.</summary>
public sealed class DamageEntry
{
    /// <summary>Empty for damage that nobody dealt, such as a bomb's.</summary>
    public PlayerId Dealer { get; set; } = PlayerId.Empty;

    /// <summary>Null for a bomb.</summary>
    public WeaponInstance? Weapon { get; set; }

    public EBodyLimb Limb { get; set; }
    public double Timestamp { get; set; }

    /// <summary>The evaluated damage; once applied, the share of it that reached health.</summary>
    public float Amount { get; set; }
}
