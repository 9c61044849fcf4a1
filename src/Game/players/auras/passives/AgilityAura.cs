/*
 * Adds the lasting speed and cooldown buff once in OnAdd, then checks health at every refresh to
 * switch a second speed buff on or off.
 */
using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Core.PlayersCharacter;

/// <summary>Runs and shoots faster, and runs faster still when badly hurt.</summary>
public sealed class AgilityAura() : ABasePassiveAbilityAura("Agility")
{
    private SpeedBuff? _lowHealthBuff;

    public override void OnAdd() => AddLastingBuff(new AgilityBuff(Parameter(MovementSpeed), Parameter(RangedCooldownReduction)));

    public override void OnRefresh(float deltaTime)
    {
        if (!TargetHealthIsLowerThan(Parameter(LowHealthLevel)))
        {
            RemoveBuff(_lowHealthBuff);
            _lowHealthBuff = null;
        }
        else if (_lowHealthBuff is null)
        {
            // The field doubles as the on/off flag, so staying at low health does not stack
            // another buff.
            _lowHealthBuff = new SpeedBuff(Parameter(LowHealthMovementSpeed));
            AddBuff(_lowHealthBuff);
        }
    }
}
