/*
 * Stores passive abilities so that one id leads to all of its levels. GetPassiveAbility returns
 * null when a level is not found, while Require turns that into an exception.
 */
using Core.Database;

namespace Core.Abilities.Database;

public sealed class PassiveAbilitiesDatabaseAsset
{
    public required PassiveAbilityItem[] Items { get; init; }
}

/// <summary>The levels of every passive ability, by its id.</summary>
public interface IPassiveAbilityItemsDatabase : IDatabase<AbilityId, PassiveAbilityItem[]>
{
    PassiveAbilityItem? GetPassiveAbility(AbilityId abilityId, int level);

    /// <summary>For the rows that code cannot do without.</summary>
    PassiveAbilityItem Require(AbilityId abilityId, int level) =>
        GetPassiveAbility(abilityId, level) ?? throw new KeyNotFoundException($"{abilityId.Value} has no level {level}.");
}

public sealed class PassiveAbilityItemsDatabase : ADatabase<AbilityId, PassiveAbilityItem[]>, IPassiveAbilityItemsDatabase
{
    public PassiveAbilityItemsDatabase(PassiveAbilitiesDatabaseAsset asset)
    {
        // The asset lists one row per level, so three rows with the same id become one entry
        // holding three items.
        foreach (var levels in asset.Items.GroupBy(item => item.AbilityId))
        {
            Add(levels.Key, [.. levels]);
        }
    }

    /// <summary>
    /// Matches the Level value and not the position in the array, so row order does not matter
    /// unless a level is listed twice, when the first wins.
    /// </summary>
    public PassiveAbilityItem? GetPassiveAbility(AbilityId abilityId, int level) =>
        Get(abilityId)?.FirstOrDefault(item => item.Level == level);
}
