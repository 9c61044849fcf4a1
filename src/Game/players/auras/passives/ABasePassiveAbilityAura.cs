using Core.Abilities.Database;

namespace Core.PlayersCharacter;

public interface IPassiveAbilityAura : IAura
{
    void OnInitialize(AuraCore auraCore, Character character, PassiveAbilityItem abilityItem);
}

/// <summary>An aura that takes its numbers from one level of a passive ability.</summary>
public abstract class ABasePassiveAbilityAura(string id) : ABaseAura(id), IPassiveAbilityAura
{
    private readonly List<IBuff> _lastingBuffs = [];
    private PassiveAbilityItem _abilityItem = null!;

    protected int Level => _abilityItem.Level;

    public void OnInitialize(AuraCore auraCore, Character character, PassiveAbilityItem abilityItem)
    {
        OnInitialize(auraCore, character);
        _abilityItem = abilityItem;
    }

    public override void OnRemove() => _lastingBuffs.ForEach(RemoveBuff);

    protected float Parameter(EPassiveAbilityParameter parameter) => _abilityItem.GetParameter(parameter);

    /// <summary>Adds a buff that stays until the aura is removed.</summary>
    protected void AddLastingBuff(IBuff buff)
    {
        _lastingBuffs.Add(buff);
        AddBuff(buff);
    }
}
