using Core.Ai;
using Core.Database;

namespace Game.Common.Ai;

/// <summary>The bots' senses work from the start of a match to its end.</summary>
public sealed class GameBotAiSwitcher(PlayersContext players, AiSettings settings) : IGameOverListener, IGameStartListener
{
    public void OnGameStart(GameStartSignal signal) => Switch(settings.AiEnabled);

    public void OnGameOver(GameOverSignal signal) => Switch(false);

    private void Switch(bool isEnabled)
    {
        foreach (var bot in players.Values<AiEntity>())
        {
            bot.IsEnabled = isEnabled;
        }
    }
}
