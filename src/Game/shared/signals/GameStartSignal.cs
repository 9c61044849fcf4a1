/*
 * Carries no data: its arrival at OnGameStart is the whole message.
 */
namespace Game.Common.Gameplay;

public sealed record GameStartSignal;

public interface IGameStartListener
{
    void OnGameStart(GameStartSignal signal);
}
