/*
 * Gives windows their ways into and out of a mode. Starting and restarting open the loadout window
 * and hand it the switch as an action, so the mode changes only when that action is run; going to
 * the Camp switches directly.
 */
using Game.Common.Loadout;
using Orvo.VazUdivuz;

namespace Core.GameMode;

/// <summary>How windows start, restart and leave a mode.</summary>
public interface IGameController
{
    EGameMode CurrentGameMode { get; }

    void StartGameMode(EGameMode mode);
    void RestartGameMode();
    void SwitchToCamp();
}

public sealed class GameController(IGameModeSwitcher switcher, IWindowsController windows) : IGameController
{
    public EGameMode CurrentGameMode => switcher.CurrentGameMode;

    public void StartGameMode(EGameMode mode) => OpenLoadout(() => switcher.Switch(mode), showBackButton: true);

    /// <summary>
    /// The current mode is read when the action runs, not when the window opens.
    /// </summary>
    public void RestartGameMode() => OpenLoadout(() => switcher.Switch(CurrentGameMode), showBackButton: false);

    public void SwitchToCamp() => switcher.Switch(EGameMode.Camp);

    private void OpenLoadout(Action play, bool showBackButton) =>
        windows.Window<LoadoutWindowPresenter, LoadoutWindowPresenter.OpenArgs>().Open(new(play, showBackButton));
}
