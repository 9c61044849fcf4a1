/*
 * Recalculates its buffs in OnRefresh, but only when health has moved to another whole number. The
 * damage buff is replaced each time, while the incoming damage buff is held unchanged until health
 * rises above the low level.
 */
using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Core.PlayersCharacter;

/// <summary>Hits harder the more health is missing, and takes less damage at low health.</summary>
public sealed class RageAura() : ABasePassiveAbilityAura("Rage")
{
    private int _lastHealthLevel;
    private DamageBuff? _damageBuff;
    private IncomingDamageBuff? _incomingDamageBuff;

    public override void OnRefresh(float deltaTime)
    {
        // A change from 57.9 to 57.2 gives 57 both times and is skipped, which spares a new buff
        // on each small change.
        var healthLevel = (int)Model.Health;
        if (healthLevel == _lastHealthLevel)
        {
            return;
        }

        _lastHealthLevel = healthLevel;

        RemoveBuff(_damageBuff);
        // With a modifier of 0.5 and health at 0.4, the result is 0.5 * 0.6 + 1 = 1.3; at full
        // health it is 1.
        _damageBuff = new DamageBuff(Parameter(DamageModifier) * (1 - Model.HealthPercent) + 1);
        AddBuff(_damageBuff);

        if (Model.HealthPercent > Parameter(LowHealthLevel))
        {
            RemoveBuff(_incomingDamageBuff);
            _incomingDamageBuff = null;
        }
        else if (_incomingDamageBuff is null)
        {
            _incomingDamageBuff = new IncomingDamageBuff(Parameter(IncomingDamageModifier));
            AddBuff(_incomingDamageBuff);
        }
    }

    public override void OnRemove()
    {
        RemoveBuff(_damageBuff);
        RemoveBuff(_incomingDamageBuff);
    }
}
