/*
 * Gives participants passive abilities in the form of auras. SelectRandomAbility draws a row and
 * hands its id to InitPlayer, which applies the matching aura and records the id for
 * GetPlayerAbilities. Apart from that, each player-enable signal applies the spawn invulnerability
 * aura, which is neither drawn nor recorded.
 */
using Core.Abilities.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Abilities;

public sealed record PassiveAbilityData(AbilityId AbilityId, int Level);

public interface IPassiveAbilitiesController
{
    /// <summary>Gives a participant its passive ability for the rest of the scene.</summary>
    void InitPlayer(PlayerId playerId, AbilityId abilityId);

    /// <summary><see cref="AbilityId.Null"/> for a participant that got none.</summary>
    AbilityId GetPlayerAbilities(PlayerId playerId);

    void SelectRandomAbility(PlayerId playerId);
}

public sealed class PassiveAbilitiesController(IAuraApplicator auras, IPassiveAbilityItemsDatabase items)
    : IPassiveAbilitiesController, IPlayerEnableListener
{
    /// <summary>Everybody plays every passive ability at this level.</summary>
    public const int Level = 2;

    /// <summary>
    /// Written by InitPlayer, where a later id for the same player replaces the earlier one.
    /// </summary>
    private readonly Dictionary<PlayerId, AbilityId> _abilities = [];

    /// <summary>
    /// Ties each id to the aura type that carries it out. A passive that can be drawn needs an
    /// entry here, or InitPlayer logs an error and applies no aura.
    /// </summary>
    private readonly Dictionary<AbilityId, Func<PlayerId, PassiveAbilityData, IAura>> _appliers = new()
    {
        [PassiveIds.Durability] = auras.ApplyPassive<DurabilityAura>,
        [PassiveIds.Specialization] = auras.ApplyPassive<SpecializationAura>,
        [PassiveIds.Assault] = auras.ApplyPassive<AssaultAura>,
        [PassiveIds.Consistency] = auras.ApplyPassive<ConsistencyAura>,
        [PassiveIds.Recuperation] = auras.ApplyPassive<RecuperationAura>,
        [PassiveIds.Agility] = auras.ApplyPassive<AgilityAura>,
        [PassiveIds.IronGrip] = auras.ApplyPassive<IronGripAura>,
        [PassiveIds.Rage] = auras.ApplyPassive<RageAura>,
    };

    public void InitPlayer(PlayerId playerId, AbilityId abilityId)
    {
        if (_appliers.TryGetValue(abilityId, out var apply))
        {
            apply(playerId, new PassiveAbilityData(abilityId, Level));
        }
        else
        {
            Log.Error($"Aura not found for ability: {abilityId.Value}");
        }

        _abilities[playerId] = abilityId;
        Log.Warning($"Player {playerId.ToString()} got {abilityId.Value}");
    }

    public AbilityId GetPlayerAbilities(PlayerId playerId) => _abilities.GetValueOrDefault(playerId);

    public void SelectRandomAbility(PlayerId playerId)
    {
        // Each database value is an array of levels, so these are flattened first. Keeping a
        // single level makes the weights compare abilities with each other, not the levels of one
        // ability.
        var rows = items.Values.SelectMany(levels => levels).Where(row => row is { IsEnabled: true, IsHidden: false, Level: Level });
        // With weights 30 and 10 the draw runs from 0 to 40; a draw of 35 leaves 5 after the first
        // row and falls below zero at the second, which is picked. If no row qualifies, the result
        // is null and the player gets nothing.
        if (RandomAbilityItemProvider.GetRandomItem(rows.ToList()) is { } picked)
        {
            InitPlayer(playerId, picked.AbilityId);
        }
    }

    public void OnPlayerEnable(PlayerEnableSignal signal) => auras.Apply<InvulnerabilityOnSpawnAura>(signal.Player.Id);
}
