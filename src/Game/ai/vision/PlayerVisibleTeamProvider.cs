/*
 * Picks one of two HUD settings by whether the other participant is a friend of the local
 * character, which is stored when the local player is added.
 */
using Core.Players;
using Core.PlayersCharacter;
using Game.Common.Installers;

namespace Core.Vision;

public interface IPlayerVisibleTeamProvider
{
    /// <summary>Whether the HUD marks participants of that one's side at all.</summary>
    bool CheckVisibilityFromTeam(PlayerId otherId);
}

public sealed class PlayerVisibleTeamProvider(ICharacterDatabase characters, UiSettings settings)
    : IPlayerVisibleTeamProvider, ILocalPlayerAddedListener
{
    private Character? _localCharacter;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _localCharacter = characters.Get(signal.Player.Id);

    /// <summary>
    /// Until the local character is known, the comparison is false and the setting for enemies
    /// applies.
    /// </summary>
    public bool CheckVisibilityFromTeam(PlayerId otherId) => _localCharacter?.IsFriend(characters.Get(otherId)) == true
        ? settings.ShowCharacterIndicatorsTeammates
        : settings.ShowCharacterIndicatorsEnemies;
}
