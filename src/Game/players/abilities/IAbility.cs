using Core.Abilities.Database;

namespace Core.Abilities;

public interface IAbility
{
    AbilityId Id { get; }

    EAbilityState State { get; }

    /// <summary>Seconds left of being active or of cooling down.</summary>
    float StateTimer { get; }

    float CooldownTime { get; }

    /// <summary>It stays active until it is switched off.</summary>
    bool IsEndless { get; }

    void Init(PlayerId ownerId, AbilityItem abilityItem);

    void Update(float deltaTime);

    void Activate();

    void Deactivate();

    void Cooldown();

    void CompleteCooldown();
}

/// <summary>A participant's place for an active ability.</summary>
public sealed class AbilityEntity
{
    public IAbility? Ability { get; set; }
}
