/*
 * Creates the local player by storing its records first and announcing it second, because
 * PlayersManager.Add reads those records by id.
 */
namespace Core.Players;

public interface ILocalPlayerFactory
{
    PlayerId Create();

    void Create(PlayerId playerId);
}

public sealed class LocalPlayerFactory(IPlayerFactory records, IPlayersManager manager) : ILocalPlayerFactory
{
    private static readonly PlayerId LocalId = new("-1");

    public PlayerId Create()
    {
        Create(LocalId);
        return LocalId;
    }

    public void Create(PlayerId playerId)
    {
        records.Create(playerId, EPlayerType.Local);
        manager.Add(playerId);
    }
}
