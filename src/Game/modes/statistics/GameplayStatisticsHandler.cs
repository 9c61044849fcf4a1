using Core.Players;
using Core.PlayersDamage;

namespace Game.Common.GameplayStatistics;

/// <summary>The head count, as it stood when somebody last joined or died.</summary>
public interface IGameplayStatistics
{
    int Dead { get; }
    int Alive { get; }
}

public sealed class GameplayStatisticsHandler(ICharacterDatabase characters) : IGameplayStatistics, IPlayerAddedListener, IPlayerDeadListener
{
    public int Dead { get; private set; }
    public int Alive { get; private set; }

    // Mends a count that lagged one behind: a joining participant's character is not brought to life until after its announcement.
    public void OnPlayerAdded(PlayerAddedSignal signal) => Count(signal.Player.Id);

    public void OnPlayerDead(PlayerDeadSignal signal) => Count(PlayerId.Empty);

    /// <param name="joining">Joins alive, whatever its character says yet, and whether or not that is stored.</param>
    private void Count(PlayerId joining)
    {
        var (dead, others) = (0, 0);
        foreach (var (id, character) in characters.All)
        {
            if (id != joining)
            {
                others++;
                dead += character.CurrentModel.Status == ECharacterStatus.Dead ? 1 : 0;
            }
        }

        Dead = dead;
        Alive = others - dead + (joining.IsNull() ? 0 : 1);
    }
}
