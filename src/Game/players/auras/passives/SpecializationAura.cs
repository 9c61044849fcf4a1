using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Core.PlayersCharacter;

/// <summary>More damage, and an active ability that is stronger and returns sooner.</summary>
public sealed class SpecializationAura() : ABasePassiveAbilityAura("Specialization")
{
    public override void OnAdd()
    {
        AddLastingBuff(new DamageBuff(Parameter(DamageModifier)));
        AddLastingBuff(new ActiveAbilityBuff(Parameter(AbilityCooldownReduction), Parameter(Efficiency)));
    }
}
