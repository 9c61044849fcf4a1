/*
 * Reads both parameters once, in OnAdd, and passes them to a single buff that needs no refresh.
 */
using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Core.PlayersCharacter;

/// <summary>Less recoil, and quicker melee strikes.</summary>
public sealed class IronGripAura() : ABasePassiveAbilityAura("IronGrip")
{
    public override void OnAdd() => AddBuff(new IronGripBuff(Parameter(RecoilModifier), Parameter(MeleeCooldownReduction)));
}
