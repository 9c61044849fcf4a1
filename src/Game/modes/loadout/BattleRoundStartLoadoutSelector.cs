/*
 * Hands out abilities when a player is added. The passive one is given only then, while the active
 * one can be given again through the interface. Both follow one rule: other players draw at
 * random, and the local player gets what the loadout settings hold.
 */
using Core.Abilities;
using Core.Players;

namespace Game.Common.Loadout;

public interface IBattleRoundStartLoadoutSelector
{
    /// <summary>Gives the active ability anew, as at a respawn.</summary>
    void SelectAbility(Player player);
}

/// <summary>Outside the Camp, gives the player the abilities that it chose and everybody else a random pair.</summary>
public sealed class BattleRoundStartLoadoutSelector(
    IAbilitiesController abilities, ILoadoutSettings loadout, IPassiveAbilitiesController passives, IGameModeSwitcher switcher)
    : IBattleRoundStartLoadoutSelector, IPlayerAddedListener
{
    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        if (switcher.CurrentGameMode != EGameMode.Camp)
        {
            InitPassiveAbility(signal.Player);
            SelectAbility(signal.Player);
        }
    }

    /// <summary>
    /// A local player with no saved loadout, or with a null ability in it, gets nothing from this
    /// call and keeps whatever it had.
    /// </summary>
    public void SelectAbility(Player player)
    {
        if (player.Type != EPlayerType.Local)
        {
            abilities.SelectAbilityWithRandomChance(player.Id);
        }
        else if (loadout.Get() is { } saved && !saved.Ability.IsNull())
        {
            abilities.SelectAbility(player.Id, saved.Ability);
        }
    }

    /// <summary>
    /// The two halves of a loadout are checked apart, so a saved passive ability is still given
    /// when the active one is null.
    /// </summary>
    private void InitPassiveAbility(Player player)
    {
        if (player.Type != EPlayerType.Local)
        {
            passives.SelectRandomAbility(player.Id);
        }
        else if (loadout.Get() is { } saved && !saved.PassiveAbility.IsNull())
        {
            passives.InitPlayer(player.Id, saved.PassiveAbility);
        }
    }
}
