using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons;

namespace Game.Common.AimingModifiers;

/// <summary>A change to a participant that lasts while it aims.</summary>
public interface ICharacterParameterModifier
{
    void Modify(PlayerId playerId);
    void Restore(PlayerId playerId);
}

/// <summary>Narrows the aim assist of the weapon in hands. The inner zones are fractions of the red one, so all three shrink.</summary>
public sealed class AimingAssistModifier(IWeaponEntityDatabase entities, IAimingAssistCache cache, WeaponsSettings settings)
    : ICharacterParameterModifier
{
    public void Modify(PlayerId playerId)
    {
        var weapon = entities.Get(playerId).Held;
        cache.Cache(weapon);
        weapon.AimingAssist = weapon.AimingAssist with { RedZone = weapon.AimingAssist.RedZone * settings.AimingAssistModifier };
    }

    public void Restore(PlayerId playerId)
    {
        if (entities.Get(playerId).WeaponInstance is { } weapon && cache.Has(weapon))
        {
            cache.Restore(weapon);
        }

        cache.Clear();
    }
}

/// <summary>Keeps the values that a modifier has changed.</summary>
public interface ICharacterParameterCache<in T>
{
    bool Has(T instance);
    void Cache(T instance);
    void Restore(T instance);
    void Clear();
}

public interface IAimingAssistCache : ICharacterParameterCache<WeaponInstance>;

public sealed class AimingAssistCache : IAimingAssistCache
{
    private (WeaponInstance Weapon, WeaponAimingAssist Assist)? _slot;

    public bool Has(WeaponInstance instance) => _slot?.Weapon == instance;

    public void Cache(WeaponInstance instance) => _slot = (instance, instance.AimingAssist);

    public void Restore(WeaponInstance instance) => instance.AimingAssist = _slot!.Value.Assist;

    public void Clear() => _slot = null;
}
