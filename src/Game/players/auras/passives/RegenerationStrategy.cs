/*
 * Turns the rows of the Recuperation ability into health bands and chooses among them. The builder
 * picks the rows for an aura level, and the provider sorts them by LowHealth and remembers the
 * index of the band it last chose.
 */
using Core.Abilities;
using Core.Abilities.Database;
using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Core.PlayersCharacter;

/// <summary>Regenerate faster from below one fraction of health up to another.</summary>
public sealed record RegenerationStrategy(float LowHealth, float TargetHealth, float HealthRegenerationSpeed);

public interface IRegenerationStrategiesBuilder
{
    List<RegenerationStrategy> BuildStrategies(int level);
}

public sealed class RegenerationStrategiesBuilder(IPassiveAbilityItemsDatabase passives) : IRegenerationStrategiesBuilder
{
    /// <summary>
    /// Level 3 takes rows 3 and 4 in place of the earlier ones, so row numbers are not aura levels.
    /// Other levels get no bands, and so no faster regeneration.
    /// </summary>
    public List<RegenerationStrategy> BuildStrategies(int level) => level switch
    {
        1 => [FromRow(1)],
        2 => [FromRow(1), FromRow(2)],
        3 => [FromRow(3), FromRow(4)],
        _ => [],
    };

    private RegenerationStrategy FromRow(int level)
    {
        var row = passives.Require(PassiveIds.Recuperation, level);
        return new(row.GetParameter(LowHealthLevel), row.GetParameter(TargetHealthLevel), row.GetParameter(HealthRecoverySpeed));
    }
}

/// <summary>Picks the strategy for a fraction of health. A running regeneration only ever moves to a lower band.</summary>
public sealed class RegenerationStrategyProvider(IEnumerable<RegenerationStrategy> strategies)
{
    private readonly List<RegenerationStrategy> _strategies = [.. strategies.OrderBy(strategy => strategy.LowHealth)];
    private int _current;

    /// <summary>
    /// With bands below 0.3 and 0.6, health of 0.5 starts the upper one and a fall to 0.2 moves to
    /// the lower. Back at 0.5 the lower one stays, because only bands before _current are searched.
    /// </summary>
    public RegenerationStrategy? GetSectionFromHealth(float health, bool isRegenerationEnabled)
    {
        var candidates = isRegenerationEnabled ? _current : _strategies.Count;
        for (var i = 0; i < candidates; i++)
        {
            if (health < _strategies[i].LowHealth)
            {
                return _strategies[_current = i];
            }
        }

        return isRegenerationEnabled ? _strategies[_current] : null;
    }
}
