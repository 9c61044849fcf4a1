namespace Core.Players;

public interface IBodyViewHittingBuilder
{
    void Build(PlayerId playerId);
}

/// <summary>Connects the contacts of a participant's body to the collision handler.</summary>
public sealed class BodyViewHittingBuilder(IPlayerCollisionHandler collisionHandler, IBodyViewDatabase bodyViewDatabase)
    : IBodyViewHittingBuilder
{
    public void Build(PlayerId playerId)
    {
        var view = bodyViewDatabase.Get(playerId);
        view.CollisionController = new PlayerCollisionController(playerId, view.BodyObject.Get<PlayerCollisionView>(), collisionHandler);
    }
}
