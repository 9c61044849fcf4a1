/*
 * Puts the shared points of interest provider into a bot's context when it is filled.
 */
using Core.Database;
using Game.Common.SpawnPoints;

namespace Core.Ai;

public sealed class DeathmatchBotAiFiller(PlayersContext players, IPointsOfInterestProvider interests) : ABotFiller(players)
{
    protected override void Fill(AiEntity bot, PlayerContext context) => context.Add(interests);
}
