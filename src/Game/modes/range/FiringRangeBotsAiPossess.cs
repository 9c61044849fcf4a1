using Core.Characters.Bots;

namespace Game.FiringRange;

public interface IFiringRangeBotsAiPossess
{
    /// <summary>Lets every target in play roam and fight, or stops them all.</summary>
    void MakeBotsAiPossessed(bool value);
}

public sealed class FiringRangeBotsAiPossess(IBotStorage storage, IBotMediator bots, IFiringRangePlayersSpawner spawner)
    : IFiringRangeBotsAiPossess
{
    public void MakeBotsAiPossessed(bool value)
    {
        // Those held for the next calls stay asleep: they come into play still, as new targets do.
        foreach (var id in storage.All)
        {
            if (!spawner.IsHeld(id))
            {
                bots.SetEnableAI(id, value);
            }
        }
    }
}
