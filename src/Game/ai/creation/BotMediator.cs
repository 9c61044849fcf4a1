using Core.Ai;
using Core.Database;
using Core.Players;

namespace Core.Characters.Bots;

/// <summary>Freezes a bot where it stands, and lets it go again. Its senses are switched apart from this.</summary>
public interface IBotMediator
{
    void SetEnableAI(PlayerId playerId, bool value);

    bool GetEnableAI(PlayerId playerId);
}

public sealed class BotMediator(PlayersContext players) : IBotMediator
{
    public void SetEnableAI(PlayerId playerId, bool value)
    {
        var entity = players.Get<AiEntity>(playerId);
        entity.IsPaused = !value;
        entity.BehaviourTreeOwner?.IsPaused = !value;
        if (!value)
        {
            players.Get<CharacterControls>(playerId).Move.Set(Vector2.Zero);
            players.Get<BodyView>(playerId).PlayerBodyController.SetDesiredDirection(Vector3.Zero);
        }
    }

    public bool GetEnableAI(PlayerId playerId) => players.Has<AiEntity>(playerId) && !players.Get<AiEntity>(playerId).IsPaused;
}
