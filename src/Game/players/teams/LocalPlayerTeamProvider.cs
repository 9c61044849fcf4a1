using Core.PlayersCharacter;
using Engine.Logging;

namespace Core.Players;

public interface ILocalPlayerTeamProvider
{
    /// <summary>None until the local player has been added.</summary>
    EPlayerTeam GetTeam();

    /// <summary>The team of the first participant who is no friend of the local player.</summary>
    EPlayerTeam GetEnemyTeam();
}

public sealed class LocalPlayerTeamProvider(ICharacterDatabase characters) : ILocalPlayerTeamProvider, ILocalPlayerAddedListener
{
    private PlayerId _playerId;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _playerId = signal.Player.Id;

    public EPlayerTeam GetTeam() => _playerId.IsNull() ? EPlayerTeam.None : characters.Get(_playerId).Team;

    public EPlayerTeam GetEnemyTeam()
    {
        var local = characters.Get(_playerId);
        foreach (var other in characters.Values)
        {
            if (!local.IsFriend(other))
            {
                return other.Team;
            }
        }

        D.Warning($"не удалось найти вражеской команды для игрока id:{_playerId.ToString()}", Environment.StackTrace);
        return EPlayerTeam.None;
    }
}
