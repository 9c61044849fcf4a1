/*
 * Stores a player and its profile under one id, taking the profile from the local or the remote
 * provider according to the player's type.
 */
namespace Core.Players;

public interface IPlayerFactory
{
    /// <summary>Stores the player and profile records of a human, without announcing it.</summary>
    void Create(PlayerId playerId, EPlayerType playerType);
}

public sealed class PlayerFactory(
    IPlayersDatabase players,
    IProfileDatabase profiles,
    IProfileLocalPlayerProvider localProfiles,
    IProfileRemotePlayerProvider remoteProfiles) : IPlayerFactory
{
    public void Create(PlayerId playerId, EPlayerType playerType)
    {
        // The profile is fetched before anything is stored, so a type with no provider, such as
        // Bot, throws and leaves both databases untouched.
        var profile = playerType switch
        {
            EPlayerType.Local => localProfiles.Get(playerId),
            EPlayerType.Remote => remoteProfiles.Get(playerId),
            _ => throw new ArgumentOutOfRangeException(nameof(playerType)),
        };
        players.Add(playerId, new Player(playerId, playerType));
        profiles.Add(playerId, profile);
    }
}
