/*
 * Adds one bonus, computed from the A/B test value, to both armor and helmet resistance, and a
 * fixed bonus of 1 to critical chance resistance, on top of what earlier buffs left there.
 */
using Core.PlayersDamage;
using Game.Common;

namespace Core.PlayersCharacter;

/// <summary>Toughens a new player during the first matches.</summary>
public sealed class NewbieProtectorBuff(ABTestSettings abTestSettings) : ABuff(abTestSettings.NewbieProtectorBuffValue)
{
    public override void Apply(PlayerId target, BuffedCharacter character)
    {
        var resistance = Operation.Bonus(abTestSettings.NewbieProtectorBuffValue);
        character.ArmorResistance += resistance;
        character.HelmetResistance += resistance;
        character.CriticalChanceResistance += Operation.Bonus(1);
    }
}
