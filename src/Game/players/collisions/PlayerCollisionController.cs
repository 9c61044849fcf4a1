namespace Core.Players;

/// <summary>Passes what one body touches on to the scene's handler, under its participant's id.</summary>
public sealed class PlayerCollisionController : IDisposable
{
    private readonly PlayerCollisionView _collisionView;

    public PlayerCollisionController(PlayerId playerId, PlayerCollisionView collisionView, IPlayerCollisionHandler collisionHandler)
    {
        _collisionView = collisionView;
        collisionView.Listen(
            (state, contact) => collisionHandler.OnCollision(playerId, state, contact),
            (state, other) => collisionHandler.OnTrigger(playerId, state, other));
    }

    public void Dispose() => _collisionView.Unlisten();
}
