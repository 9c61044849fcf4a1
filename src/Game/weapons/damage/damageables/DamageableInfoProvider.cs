using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Damageable;

/// <summary>Whose a damageable is, and whether the local player could hurt it now.</summary>
public interface IDamageableInfoProvider
{
    bool PlayerHasWeaponAndAmmo();

    /// <summary>Whether the weapon in hands, of which there must be one, reaches a metre beyond that distance.</summary>
    bool IsAtNormalDistance(float distance);

    PlayerId GetPlayerId(IDamageable? damageable);

    bool IsNotDeadAndIsFoe(IDamageable damageable);

    bool IsNotLocalPlayer(IDamageable damageable);
}

public sealed class DamageableInfoProvider(
    ILocalPlayerWeaponHelper hands,
    IWeaponInstancesDatabase weapons,
    IDamageablePlayerDatabase players,
    ICharacterDatabase characters,
    ILocalPlayerProvider localPlayer) : IDamageableInfoProvider
{
    private const float ReachMargin = 1;

    public bool PlayerHasWeaponAndAmmo() => hands.HasWeapon() && (hands.Magazine > 0 || hands.TotalAmmo > 0);

    public bool IsAtNormalDistance(float distance) => weapons.Get(hands.WeaponInstanceId).Distance >= distance + ReachMargin;

    public PlayerId GetPlayerId(IDamageable? damageable) => damageable is null ? PlayerId.Empty : players.Get(damageable.DamageableId);

    public bool IsNotDeadAndIsFoe(IDamageable damageable)
    {
        var target = characters.Get(GetPlayerId(damageable));
        return target.IsAlive() && !target.IsFriend(characters.Get(localPlayer.Id));
    }

    public bool IsNotLocalPlayer(IDamageable damageable) => !localPlayer.IsLocal(GetPlayerId(damageable));
}

public static class DamageableInfoProviderExtension
{
    /// <summary>The participant behind a hit, or the empty id.</summary>
    public static PlayerId GetDamageablePlayerId(this IDamageableInfoProvider provider, Hit hit) =>
        provider.GetPlayerId(hit.Owner.Find<IDamageable>());
}
