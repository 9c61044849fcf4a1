namespace Core.GameMode;

public interface IGameModeSwitcher
{
    /// <summary>The mode that is loaded or being loaded.</summary>
    EGameMode CurrentGameMode { get; }

    EScene CurrentScene { get; }

    /// <summary>Switches to one of the mode's maps, picked at random.</summary>
    void Switch(EGameMode mode);

    void Switch(EGameMode mode, EScene scene);

    /// <summary>Sets the one callback that is told when a switch has completed.</summary>
    void Subscribe(Action<EGameMode> callback);

    void Unsubscribe(Action<EGameMode> callback);
}
