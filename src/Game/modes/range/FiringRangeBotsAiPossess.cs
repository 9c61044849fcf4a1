using Core.Characters.Bots;

namespace Game.FiringRange;

public interface IFiringRangeBotsAiPossess
{
    /// <summary>Lets every target roam and fight, or stops them all.</summary>
    void MakeBotsAiPossessed(bool value);
}

public sealed class FiringRangeBotsAiPossess(IBotStorage storage, IBotMediator bots) : IFiringRangeBotsAiPossess
{
    public void MakeBotsAiPossessed(bool value)
    {
        foreach (var id in storage.All)
        {
            bots.SetEnableAI(id, value);
        }
    }
}
