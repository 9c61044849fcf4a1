using Core.GameMode;
using Core.Database;
using Game.Common.SpawnPoints;
using Game.Gunfight;

namespace Core.Ai;

/// <summary>What the flag nodes need of the match, and which map it is played on.</summary>
public sealed record GunfightHelpersLocator(IGunfightFlagController GunfightFlagController, IGameModeSwitcher Modes);

public sealed class GunfightBotAiFiller(PlayersContext players, GunfightHelpersLocator helpers, IPointsOfInterestProvider interests)
    : ABotFiller(players)
{
    protected override void Fill(AiEntity bot, PlayerContext context)
    {
        context.Add(helpers);
        context.Add(interests);
    }
}
