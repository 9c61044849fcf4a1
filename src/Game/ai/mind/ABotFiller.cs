using Core.Database;
using Core.Players;

namespace Core.Ai;

/// <summary>A filler for bots only. What it adds stays until the scene ends.</summary>
public abstract class ABotFiller(PlayersContext players) : IPlayerFiller
{
    protected PlayersContext Players => players;

    public void OnAdded(PlayerAddedSignal signal)
    {
        if (players.BotOf(signal.Player) is { } bot)
        {
            Fill(bot, new(bot.PlayerId, players));
        }
    }

    public void OnRemoved(PlayerRemovedSignal signal) { }

    protected abstract void Fill(AiEntity bot, PlayerContext context);
}
