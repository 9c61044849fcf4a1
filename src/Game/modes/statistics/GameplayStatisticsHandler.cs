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

    public void OnPlayerAdded(PlayerAddedSignal signal) => Count();

    public void OnPlayerDead(PlayerDeadSignal signal) => Count();

    private void Count()
    {
        Dead = characters.Values.Count(character => character.CurrentModel.Status == ECharacterStatus.Dead);
        Alive = characters.Values.Count - Dead;
    }
}
