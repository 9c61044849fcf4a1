/*
 * Works from two triggers. The enable signal of its own character raises health and starts the
 * spawn protection, while OnRefresh advances the timed buffs and watches for low health.
 */
using Core.Abilities.Database;
using Core.Players;
using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Core.PlayersCharacter;

/// <summary>Respawns with more health and longer protection, and is invulnerable for a moment on falling to low health.</summary>
public sealed class DurabilityAura(IPassiveAbilityItemsDatabase passives) : ABasePassiveAbilityAura("Durability"), IAuraPlayerEnableListener
{
    private HealthBuff? _healthBuff;
    private bool _isLowHealthSpent;

    /// <summary>
    /// Built on first use, because Parameter needs the ability item that OnInitialize sets after
    /// construction.
    /// </summary>
    private InvulnerabilityBuff SpawnBuff => field ??= new(Parameter(InvulnerabilityTime) + InvulnerabilityOnSpawnAura.Duration(passives));
    private InvulnerabilityBuff LowHealthBuff => field ??= new(Parameter(LowHealthInvulnerabilityTime));

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        if (signal.Player.Id != Core.Target)
        {
            return;
        }

        var boost = Parameter(HealthBoost);
        // The limit includes the boost because the new HealthBuff is added only below. With health
        // and maximum at 100 and a boost of 20, health becomes 120.
        Model.Health = Math.Clamp(Model.Health + boost, 0, Model.HealthMaximum + boost);
        StartTimedBuff(SpawnBuff);
        // The previous life's buff goes first, or boosts would pile up with each respawn.
        RemoveBuff(_healthBuff);
        _healthBuff = new HealthBuff(boost);
        AddBuff(_healthBuff);
    }

    public override void OnRefresh(float deltaTime)
    {
        CheckTimedBuff(deltaTime, SpawnBuff);
        if (Parameter(LowHealthInvulnerabilityTime) > 0)
        {
            GuardLowHealth(deltaTime);
        }
    }

    public override void OnRemove()
    {
        RemoveBuff(_healthBuff);
        RemoveBuff(SpawnBuff);
    }

    private void GuardLowHealth(float deltaTime)
    {
        var level = Parameter(LowHealthLevel);
        if (TargetHealthIsLowerThan(level) && !_isLowHealthSpent)
        {
            StartTimedBuff(LowHealthBuff);
            _isLowHealthSpent = true;
        }

        CheckTimedBuff(deltaTime, LowHealthBuff);
        // Only a rise above the level rearms the protection: at a level of 0.3, health of 0.3
        // leaves it spent and 0.35 clears it.
        if (Model.HealthPercent > level)
        {
            _isLowHealthSpent = false;
        }
    }
}
