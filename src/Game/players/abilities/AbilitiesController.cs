/*
 * Keeps one slot for an active ability per participant and passes commands to whatever is in it.
 * PlayerAbilityEntityFiller adds the empty slot when a player is added and removes it with the
 * player, and the controller's lookups rely on it being there. SelectAbility fills the slot
 * through AbilitiesFabric, Update advances the ability in each slot, and a death resets the dead
 * player's ability.
 */
using Core.Abilities.Database;
using Core.Database;
using Core.Players;
using Core.PlayersDamage;

namespace Core.Abilities;

/// <summary>The participants' active abilities. A command that does not fit the ability's state does nothing.</summary>
public interface IAbilitiesController
{
    bool IsAbilitySelect(PlayerId player);

    bool IsAbilitySelect<T>(PlayerId player)
        where T : IAbility;

    void SelectAbility(PlayerId player, AbilityId abilityId);

    /// <summary>Gives each enabled row its own chance, in order; the participant may end up with none.</summary>
    void SelectAbilityWithRandomChance(PlayerId player);

    IAbility? GetAbility(PlayerId player);

    /// <summary>Only for a participant that has an ability.</summary>
    EAbilityState GetAbilityState(PlayerId player);

    void ActivateAbility(PlayerId player);

    void DeactivateAbility(PlayerId player);

    void CooldownAbility(PlayerId player);

    void CompleteCooldownForAbility(PlayerId player);
}

public sealed class AbilitiesController(PlayersContext players, AbilitiesFabric fabric, IAbilityItemsDatabase items)
    : IAbilitiesController, IUpdatable, IPlayerDeadListener
{
    public bool IsAbilitySelect(PlayerId player) => GetAbility(player) is not null;

    public bool IsAbilitySelect<T>(PlayerId player)
        where T : IAbility => GetAbility(player) is T;

    public void SelectAbility(PlayerId player, AbilityId abilityId)
    {
        // Nothing would ever end the effects of an ability that is replaced while it runs.
        DeactivateAbility(player);
        // The fabric can return null as well, so an id with no usable row also leaves the slot
        // empty, and the earlier ability is gone either way.
        players.Get<AbilityEntity>(player).Ability = abilityId.IsNull() ? null : fabric.Create(player, abilityId);
    }

    public void SelectAbilityWithRandomChance(PlayerId player)
    {
        // The first row to win its roll ends the search, so order matters: of two enabled rows at
        // 50 each, the first is picked in 50% of cases, the second in 25%, and none in 25%.
        var picked = items.Values.FirstOrDefault(row => row.IsEnabled && Rng.Play.Range(0f, 100f) < row.ChoiceChance);
        SelectAbility(player, picked?.AbilityId ?? AbilityId.Null);
    }

    public IAbility? GetAbility(PlayerId player) => players.Get<AbilityEntity>(player).Ability;

    /// <summary>
    /// The "!" checks nothing at run time, so an empty slot throws here; ask IsAbilitySelect first.
    /// </summary>
    public EAbilityState GetAbilityState(PlayerId player) => GetAbility(player)!.State;

    public void ActivateAbility(PlayerId player) => GetAbility(player)?.Activate();

    /// <summary>
    /// Picks out the two running states, so a ready ability is left alone and Deactivate does not
    /// log its warning, for example when its owner dies.
    /// </summary>
    public void DeactivateAbility(PlayerId player) =>
        (AbilityIn(player, EAbilityState.Active) ?? AbilityIn(player, EAbilityState.Cooldown))?.Deactivate();

    public void CooldownAbility(PlayerId player) => AbilityIn(player, EAbilityState.Active)?.Cooldown();

    public void CompleteCooldownForAbility(PlayerId player) => AbilityIn(player, EAbilityState.Cooldown)?.CompleteCooldown();

    public void Update(float deltaTime)
    {
        foreach (var entity in players.AllNonAlloc<AbilityEntity>().Values)
        {
            entity.Ability?.Update(deltaTime);
        }
    }

    /// <summary>
    /// The ability stays selected and returns to Ready, so death also wipes a running cooldown.
    /// </summary>
    public void OnPlayerDead(PlayerDeadSignal signal) => DeactivateAbility(signal.Player.Id);

    private IAbility? AbilityIn(PlayerId player, EAbilityState state) =>
        GetAbility(player) is { } ability && ability.State == state ? ability : null;
}

public sealed class PlayerAbilityEntityFiller(PlayersContext players) : IPlayerFiller
{
    public void OnAdded(PlayerAddedSignal signal) => players.Add(signal.Player.Id, new AbilityEntity());

    public void OnRemoved(PlayerRemovedSignal signal) => players.Remove<AbilityEntity>(signal.Player.Id);
}
