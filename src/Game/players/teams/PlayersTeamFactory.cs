/*
 * Creates the participants of a match and puts each one into a team. The injected factories make
 * the local player or a bot and return its id, and Enlist then writes the team into the character
 * record.
 */
using Core.Characters.Bots;

namespace Core.Players;

public interface IPlayersTeamFactory
{
    /// <summary>Fills every team: the local player takes the first slot of its own, and bots take the rest.</summary>
    void CreatePlayersFromTeamSettings(PlayersTeamSettings settings, EGameMode gameMode);

    void CreateBotWithMatching(EPlayerTeam playerTeam, bool localPlayerAlly, EGameMode gameMode);

    void CreateBot(EPlayerTeam playerTeam, EGameMode gameMode, AiId aiModel);
}

public sealed class PlayersTeamFactory(ILocalPlayerFactory localPlayerFactory, IBotFactory bots, ICharacterDatabase characters)
    : IPlayersTeamFactory
{
    public void CreatePlayersFromTeamSettings(PlayersTeamSettings settings, EGameMode gameMode)
    {
        // With teams A and B of two and the local player in A, the order is local player, allied
        // bot, enemy bot, enemy bot. The flag keeps a second local player from being made in the
        // next slot.
        var needsLocalPlayer = true;
        foreach (var team in settings.Teams)
        {
            var isLocalTeam = team == settings.TeamLocalPlayer;
            for (var slot = 0; slot < settings.TeamSize; slot++)
            {
                if (isLocalTeam && needsLocalPlayer)
                {
                    Enlist(localPlayerFactory.Create(), team);
                    needsLocalPlayer = false;
                }
                else
                {
                    CreateBotWithMatching(team, isLocalTeam, gameMode);
                }
            }
        }
    }

    public void CreateBotWithMatching(EPlayerTeam playerTeam, bool localPlayerAlly, EGameMode gameMode) =>
        Enlist(bots.CreateWithMatching(gameMode, localPlayerAlly), playerTeam);

    public void CreateBot(EPlayerTeam playerTeam, EGameMode gameMode, AiId aiModel) => Enlist(bots.Create(gameMode, aiModel), playerTeam);

    /// <summary>
    /// The character record must exist by the time a factory returns the id, or Get throws. The
    /// team is set only after creation.
    /// </summary>
    private void Enlist(PlayerId id, EPlayerTeam team) => characters.Get(id).Team = team;
}
