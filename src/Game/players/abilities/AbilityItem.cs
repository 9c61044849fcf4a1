/*
 * Describes the rows of active abilities and the database that finds them by AbilityId. Parameters
 * and ParameterValues are parallel arrays, with values held as text so that GetParamValue can
 * parse each one to the type its caller wants.
 */
using System.Globalization;
using Core.Database;

namespace Core.Abilities.Database;

public enum EAbilityParameter
{
    None,
    Grenade_ExplosiveId,
    Hunt_SpeedModifier,
    Shield_SpeedModifier,
    Shield_SpeedWithKineticModifier,
    Shield_ResistanceModifier,
    Shield_ExplosionResistanceModifier,
    Shield_ResistanceAngle,
}

/// <summary>The row of an active ability. Times are in seconds.</summary>
public sealed class AbilityItem : ABaseAbilityItem
{
    public bool IsEnabled { get; init; }

    /// <summary>The full name of the ability's class.</summary>
    public required string TypeName { get; init; }

    public required float ActionTime { get; init; }
    public required float Cooldown { get; init; }
    public required float CooldownForBots { get; init; }
    public required EAbilityParameter[] Parameters { get; init; }
    public required string[] ParameterValues { get; init; }

    /// <summary>
    /// Reads the text at the parameter's own index, so "1.2" beside Hunt_SpeedModifier gives 1.2 as
    /// a float. The first match wins if a parameter is listed twice. The invariant culture keeps
    /// the point as decimal sign on any machine. An unlisted parameter or unparsable text throws.
    /// </summary>
    public T GetParamValue<T>(EAbilityParameter parameter)
        where T : IParsable<T> =>
        Array.IndexOf(Parameters, parameter) is >= 0 and var index
            ? T.Parse(ParameterValues[index], CultureInfo.InvariantCulture)
            : throw new KeyNotFoundException($"{AbilityId.Value} has no parameter {parameter}.");
}

public sealed class AbilitiesDatabaseAsset
{
    public required AbilityItem[] Items { get; init; }
}

public interface IAbilityItemsDatabase : IDatabase<AbilityId, AbilityItem>;

public sealed class AbilityItemsDatabase(AbilitiesDatabaseAsset asset)
    : ADatabase<AbilityId, AbilityItem>(asset.Items, item => item.AbilityId), IAbilityItemsDatabase;
