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

public static class DamageableInfoProviderExtension
{
    /// <summary>The participant behind a hit, or the empty id.</summary>
    public static PlayerId GetDamageablePlayerId(this IDamageableInfoProvider provider, Hit hit) =>
        provider.GetPlayerId(hit.Owner.Find<IDamageable>());
}
