using Core.Inventory.Weapons;
using Core.Players;

namespace Core.PlayersDamage;

/// <summary>One bullet's hit on a participant.</summary>
public sealed record BulletHitData(
    PlayerId DealerId,
    PlayerId TargetId,
    WeaponInstance Weapon,
    EBodyLimb Limb,
    Vector3 Origin,
    Vector3 Destination);
