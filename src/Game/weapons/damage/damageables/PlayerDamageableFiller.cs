/*
 * Gives each added player's body a damageable. Removal does nothing here, because the factory
 * clears the old one when the body is reused.
 */
using Core.Damageable;
using Core.Players;

namespace Core.Players;

public sealed class PlayerDamageableFiller(IBodyViewDatabase bodyViews, IDamageableFactory damageables) : IPlayerFiller
{
    public void OnAdded(PlayerAddedSignal signal) => damageables.CreatePlayer(bodyViews.Get(signal.Player.Id).BodyObject, signal.Player.Id);

    public void OnRemoved(PlayerRemovedSignal signal)
    {
    }
}
