using Core.Players;
using Core.PlayersCharacter;

namespace Core.Vision;

/// <summary>Refills a list with one side of a participant's fight. Without a team, it is everyone's enemy, even its own.</summary>
public interface IPlayerTeamFilter
{
    void FilterEnemies(PlayerId player, List<PlayerId> allPlayers, List<PlayerId> enemies);
    void FilterFriends(PlayerId player, List<PlayerId> allPlayers, List<PlayerId> friends);
}

public sealed class PlayerTeamFilter(ICharacterDatabase characters) : IPlayerTeamFilter
{
    public void FilterEnemies(PlayerId player, List<PlayerId> allPlayers, List<PlayerId> enemies) =>
        Filter(player, allPlayers, enemies, areFriends: false);

    public void FilterFriends(PlayerId player, List<PlayerId> allPlayers, List<PlayerId> friends) =>
        Filter(player, allPlayers, friends, areFriends: true);

    private void Filter(PlayerId player, List<PlayerId> allPlayers, List<PlayerId> result, bool areFriends)
    {
        result.Clear();
        result.AddRange(allPlayers.Where(id => characters.IsFriend(player, id) == areFriends));
    }
}
