/*
 * Stores the players by id and notes the local one as it is added, so that other code can ask for
 * its id without a search.
 */
using Core.Database;

namespace Core.Players;

public interface IPlayersDatabase : IPlayerIdDatabase<Player>;

public interface ILocalPlayerProvider
{
    /// <summary>Null (see <see cref="PlayerId.IsNull"/>) until the local player has been added.</summary>
    PlayerId Id { get; }

    bool IsLocal(PlayerId id);
}

public sealed class PlayersDatabase(PlayersContext context) : APlayerIdDatabase<Player>(context), IPlayersDatabase, ILocalPlayerProvider
{
    public PlayerId Id { get; private set; }

    public bool IsLocal(PlayerId id) => id == Id;

    public override void Add(PlayerId id, Player target)
    {
        // Goes first: a duplicate id throws here, before Id can change.
        base.Add(id, target);
        if (target.Type == EPlayerType.Local)
        {
            Id = id;
        }
    }
}
