/*
 * Watches the distance between the local player and living enemies, and fires a QuickAttackSignal
 * when the answer changes. Update needs the id from OnLocalPlayerAdded and a weapon entity for it;
 * until both exist it does nothing. Holding a melee weapon makes the answer false without a
 * search.
 */
using Core.Characters.Weapons;
using Core.Database;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;
using Core.Weapons;

namespace Game.Common.Ui.QuickAction.Controllers;

/// <summary>Announces when an enemy comes within reach of a blow with the local player's gun, and when none is any more.</summary>
public sealed class QuickAttackNotifier(PlayersContext players, IPlayerBus bus, WeaponsSettings settings)
    : IUpdatable, ILocalPlayerAddedListener
{
    private PlayerId? _playerId;
    /// <summary>
    /// The answer last announced. It starts as false, so the first signal sent is one that says an
    /// enemy is in reach.
    /// </summary>
    private bool _canQuickHit;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _playerId = signal.Player.Id;

    public void Update(float deltaTime)
    {
        if (_playerId is not { } id || !players.Has<WeaponEntity>(id))
        {
            return;
        }

        var canHit = players.Get<WeaponEntity>(id).WeaponInstance?.Type != EWeaponType.Melee && IsEnemyInReach(id);
        if (canHit != _canQuickHit)
        {
            _canQuickHit = canHit;
            bus.Fire(new QuickAttackSignal(canHit));
        }
    }

    private bool IsEnemyInReach(PlayerId id)
    {
        var me = players.Get<Character>(id);
        // A dead player reaches no one, so an earlier true is taken back on the next update.
        if (!me.IsAlive())
        {
            return false;
        }

        var myBody = players.Get<Body>(id);
        // Reach is a sphere around a point one unit in front of the body's centre. With a distance
        // of 1.5, an enemy 2 units ahead is 1 from that point and in reach, while one 1 unit
        // behind is 2 from it and is not.
        var point = myBody.CenterPosition + myBody.Rotation * Vector3.Forward;
        foreach (var (otherId, body) in players.AllNonAlloc<Body>())
        {
            if (otherId != id
                && Vector3.Distance(body.CenterPosition, point) < settings.QuickAttackDistance
                && players.Get<Character>(otherId) is var other && other.IsAlive() && !me.IsFriend(other))
            {
                return true;
            }
        }

        return false;
    }
}
