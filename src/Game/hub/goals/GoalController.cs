/*
 * Opens the goal window on entering the tank trigger and goes back on leaving it. The injected
 * presenter must be the one the windows factory resolves, or IsOnTop would describe another
 * window.
 */
using Game.Camp.Products.Windows;
using Game.Camp.SceneTriggers;
using Orvo.VazUdivuz;

namespace Game.Camp.Products;

/// <summary>Shows the tank goal while the player is at its stand.</summary>
public sealed class GoalController
{
    private readonly IWindowsController _windows;
    private readonly GoalWindowPresenter _window;

    /// <summary>The goals stand in the scene.</summary>
    public UnlockStandBehaviour Stand { get; }

    public GoalController(ISceneTriggers triggers, IWindowsController windows, GoalWindowPresenter window, UnlockStandBehaviour stand)
    {
        (_windows, _window, Stand) = (windows, window, stand);
        triggers.Listen(new SceneTriggerId("Tank"), OnTrigger);
    }

    private void OnTrigger(SceneTriggerId id, ETriggerState state)
    {
        if (state == ETriggerState.Enter)
        {
            _windows.Window<GoalWindowPresenter, EGoals>().Open(EGoals.Tank);
        }
        else if (_window.IsOnTop)
        {
            // Back pops whatever is on top, so it is called only while that is the goal window.
            _windows.Back();
        }
    }
}
