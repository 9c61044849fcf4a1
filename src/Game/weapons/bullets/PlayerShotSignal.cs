/*
 * Carries word of a shot, with the shooter and the weapon, over the player bus; the handler
 * supplies the call that passes it to a listener.
 */
using Core.Inventory;
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

/// <summary>Sent once for a shot, however many pellets it has.</summary>
public sealed record PlayerShotSignal(PlayerId OwnerId, ItemInstanceId WeaponId);

public interface IPlayerShotListener
{
    void OnPlayerShot(PlayerShotSignal signal);
}

public sealed class PlayerShotSignalHandler(IPlayerBusSubscriber bus, List<IPlayerShotListener> listeners)
    : ASignalHandler<PlayerShotSignal, IPlayerShotListener>(bus, listeners, (l, s) => l.OnPlayerShot(s));
