/*
 * Adds its three buffs once, through AddLastingBuff, so that the base class's OnRemove takes them
 * off again; nothing is recalculated between.
 */
using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Core.PlayersCharacter;

/// <summary>Shoots true on the run, and farther.</summary>
public sealed class ConsistencyAura() : ABasePassiveAbilityAura("Consistency")
{
    public override void OnAdd()
    {
        AddLastingBuff(new ConsistencyBuff());
        AddLastingBuff(new SpeedBuff(Parameter(MovementSpeed)));
        AddLastingBuff(new WeaponDistanceBuff(Parameter(DistanceMultiplier)));
    }
}
