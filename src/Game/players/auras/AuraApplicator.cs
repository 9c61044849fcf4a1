/*
 * Creates auras from the service container and queues them on a character, or queues active ones
 * for removal. A new aura is initialised and put in Added; CharacterAurasObserver later calls its
 * OnAdd and moves it to the active list. Remove and HasUniqueAura search that active list, so they
 * do not see an aura that is still queued.
 */
using Core.Abilities;
using Core.Abilities.Database;
using Core.Database;

namespace Core.PlayersCharacter;

/// <summary>Queues auras on characters; the observer carries the change out in its next pass.</summary>
public interface IAuraApplicator
{
    T Apply<T>(PlayerId target) where T : class, IAura;

    T Apply<T>(PlayerId target, PlayerId applicator) where T : class, IAura;

    /// <summary>Queues the removal of the first such active aura; a pending one is not found.</summary>
    void Remove<T>(PlayerId target) where T : class, IAura;

    bool HasUniqueAura<T>(PlayerId target) where T : class, IAura;

    T ApplyPassive<T>(PlayerId playerId, PassiveAbilityData abilityData) where T : class, IPassiveAbilityAura;
}

public sealed class AuraApplicator(ServiceContainer services, PlayersContext players, IPassiveAbilityItemsDatabase passives)
    : IAuraApplicator
{
    public T Apply<T>(PlayerId target) where T : class, IAura => Apply<T>(target, target);

    public T Apply<T>(PlayerId target, PlayerId applicator) where T : class, IAura
    {
        var aura = services.Resolve<T>();
        var character = players.Get<Character>(target);
        aura.OnInitialize(new AuraCore(applicator, target), character);
        // Queued once initialised, so that OnAdd finds the core and character set. The returned
        // aura is not active yet, and the observer drops it if its unique id is taken.
        character.Auras.Added.Add(aura);
        return aura;
    }

    public void Remove<T>(PlayerId target) where T : class, IAura
    {
        var auras = players.Get<Character>(target).Auras;
        if (auras.List.Find(static aura => aura is T) is { } active)
        {
            auras.Removed.Add(active);
        }
    }

    /// <summary>
    /// Compares the exact type, unlike Remove, which accepts subclasses too: a base class or
    /// interface as T finds nothing here.
    /// </summary>
    public bool HasUniqueAura<T>(PlayerId target) where T : class, IAura =>
        players.Get<Character>(target).Auras.List.Exists(static aura => aura.IsUnique && aura.GetType() == typeof(T));

    public T ApplyPassive<T>(PlayerId playerId, PassiveAbilityData abilityData) where T : class, IPassiveAbilityAura
    {
        var aura = services.Resolve<T>();
        var character = players.Get<Character>(playerId);
        // The player is both applicator and target of a passive, whose data is looked up by
        // ability id and level.
        aura.OnInitialize(new AuraCore(playerId, playerId), character, passives.Require(abilityData.AbilityId, abilityData.Level));
        character.Auras.Added.Add(aura);
        return aura;
    }
}
