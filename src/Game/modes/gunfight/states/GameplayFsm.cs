/*
 * Names the states of a Gunfight match and the machine that runs them from Initialize, by way of
 * GameStart, Gunfight and, where there is one, CaptureFlag, to GameOver.
 */
using Game.Common.Gameplay;

namespace Game.Gunfight.Gameplay.Fsm;

public enum EGameplayState
{
    Initialize,
    Gunfight,
    CaptureFlag,
    GameOver,
    GameStart,
}

public interface IGameplayFsm
{
    EGameplayState CurrentState { get; }
}

public sealed class GameplayFsm(List<IMatchState<EGameplayState>> states)
    : AMatchFsm<EGameplayState>(states, EGameplayState.Initialize), IGameplayFsm;

public abstract class BaseGameplayState(EGameplayState id) : AMatchState<EGameplayState>(id);
