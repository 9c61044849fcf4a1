/*
 * Builds active abilities from their database rows. Create finds the row, chooses a maker by the
 * row's TypeName, and runs Init on the result before returning it, so the caller can activate it
 * straight away.
 */
using Core.Abilities.Database;
using Game.Common.Abilities.Hunt;
using Game.Common.Abilities.Shield;

namespace Core.Abilities;

public sealed class AbilitiesFabric(IAbilityItemsDatabase items, ServiceContainer container)
{
    /// <summary>
    /// The keys include the namespace, so renaming or moving a class breaks the match with its
    /// rows. A new ability needs an entry here.
    /// </summary>
    private readonly Dictionary<string, Func<IAbility>> _makers = new()
    {
        [typeof(ShieldAbility).FullName!] = () => container.Resolve<ShieldAbility>(),
        [typeof(HuntAbility).FullName!] = () => container.Resolve<HuntAbility>(),
    };

    /// <summary>Null when the row is missing, is disabled or names no known class.</summary>
    public IAbility? Create(PlayerId owner, AbilityId abilityId)
    {
        if (items.Get(abilityId) is not { } row)
        {
            return null;
        }

        if (!row.IsEnabled || !_makers.TryGetValue(row.TypeName, out var make))
        {
            Log.Warning($"Ability type '{row.TypeName}' {(row.IsEnabled ? "not implemented" : "is disabled in game")} !");
            return null;
        }

        var ability = make();
        ability.Init(owner, row);
        return ability;
    }
}
