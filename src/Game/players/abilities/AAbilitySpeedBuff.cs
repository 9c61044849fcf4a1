/*
 * Slows or speeds up a character by multiplying its forward, backward and sideways speed by one
 * factor, which Operation works out from the modifier; the shield and hunt buffs differ only in
 * type.
 */
using Core.PlayersCharacter;
using Core.PlayersDamage;

namespace Core.Abilities;

/// <summary>Scales the speed in every direction.</summary>
public abstract class AAbilitySpeedBuff(float multiplier) : ABuff(multiplier)
{
    public override void Apply(PlayerId target, BuffedCharacter character)
    {
        var factor = Operation.Factor(Modifier);
        character.MovementSpeed *= factor;
        character.BackMovementSpeed *= factor;
        character.AsideMovementSpeed *= factor;
    }
}

public sealed class ShieldSpeedBuff(float multiplier) : AAbilitySpeedBuff(multiplier);

public sealed class HuntSpeedBuff(float multiplier) : AAbilitySpeedBuff(multiplier);
