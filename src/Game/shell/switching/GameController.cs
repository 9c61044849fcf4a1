namespace Core.GameMode;

/// <summary>How windows start, restart and leave a mode.</summary>
public interface IGameController
{
    EGameMode CurrentGameMode { get; }

    void StartGameMode(EGameMode mode);
    void RestartGameMode();
    void SwitchToCamp();
}

public sealed class GameController(IGameModeSwitcher switcher) : IGameController
{
    public EGameMode CurrentGameMode => switcher.CurrentGameMode;

    public void StartGameMode(EGameMode mode) => switcher.Switch(mode);

    public void RestartGameMode() => switcher.Switch(CurrentGameMode);

    public void SwitchToCamp() => switcher.Switch(EGameMode.Camp);
}
