using Core.Characters.Bots;
using Core.Players;

namespace Game.FiringRange;

/// <summary>Stands the bots on their points as still targets, and the local player, who cannot be hurt, on the firing line.</summary>
public sealed class FiringRangePlayersEnableHandler(
    IFiringRangeSpawnPointsPlayersProvider points,
    ICharacterContextDatabase contexts,
    IBotMediator bots) : IPlayerEnableListener
{
    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        var player = signal.Player;
        var isBot = player.Type == EPlayerType.Bot;
        if (isBot)
        {
            bots.SetEnableAI(player.Id, false);
        }

        var context = contexts.Get(player.Id);
        var point = isBot ? points.GetBotPointNext() : points.GetPlayerPointNext();
        context.Place(point.Position, point.Rotation);

        var invulnerability = player.Type == EPlayerType.Local ? 1 : 0;
        context.Character.BaseModel.Invulnerability = invulnerability;
        context.Character.CurrentModel.Invulnerability = invulnerability;
    }
}
