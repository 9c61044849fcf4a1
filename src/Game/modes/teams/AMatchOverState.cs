/*
 * Closes a team match: Enter takes the outcome from Decide, fires it on the bus and starts the
 * pause, and Update opens the result panels when the pause runs out. Update returns its own Id, so
 * the phase does not move on by itself.
 */
using Game.Common.Windows;
using Game.GameOver.Teams;

namespace Game.Common.Gameplay;

/// <summary>The last phase of a team match: announces the outcome, and shows the result after a pause.</summary>
public abstract class AMatchOverState<T>(T id, IGameplayBus bus, IPanelsFsm panels, float delay) : AMatchState<T>(id)
    where T : struct, Enum
{
    private EPanelsFsmState? _pendingResult;

    public override void Enter(MatchContext<T> context)
    {
        var outcome = Decide();
        bus.Fire(new GameOverSignal(outcome.GameOverType, outcome.IsGameWin));
        context.Pause = delay;
        _pendingResult = ResultPanels(outcome.IsGameWin);
    }

    public override T Update(MatchContext<T> context, float deltaTime)
    {
        context.Pause -= deltaTime;
        // The pause goes on falling below zero; clearing the pending result is what makes the
        // switch happen once.
        if (context.Pause <= 0 && _pendingResult is { } result)
        {
            _pendingResult = null;
            panels.Switch(result);
        }

        return Id;
    }

    protected abstract GameOverInfo Decide();

    protected abstract EPanelsFsmState ResultPanels(bool isWin);
}
