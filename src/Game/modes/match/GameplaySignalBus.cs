using Engine.SignalBus;

namespace Game.Common.Gameplay;

public interface IGameplayBus : ISignalBus;

public interface IGameplayBusSubscriber : ISignalBusSubscriber;

/// <summary>Announces the start and the end of a match.</summary>
public sealed class GameplaySignalBus : BaseSignalBus, IGameplayBus, IGameplayBusSubscriber
{
    public GameplaySignalBus()
    {
        DeclareSignal<GameOverSignal>();
        DeclareSignal<GameStartSignal>();
    }
}
