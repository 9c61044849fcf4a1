/*
 * Asks the strategy provider at each refresh which band applies, and swaps its one regeneration
 * buff when the answer changes. A non-null _currentStrategy means that a regeneration is running,
 * and the provider is told so.
 */
namespace Core.PlayersCharacter;

/// <summary>Speeds up the health regeneration from the moment health is low until it has recovered to a target.</summary>
public sealed class RecuperationAura(IRegenerationStrategiesBuilder builder) : ABasePassiveAbilityAura("Recuperation")
{
    private RegenerationStrategy? _currentStrategy;
    private RegenerationBuff? _buff;

    /// <summary>
    /// Built on first use, since Level is readable only after OnInitialize.
    /// </summary>
    private RegenerationStrategyProvider Strategies => field ??= new(builder.BuildStrategies(Level));

    public override void OnRefresh(float deltaTime)
    {
        var health = Model.HealthPercent;
        if (Strategies.GetSectionFromHealth(health, _currentStrategy is not null) is not { } strategy)
        {
            return;
        }

        if (strategy != _currentStrategy)
        {
            Follow(strategy);
        }

        // Reaching the target ends the run, and the next one starts only when health falls below a
        // band's LowHealth.
        if (health >= strategy.TargetHealth)
        {
            Follow(null);
        }
    }

    /// <summary>
    /// Removes the old buff before making the new one, so at most one is active; null just stops.
    /// </summary>
    private void Follow(RegenerationStrategy? strategy)
    {
        RemoveBuff(_buff);
        _currentStrategy = strategy;
        _buff = strategy is null ? null : new RegenerationBuff(strategy.HealthRegenerationSpeed);
        if (_buff is not null)
        {
            AddBuff(_buff);
        }
    }
}
